using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Makes up islands, and sizes them so that whatever the shore's bays, the board stands on dry land.</summary>
public static class IslandRolls
{
    /// <summary>Placings closer than this are the same one, read back from a file.</summary>
    public const float TOLERANCE = 0.001f;

    private const float NOISE_RANGE = 500;
    private const int THRESHOLDS = 4;

    /// <summary>The island grows a little faster than its board, whose corners would otherwise near the shore.</summary>
    private const float LAND_PER_CELL = 1.2f;

    /// <summary>Room for the scenery, and at the sides for a waiting train.</summary>
    private static readonly Vector2 MARGINS = new(8, 5.4f);

    /// <summary>Bands that leave a narrow beach around a wide meadow.</summary>
    private static readonly float[] GENTLE_BANDS = [1.02f, 0.8f, 0.59f, 0.37f];

    public static FloorTextureData Any() => ResetFloor()
        .RandomizeBlackNoise().RandomizeWhiteNoise().RandomizePerlinOffset()
        .RandomizeColorNoiseScale().RandomizeColorDistortionScale().RandomizeDistortionStrength()
        .RandomizeOffsets();

    /// <summary>A roll that cannot turn out badly, for a new level.</summary>
    public static FloorTextureData Gentle() =>
        Any() with { WaterLevel = true, ColorNoiseScale = Chance.Between(3, 6), Offsets = [.. GENTLE_BANDS] };

    /// <summary>The width and depth of the island that is laid around a board.</summary>
    public static Vector2 SizeAround(GridArea board) => board.Size.ToVector2() * LAND_PER_CELL + MARGINS;

    /// <summary>The stretch and offset that lay an island around a board, on a floor with a given origin.</summary>
    public static Vector4 PlacingAround(GridArea board, Vector3 origin)
    {
        float scale = SandboxConsts.DecorationFloorScaleFactor;
        Vector2 stretch = new Vector2(new FloorTextureData().WaterThreshold * scale) / SizeAround(board);
        Vector3 offset = (board.Center - origin) / (scale * Shoreline.SHIFT_PER_OFFSET);
        return new Vector4(stretch, offset.X, offset.Z);
    }

    private static FloorTextureData ResetFloor() => new();

    extension(FloorTextureData floor)
    {
        private FloorTextureData RandomizeBlackNoise() => floor with { BlackNoiseOffset = new(Anywhere(), Anywhere()) };

        private FloorTextureData RandomizeWhiteNoise() => floor with { WhiteNoiseOffset = new(Anywhere(), Anywhere()) };

        private FloorTextureData RandomizePerlinOffset() =>
            floor with { PerlinTilingOffset = floor.PerlinTilingOffset with { Z = Anywhere(), W = Anywhere() } };

        private FloorTextureData RandomizeColorNoiseScale() => floor with { ColorNoiseScale = Chance.Between(-6, 6) };

        private FloorTextureData RandomizeColorDistortionScale() => floor with { ColorDistortionScale = Chance.Between(-3, 3) };

        private FloorTextureData RandomizeDistortionStrength() => floor with { DistortionStrength = Chance.Value };

        private FloorTextureData RandomizeOffsets() => floor with { Offsets = [.. DescendingThresholds()] };
    }

    private static float Anywhere() => Chance.Between(-NOISE_RANGE, NOISE_RANGE);

    private static IEnumerable<float> DescendingThresholds()
    {
        float threshold = Chance.Between(0.55f, 1.3f);
        for (int i = 0; i < THRESHOLDS; i++)
        {
            yield return threshold;
            threshold -= Chance.Between(0.03f, 0.15f);
        }
    }
}
