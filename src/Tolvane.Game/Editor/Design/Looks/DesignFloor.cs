using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>What a design lies on: the game's own board amid its handles, on a mat that shows how far it may grow.</summary>
public sealed class DesignFloor
{
    private const float BACKGROUND_HEIGHT = -0.0015f;

    private readonly DesignPieces m_Pieces;
    private readonly SandboxObjectsManager m_Objects;
    private readonly Func<Int2, bool> m_StandsTall;
    private readonly Transform m_FirstCell;
    private readonly FloorBase m_Board;
    private readonly Material m_Mat = new("design_mat");
    private GridArea m_Area = GridArea.Start;

    /// <param name="standsTall">Whether a cell holds a piece that reaches up the screen beyond its cell.</param>
    public DesignFloor(Transform parent, DesignPieces pieces, SandboxObjectsManager objects, Func<Int2, bool> standsTall)
    {
        (m_Pieces, m_Objects, m_StandsTall) = (pieces, objects, standsTall);
        m_FirstCell = parent.Child("Board");
        m_Board = FloorBase.Create(m_FirstCell);
        Base = parent.Child("FloorBase");
        Base.Object.Add(new DesignGridCollider());
        Background = parent.Child("Background", GridArea.Allowed.Center with { Y = BACKGROUND_HEIGHT });
        Background.Object.Add(new MeshRenderer(FloorMeshes.Ground, m_Mat));
        m_Mat.Set("_Allowed", Outline(GridArea.Allowed));
        Handles =
        [
            .. Enum.GetValues<EResizeHandleType>().Where(type => type != EResizeHandleType.None)
                .Select(type => parent.Child($"{type}Handle").Object.Add(new ResizeHandle(type))),
        ];
    }

    public Transform Base { get; }

    public Transform Background { get; }

    public IReadOnlyList<ResizeHandle> Handles { get; }

    /// <summary>Lays the board under an area, which during a resize is not yet the level's.</summary>
    public void UpdateFloorBase(GridArea area)
    {
        (Base.LocalPosition, Base.LocalScale) = (area.Center, area.Bounds.Size);
        m_FirstCell.LocalPosition = DirHelper.LogicToWorld(area.MinCorner);
        m_Board.Fit(area.Size, m_Pieces.Palette);
        m_Mat.Set("_Board", Outline(m_Area = area));
        UpdateResizeHandles();
    }

    /// <summary>Places the handles around the area that the board was last laid under, and clear of the pieces.</summary>
    public void UpdateResizeHandles()
    {
        foreach (ResizeHandle handle in Handles)
            handle.PlaceAround(m_Area, m_Objects.Locomotives, m_StandsTall);
    }

    private static Vector4 Outline(GridArea area) => new(area.Center.X, area.Center.Z, area.Size.X / 2f, area.Size.Y / 2f);
}
