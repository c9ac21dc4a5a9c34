using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>The pulsing frame on the map button that the keys have chosen or the mouse is over.</summary>
public sealed class UIButtonSelectionMarker : AUIBehaviour
{
    /// <summary>The frame's scale over one second.</summary>
    public static readonly Curve PULSE = Curve.Eased((0, 1), (0.5f, 1.07f), (1, 1));

    /// <summary>Where the key's tag may go, the first side that leaves every other button clear.</summary>
    private static readonly Vector2[] GLYPH_SIDES = [Anchor.Bottom, Anchor.BottomRight, Anchor.BottomLeft, Anchor.Top];

    private float m_TimeStamp;

    public required UIRect SpriteTransform { get; init; }

    public required SceneObject Glyph { get; init; }

    /// <summary>How far out from the button's side the middle of the key's tag lies.</summary>
    public required float GlyphReach { get; init; }

    public AUILevelSelectButton? CurrentButton { get; private set; }

    public bool IsActive => Object.IsActive;

    private static AppManager App => AppManager.Instance;

    private UIRect GlyphRect => (UIRect)Glyph.Transform;

    public void AssignButton(AUILevelSelectButton? button, bool playAudio)
    {
        if (App.Input.CurrentDevice == EInputDevice.Touch)
        {
            HideMarker();
            return;
        }

        Glyph.SetActive(App.Input.CurrentDevice != EInputDevice.Mouse || !Devices.IsAnyUsed);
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
        PlaceGlyph(button);
    }

    /// <summary>Keeps the key's tag off the buttons nearby, which stand close on some islands.</summary>
    private void PlaceGlyph(UIRect button)
    {
        IReadOnlyList<AUILevelSelectButton> others = App.Menu?.UIMgr.LevelSelectPanel.ButtonsList ?? [];
        Vector2 chosen = GLYPH_SIDES.FirstOrDefault(
            side => !others.Any(other => other.RectTransform != button && IsUnder(other, TagBeside(button, side))), GLYPH_SIDES[0]);
        GlyphRect.Pin(chosen, Outward(chosen));
        (GlyphRect.Pivot, GlyphRect.IgnoresLayout) = (Anchor.Center, true);
    }

    private static bool IsUnder(AUILevelSelectButton button, Rect tag) =>
        button.Object.IsActiveInScene && button.RectTransform.ScreenBounds.Overlaps(tag);

    /// <summary>At a corner the tag stands further out sideways, clear of a button straight below or above.</summary>
    private Vector2 Outward(Vector2 side) => new Vector2((side.X - 0.5f) * 3, (side.Y - 0.5f) * 2) * GlyphReach;

    /// <summary>Where on the screen the tag would lie on that side of the button; the layout places it only later.</summary>
    private Rect TagBeside(UIRect button, Vector2 side)
    {
        Rect around = button.ScreenBounds;
        float scale = around.Width / MathF.Max(button.Size.X, 1);
        Vector2 center = around.Min + around.Size * side + Outward(side) * scale;
        Vector2 half = GlyphRect.Size * scale / 2;
        return Rect.Between(center - half, center + half);
    }
}
