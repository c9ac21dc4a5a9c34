/*
 * Turns the catalogue into stops with positions and into lines that join them. The constructor
 * does all the work: it walks the worlds in order, moving one cursor along the main levels,
 * branching off for bonus levels and ending each world with its postcard. The cursor, the last
 * main level and the last postcard carry over from world to world, so the order of the worlds
 * matters. MapNeighbours runs last, because it searches the finished stops.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

/// <summary>The map's geometry, worked out from the catalogue: where each button stands, and what joins them.</summary>
public sealed class MapLayout
{
    /// <summary>The offset of a main level or a postcard that has none.</summary>
    public static readonly Int2 LEVEL_OFFSET_MULT = new(1, 0);

    /// <summary>
    /// The usual step for a bonus level, one up from the stop before it, as y points up.
    /// </summary>
    public static readonly Int2 BONUS_OFFSET_MULT = new(0, 1);

    private static readonly Vector2 START = new(150, 0);

    private readonly List<MapStop> m_Stops = [];
    private readonly List<(ELineType, MapStop[])> m_Lines = [];
    private readonly HashSet<LevelData> m_Placed = [];
    private Vector2 m_Cursor = START;
    private MapStop? m_LastMain;
    /// <summary>
    /// Stays at an earlier world's postcard when a world has none, so the next line between worlds
    /// starts from there.
    /// </summary>
    private MapStop? m_LastPostcard;

    /// <summary>Offsets that the catalogue leaves at zero are given their defaults there.</summary>
    public MapLayout(LevelSelectData catalogue)
    {
        Catalogue = catalogue;
        catalogue.Worlds.ForEach(AddWorld);
        MapNeighbours.Assign(this);
    }

    public LevelSelectData Catalogue { get; }

    /// <summary>World by world: each main level followed by its bonus levels, and then the postcard.</summary>
    public IReadOnlyList<MapStop> Stops => m_Stops;

    public IReadOnlyList<(ELineType Type, MapStop[] Stops)> Lines => m_Lines;

    public List<MapStop> StopsOf(WorldData? world) => m_Stops.FindAll(stop => stop.World == world);

    private void AddWorld(WorldData world)
    {
        // A start of zero means none was given, and the world then carries on from where the
        // cursor stands.
        if (world.WorldMapStartPos != Vector2.Zero)
            m_Cursor = world.WorldMapStartPos;

        List<MapStop> mainLine = [];
        foreach ((int index, LevelCollectionData entry) in world.Levels.Index())
        {
            // A duplicate main level is left out together with its bonus levels.
            if (AddMainLevel(world, index) is not { } main)
                continue;

            mainLine.Add(main);
            GenerateBonusLevelLineList(main, entry);
        }

        // Must come before AddPostcard, which replaces m_LastPostcard with this world's own. In
        // the first world there is no postcard yet, so the line holds one stop at most.
        AddLine(ELineType.World, [m_LastPostcard, mainLine.Find(stop => stop.IsFirstInWorld)]);
        AddLine(ELineType.Level, [.. mainLine, AddPostcard(world)]);
    }

    private MapStop? AddMainLevel(WorldData world, int index)
    {
        LevelAndOffsetData place = world.Levels[index].LevelAndOffset;
        // The cursor moves before the stop is placed, and moves for a duplicate too. From the
        // start at (150, 0) with usual offsets, the first level stands one map step to the right
        // of 150 and the second two steps.
        m_Cursor += StepOf(place, LEVEL_OFFSET_MULT);
        // The previous main level may belong to the world before, which links the first level of a
        // world to the last main level of the one before it.
        MapStop? stop = AddUnlessDuplicate(new MapStop(world, place.Level, m_Cursor, m_LastMain));
        if (index == 0)
            stop?.SetIsFirstInWorld();
        else if (index == world.Levels.Count - 1)
            stop?.SetIsLastInWorld();
        m_LastMain = stop ?? m_LastMain;
        return stop;
    }

    private void GenerateBonusLevelLineList(MapStop main, LevelCollectionData entry)
    {
        List<MapStop?> chain = [main];
        // A cursor of its own, so that bonus levels do not shift the main levels that follow.
        Vector2 cursor = main.Position;
        foreach (LevelAndOffsetData bonus in entry.BonusLevelsAndOffsetsList)
        {
            cursor += StepOf(bonus, BONUS_OFFSET_MULT);
            chain.Add(AddUnlessDuplicate(new MapStop(main.World, bonus.Level, cursor, chain[^1]) { IsBonus = true }));
        }

        if (chain.Count > 1)
            AddLine(ELineType.Bonus, chain);
    }

    private MapStop? AddPostcard(WorldData world)
    {
        if (!world.HasValidStoryData() || m_LastMain == null)
            return null;

        // Written back to the catalogue's own data, so the default remains there after the layout
        // is built.
        if (world.StoryButtonOffset == Int2.Zero)
            world.StoryButtonOffset = LEVEL_OFFSET_MULT;
        Vector2 step = Catalogue.StorySelectMapOffset * world.StoryButtonOffset.ToVector2();
        m_LastPostcard = new MapStop(world, null, m_LastMain.Position + step, m_LastMain);
        m_Stops.Add(m_LastPostcard);
        return m_LastPostcard;
    }

    private Vector2 StepOf(LevelAndOffsetData place, Int2 usual)
    {
        if (place.Offset == Int2.Zero)
            place.Offset = usual;
        // Multiplied axis by axis: an offset of (2, 1) goes two map steps along x and one along y.
        return Catalogue.LevelSelectMapOffset * place.Offset.ToVector2();
    }

    private MapStop? AddUnlessDuplicate(MapStop stop)
    {
        // Only level stops come here, since postcards have no level and are added directly. The
        // set spans all worlds, so a level counts as a duplicate even in another world.
        if (!m_Placed.Add(stop.Level!))
        {
            Log.Warning("Duplicate level found! " + stop.Level);
            return null;
        }

        m_Stops.Add(stop);
        return stop;
    }

    /// <summary>
    /// Drops the nulls left by duplicates and missing postcards, so the stops on either side of a
    /// gap are joined directly.
    /// </summary>
    private void AddLine(ELineType type, IEnumerable<MapStop?> stops) => m_Lines.Add((type, [.. stops.OfType<MapStop>()]));
}
