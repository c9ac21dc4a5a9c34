using Tolvane.Game.Editor;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>Shows a level's picture, which is read away from the frame and fades in over whatever lies behind it.</summary>
public sealed class LevelPreview(UIImage image) : AComponent
{
    /// <summary>A picture is kept no larger than it is drawn, but large enough for a window that grows a little.</summary>
    private const int LEAST_WIDTH = 400;

    private Texture? m_Texture;
    private UGCLevelData? m_Shown;
    private UGCLevelData? m_Requested;
    private Task<Image?>? m_Reading;

    public UGCLevelData? Level
    {
        get;
        set
        {
            (field, m_Shown) = (value, null);
            (image.Texture, image.Color) = (null, Color.Clear);
        }
    }

    /// <summary>Whether the level's own picture is on show, and not the placeholder.</summary>
    public bool HasPicture => image.Texture != null;

    protected override void HandleFrame()
    {
        if (m_Reading is { IsCompleted: true } reading)
            Finish(reading);
        if (m_Reading == null && Level is { } level && level != m_Shown)
            Start(level);
        if (HasPicture)
            image.Color = Color.White.WithAlpha(Maths.Approach(image.Color.A, 1, Clock.FrameTime / Theme.FADE_SECONDS));
    }

    private static Image? Read(UGCLevelData level, int width)
    {
        Image picture = level.LevelPreview;
        if (picture == UGCLevelData.NO_PREVIEW)
            return null;

        while (Math.Max(picture.Size.X, picture.Size.Y) >= 2 * width)
            picture = picture.Halved();
        return picture;
    }

    private void Start(UGCLevelData level)
    {
        int width = Math.Max(LEAST_WIDTH, (int)image.UIRect.ScreenBounds.Width);
        m_Requested = level;
        m_Reading = Runtime.Current.Host.RunInBackground(() => Read(level, width));
    }

    private void Finish(Task<Image?> reading)
    {
        m_Reading = null;
        if (m_Requested != Level)
            return;

        m_Shown = Level;
        if (reading.Result is not { } picture)
            return;

        m_Texture ??= Own(new Texture(picture));
        (m_Texture.Image, image.Texture) = (picture, m_Texture);
    }
}
