namespace Tolvane.Game.Visuals;

/// <summary>The board under a level's cells: a mown lawn with an edging and grid lines.</summary>
public sealed class FloorBase(MeshRenderer lawn, MeshRenderer lines, GridMeshUtil grid) : AComponent
{
    /// <summary>The base reaches one cell beyond the level on each side.</summary>
    private const int BORDERS = 2;

    private const string MATERIAL_GRID_COLOR_NAME = "_GridColor";
    private const float LINE_THICKNESS = 0.016f;

    public GridMeshUtil Grid => grid;

    public static FloorBase Create(Transform? parent = null)
    {
        var root = new SceneObject("FloorBase", parent);
        var lines = new SceneObject("GridLines", root.Transform);
        lines.Transform.LocalPosition = new Vector3(0, FloorMeshes.GRID_Y, 0);
        GridMeshUtil grid = lines.Add(new GridMeshUtil(root.Transform) { Thickness = LINE_THICKNESS, FlipUV = false });
        return root.Add(new FloorBase(
            root.Add(new MeshRenderer(null, new Material("board_lawn"))),
            lines.Add(new MeshRenderer(grid.Mesh, new Material("board_lines"))),
            grid));
    }

    /// <summary>Lays the base under a level whose first cell is at the parent's origin.</summary>
    public void Fit(Int2 size, WorldPalette palette)
    {
        var cells = new Vector2(size.X + BORDERS, size.Y + BORDERS);
        Transform.LocalScale = new Vector3(cells.X, Transform.LocalScale.Y, cells.Y);
        Transform.LocalPosition = new Vector3(size.X - 1, 0, 1 - size.Y) / 2;
        IReadOnlyList<Color> bands = palette.FloorColors.Length > 0 ? palette.FloorColors : FloorTextureData.GreyRamp;
        foreach (Material material in new[] { lawn.Material, lines.Material })
        {
            material.Set("_Cells", [cells.X, cells.Y]);
            material.Set(MATERIAL_GRID_COLOR_NAME, palette.GridColor);
            material.Set("_LawnColor", bands[0]);
            material.Set("_EdgingColor", bands[^1]);
        }

        lawn.Mesh = FloorMeshes.Board;
        grid.Refresh();
    }
}
