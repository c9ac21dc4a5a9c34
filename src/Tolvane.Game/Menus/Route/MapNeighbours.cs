/*
 * Fills in each stop's four neighbours once the layout has placed all the stops. For each world,
 * AssignNav first searches the grid among that world's own stops. The border and postcard steps
 * then add the ways between worlds, and must come second because they read or replace what the
 * grid search found.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

/// <summary>Says where the arrow keys lead: along the grid within a world, and between worlds through the postcards.</summary>
public static class MapNeighbours
{
    /// <summary>How many steps of the grid away a neighbour may stand.</summary>
    public const int BUTTON_NAV_MAX_DISTANCE = 3;

    /// <summary>Sums of fractional steps do not meet exactly.</summary>
    private const float SAME_PLACE = 0.01f;

    public static Vector2 GetDirectionVector(EButtonNavDir direction) => direction switch
    {
        EButtonNavDir.Right => Vector2.UnitX,
        EButtonNavDir.Down => -Vector2.UnitY,
        EButtonNavDir.Left => -Vector2.UnitX,
        EButtonNavDir.Up => Vector2.UnitY,
        _ => Vector2.Zero,
    };

    /// <summary>
    /// The layout must already hold the stops of all worlds, as each world also looks at the one
    /// before and the one after.
    /// </summary>
    internal static void Assign(MapLayout layout)
    {
        List<WorldData> worlds = layout.Catalogue.Worlds;
        foreach ((int index, WorldData world) in worlds.Index())
        {
            List<MapStop> stops = layout.StopsOf(world);
            stops.ForEach(stop => AssignNav(stop, stops, layout.Catalogue.LevelSelectMapOffset));
            // For the first world the index is -1, which gives a null world, then no stops and so
            // no postcard, and nothing needs a special case.
            AssignBorderNavigation(stops, PostcardOf(layout.StopsOf(worlds.ElementAtOrDefault(index - 1))));
            AssignStoryNav(PostcardOf(stops), layout.StopsOf(worlds.ElementAtOrDefault(index + 1)).FirstOrDefault());
        }
    }

    /// <summary>
    /// Tries one, two and three steps in each direction and takes the nearest stop that it meets.
    /// With a unit of 100 along x, a stop at (150, 0) looking right tries (250, 0), (350, 0) and
    /// (450, 0). A stop off that straight line is not found, and the neighbour is then null.
    /// </summary>
    private static void AssignNav(MapStop stop, List<MapStop> world, Vector2 unit)
    {
        foreach (EButtonNavDir direction in Enum.GetValues<EButtonNavDir>())
        {
            stop.SetNeighbour(direction, Enumerable.Range(1, BUTTON_NAV_MAX_DISTANCE)
                .Select(steps => stop.Position + unit * GetDirectionVector(direction) * steps)
                .Select(target => world.Find(other => Vector2.Distance(other.Position, target) < SAME_PLACE))
                .FirstOrDefault(found => found != null));
        }
    }

    private static void AssignBorderNavigation(List<MapStop> world, MapStop? postcardBefore)
    {
        SetRightNavigationToStory(world.Find(stop => stop.IsLastInWorld), PostcardOf(world));
        SetLeftNavigationToStory(world.Find(stop => stop.IsFirstInWorld), postcardBefore);
    }

    /// <summary>
    /// A neighbour found on the grid is kept, and the postcard only fills a gap.
    /// </summary>
    private static void SetRightNavigationToStory(MapStop? last, MapStop? postcard) =>
        last?.SetNeighbour(EButtonNavDir.Right, last.Neighbour(EButtonNavDir.Right) ?? postcard);

    private static void SetLeftNavigationToStory(MapStop? first, MapStop? postcard) =>
        first?.SetNeighbour(EButtonNavDir.Left, first.Neighbour(EButtonNavDir.Left) ?? postcard);

    /// <summary>
    /// Left is always replaced by the main level before the postcard, whatever the grid gave. Right
    /// is replaced only when the next world has a stop, so otherwise the result of the grid search
    /// stays.
    /// </summary>
    private static void AssignStoryNav(MapStop? postcard, MapStop? firstOfNextWorld)
    {
        postcard?.SetNeighbour(EButtonNavDir.Left, postcard.Previous);
        if (firstOfNextWorld != null)
            postcard?.SetNeighbour(EButtonNavDir.Right, firstOfNextWorld);
    }

    /// <summary>
    /// A postcard is known by having no level. The result is null for a world without one.
    /// </summary>
    private static MapStop? PostcardOf(List<MapStop> world) => world.Find(stop => stop.Level == null);
}
