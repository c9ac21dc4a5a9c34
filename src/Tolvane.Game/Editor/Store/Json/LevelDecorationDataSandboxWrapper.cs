/*
 * Carries a level's scenery between the game's record and its decoration file. GetLDDWrapper turns
 * the record into plain values for writing. After reading, GetLevelDecorationData looks up
 * templates and palette in the serialization data, and drops or replaces what the IsUsable checks
 * refuse. UGCDataSerializer reads levels on several threads with the same serialization data, so
 * the way back must not change that data.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>A level's scenery as its decoration file holds it, with numbers in place of templates and palettes.</summary>
public sealed class LevelDecorationDataSandboxWrapper
{
    /// <summary>A number beyond this is as useless as an infinite one: what is worked out from it overflows.</summary>
    private const float LARGEST = 1e6f;

    /// <summary>
    /// A null inside the file's list is kept as an element until Unwrap drops it. A null in place
    /// of the whole list fails the read, since DecorationJson respects nullable annotations.
    /// </summary>
    public List<DecorationObjectDataSandboxWrapper?> DecorationObjects { get; set; } = [];

    public FloorTextureData? FloorTextureData { get; set; }

    public Vector3 FloorPosition { get; set; }

    public Vector3[] RiverPoints { get; set; } = [];

    public Box ShadowOOB { get; set; } = Box.Infinite;

    public EPaletteType PaletteType { get; set; }

    public static LevelDecorationDataSandboxWrapper GetLDDWrapper(LevelDecorationData? ldd) => ldd == null ? new() : new()
    {
        DecorationObjects = [.. ldd.DecorationObjects.Select(item => new DecorationObjectDataSandboxWrapper(item))],
        FloorTextureData = ldd.FloorTextureData,
        FloorPosition = ldd.FloorPosition,
        RiverPoints = ldd.RiverPoints,
        ShadowOOB = ldd.ShadowOOB,
        PaletteType = ldd.PaletteType,
    };

    /// <summary>The record again. A decoration that cannot be built is left out, and a floor gives way to the default.</summary>
    public LevelDecorationData GetLevelDecorationData(SandboxSerializationData? ssd)
    {
        if (ssd == null)
        {
            Log.Info("LDDSW Error: missing serialization data reference!");
            return new LevelDecorationData();
        }

        // One unusable number gives up the whole stored floor. The palette is set after the
        // choice, so that the default floor gets it too, and a palette number that the dictionary
        // lacks causes no exception.
        FloorTextureData floor = FloorTextureData is { } stored && IsUsable(stored) ? stored : new FloorTextureData();
        floor.Palette = ssd.PaletteDictionary.GetValueOrDefault(PaletteType);
        return new LevelDecorationData
        {
            DecorationObjects = [.. DecorationObjects.Select(item => Unwrap(item, ssd)).OfType<DecorationObjectData>()],
            FloorTextureData = floor,
            FloorPosition = IsUsable(FloorPosition.AsVector4()) ? FloorPosition : Vector3.Zero,
            RiverPoints = RiverPoints,
            ShadowOOB = ShadowOOB,
            PaletteType = PaletteType,
        };
    }

    private static DecorationObjectData? Unwrap(DecorationObjectDataSandboxWrapper? item, SandboxSerializationData ssd)
    {
        // A rotation of four zeros is no rotation and cannot be normalised, so it is refused. It
        // arises from "Rotation":{}, where the converter reads the missing letters as 0, while a
        // decoration with no Rotation member at all keeps the identity and passes.
        if (item != null && ssd.DecorationPrefabDataDictionary.TryGetValue(item.DecorationPrefabType, out var template)
            && IsUsable(item.Position.AsVector4(), item.Scale.AsVector4(), item.Rotation.AsVector4()) && item.Rotation != default)
        {
            return new DecorationObjectData(item.Position, item.Rotation, item.Scale, template);
        }

        Log.Warning($"A decoration of kind {item?.DecorationPrefabType} is unknown or has unusable values, and is left out.");
        return null;
    }

    private static bool IsUsable(FloorTextureData floor) => floor.Offsets.All(IsUsable) && IsUsable(
        floor.GlobalTilingOffset,
        floor.PerlinTilingOffset,
        new Vector4(floor.WaterThreshold, floor.GlobalTilings, floor.Rotation, floor.GlobalOffsets),
        new Vector4(floor.ColorNoiseScale, floor.ColorDistortionScale, floor.DistortionStrength, floor.EdgeWidth),
        new Vector4(floor.WhiteNoiseOffset, floor.BlackNoiseOffset.X, floor.BlackNoiseOffset.Y));

    private static bool IsUsable(float value) => MathF.Abs(value) <= LARGEST;

    private static bool IsUsable(params ReadOnlySpan<Vector4> values)
    {
        foreach (Vector4 value in values)
        {
            // Negating "at most" also refuses NaN, for which <= is false; a test for "greater
            // than" would let it through. So 1000000 passes, while 1000001, infinity and NaN do
            // not.
            if (!Vector4.LessThanOrEqualAll(Vector4.Abs(value), new Vector4(LARGEST)))
                return false;
        }

        return true;
    }
}
