/*
 * Holds one set of materials that the views of a level share, so that pieces of a kind look alike.
 * The constructor fills the set from the fallback palette, and CopyMaterials builds it anew from
 * another. Plain stands apart: it is made once and keeps its look through palette changes.
 */
namespace Tolvane.Game.Visuals;

/// <summary>The materials that the pieces of one level share, tinted from its palette.</summary>
public sealed class BoardMaterials
{
    public const int METAL_RENDER_QUEUE = 1900;
    public const int WOOD_RENDER_QUEUE = 1400;

    private const float HINT_OPACITY = 0.62f;

    public BoardMaterials() => CopyMaterials(Palettes.Fallback);

    public Material MatMetalCopy { get; private set; } = null!;
    public Material MatWoodCopy { get; private set; } = null!;
    public Material MatIndestructibleCopy { get; private set; } = null!;
    public Material MatHintTileCopy { get; private set; } = null!;
    public Material MatPlatformCopy { get; private set; } = null!;
    public Material MatPlatform2Copy { get; private set; } = null!;
    public Material MatPassengerCopy { get; private set; } = null!;
    public Material MatLocomotive_L0_Copy { get; private set; } = null!;
    public Material MatLocomotive_L1_Copy { get; private set; } = null!;
    public Material Steam { get; private set; } = null!;
    public Material Crash { get; private set; } = null!;

    /// <summary>For what has no colour from the palette.</summary>
    public Material Plain { get; } = Material.Toon();

    /// <summary>
    /// Kept for views that need a bare colour and not a material, as the number on a station's sign
    /// does.
    /// </summary>
    public WorldPalette Palette { get; private set; } = null!;

    /// <summary>
    /// Makes new materials and does not retint the old ones. A renderer that already holds one
    /// keeps the former colours until it is given the new material, so views on the board must be
    /// painted again after this call.
    /// </summary>
    public void CopyMaterials(WorldPalette palette)
    {
        Palette = palette;
        // Metal and ordinary wood take the same channels and differ only in their queue.
        MatMetalCopy = Track(palette.RailDefaultChannels, METAL_RENDER_QUEUE);
        MatWoodCopy = Track(palette.RailDefaultChannels, WOOD_RENDER_QUEUE);
        MatIndestructibleCopy = Track(palette.RailPlankIndestructibleChannels, WOOD_RENDER_QUEUE);
        MatHintTileCopy = Material.Unlit();
        (MatHintTileCopy.IsTwoSided, MatHintTileCopy.Color) = (false, palette.HintColor.WithAlpha(HINT_OPACITY));
        MatPlatformCopy = Assembling.Toon(palette.StationChannels);
        MatPlatform2Copy = Assembling.Toon(palette.StationChannels2);
        MatPassengerCopy = Assembling.Toon(palette.PassengerChannels);
        MatLocomotive_L0_Copy = Assembling.Toon(palette.CarChannels);
        MatLocomotive_L1_Copy = Assembling.Toon(palette.CarChannels2);
        Steam = Assembling.Toon(palette.LocomotiveSteamChannels);
        Steam.HasOutline = false;
        Crash = Assembling.Toon(palette.CarCrashVFXChannels);
    }

    /// <summary>
    /// Locomotive 0 has the first material, and any other ID falls to the second; Locomotive
    /// follows the same rule.
    /// </summary>
    public Material Platform(int locomotiveID) => locomotiveID == 0 ? MatPlatformCopy : MatPlatform2Copy;

    public Material Locomotive(int locomotiveID) => locomotiveID == 0 ? MatLocomotive_L0_Copy : MatLocomotive_L1_Copy;

    /// <summary>
    /// Track pieces are drawn without an outline. The queue is set on each new material, so metal
    /// and wood keep their separate places after a palette change.
    /// </summary>
    private static Material Track(Palette_ColorChannels channels, int queue)
    {
        Material material = Assembling.Toon(channels);
        (material.HasOutline, material.Queue) = (false, queue);
        return material;
    }
}
