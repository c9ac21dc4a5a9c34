using Tolvane.Desktop;
using Tolvane.Game.Puzzle;

namespace Tolvane.Pictures;

/// <summary>A contact sheet of one world: each level as the player first sees it, in the order of the map.</summary>
public static class WorldSheet
{
    private const int COLUMNS = 4;

    /// <summary>Levels are drawn large and then shrunk by this, since small windows have no room for detail.</summary>
    private const int SHRINK = 3;

    /// <summary>Dropping the lowest bits of each colour cannot be seen, and halves the file.</summary>
    private const int KEPT_BITS = 0xF8;

    public static Picture Of(WorldData world) =>
        new($"levels/{world.AssetName}", (960, 540), host => Montage.Of(
            Math.Min(COLUMNS, world.Levels.Count), world.GetAllLevels(), level => Thumbnail(host, level)));

    private static Image Thumbnail(DesktopHost host, LevelData level)
    {
        Image large = Showcase.Open(host, level, isSolved: false);
        var small = new Image((large.Size.X / SHRINK, large.Size.Y / SHRINK));
        int channels = large.RowLength / large.Size.X;
        for (int y = 0; y < small.Size.Y; y++)
        {
            for (int i = 0; i < small.RowLength; i++)
            {
                int sum = 0;
                for (int k = 0; k < SHRINK * SHRINK; k++)
                    sum += large.Row(y * SHRINK + k / SHRINK)[(i / channels * SHRINK + k % SHRINK) * channels + i % channels];
                small.Row(y)[i] = (byte)(sum / (SHRINK * SHRINK) | ~KEPT_BITS);
            }
        }

        return small;
    }
}
