using Tolvane.Game.App;

namespace Tolvane.Game.Visuals;

/// <summary>Everything around one level's board: the island, its scenery and river, and the sun.</summary>
public sealed class DecorationScene(FloorTextureUtil floor, ShadowCapture shadowCapture) : CachedBehaviour
{
    /// <summary>How much larger the island of a user level is.</summary>
    public const float USER_FLOOR_SCALE = 1.375f;

    private const byte EVERY_MEMBER = byte.MaxValue;

    /// <summary>Room around the board for the trains that ride off it.</summary>
    private static readonly Vector3 BOARD_MARGIN = new(4, 1, 3);

    private bool m_IsUserLevel;

    public Transform DecorationFloor => floor.Transform;

    public FloorTextureUtil FloorTextureUtil => floor;

    public ShadowCapture ShadowCapture => shadowCapture;

    public River? River { get; private set; }

    /// <summary>The quality that the floor is drawn at, set by whoever makes the scene; high where no app runs.</summary>
    public EQuality Quality { get; set; } = EQuality.High;

    public static DecorationScene Create(Transform? parent = null)
    {
        var root = new SceneObject("DecorationScene", parent);
        return root.Add(new DecorationScene(FloorTextureUtil.Create(root.Transform), ShadowCapture.Create(root.Transform)));
    }

    /// <summary>The record's shadow bounds; when it has no finite ones, a box around the board and the scenery.</summary>
    public static Box ShadowBoundsFor(LevelDecorationData? data, Int2 levelSize)
    {
        if (data is { ShadowOOB.IsFinite: true })
            return data.ShadowOOB;

        Vector3 halfBoard = new Vector3(levelSize.X - 1, 0, 1 - levelSize.Y) / 2;
        var bounds = new Box(halfBoard, Vector3.Abs(halfBoard) + BOARD_MARGIN);
        return (data?.DecorationObjects ?? []).Select(entry => entry.Bounds).Where(box => box.IsFinite)
            .Aggregate(bounds, (all, box) => all.Including(box));
    }

    public void Initialize(WorldPalette palette, FloorTextureData? floorTextureData, bool isUserLevel = false)
    {
        m_IsUserLevel = isUserLevel;
        floor.Initialize(palette, floorTextureData, Quality);
        InitializeRiver(palette);
        shadowCapture.Enabled = true;
        if (isUserLevel)
            DecorationFloor.LocalScale *= USER_FLOOR_SCALE;
    }

    /// <summary>Places the floor and, unless the player wants to see the puzzle alone, the items and the river.</summary>
    public void Populate(LevelDecorationData? data, WorldPalette palette, bool focusMode)
    {
        if (data == null)
            return;

        DecorationFloor.Position = data.FloorPosition;
        if (focusMode)
            return;

        data.DecorationObjects.ForEach(Place);
        if (data.RiverPoints.Length < 2)
            return;

        SetRiver(River.Create(Transform, data.RiverPoints));
        InitializeRiver(palette);
        River!.Object.Add(new RiverTraffic());
    }

    /// <summary>Lays the track by which a train leaves the island, on trestles where it crosses water.</summary>
    public void LayDeparture(Departure departure, WorldPalette palette)
    {
        DepartureLine.Create(Transform, departure, palette, place => floor.IsSeaAt(place) || River?.Covers(place) == true);

        // Nothing that floats would fit under a trestle.
        if (River != null && River.Points.Any(point => departure.DistanceTo(point) < River.WIDTH / 2))
            River.Object.Get<RiverTraffic>()?.Enabled = false;
    }

    public void InitializeRiver(WorldPalette palette) => River?.Paint(palette, floor);

    public void SetRiver(River river) => River = river;

    public void RepairRiverReference() =>
        River = Object.SelfAndDescendants().Where(child => child.IsActive).Select(child => child.Get<River>())
            .FirstOrDefault(river => river != null) ?? River;

    private void Place(DecorationObjectData entry)
    {
        if (entry.DecorationItem is not { } template)
            return;

        DecorationItem item = template.Instantiate(Transform, entry.Position);
        item.Pose(entry);

        // A user level's file keeps no members, and its author saw them all.
        item.ShowMembers(m_IsUserLevel ? EVERY_MEMBER : entry.ClusterValue);
    }
}
