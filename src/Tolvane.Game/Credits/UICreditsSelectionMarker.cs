using Tolvane.Game.App;
using Tolvane.Game.Menus;

namespace Tolvane.Game.Credits;

/// <summary>
/// The pulsing frame with which keys and pads choose between the two bonus buttons. It also frames the one under the
/// pointer, as on the map.
/// </summary>
public sealed class UICreditsSelectionMarker : AUIBehaviour
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private float m_TimeStamp;

    public required AUILevelSelectButton LevelButton { get; init; }

    public required AUILevelSelectButton StoryButton { get; init; }

    public required UIRect SpriteTransform { get; init; }

    /// <summary>The key or pad button that enters; the mouse needs no telling.</summary>
    public required SceneObject Glyph { get; init; }

    public AUILevelSelectButton? CurrentSelection { get; private set; }

    public bool IsHovered { get; private set; }

    public void ChangeSelection(int dir)
    {
        AUILevelSelectButton target = dir == 1 ? StoryButton : LevelButton;
        if (target != CurrentSelection)
            App.Audio.PlayMenuUISFX(EMenuUISFX.LevelSelectButton);
        SetTransform(target);
    }

    public void Hover(UIButton button)
    {
        IsHovered = true;
        SetTransform(button == StoryButton ? StoryButton : LevelButton);
    }

    public void Unhover() => IsHovered = false;

    public void RefreshSelection() => SetTransform(CurrentSelection ?? LevelButton);

    public void SetActive(bool value)
    {
        Object.SetActive(value);
        Glyph.SetActive(App.Input.CurrentDevice != EInputDevice.Mouse);
    }

    public void Click() => CurrentSelection?.VirtualButtonClick();

    protected override void HandleInitialization() => SetTransform(LevelButton);

    protected override void HandleFrame()
    {
        base.HandleFrame();
        m_TimeStamp = Maths.Wrap(m_TimeStamp + Clock.FrameTime, UIButtonSelectionMarker.PULSE.EndTime);
        SpriteTransform.LocalScale = new Vector3(UIButtonSelectionMarker.PULSE.At(m_TimeStamp));
    }

    private void SetTransform(AUILevelSelectButton selection)
    {
        CurrentSelection = selection;
        RectTransform.AnchoredPosition = selection.RectTransform.AnchoredPosition;
        RectTransform.SizeDelta = selection.RectTransform.SizeDelta;
    }
}
