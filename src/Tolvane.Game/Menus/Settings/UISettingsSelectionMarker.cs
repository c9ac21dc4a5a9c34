using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The ring that breathes around the selected control, with the glyph of the key that presses it.</summary>
public sealed class UISettingsSelectionMarker(UIRect sprite, UIRect normalGlyph) : AUIBehaviour
{
    /// <summary>Where the glyph's middle stands from the right end of the ring: outside it, or within it.</summary>
    private const float GLYPH_OUTSIDE = 8;
    private const float GLYPH_INSIDE = -36;

    /// <summary>How far the ring stands out, in units: a scale would stretch it unevenly around a long line.</summary>
    private static readonly Curve PULSE = Curve.Eased((0, -3), (0.5f, 1), (1, -3));

    private float m_TimeStamp;

    public static UISettingsSelectionMarker Create(AppManager app)
    {
        UIImage ring = Image(Skins.Ring, Theme.INK).Named("Ring").Filling();
        UIGroup glyph = Area("SelectGlyph", ActionGlyphs.Create(app, InputActionId.MENU_B_SELECT)).Sized(0)
            .At(Anchor.Right, GLYPH_OUTSIDE);
        return Area("SelectionMarker", ring, glyph).Sized(0).At(Anchor.Center)
            .As(new UISettingsSelectionMarker(ring.UIRect, glyph.UIRect)).Inactive();
    }

    /// <summary>
    /// A language has a neighbour close beside it, which a glyph outside the ring would cover; its name is centred, and
    /// leaves room for the glyph at its end.
    /// </summary>
    public void SetGlyph(ESettingsButtonType type)
    {
        normalGlyph.Object.SetActive(type != ESettingsButtonType.Shuffle);
        normalGlyph.AnchoredPosition =
            new Vector2(type == ESettingsButtonType.LanguageButton ? GLYPH_INSIDE : GLYPH_OUTSIDE, 0);
    }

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
