/*
 * Mirrors the strip that last assigned itself to Strip, which strips do in their frame update, and
 * writes the pointer's place back as that strip's progress.
 */
namespace Tolvane.Game.Editor;

/// <summary>The bar under the strips: it shows how much more of the open one there is, and moves it when dragged.</summary>
public sealed class StripScrollBar(UIImage track, UIImage thumb) : AUIComponent, IPressTarget, IDragTarget, IWheelTarget
{
    public UIDecorationDragPanel? Strip { get; set; }

    public void HandlePointerPress(PointerEvent pointer) => HandleDrag(pointer);

    public void HandlePointerRelease(PointerEvent pointer) { }

    public void HandleDragBegin(PointerEvent pointer) { }

    public void HandleDrag(PointerEvent pointer)
    {
        // At a share of 1 the thumb fills the bar, and the range below would have no length.
        if (Strip is not { VisibleShare: < 1 and var shown })
            return;

        Rect bar = UIRect.ScreenBounds;
        float halfThumb = shown * bar.Width / 2;
        // The thumb's centre follows the pointer: on a bar from 0 to 1000 with a share of 0.25, x
        // = 500 gives (500 - 125) / 750 = 0.5.
        Strip.Progress = Maths.InverseLerp(bar.Min.X + halfThumb, bar.Max.X - halfThumb, pointer.Position.X);
    }

    public void HandleDragEnd(PointerEvent pointer) { }

    public void HandleWheel(Vector2 notches) => Strip?.HandleWheel(notches);

    protected override void HandleLateFrame()
    {
        if (Strip == null)
            return;

        float start = (1 - Strip.VisibleShare) * Strip.Progress;
        (thumb.UIRect.AnchorMin, thumb.UIRect.AnchorMax) = (new Vector2(start, 0), new Vector2(start + Strip.VisibleShare, 1));
        track.Enabled = thumb.Enabled = Strip.VisibleShare < 1;
    }
}
