namespace Tolvane.Game.Visuals;

/// <summary>Turns a floor's parameters into the values of its shaders.</summary>
public static class FloorMaterials
{
    public const string USE_SHADOWS = "_UseShadows";

    /// <summary>The size of the colour arrays in the shaders; further bands are not painted.</summary>
    private const int MOST_BANDS = 5;

    private const float NOISE_PLACE_PER_OFFSET = 0.1f;

    /// <summary>The material that works out the ground from noise.</summary>
    public static Material Procedural(FloorTextureData data, Shoreline shore)
    {
        var material = new Material("floor_procedural");
        Vector4 noise = data.PerlinTilingOffset;
        Vector2 noisePlace = new Vector2(noise.Z, noise.W) * NOISE_PLACE_PER_OFFSET - (noise.AsVector2() - Vector2.One) / 2;
        (float sin, float cos) = MathF.SinCos(data.Rotation * Maths.DEG_TO_RAD);
        material.Set("_Scale", data.ColorNoiseScale);
        material.Set("_Scale3", data.ColorDistortionScale);
        material.Set("_DistortionStrength", data.DistortionStrength);
        material.Set("_GlobalTilingOffset", data.GlobalTilingOffset * new Vector4(data.GlobalTilings, data.GlobalTilings, 1, 1));
        material.Set("_PerlinTilingOffset", new Vector4(noise.AsVector2(), noisePlace.X, noisePlace.Y));
        material.Set("_WhiteNoiseOffset", new Vector4(data.WhiteNoiseOffset, 0, 0));
        material.Set("_BlackNoiseOffset", new Vector4(data.BlackNoiseOffset, 0, 0));
        material.Set("_RotationData", new Vector4(cos, -sin, sin, cos));
        material.Set("_OceanColor", data.OceanColor);
        material.Set("_Shore", shore.Radii);
        SetBands(material, data);
        return material;
    }

    /// <summary>The material that paints the ground from a bake of the procedural one.</summary>
    public static Material Baked(FloorTextureData data, RenderTexture bake)
    {
        var material = new Material("floor") { MainTexture = bake };
        SetBands(material, data);
        return material;
    }

    public static void SetSea(Material material, WorldPalette? palette)
    {
        palette ??= new WorldPalette();
        material.Set("_OuterWaterColor", palette.OceanColor);
        material.Set("_WaveColor", palette.OceanWaveColor);
    }

    private static void SetBands(Material material, FloorTextureData data)
    {
        float[] offsets = [.. data.Offsets.Select(offset => offset + data.GlobalOffsets).Take(MOST_BANDS - 1)];
        material.Set("Offsets", offsets);
        material.Set("Colors", [.. data.Colors.Take(MOST_BANDS)]);
        material.Set("_BandCount", Math.Min(offsets.Length + 1, data.Colors.Count));
        material.Set("_EdgeWidth", data.EdgeWidth);
        material.Set("_Water", data.WaterLevel ? 1 : 0);
    }
}
