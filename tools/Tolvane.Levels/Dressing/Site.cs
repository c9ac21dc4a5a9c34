using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Levels;

/// <summary>A board on the ground (x, z): its cells, the lines that leave it and the usual view of it.</summary>
public sealed class Site
{
    private const float BOARD_SHARE_OF_VIEW = 0.78f;
    private const float HEADROOM = 0.6f;
    private const float SMALLEST_VIEW = 2.6f;
    private const float FULL_GROWN_VIEW = 5;
    private const float SMALLEST_ITEM_SCALE = 0.66f;
    private const float WIDESCREEN = 16f / 9;

    private static readonly Quaternion TO_VIEW = Quaternion.Inverse(CameraRig.ROTATION);
    private static readonly Vector3 SIGHT = CameraRig.ROTATION.Apply(Vector3.UnitZ);

    public Site(TileData?[,] board)
    {
        var size = new Int2(board.GetLength(0), board.GetLength(1));
        (Size, Departures) = (size, Departure.AllOn(board));
        Board = new Rect(-0.5f, 0.5f - size.Y, size.X, size.Y);
        Vector3 seen = new Box(default, new Vector3(size.X, HEADROOM, size.Y) / 2)
            .Transformed(Matrix4x4.CreateFromQuaternion(TO_VIEW)).Extents;
        float halfHeight = MathF.Max(SMALLEST_VIEW, MathF.Max(seen.Y, seen.X / WIDESCREEN) / BOARD_SHARE_OF_VIEW);
        HalfView = new Vector2(halfHeight * WIDESCREEN, halfHeight);
    }

    public Int2 Size { get; }

    public Rect Board { get; }

    public IReadOnlyList<Departure> Departures { get; }

    /// <summary>Half the size of the view in a widescreen window.</summary>
    public Vector2 HalfView { get; }

    /// <summary>The size of the scenery. A small board is seen from close by, where full-grown trees would crowd it.</summary>
    public float ItemScale => Maths.Clamp(HalfView.Y / FULL_GROWN_VIEW, SMALLEST_ITEM_SCALE, 1);

    /// <summary>The ground that is hidden by a point at a height above a place.</summary>
    public static Vector2 HiddenBy(Vector2 place, float height) => place + new Vector2(SIGHT.X, SIGHT.Z) * height / -SIGHT.Y;

    /// <summary>Whether a train leaves to the left (-1) or the right (1).</summary>
    public bool IsLeftTowards(int side) => Departures.Any(line => line.Heading.X * side > 0);

    public float DistanceToBoard(Vector2 place) => Vector2.Distance(place, Vector2.Clamp(place, Board.Min, Board.Max));

    public float DistanceToLines(Vector2 place) =>
        Departures.Select(line => line.DistanceTo(new Vector3(place.X, 0, place.Y))).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>Where a place on the ground shows in the usual view, from -1 to 1 each way.</summary>
    public Vector2 InView(Vector2 place)
    {
        Vector2 fromMiddle = place - Board.Center;
        return TO_VIEW.Apply(new Vector3(fromMiddle.X, 0, fromMiddle.Y)).AsVector2() / HalfView;
    }
}
