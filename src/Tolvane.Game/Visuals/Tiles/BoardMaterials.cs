namespace Tolvane.Game.Visuals;

/// <summary>The materials that the pieces of one level share, tinted from its palette.</summary>
public sealed class BoardMaterials
{
    public const int METAL_RENDER_QUEUE = 1900;
    public const int WOOD_RENDER_QUEUE = 1400;

    public BoardMaterials() => CopyMaterials(Palettes.Fallback);

    public Material Metal { get; private set; } = null!;
    public Material Wood { get; private set; } = null!;
    public Material Indestructible { get; private set; } = null!;
    public Material Passenger { get; private set; } = null!;
    public Material Steam { get; private set; } = null!;
    public Material Crash { get; private set; } = null!;

    /// <summary>For what has no colour from the palette.</summary>
    public Material Plain { get; } = Material.Toon();

    public WorldPalette Palette { get; private set; } = null!;

    public void CopyMaterials(WorldPalette palette)
    {
        Palette = palette;
        Metal = Track(palette.RailDefaultChannels, METAL_RENDER_QUEUE);
        Wood = Track(palette.RailDefaultChannels, WOOD_RENDER_QUEUE);
        Indestructible = Track(palette.RailPlankIndestructibleChannels, WOOD_RENDER_QUEUE);
        Passenger = Assembling.Toon(palette.PassengerChannels);
        Steam = Assembling.Toon(palette.LocomotiveSteamChannels);
        Steam.HasOutline = false;
        Crash = Assembling.Toon(palette.CarCrashVFXChannels);
    }

    public Material Platform(int locomotiveID) =>
        Assembling.Toon(locomotiveID == 0 ? Palette.StationChannels : Palette.StationChannels2);

    public Material Locomotive(int locomotiveID) =>
        Assembling.Toon(locomotiveID == 0 ? Palette.CarChannels : Palette.CarChannels2);

    private static Material Track(Palette_ColorChannels channels, int queue)
    {
        Material material = Assembling.Toon(channels);
        (material.HasOutline, material.Queue) = (false, queue);
        return material;
    }
}
