/*
 * Lays out the map of a catalogue and tests its geometry: the extent of each world, the distance
 * between stops, lines that cross or run over a stop, and stops that the arrow keys miss.
 * FindFaults cuts the map's lines into straight pieces between neighbouring stops and compares
 * them pair by pair. The private Line record holds the geometry, while ReachedByArrowKeys walks
 * the map from its first stop.
 */
using Tolvane.Game.Menus;
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>What the level map needs of a catalogue's offsets, tested on the layout that the game itself makes of them.</summary>
public static class MapRules
{
    /// <summary>How far a world may stretch and still fit one screen, in canvas units between the centres of buttons.</summary>
    private const float WIDEST_WORLD = 1540;

    private const float HIGHEST_ROW = 280;

    /// <summary>Anything nearer to a button's centre runs into the button.</summary>
    private const float CLEARANCE = 70;

    public static IEnumerable<string> FindFaults(LevelSelectData catalogue)
    {
        var map = new MapLayout(catalogue);
        // Stops A, B and C give the pieces A to B and B to C; a single stop gives none.
        Line[] lines = [.. map.Lines.SelectMany(line => line.Stops.Zip(line.Stops.Skip(1), (from, to) => new Line(from, to)))];
        return
        [
            .. from world in catalogue.Worlds
               where !FitsOneScreen(map.StopsOf(world))
               select $"{world.Name} does not fit one screen",
            .. from entry in catalogue.Worlds.SelectMany(world => world.Levels)
               where entry.BonusLevels.Count > LevelSelectData.LETTERS.Length
               select $"{entry.Level.LevelNum} has too many bonus levels",
            .. from pair in Pairs(map.Stops)
               where Vector2.Distance(pair.A.Position, pair.B.Position) < 2 * CLEARANCE
               select $"{pair.A} and {pair.B} share a place",
            .. from pair in Pairs(lines)
               where pair.A.Crosses(pair.B)
               select $"the lines {pair.A} and {pair.B} cross",
            .. from line in lines
               from stop in map.Stops
               where line.RunsOver(stop)
               select $"the line {line} runs over {stop}",
            .. map.Stops.Except(ReachedByArrowKeys(map.Stops.Take(1))).Select(stop => $"the arrow keys cannot reach {stop}"),
        ];
    }

    /// <summary>
    /// Height is measured from the map's zero but width between stops, so a world may lie anywhere
    /// sideways.
    /// </summary>
    private static bool FitsOneScreen(List<MapStop> stops) =>
        stops.TrueForAll(stop => MathF.Abs(stop.Position.Y) <= HIGHEST_ROW)
        && Pairs(stops).All(pair => MathF.Abs(pair.A.Position.X - pair.B.Position.X) <= WIDEST_WORLD);

    /// <summary>
    /// A pair comes in one order and no item meets itself: four items give 3 + 2 + 1 = 6 pairs.
    /// </summary>
    private static IEnumerable<(T A, T B)> Pairs<T>(IReadOnlyList<T> items) =>
        items.SelectMany((first, index) => items.Skip(index + 1).Select(second => (first, second)));

    private static HashSet<MapStop> ReachedByArrowKeys(IEnumerable<MapStop> start)
    {
        HashSet<MapStop> reached = [];
        Queue<MapStop?> open = new(start);
        while (open.TryDequeue(out MapStop? stop))
        {
            // Add is false for a stop seen before, which ends the search although neighbours may
            // lead back to each other. A null neighbour is dropped.
            if (stop != null && reached.Add(stop))
                Array.ForEach(Enum.GetValues<EButtonNavDir>(), direction => open.Enqueue(stop.Neighbour(direction)));
        }

        return reached;
    }

    private sealed record Line(MapStop From, MapStop To)
    {
        private Vector2 Span => To.Position - From.Position;

        /// <summary>
        /// Both lines must have the other's ends on opposite sides. A product of zero does not
        /// count, so lines that meet at a stop do not cross.
        /// </summary>
        public bool Crosses(Line other) => Separates(other) && other.Separates(this);

        public bool RunsOver(MapStop stop)
        {
            // The nearest point's share of the way, held between 0 and 1 so that it stays on the
            // line. From (0, 0) to (100, 0), a stop at (50, 60) gives 0.5 and a distance of 60,
            // which is under CLEARANCE.
            float along = Math.Clamp(Vector2.Dot(stop.Position - From.Position, Span) / Span.LengthSquared(), 0, 1);
            return stop != From && stop != To && Vector2.Distance(From.Position + Span * along, stop.Position) < CLEARANCE;
        }

        public override string ToString() => $"from {From} to {To}";

        private bool Separates(Line other) => SideOf(other.From) * SideOf(other.To) < 0;

        private float SideOf(MapStop stop) => Vector2.Cross(Span, stop.Position - From.Position);
    }
}
