using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Levels;

/// <summary>A board on the ground (x, z): its cells, the lines that leave it and the usual view of it.</summary>
public sealed class Site
{
    private const float FULL_GROWN_VIEW = 5;
    private const float SMALLEST_ITEM_SCALE = 0.66f;

    /// <summary>The window that scenery is composed for, and the room that the panels take in its corners.</summary>
    private static readonly (Vector2 Size, Vector2 Corner) WINDOW = (new(1280, 720), new(240, 115));

    private static readonly Quaternion TO_VIEW = Quaternion.Inverse(Viewpoint.Rotation);
    private static readonly Vector3 SIGHT = Viewpoint.Forward;

    private readonly Vector2 m_ViewCentre;

    /// <summary>The board, and the platforms of its stations, which may lie beyond its edge.</summary>
    private readonly Rect[] m_Built;

    private Site(Level level)
    {
        (Size, Departures) = ((level.XSize, level.YSize), Departure.AllOn(level.InitialTileData));
        Board = new Rect(-0.5f, 0.5f - Size.Y, Size.X, Size.Y);
        m_Built = [Board, .. level.GetTilesOfType<StationTile>().Select(PlatformOf)];
        WindowFit fit = WindowFit.For(WindowFit.OutlineOf(level, Vector3.Zero), nominalSize: 1, WINDOW.Size, WINDOW.Corner);
        (HalfView, m_ViewCentre) = (WINDOW.Size / WINDOW.Size.Y * fit.Scale, fit.Shift);
    }

    public Int2 Size { get; }

    public Rect Board { get; }

    public IReadOnlyList<Departure> Departures { get; }

    /// <summary>Half the size of the view in a widescreen window.</summary>
    public Vector2 HalfView { get; }

    /// <summary>The size of the scenery. A small board is seen from close by, where full-grown trees would crowd it.</summary>
    public float ItemScale => Maths.Clamp(HalfView.Y / FULL_GROWN_VIEW, SMALLEST_ITEM_SCALE, 1);

    /// <summary>Measures a level as the game would frame it. It needs a running engine.</summary>
    public static Site Of(LevelData level)
    {
        using var run = new HeadlessRun(level);
        return new Site(run.Level);
    }

    /// <summary>The ground that is hidden by a point at a height above a place.</summary>
    public static Vector2 HiddenBy(Vector2 place, float height) => place + new Vector2(SIGHT.X, SIGHT.Z) * height / -SIGHT.Y;

    /// <summary>How much ground is in view to the left (-1) or the right (1) of the board.</summary>
    public float RoomBeside(int side) => (1 - side * InView(Board.Center).X) * HalfView.X - Board.Width / 2;

    public float DistanceToBoard(Vector2 place) =>
        m_Built.Min(area => Vector2.Distance(place, Vector2.Clamp(place, area.Min, area.Max)));

    public float DistanceToLines(Vector2 place) =>
        Departures.Select(line => line.DistanceTo(new Vector3(place.X, 0, place.Y))).DefaultIfEmpty(float.MaxValue).Min();

    /// <summary>Where a place on the ground shows in the usual view, from -1 to 1 each way.</summary>
    public Vector2 InView(Vector2 place) =>
        (TO_VIEW.Apply(new Vector3(place.X, 0, place.Y)).AsVector2() - m_ViewCentre) / HalfView;

    private static Rect PlatformOf(StationTile station)
    {
        Int2 cell = station.Position + DirHelper.GetLogicDirectionFromRotation(DirHelper.GetNextRotation(station.Rotation));
        return new Rect(cell.X - 0.5f, -cell.Y - 0.5f, 1, 1);
    }
}
