using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Bench;

/// <summary>A 12×12 level whose eight cars circle for ever on two loops, with decorations close around it.</summary>
public static class BusyLevel
{
    private const int SIDE = 12;
    private const float GOLDEN_ANGLE = 2.39996f;

    /// <summary>The loops' top left and bottom right cells. The last row is the locomotive's.</summary>
    private static readonly (Int2 Min, Int2 Max)[] LOOPS = [((0, 0), (11, 10)), ((2, 2), (9, 8))];

    public static LevelData Create(int decorations = 150) => new()
    {
        Name = "LVL_busy",
        Level = Grid(CellAt),
        LevelSolution = Grid(_ => "~"),
        Cars =
        [
            .. LOOPS.SelectMany(CarsOn)
                .Select((car, id) => new CarData { InitialPosition = car.Cell, Rotation = car.Rotation, CarID = id }),
        ],
        ForceSandboxPaletteType = true,
        LevelDecorationData = Scenery(decorations),
    };

    private static string Grid(Func<Int2, string> cell) => string.Concat(
        Enumerable.Range(0, SIDE).Select(y => string.Concat(Enumerable.Range(0, SIDE).Select(x => cell((x, y)) + ";")) + "\n"));

    private static string CellAt(Int2 cell) => cell.Y == SIDE - 1
        ? cell.X == SIDE - 1 ? "L$,,,0" : "R$,,"
        : LOOPS.Select(loop => RailOn(loop.Min, loop.Max, cell)).FirstOrDefault(rail => rail != null) ?? "-";

    private static string? RailOn(Int2 min, Int2 max, Int2 cell)
    {
        if (cell.X < min.X || cell.X > max.X || cell.Y < min.Y || cell.Y > max.Y)
            return null;

        return (cell.X == min.X || cell.X == max.X, cell.Y == min.Y || cell.Y == max.Y) switch
        {
            (true, true) => $"R?,{Array.IndexOf([min, (min.X, max.Y), max, (max.X, min.Y)], cell)},",
            (true, false) => "R$,1,",
            (false, true) => "R$,,",
            _ => null,
        };
    }

    private static (Int2 Cell, int Rotation)[] CarsOn((Int2 Min, Int2 Max) loop) =>
        [(loop.Min + (1, 0), 0), ((loop.Max.X, loop.Min.Y + 1), 3), (loop.Max - (1, 0), 2), ((loop.Min.X, loop.Max.Y - 1), 1)];

    private static LevelDecorationData Scenery(int count)
    {
        var middle = new Vector3((SIDE - 1) / 2f, 0, -(SIDE - 1) / 2f);
        EDecorationItemType[] kinds =
            [.. Palettes.Get(EPaletteType.World1).DecorationPasses.SelectMany(pass => pass.Objects).Select(entry => entry.Item)];
        return new LevelDecorationData
        {
            PaletteType = EPaletteType.World1,
            FloorPosition = middle,
            FloorTextureData = new FloorTextureData { WaterLevel = true },
            DecorationObjects = [.. PlacesAround(middle, count).Select((place, i) => Decoration(kinds[i % kinds.Length], place))],
        };
    }

    /// <summary>As many places as asked for, spread over the band, none of them in the train's way.</summary>
    private static Vector3[] PlacesAround(Vector3 middle, int count)
    {
        for (int spread = count; ; spread++)
        {
            Vector3[] places = [.. Enumerable.Range(0, spread).Select(i => middle + Around(i, spread)).Where(place => !IsInTrainsWay(place))];
            if (places.Length >= count)
                return places[..count];
        }
    }

    /// <summary>The train leaves by the last row, whose way out the editor keeps clear of scenery.</summary>
    private static bool IsInTrainsWay(Vector3 place) => MathF.Abs(place.Z + SIDE - 1) < 1.5f && (place.X < 0 || place.X > SIDE - 1);

    /// <summary>Spreads places evenly over a square band, from one to four cells outside the board.</summary>
    private static Vector3 Around(int index, int count)
    {
        (float sine, float cosine) = MathF.SinCos(index * GOLDEN_ANGLE);
        float distance = SIDE / 2f + 1 + 3f * index / count;
        return new Vector3(cosine, 0, sine) * distance / MathF.Max(MathF.Abs(sine), MathF.Abs(cosine));
    }

    private static DecorationObjectData Decoration(EDecorationItemType kind, Vector3 place)
    {
        var entry = new DecorationObjectData(place, Quaternion.Identity, Vector3.One, DecorationCatalogue.Get(kind));
        entry.SetClusterValue(byte.MaxValue);
        return entry;
    }
}
