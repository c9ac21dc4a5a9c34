using System.Text.Json.Serialization;

namespace Tolvane.Game.Visuals;

/// <summary>The parameters from which an island's ground is painted.</summary>
public sealed record FloorTextureData
{
    /// <summary>The bands of a floor whose palette gives none.</summary>
    public static IReadOnlyList<Color> GreyRamp { get; } =
        [Color.White, Color.Grey(0.75f), Color.Grey(0.5f), Color.Grey(0.1f), Color.Black];

    public static Color DefaultOceanColor => new(0, 0, 1);

    /// <summary>Whether a sea surrounds the island; without one the outermost band runs on to the horizon.</summary>
    public bool WaterLevel { get; set; }

    /// <summary>How wide the island is from shore to shore, before it is shrunk.</summary>
    public float WaterThreshold { get; set; } = 20;

    /// <summary>Shrinks the whole island by this factor.</summary>
    public float GlobalTilings { get; set; } = 1;

    /// <summary>Shrinks the island along its two axes (x, y) and moves it (z, w).</summary>
    public Vector4 GlobalTilingOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>The frequency (x, y) and the place (z, w) of the noise that shapes the bands.</summary>
    public Vector4 PerlinTilingOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>The island's turn, in degrees.</summary>
    public float Rotation { get; set; }

    public float ColorNoiseScale { get; set; } = -4.27f;
    public float ColorDistortionScale { get; set; } = 2;
    public float DistortionStrength { get; set; } = 0.78f;

    /// <summary>The width of the darker line along the edge of each band.</summary>
    public float EdgeWidth { get; set; } = 0.003f;

    /// <summary>Places the light flecks on the ground.</summary>
    public Vector2 WhiteNoiseOffset { get; set; }

    /// <summary>Places the dark flecks on the ground.</summary>
    public Vector2 BlackNoiseOffset { get; set; }

    /// <summary>Added to every one of <see cref="Offsets"/>.</summary>
    public float GlobalOffsets { get; set; }

    /// <summary>The heights at which one band gives way to the next; evenly spaced when empty.</summary>
    public List<float> Offsets { get; set; } = [];

    [JsonIgnore]
    public WorldPalette? Palette { get; set; }

    /// <summary>The bands' colours, taken from the palette whenever a floor is built.</summary>
    [JsonIgnore]
    public List<Color> Colors { get; set; } = [.. GreyRamp];

    [JsonIgnore]
    public Color OceanColor { get; set; } = DefaultOceanColor;

    /// <summary>A record of the same parameters that shares no list with this one, with the colours at their defaults.</summary>
    public FloorTextureData CopyParameters() =>
        this with { Offsets = [.. Offsets], Colors = [.. GreyRamp], OceanColor = DefaultOceanColor };
}
