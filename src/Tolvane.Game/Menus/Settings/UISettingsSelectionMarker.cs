using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The ring that breathes around the selected control, with the glyph of the key that presses it.</summary>
public sealed class UISettingsSelectionMarker(UIRect sprite, SceneObject normalGlyph) : AUIBehaviour
{
    /// <summary>How far the ring stands out, in units: a scale would stretch it unevenly around a long line.</summary>
    private static readonly Curve PULSE = Curve.Eased((0, -3), (0.5f, 1), (1, -3));

    private float m_TimeStamp;

    public static UISettingsSelectionMarker Create()
    {
        UIImage ring = Image(Skins.Ring, Theme.INK).Named("Ring").Filling();
        UIGroup glyph = Area("SelectGlyph", ActionGlyphs.Create(InputActionId.MENU_B_SELECT)).Sized(0).At(Anchor.Right, 8);
        return Area("SelectionMarker", ring, glyph).Sized(0).At(Anchor.Center)
            .As(new UISettingsSelectionMarker(ring.UIRect, glyph.Object)).Inactive();
    }

    public void SetGlyph(ESettingsButtonType type) => normalGlyph.SetActive(type != ESettingsButtonType.Shuffle);

    /// <summary>Takes the place and size of a sibling.</summary>
    public void Cover(UIRect control)
    {
        UIRect rect = RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (control.AnchorMin, control.AnchorMax, control.Pivot);
        (rect.AnchoredPosition, rect.SizeDelta) = (control.AnchoredPosition, control.SizeDelta);
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        sprite.Stretch(-PULSE.At(m_TimeStamp));
        m_TimeStamp = m_TimeStamp >= 1 ? 0 : m_TimeStamp + Clock.FrameTime;
    }
}
