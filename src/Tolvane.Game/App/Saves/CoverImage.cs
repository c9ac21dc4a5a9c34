namespace Tolvane.Game.App;

/// <summary>
/// The saved game's cover: a recent picture of the screen. Reading one holds up its frame until the driver has drawn
/// it, a stutter that shows, so a picture taken a few seconds before serves: a win asks for one twice in a frame, and
/// again as the next level comes in behind the clouds.
/// </summary>
public sealed class CoverImage(AComponent owner)
{
    public static readonly Int2 SIZE = new(1024, 700);

    /// <summary>How long after a reading the saved game's cover is recent enough to be kept as it is.</summary>
    public const float RECENT_SECONDS = 10;

    private Image? m_Screen;
    private Routine? m_Reading;
    private float m_ReadAt = float.NegativeInfinity;

    /// <summary>
    /// Has the screen read once it has next been drawn, unless a reading is due or one was made within
    /// <see cref="RECENT_SECONDS"/>: the next commit then keeps the cover that the saved game has.
    /// </summary>
    public void Refresh(float afterSeconds = 0)
    {
        if (m_Reading is { IsRunning: true } || Clock.RealTime - m_ReadAt < RECENT_SECONDS)
            return;
        if (Runtime.Current.Host.GraphicsDevice is { } device)
            m_Reading = owner.StartRoutine(GetScreenshot(device, afterSeconds));
    }

    /// <summary>The work of making a PNG of the latest picture, fit for another thread; null with no new picture.</summary>
    public Func<byte[]>? TakeEncoder()
    {
        (Image? screen, m_Screen) = (m_Screen, null);
        IImageCodec codec = Runtime.Current.Host.Images;
        return screen == null ? null : () => codec.EncodePng(Fitted(screen));
    }

    /// <summary>The whole screen, undistorted, with bars where its shape leaves room.</summary>
    private static Image Fitted(Image screen)
    {
        Vector2 source = screen.Size.ToVector2();
        Vector2 ratio = source / SIZE.ToVector2();
        Vector2 covered = SIZE.ToVector2() * MathF.Max(ratio.X, ratio.Y);
        return Image.Paint(SIZE, point => Sample(screen, source / 2 + new Vector2(point.X - 0.5f, 0.5f - point.Y) * covered));
    }

    private static Color Sample(Image screen, Vector2 point)
    {
        if (!new Rect(0, 0, screen.Size.X - 1, screen.Size.Y - 1).Contains(point))
            return Color.Black;

        (int x, int y) = ((int)point.X, (int)point.Y);
        Color upper = Color.Lerp(screen[x, y], screen[x + 1, y], point.X - x);
        Color lower = Color.Lerp(screen[x, y + 1], screen[x + 1, y + 1], point.X - x);
        return Color.Lerp(upper, lower, point.Y - y).WithAlpha(1);
    }

    private IEnumerable<Wait> GetScreenshot(IGraphicsDevice device, float afterSeconds)
    {
        if (afterSeconds > 0)
            yield return Wait.Seconds(afterSeconds);
        yield return Wait.EndOfFrame;
        if (!Runtime.Current.Graphics.IsScreenHidden)
            (m_Screen, m_ReadAt) = (device.Read(null), Clock.RealTime);
    }
}
