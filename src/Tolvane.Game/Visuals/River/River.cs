namespace Tolvane.Game.Visuals;

/// <summary>A stream across the island: still water between its banks, and ripples that run over it.</summary>
public sealed class River(LineRenderer line, LineRenderer ripples) : AComponent
{
    /// <summary>The name by which followers find it.</summary>
    public const string OBJECT_NAME = "River(Clone)";

    /// <summary>From bank to bank, the banks included.</summary>
    public const float WIDTH = 1.15f;

    private const float RIPPLES_SHARE = 0.55f;

    /// <summary>The centre line. The water runs from the last point to the first.</summary>
    public IReadOnlyList<Vector3> Points => line.Points;

    public static River Create(Transform? parent, Vector3[] points)
    {
        var root = new SceneObject(OBJECT_NAME, parent);
        return root.Add(new River(
            Ribbon(new Material("river_water"), WIDTH, FloorMeshes.RIVER_Y),
            Ribbon(new Material("river_ripples", EBlend.Alpha), WIDTH * RIPPLES_SHARE, FloorMeshes.WAVES_Y)));

        LineRenderer Ribbon(Material material, float width, float height)
        {
            LineRenderer ribbon = root.Add(new LineRenderer(material) { Width = width });
            ribbon.SetPoints([.. points.Select(point => point + Vector3.UnitY * height)]);
            return ribbon;
        }
    }

    public bool Covers(Vector3 place) => Points.Any(point => Vector3.Distance(point, place) < WIDTH * 0.75f);

    /// <summary>Colours the river, and shows it the floor's bake so that it ends where it meets the sea.</summary>
    public void Paint(WorldPalette palette, FloorTextureUtil floor)
    {
        Vector3 centre = floor.Transform.Position;
        foreach (Material material in new[] { line.Material, ripples.Material })
        {
            material.Set("_WaterColor", palette.RiverColors.RChannel);
            material.Set("_FoamColor1", palette.RiverColors.GChannel);
            material.Set("_SandColor", palette.RiverColors.BChannel);
            material.Set("_Floor", [centre.X, centre.Z, FloorMeshes.BAKED_SIDE * floor.Transform.Scale.X]);
            material.Set("_Water", floor.Data.WaterLevel ? 1 : 0);
            material.MainTexture = floor.RT;
            FloorMaterials.SetSea(material, palette);
        }
    }
}
