namespace Tolvane.Game.Visuals;

/// <summary>Turns the kind numbers that user levels store back into palettes and item templates.</summary>
public sealed class SandboxSerializationData(
    IReadOnlyDictionary<EPaletteType, WorldPalette> palettes,
    IReadOnlyDictionary<EDecorationItemType, DecorationTemplate> decorations)
{
    private static readonly Lazy<SandboxSerializationData> SHIPPED =
        new(() => new(Palettes.Types.ToDictionary(type => type, Palettes.Get), DecorationCatalogue.Templates));

    /// <summary>The tables of everything that ships with the game.</summary>
    public static SandboxSerializationData Shipped => SHIPPED.Value;

    public IReadOnlyDictionary<EPaletteType, WorldPalette> PaletteDictionary { get; } = palettes;

    public IReadOnlyDictionary<EDecorationItemType, DecorationTemplate> DecorationPrefabDataDictionary { get; } = decorations;
}
