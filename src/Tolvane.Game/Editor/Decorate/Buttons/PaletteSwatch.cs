/*
 * Draws a palette as a square of sea with a three-banded island and a locomotive, all from vector
 * figures. Of composes the whole picture and Engine supplies the locomotive in the palette's car
 * colours.
 */
using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Editor;

/// <summary>A palette's picture: a little island in its colours, with a locomotive on it.</summary>
public static class PaletteSwatch
{
    private const float SIDE = 80;
    private const string ISLAND = "M-33 2C-35-14-22-25-4-24 6-23 12-27 22-21 34-14 35 0 31 10 27 22 12 25 0 23-14 26-31 18-33 2z";
    private const string ENGINE = "M-17 4v-21h14v9h11v-8h6v8h1a3 3 0 0 1 3 3v9z";

    public static Drawing Of(WorldPalette palette)
    {
        Figure sea = Rectangle(0, 0, SIDE, SIDE, 17);
        Color[] bands = palette.FloorColors;
        // One outline at three sizes, largest first, coloured from the last, middle and first
        // floor colours. Four colours give indexes 3, 2 and 0; a single colour serves for all
        // three, and an empty array throws.
        Figure island = Group(
            Path(ISLAND).At(0, 2).Fill(bands[^1]).Outline(palette.OceanWaveColor, 2),
            Path(ISLAND).Scaled(0.86f).Fill(bands[bands.Length / 2]),
            Path(ISLAND).Scaled(0.7f).At(0, -1).Fill(bands[0]));
        // Island and engine are drawn about their own origin, then moved together to (40, 43).
        return new Drawing(SIDE, SIDE, sea.Fill(palette.OceanColor), Group(island, Engine(palette).At(0, -1)).At(SIDE / 2, 43));
    }

    private static Figure Engine(WorldPalette palette)
    {
        (Color body, Color trim) = (palette.CarChannels.RChannel, palette.CarChannels.GChannel);
        return Group(
            Path(ENGINE).Fill(body).Outline(Theme.Deepen(body, 0.45f), 1.2f),
            Rectangle(-19.5f, -20, 19, 4, 2).Fill(trim),
            Rectangle(-13.5f, -13, 7, 6, 1.5f).Fill(Theme.CREAM),
            Group(Circle(-9, 5, 4.5f), Circle(3, 6, 3.5f), Circle(12, 6, 3.5f)).Fill(Theme.INK));
    }
}
