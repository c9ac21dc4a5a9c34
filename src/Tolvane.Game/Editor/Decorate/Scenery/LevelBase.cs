using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The lawn under the grid and the trains' ways off the island, with the locks that keep decorations off them.</summary>
public sealed class LevelBase
{
    private const float LOCK_HEIGHT = 0.1f;
    private const float LANE_WIDTH = 0.8f;

    private readonly Transform m_FirstCell;
    private readonly SandboxFloor m_Floor;
    private readonly FloorBase m_Lawn;
    private readonly BoxCollider m_GridLock;
    private readonly DecorationVerticalColliderMeshUtil m_Walls;
    private readonly List<DepartureLine> m_Lines = [];

    public LevelBase(Transform parent, SandboxFloor floor)
    {
        (m_FirstCell, m_Floor) = (new SceneObject("LevelBase", parent).Transform, floor);
        m_Lawn = FloorBase.Create(m_FirstCell);
        m_GridLock = AddLock(new SceneObject("GridLock", parent), Vector3.One, Vector3.Zero);
        m_Walls = DecorationVerticalColliderMeshUtil.Create(parent);
        floor.OnChanged.AddListener(BridgeTheSea);
    }

    /// <param name="board">Where the grid lies.</param>
    /// <param name="pieces">The parent of its tiles.</param>
    /// <param name="palette">The colours of the lawn and the track.</param>
    public void Fit(GridArea board, Transform pieces, WorldPalette palette)
    {
        m_FirstCell.Position = DirHelper.LogicToWorld(board.MinCorner);
        m_Lawn.Fit(board.Size, palette);
        (m_GridLock.Center, m_GridLock.Size) = (board.Center, board.Bounds.Size with { Y = LOCK_HEIGHT });
        m_Walls.Refresh(board.Center, board.Size, DecorationVerticalColliderMeshUtil.LEAN, DecorationVerticalColliderMeshUtil.HEIGHT);

        m_Lines.ForEach(line => line.Object.DestroyNow());
        m_Lines.Clear();
        m_Lines.AddRange(DeparturesFrom(board, pieces).Select(departure => Lay(departure, palette)));
    }

    private static BoxCollider AddLock(SceneObject holder, Vector3 size, Vector3 center) =>
        holder.Add(new BoxCollider(size, center) { Tag = SandboxConsts.DecorationPlacementLockTag });

    private static IEnumerable<Departure> DeparturesFrom(GridArea board, Transform pieces) => pieces.Object.SelfAndDescendants()
        .Where(piece => piece.IsActive).Select(piece => piece.Get<LocomotiveTile>()).OfType<LocomotiveTile>()
        .Select(tile => Departure.From(GridArea.CellAt(tile.Transform.Position), tile.Rotation, board.Contains)).Distinct();

    private DepartureLine Lay(Departure departure, WorldPalette palette)
    {
        var line = DepartureLine.Create(m_FirstCell, departure, palette, m_Floor.IsSeaAt);
        line.Object.SetLayerOfAll(Layers.Named(ShadowCapture.MASK_DYNAMIC));

        Vector3 along = departure.Heading * DepartureLine.CELLS;
        Vector3 size = Vector3.Max(Vector3.Abs(along), new Vector3(LANE_WIDTH, LOCK_HEIGHT, LANE_WIDTH));
        AddLock(line.Object, size, line.Transform.ToLocal(departure.Start + (along - departure.Heading) / 2));
        return line;
    }

    private void BridgeTheSea() => m_Lines.ForEach(static line => line.BridgeTheWater());
}
