using Tolvane.Game.App;

namespace Tolvane.Game.Visuals;

/// <summary>
/// The island and its sea. The noise is baked once, as heights and distances rather than as colours, so that a small
/// texture gives bands with sharp edges at any zoom.
/// </summary>
public sealed class FloorTextureUtil(MeshRenderer floorRenderer, MeshRenderer surfRenderer) : AComponent
{
    private const float GAMMA = 2.2f;
    private const float WATERS_EDGE = 0.6f;

    public static readonly Int2 QUALITY_SIZE_LOW = new(512, 512);
    public static readonly Int2 QUALITY_SIZE_MEDIUM = new(1024, 512);
    public static readonly Int2 QUALITY_SIZE_HIGH = new(1024, 1024);

    private readonly Mesh m_Surf = new();
    private Shoreline? m_Shore;

    /// <summary>The parameters in use. After changing them, call <see cref="UpdateFloor"/>.</summary>
    public FloorTextureData Data { get; private set; } = new();

    public MeshRenderer FloorRenderer => floorRenderer;

    /// <summary>The bake. A floor without one, as in the editor, shows the procedural material itself.</summary>
    public RenderTexture? RT { get; private set; }

    public static FloorTextureUtil Create(Transform? parent = null)
    {
        var floor = new SceneObject("Floor", parent);
        var surf = new SceneObject("Surf", floor.Transform);
        return floor.Add(new FloorTextureUtil(
            floor.Add(new MeshRenderer(FloorMeshes.Ground, new Material("floor"))),
            surf.Add(new MeshRenderer(null, new Material("surf", EBlend.Alpha) { IsTwoSided = true }))));
    }

    public void Initialize(WorldPalette palette, FloorTextureData? floorTextureData, EQuality quality)
    {
        if (floorTextureData != null)
            CopyData(floorTextureData);
        PrepareTexture(quality);
        SetFloorMaterial(palette, usePaletteOceanColor: false);
        Data.Palette = palette;
    }

    public void PrepareTexture(EQuality quality)
    {
        RT?.Dispose();
        Int2 size = quality switch
        {
            EQuality.Medium => QUALITY_SIZE_MEDIUM,
            EQuality.High => QUALITY_SIZE_HIGH,
            _ => QUALITY_SIZE_LOW,
        };
        RT = new RenderTexture(size, EColorFormat.Rgba16);
    }

    public void SetFloorMaterial(WorldPalette? palette, bool usePaletteOceanColor)
    {
        Prepare(palette, usePaletteOceanColor);
        Material procedural = SetMaterialParameters();
        procedural.Set(FloorMaterials.MATERIAL_USE_SHADOWS_NAME, RT == null ? 1 : 0);
        if (RT != null)
        {
            RT.Blit(procedural);
            floorRenderer.Material = FloorMaterials.Baked(Data, RT);
        }

        FloorMaterials.SetSea(floorRenderer.Material, palette);
        FloorMaterials.SetSea(surfRenderer.Material, palette);
    }

    public void UpdateFloor() => SetFloorMaterial(Data.Palette, usePaletteOceanColor: false);

    public void Prepare(WorldPalette? palette, bool usePaletteOceanColor)
    {
        GetColorsFromPalette(palette);
        int bands = Data.Colors.Count;
        if (Data.Offsets.Count == 0)
            Data.Offsets.AddRange(Enumerable.Range(0, bands - 1).Select(i => (float)i / bands));
        Data.OceanColor = usePaletteOceanColor && palette is { OceanColor: var ocean }
            ? new Color(MathF.Pow(ocean.R, GAMMA), MathF.Pow(ocean.G, GAMMA), MathF.Pow(ocean.B, GAMMA))
            : FloorTextureData.DefaultOceanColor;
    }

    public void GetColorsFromPalette(WorldPalette? palette) =>
        Data.Colors = [.. palette is { FloorColors.Length: > 0 } ? palette.FloorColors : FloorTextureData.GreyRamp];

    /// <summary>Gives the floor a new procedural material, and the surf its shore.</summary>
    public Material SetMaterialParameters()
    {
        if (Data.Offsets.Count == 0)
            Prepare(null, usePaletteOceanColor: false);

        m_Shore = new Shoreline(Data);
        FloorMeshes.FillSurf(m_Surf, m_Shore);
        surfRenderer.Mesh = Data.WaterLevel ? m_Surf : null;
        return floorRenderer.Material = FloorMaterials.Procedural(Data, m_Shore);
    }

    /// <summary>Whether a place in the world is on the water or at its very edge.</summary>
    public bool IsSeaAt(Vector3 place)
    {
        Vector3 local = Transform.ToLocal(place);
        return Data.WaterLevel && m_Shore?.Inland(new Vector2(local.X, local.Z)) < WATERS_EDGE;
    }

    public void CopyData(FloorTextureData floorTextureData) => Data = floorTextureData.CopyParameters();

    /// <summary>Takes another floor's parameters and shares its offsets, but keeps this one's palette.</summary>
    public void CopyData(FloorTextureUtil floorTextureUtil) =>
        Data = floorTextureUtil.Data with { Palette = Data.Palette, Colors = Data.Colors, OceanColor = Data.OceanColor };

    public FloorTextureData GetFloorTextureData() => Data.CopyParameters();

    protected override void HandleCreated() => Own(m_Surf);

    protected override void HandleDestroyed() => RT?.Dispose();
}
