/*
 * Maps FloorTextureData to shader properties in two ways: Procedural passes the noise, placement
 * and shore, whereas Baked passes a texture drawn beforehand with the procedural material. Both
 * finish in SetBands, so they get the same bands. FloorTextureUtil calls SetSea last, on whichever
 * material the floor ends up with.
 */
namespace Tolvane.Game.Visuals;

/// <summary>Turns a floor's parameters into the values of its shaders.</summary>
public static class FloorMaterials
{
    /// <summary>
    /// FloorTextureUtil sets this to 1 when the procedural material is itself on show, and to 0
    /// when it only draws the bake.
    /// </summary>
    public const string MATERIAL_USE_SHADOWS_NAME = "_UseShadows";

    private const string MATERIAL_SCALE_NAME = "_Scale";
    private const string MATERIAL_SCALE3_NAME = "_Scale3";
    private const string MATERIAL_DISTORTION_STRENGTH_NAME = "_DistortionStrength";
    private const string MATERIAL_EDGE_NAME = "_EdgeWidth";
    private const string MATERIAL_GLOBAL_TILING_OFFSET_NAME = "_GlobalTilingOffset";
    private const string MATERIAL_PERLIN_TILING_OFFSET_NAME = "_PerlinTilingOffset";
    private const string MATERIAL_WHITE_NOISE_OFFSET_NAME = "_WhiteNoiseOffset";
    private const string MATERIAL_BLACK_NOISE_OFFSET_NAME = "_BlackNoiseOffset";
    private const string MATERIAL_ROTATION_DATA_NAME = "_RotationData";
    private const string MATERIAL_WATER_NAME = "_Water";
    private const string MATERIAL_OCEAN_COLOR_NAME = "_OceanColor";
    private const string MATERIAL_OFFSETS_NAME = "Offsets";
    private const string MATERIAL_COLORS_NAME = "Colors";

    /// <summary>The size of the colour arrays in the shaders; further bands are not painted.</summary>
    private const int MOST_BANDS = 5;

    private const float NOISE_PLACE_PER_OFFSET = 0.1f;

    /// <summary>The material that works out the ground from noise.</summary>
    public static Material Procedural(FloorTextureData data, Shoreline shore)
    {
        var material = new Material("floor_procedural");
        Vector4 noise = data.PerlinTilingOffset;
        // Taking off (frequency - 1) / 2 keeps the middle of a 0-to-1 uv in place as the frequency
        // changes. With frequency 3 and offset 2 the place is 0.2 - 1 = -0.8, and 0.5 * 3 - 0.8 =
        // 0.7, just as 0.5 + 0.2 is at frequency 1.
        Vector2 noisePlace = new Vector2(noise.Z, noise.W) * NOISE_PLACE_PER_OFFSET - (noise.AsVector2() - Vector2.One) / 2;
        // Scales only the tilings in x and y; the ones leave the island's offset in z and w as it
        // is. Shoreline multiplies the same values, so change both together.
        var shrinking = new Vector4(data.GlobalTilings, data.GlobalTilings, 1, 1);
        (float sin, float cos) = MathF.SinCos(data.Rotation * Maths.DEG_TO_RAD);
        material.Set(MATERIAL_SCALE_NAME, data.ColorNoiseScale);
        material.Set(MATERIAL_SCALE3_NAME, data.ColorDistortionScale);
        material.Set(MATERIAL_DISTORTION_STRENGTH_NAME, data.DistortionStrength);
        material.Set(MATERIAL_GLOBAL_TILING_OFFSET_NAME, data.GlobalTilingOffset * shrinking);
        material.Set(MATERIAL_PERLIN_TILING_OFFSET_NAME, new Vector4(noise.AsVector2(), noisePlace.X, noisePlace.Y));
        material.Set(MATERIAL_WHITE_NOISE_OFFSET_NAME, new Vector4(data.WhiteNoiseOffset, 0, 0));
        material.Set(MATERIAL_BLACK_NOISE_OFFSET_NAME, new Vector4(data.BlackNoiseOffset, 0, 0));
        material.Set(MATERIAL_ROTATION_DATA_NAME, new Vector4(cos, -sin, sin, cos));
        material.Set(MATERIAL_OCEAN_COLOR_NAME, data.OceanColor);
        material.Set("_Shore", shore.Radii);
        SetBands(material, data);
        return material;
    }

    /// <summary>The material that paints the ground from a bake of the procedural one.</summary>
    public static Material Baked(FloorTextureData data, RenderTexture bake)
    {
        var material = new Material("floor") { MainTexture = bake, StandIn = "floor_sea" };
        SetBands(material, data);
        return material;
    }

    public static void SetSea(Material material, WorldPalette? palette)
    {
        // Without a palette the sea takes the colours of a newly made WorldPalette.
        palette ??= new WorldPalette();
        material.Set("_OuterWaterColor", palette.OceanColor);
        material.Set("_WaveColor", palette.OceanWaveColor);
    }

    private static void SetBands(Material material, FloorTextureData data)
    {
        // Bands have one boundary fewer than colours, hence four at most. The global offset goes
        // into a new array, so repeated updates don't add it to the data again.
        float[] offsets = [.. data.Offsets.Select(offset => offset + data.GlobalOffsets).Take(MOST_BANDS - 1)];
        material.Set(MATERIAL_OFFSETS_NAME, offsets);
        material.Set(MATERIAL_COLORS_NAME, [.. data.Colors.Take(MOST_BANDS)]);
        // Counts only bands that have both a colour and a boundary: four offsets with three
        // colours give 3, and four with seven colours give 5.
        material.Set("_BandCount", Math.Min(offsets.Length + 1, data.Colors.Count));
        material.Set(MATERIAL_EDGE_NAME, data.EdgeWidth);
        material.Set(MATERIAL_WATER_NAME, data.WaterLevel ? 1 : 0);
    }
}
