/*
 * Lets a dragged handle move the edges of the design's area by whole cells. Entering records the
 * area and the pointer's place on the floor; each update turns the distance moved since then into
 * a new area and previews it. Releasing the left button raises OnFinished, and the grid itself is
 * resized only when the state is left. AssignResizeHandle has to be called before entering,
 * because entering already uses the handle.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>A handle is being dragged. The new area is only previewed until the state is left.</summary>
public sealed class SandboxDesignResizeState(AppManager app) : ASandboxState(EStateID.SandboxDesignResize, app)
{
    private ResizeHandle m_CurrentlyHeldResizeHandle = null!;
    private Vector3 m_ResizeStartPos;
    private GridArea m_Preview;

    public AEvent OnFinished { get; } = new();

    private Vector3 PointerPosition => DesignPointer.PointOnFloor(Sandbox.CameraManager.MainCamera);

    /// <summary>An area with the edges on one side moved by some cells, as far as the limits let them.</summary>
    public static GridArea Dragged(GridArea area, Int2 side, Int2 cells)
    {
        (Int2 least, Int2 most) = (SandboxDesignManager.MinXZCorner, SandboxDesignManager.MaxXZCorner);
        (int left, int right) = Move(area.MinCorner.X, area.End.X, side.X, cells.X, least.X, most.X);
        (int top, int bottom) = Move(area.MinCorner.Y, area.End.Y, side.Y, cells.Y, least.Y, most.Y);
        return GridArea.Between((left, top), (right, bottom));

        // The limit is applied first and the minimum of one cell last, so the opposite edge stays
        // put and the area never collapses: on the low side, with first 2, end 6 and by 5, the 7
        // is cut back to 5.
        static (int, int) Move(int first, int end, int side, int by, int leastFirst, int mostEnd) => side switch
        {
            < 0 => (Math.Min(Math.Max(first + by, leastFirst), end - 1), end),
            > 0 => (first, Math.Max(Math.Min(end + by, mostEnd), first + 1)),
            _ => (first, end),
        };
    }

    public void AssignResizeHandle(ResizeHandle handle) => m_CurrentlyHeldResizeHandle = handle;

    protected override void HandleEnter(AState? prevState)
    {
        Sandbox.CameraManager.EnableCameraDrag(false);
        (m_Preview, m_ResizeStartPos) = (DesignMgr.Grid.Area, PointerPosition);
        DesignMgr.GhostPrefab.SetActiveGhostPrefab(false);
        m_CurrentlyHeldResizeHandle.OnHandleClick();
    }

    protected override void HandleUpdate()
    {
        Vector3 moved = PointerPosition - m_ResizeStartPos;
        // Z is negated because cell rows count against it. The distance runs from the start of the
        // drag and is applied to the grid's own area, so rounding does not add up over frames.
        Int2 cells = (Maths.Round(moved.X), -Maths.Round(moved.Z));
        Preview(Dragged(DesignMgr.Grid.Area, m_CurrentlyHeldResizeHandle.Side, cells));
        if (!Devices.Mouse.Left.IsHeld)
            OnFinished.Invoke();
    }

    protected override void HandleLeave(AState? nextState)
    {
        DesignMgr.GhostPrefab.SetActiveGhostPrefab(true);
        Sandbox.CameraManager.EnableCameraDrag(true);
        m_CurrentlyHeldResizeHandle.OnHandleExit();
        // A drag that ends where it began resizes nothing and saves no undo step.
        if (m_Preview == DesignMgr.Grid.Area)
            return;

        DesignMgr.Resizer.HandleLevelResize(m_Preview, saveUndo: true);
        DesignMgr.RecenterCamera();
    }

    private void Preview(GridArea area)
    {
        if (area == m_Preview)
            return;

        m_Preview = area;
        DesignMgr.Floor.UpdateFloorBase(area);
        DesignMgr.Resizer.HighlightTilesOnResize(area);
        DecorateMgr.HighlightDecorationsOnResize(area);
    }
}
