namespace Tolvane.Game.Editor;

/// <summary>What the pointer does on the design: it leads the ghost, places, erases, selects, and finds the handles.</summary>
public sealed class DesignPointer(SandboxDesignManager design)
{
    private const float PLANE_HEIGHT = -0.1f;

    private readonly SelectionGesture m_Gesture = new(design.Selection, design.App.Input);
    private readonly int m_HandleMask = Layers.Mask(SandboxConsts.DesignResizeHandleLayer);

    /// <summary>The objects that a click would overwrite.</summary>
    private readonly List<Int2> m_Conflicts = [];

    /// <summary>The ghost keeps off this cell until the pointer has left it, so that the new piece shows.</summary>
    private Int2 m_LastPlacedPos = DesignSelection.NO_POSITION;

    public ResizeHandle? HoverResizeHandle { get; private set; }

    /// <summary>Where the pointer is on the floor.</summary>
    public static Vector3 PointOnFloor(Camera camera) =>
        camera.RayThrough(Devices.Mouse.Position).AtHeight(PLANE_HEIGHT) ?? default;

    public void Update()
    {
        Camera camera = design.Sandbox.CameraManager.MainCamera;
        Int2 cell = GridArea.CellAt(PointOnFloor(camera));
        bool isOverUI = Runtime.Current.UI.IsPointerOverUI;
        Hover(isOverUI || m_Gesture.SelectedTilesDragged ? null : FindHandle(camera));

        bool isFree = !isOverUI && HoverResizeHandle == null;
        if (design.Tool.IsHandEmpty)
            m_Gesture.Update(cell, design.Grid.GetOwner(cell), isFree);
        else
            m_Gesture.Cancel();

        bool isOnGrid = isFree && design.Grid.ValidateCoordinates(cell);
        if (isOnGrid)
            Click(cell);
        if (cell != m_LastPlacedPos)
            ForgetLastPlaced();

        ShowGhost(cell, isFree && cell != m_LastPlacedPos);
        if (!design.Tool.IsHandEmpty)
            ShowOverwritten(FindConflicts(cell, isOnGrid && cell != m_LastPlacedPos));
    }

    public void ForgetLastPlaced() => m_LastPlacedPos = DesignSelection.NO_POSITION;

    /// <summary>Takes away all signs of the pointer.</summary>
    public void Release()
    {
        Hover(null);
        design.GhostPrefab.HideGhostPrefab();
    }

    private ResizeHandle? FindHandle(Camera camera) =>
        Physics.Cast(camera.RayThrough(Devices.Mouse.Position), m_HandleMask)?.Collider.Object.Get<ResizeHandle>();

    private void Hover(ResizeHandle? handle)
    {
        if (handle == HoverResizeHandle)
            return;

        HoverResizeHandle?.OnHandleExit();
        HoverResizeHandle = handle;
        handle?.OnHandleHover();
    }

    private void Click(Int2 cell)
    {
        if (Devices.Mouse.Left.WasPressed && !design.Tool.IsHandEmpty)
        {
            if (design.Placement.ModifyObject(cell, place: true))
                m_LastPlacedPos = cell;
        }
        else if (Devices.Mouse.Right.WasPressed)
        {
            // On a free cell, the first of the objects that are marked red goes.
            Int2 target = FindConflicts(cell, isAiming: true) is [Int2 first, ..] ? first : design.Grid.GetOwner(cell);
            design.Selection.DeselectAllSandboxObjects();
            design.Placement.ModifyObject(target, place: false);
        }
    }

    private void ShowGhost(Int2 cell, bool isShown)
    {
        if (isShown)
            design.GhostPrefab.UpdateGhostPrefabPosition(cell);
        else
            design.GhostPrefab.HideGhostPrefab();
    }

    private void ShowOverwritten(List<Int2> conflicts)
    {
        design.Selection.DetectHoveredTiles(conflicts);
        design.GhostPrefab.SetOverwriting(conflicts.Count > 0);
    }

    /// <summary>A piece of which none is left overwrites nothing.</summary>
    private List<Int2> FindConflicts(Int2 cell, bool isAiming)
    {
        m_Conflicts.Clear();
        if (isAiming && design.GhostPrefab.IsAvailable)
            design.Placement.CheckConflictingTilePos(cell, design.Tool.Content, m_Conflicts);
        return m_Conflicts;
    }
}
