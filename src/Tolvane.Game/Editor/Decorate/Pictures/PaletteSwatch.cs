using Tolvane.Game.Visuals;
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Editor;

/// <summary>What a palette is known by: a little island in its colours, and the thing that grows most in its world.</summary>
public static class PaletteSwatch
{
    private const float SIDE = 80;
    private const string ISLAND = "M-35 2C-37-12-23-21-4-20 6-19 13-23 23-18 36-12 37 0 33 9 28 19 13 22 0 20-15 23-33 16-35 2z";

    public static Drawing Of(WorldPalette palette)
    {
        Color[] bands = palette.FloorColors;
        Figure island = Group(
            Path(ISLAND).At(0, 1).Fill(bands[^1]).Outline(palette.OceanWaveColor, 1.5f),
            Path(ISLAND).Scaled(0.86f).At(0, -1).Fill(bands[bands.Length / 2]),
            Path(ISLAND).Scaled(0.62f).At(0, -2).Fill(bands[0]));
        return new Drawing(SIDE, SIDE, Rectangle(0, 0, SIDE, SIDE, 16).Fill(palette.OceanColor), island.At(SIDE / 2, 52));
    }

    public static EDecorationItemType EmblemOf(WorldPalette palette) =>
        palette.DecorationPasses.First(pass => pass.Role == EPassRole.Grove).Objects[0].Item;
}
