using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>
/// What turns a level's nominal framing into the real one for this window: a factor on the view's size and a shift in its
/// plane, chosen so that the board is as large as it can be while it keeps clear of the corner panels.
/// </summary>
public readonly record struct WindowFit(float Scale, Vector2 Shift)
{
    private const float MAX_WIDTH_SHARE = 0.9f;
    private const float MAX_HEIGHT_SHARE = 0.82f;

    /// <summary>Room for what stands on the far row.</summary>
    private const float HEADROOM = 0.4f;

    /// <summary>Keeps the cells of a tiny board from growing huge.</summary>
    private const float MIN_VIEW_SIZE = 2.8f;

    private static readonly Vector3 LOCOMOTIVE_REACH = new(0.6f, 0.4f, 0.6f);

    public static WindowFit None => new(1, Vector2.Zero);

    /// <summary>A board and its locomotives, which wait beyond its edge, as the camera sees them around a pivot.</summary>
    public static Rect OutlineOf(Level level, Vector3 pivot)
    {
        var toView = Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Viewpoint.Rotation));
        Box board = Box.Between(new Vector3(-0.5f, 0, 0.5f - level.YSize), new Vector3(level.XSize - 0.5f, HEADROOM, 0.5f));
        Box seen = board.Transformed(toView);
        foreach (LocomotiveTile locomotive in level.GetTilesOfType<LocomotiveTile>())
        {
            Vector3 body = locomotive.GetWorldPosition() + locomotive.GetWorldDirection() * locomotive.BodyOffset;
            seen = seen.Including(new Box(body with { Y = LOCOMOTIVE_REACH.Y }, LOCOMOTIVE_REACH).Transformed(toView));
        }

        return Rect.Between(seen.Min.AsVector2(), seen.Max.AsVector2());
    }

    /// <param name="outline">What must be seen, from <see cref="OutlineOf"/>.</param>
    /// <param name="nominalSize">The size of the nominal framing.</param>
    /// <param name="window">The window's size in pixels.</param>
    /// <param name="corner">The pixels that the panels take up in each corner.</param>
    /// <param name="leftEdge">The pixels that a panel takes up along the whole left edge, which moves the board to the right.</param>
    public static WindowFit For(Rect outline, float nominalSize, Vector2 window, Vector2 corner, float leftEdge = 0)
    {
        Vector2 most = window * new Vector2(MAX_WIDTH_SHARE, MAX_HEIGHT_SHARE);
        Vector2 free = Vector2.Min(most, window - 2 * corner);

        // The board fits either between the top and bottom panels or between the left and right ones.
        (float Width, float Centre) overOrUnder = Across(window.X, (window.X - most.X) / 2, leftEdge, most.X);
        (float Width, float Centre) between = Across(window.X, corner.X, leftEdge, most.X);
        float tall = Fill(outline, new Vector2(overOrUnder.Width, free.Y));
        float wide = Fill(outline, new Vector2(between.Width, most.Y));
        float pixelsPerUnit = MathF.Max(tall, wide);
        if (pixelsPerUnit <= 0)
            return None;

        float viewSize = MathF.Max(window.Y / 2 / pixelsPerUnit, MIN_VIEW_SIZE);
        float offCentre = (tall >= wide ? overOrUnder : between).Centre * 2 * viewSize / window.Y;
        return new WindowFit(viewSize / nominalSize, outline.Center - new Vector2(offCentre, 0));
    }

    /// <summary>The width of the room between the margins, or right of the left edge's panel, and how far its middle lies right of the window's.</summary>
    private static (float Width, float Centre) Across(float window, float margin, float leftEdge, float most)
    {
        (float left, float right) = (MathF.Max(margin, leftEdge), window - margin);
        return (MathF.Min(right - left, most), (left + right - window) / 2);
    }

    private static float Fill(Rect outline, Vector2 room) => MathF.Min(room.X / outline.Width, room.Y / outline.Height);
}
