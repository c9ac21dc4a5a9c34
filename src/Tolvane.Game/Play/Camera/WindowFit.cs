namespace Tolvane.Game.Play;

/// <summary>
/// What turns a level's nominal framing into the real one for this window: a factor on the view's size and a shift in its
/// plane, chosen so that the board is as large as it can be while it keeps clear of the corner panels.
/// </summary>
public readonly record struct WindowFit(float Scale, Vector2 Shift)
{
    private const float MAX_WIDTH_SHARE = 0.9f;
    private const float MAX_HEIGHT_SHARE = 0.82f;

    /// <summary>The height of the tallest thing that may stand on the far row.</summary>
    private const float HEADROOM = 0.6f;

    /// <summary>Keeps the cells of a tiny board from growing huge.</summary>
    private const float MIN_VIEW_SIZE = 2.6f;

    public static WindowFit None => new(1, Vector2.Zero);

    /// <param name="cells">The board's width and height.</param>
    /// <param name="pivot">The world point that the nominal framing looks at.</param>
    /// <param name="nominalSize">The size of the nominal framing.</param>
    /// <param name="window">The window's size in pixels.</param>
    /// <param name="corner">The pixels that the panels take up in each corner.</param>
    public static WindowFit For(Int2 cells, Vector3 pivot, float nominalSize, Vector2 window, Vector2 corner)
    {
        Rect board = Outline(cells, pivot);
        Vector2 most = window * new Vector2(MAX_WIDTH_SHARE, MAX_HEIGHT_SHARE);
        Vector2 betweenPanels = Vector2.Min(most, window - 2 * corner);

        // The board fits either between the top and bottom panels or between the left and right ones.
        float pixelsPerUnit = MathF.Max(Fill(board, most with { Y = betweenPanels.Y }), Fill(board, most with { X = betweenPanels.X }));
        if (pixelsPerUnit <= 0)
            return None;

        return new WindowFit(MathF.Max(window.Y / 2 / pixelsPerUnit, MIN_VIEW_SIZE) / nominalSize, board.Center);
    }

    private static float Fill(Rect board, Vector2 room) => MathF.Min(room.X / board.Width, room.Y / board.Height);

    /// <summary>The board as the camera sees it, in world units around the pivot.</summary>
    private static Rect Outline(Int2 cells, Vector3 pivot)
    {
        Box board = Box.Between(new Vector3(-0.5f, 0, 0.5f - cells.Y) - pivot, new Vector3(cells.X - 0.5f, HEADROOM, 0.5f) - pivot);
        Box seen = board.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(CameraRig.ROTATION)));
        return Rect.Between(seen.Min.AsVector2(), seen.Max.AsVector2());
    }
}
