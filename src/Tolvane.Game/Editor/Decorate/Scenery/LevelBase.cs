using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;
using static Tolvane.Game.Editor.DecorationVerticalColliderMeshUtil;

namespace Tolvane.Game.Editor;

/// <summary>The lawn under the grid and the trains' ways off the island, with the locks that keep decorations off them.</summary>
public sealed class LevelBase
{
    private const float LOCK_HEIGHT = 0.1f;
    private const float LANE_WIDTH = 0.8f;

    private readonly Transform m_FirstCell;
    private readonly SandboxFloor m_Floor;
    private readonly FloorBase m_Lawn;
    private readonly BoxCollider m_FloorBaseGridCollider;
    private readonly DecorationVerticalColliderMeshUtil m_FloorVerticalCollider;
    private readonly List<DepartureLine> m_Lines = [];

    public LevelBase(Transform parent, SandboxFloor floor)
    {
        (m_FirstCell, m_Floor) = (new SceneObject("LevelBase", parent).Transform, floor);
        m_Lawn = FloorBase.Create(m_FirstCell);
        m_FloorBaseGridCollider = AddLock(new SceneObject("GridLock", parent), Vector3.One, Vector3.Zero);
        m_FloorVerticalCollider = DecorationVerticalColliderMeshUtil.Create(parent);
        floor.OnChanged.AddListener(BridgeTheSea);
    }

    /// <summary>Fits the base to a board, and lays a line from each locomotive among its pieces.</summary>
    public void Fit(GridArea board, Transform pieces, WorldPalette palette)
    {
        m_FirstCell.Position = DirHelper.LogicToWorld(board.MinCorner);
        m_Lawn.Fit(board.Size, palette);
        m_FloorBaseGridCollider.Center = board.Center;
        m_FloorBaseGridCollider.Size = board.Bounds.Size with { Y = LOCK_HEIGHT };
        m_FloorVerticalCollider.Refresh(board.Center, board.Size, LEAN, HEIGHT);

        m_Lines.ForEach(line => line.Object.DestroyNow());
        m_Lines.Clear();
        m_Lines.AddRange(DeparturesFrom(board, pieces).Select(departure => Lay(departure, palette)));
    }

    /// <summary>The room that each locomotive's train rides off through, in which no decoration may stand.</summary>
    public static List<Box> LaneLocks(GridArea board, Transform pieces) => [.. DeparturesFrom(board, pieces).Select(LaneLock)];

    private static Box LaneLock(Departure departure)
    {
        Vector3 along = departure.Heading * DepartureLine.CELLS;
        Vector3 size = Vector3.Max(Vector3.Abs(along), new Vector3(LANE_WIDTH, LOCK_HEIGHT, LANE_WIDTH));
        return new Box(departure.Start + (along - departure.Heading) / 2, size / 2);
    }

    private static BoxCollider AddLock(SceneObject holder, Vector3 size, Vector3 center) =>
        holder.Add(new BoxCollider(size, center) { Tag = SandboxConsts.DecorationPlacementLockTag });

    // A locomotive outside the board is one that a resize is about to cut off, and it sends no train anywhere.
    private static IEnumerable<Departure> DeparturesFrom(GridArea board, Transform pieces) => pieces.Object.SelfAndDescendants()
        .Where(piece => piece.IsActive).Select(piece => piece.Get<LocomotiveTile>()).OfType<LocomotiveTile>()
        .Select(tile => (Cell: GridArea.CellAt(tile.Transform.Position), tile.Rotation)).Where(tile => board.Contains(tile.Cell))
        .Select(tile => Departure.From(tile.Cell, tile.Rotation, board.Contains)).Distinct();

    private DepartureLine Lay(Departure departure, WorldPalette palette)
    {
        var line = DepartureLine.Create(m_FirstCell, departure, palette, m_Floor.IsSeaAt);
        line.Object.SetLayerOfAll(Layers.Named(ShadowCapture.MASK_DYNAMIC));
        Box lane = LaneLock(departure);
        AddLock(line.Object, lane.Size, line.Transform.ToLocal(lane.Center));
        return line;
    }

    private void BridgeTheSea() => m_Lines.ForEach(static line => line.BridgeTheWater());
}
