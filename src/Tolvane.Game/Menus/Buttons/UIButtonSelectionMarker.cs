using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>The pulsing frame on the map button that the keys have chosen or the mouse is over.</summary>
public sealed class UIButtonSelectionMarker : AUIBehaviour
{
    /// <summary>The frame's scale over one second.</summary>
    public static readonly Curve PULSE = Curve.Eased((0, 1), (0.5f, 1.07f), (1, 1));

    private float m_TimeStamp;

    public required UIRect SpriteTransform { get; init; }

    public required SceneObject Glyph { get; init; }

    public AUILevelSelectButton? CurrentButton { get; private set; }

    public bool IsActive => Object.IsActive;

    private static AppManager App => AppManager.Instance;

    public void AssignButton(AUILevelSelectButton? button, bool playAudio)
    {
        if (App.Input.CurrentDevice == EInputDevice.Touch)
        {
            HideMarker();
            return;
        }

        Glyph.SetActive(App.Input.CurrentDevice != EInputDevice.Mouse);
        if (playAudio && button != null && button != CurrentButton)
            App.Audio.PlayMenuUISFX(EMenuUISFX.LevelSelectMove);

        CurrentButton = button;
        App.Menu?.SetLastValidButton(button);
        if (button != null)
            PositionOverButton(button.RectTransform);
    }

    public void RemoveButton(AUILevelSelectButton button)
    {
        if (button == CurrentButton)
            HideMarker();
    }

    public void ForceHide() => HideMarker();

    protected override void HandleCreated()
    {
        base.HandleCreated();
        HideMarker();
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        SpriteTransform.LocalScale = new Vector3(PULSE.At(m_TimeStamp));
        m_TimeStamp = m_TimeStamp >= PULSE.EndTime ? 0 : m_TimeStamp + Clock.FrameTime;
    }

    private void HideMarker() => Object.SetActive(false);

    private void PositionOverButton(UIRect button)
    {
        Object.SetActive(true);
        (RectTransform.AnchoredPosition, RectTransform.Size) = (button.AnchoredPosition, button.Size);
    }
}
