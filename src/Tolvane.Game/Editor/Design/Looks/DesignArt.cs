using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The marks that the design stage lays on the ground.</summary>
public static class DesignArt
{
    /// <summary>Before any see-through model, so that a mark never veils the ghost that stands on it.</summary>
    private const int FIRST_MARK_QUEUE = 1000;

    public static readonly Color RED = Color.Hex("#F0452F");

    /// <summary>Where a cell's marks lie: just over its rails, which would otherwise hide most of them.</summary>
    private static readonly Vector3 OVER_THE_TRACK = new(0, TrackModels.RAIL_TOP + 0.005f, 0);

    /// <summary>Four corners around the cell under the pointer; to be tinted.</summary>
    public static readonly Drawing CURSOR = new(
        100, 100, Corners().Stroke(Color.Grey(0.3f), 11), Corners().Stroke(Color.White, 7));

    public static readonly Drawing SELECTED = new(
        100, 100,
        Cell().Fill(Theme.GOLD.WithAlpha(0.38f)).Stroke(Color.Hex("#8A5410"), 10),
        Cell().Stroke(Theme.GOLD, 6.5f));

    public static readonly Drawing DOOMED = new(
        100, 100,
        Cell().Fill(RED.WithAlpha(0.4f)).Stroke(RED, 8),
        Figure.Path("M0 30L30 0M0 65L65 0M0 100L100 0M35 100L100 35M70 100L100 70").Stroke(RED.WithAlpha(0.5f), 9).Clip(Cell()));

    /// <summary>A grip with two arrows, pointing up and down. Like the corner's, it is white so that it can be tinted.</summary>
    public static readonly Drawing EDGE_HANDLE = new(
        160, 100, Grip(Figure.Rectangle(16, 14, 128, 72, 36)), Arrows().At(80, 50))
    { Bleed = 8 };

    public static readonly Drawing CORNER_HANDLE = new(
        100, 100, Grip(Figure.Circle(50, 50, 39)), Arrows().At(50, 50))
    { Bleed = 8 };

    /// <summary>Lays a drawing flat, its top pointing this many degrees clockwise from the far side of the board.</summary>
    public static WorldSprite Lay(this Transform parent, Drawing drawing, float height, Vector3 place = default, float yaw = 0)
    {
        Transform holder = parent.Child("Mark", place);
        holder.LocalEuler = new Vector3(90, yaw, 0);
        return holder.Object.Add(new WorldSprite { Drawing = drawing, Height = height });
    }

    /// <summary>Lays one of the marks of a cell. Where they meet, red covers gold and the pointer's frame covers both.</summary>
    public static WorldSprite Mark(this Transform cell, Drawing mark, float size = 1)
    {
        WorldSprite sprite = cell.Lay(mark, size, OVER_THE_TRACK);
        sprite.Renderer.OwnMaterial.Queue = FIRST_MARK_QUEUE + Array.IndexOf([SELECTED, DOOMED, CURSOR], mark);
        return sprite;
    }

    private static Figure Cell() => Figure.Rectangle(5, 5, 90, 90, 13);

    private static Figure Corners() =>
        Figure.Path("M6 30V18Q6 6 18 6H30M70 6H82Q94 6 94 18V30M94 70V82Q94 94 82 94H70M30 94H18Q6 94 6 82V70");

    private static Figure Grip(Figure outline) => outline.Fill(Color.White).Stroke(Theme.INK, 5).Shadow(Theme.SHADOW, 4);

    private static Figure Arrows() => Figure.Path("M0 -23V23M-12 -12L0 -24L12 -12M-12 12L0 24L12 12").Stroke(Theme.INK, 7);
}
