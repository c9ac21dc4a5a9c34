/*
 * Builds one shared drawing from the track, the lettering and the smoke, which Create wraps in a
 * new image on each call.
 */
using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Menus;

/// <summary>The game's name standing on a rail, under a few puffs of steam.</summary>
public static class Logo
{
    private const string NAME = "Tolvane";
    private const float WIDTH = 380;
    private const float HEIGHT = 132;
    private const float RAIL_Y = 104;

    public static Drawing Drawing { get; } = new(WIDTH, HEIGHT, Track(), Lettering(), Smoke()) { Bleed = 12 };

    public static UIImage Create() => Pieces.Image(Drawing).Named("Logo");

    /// <summary>
    /// Thirteen sleepers, 27.5 apart, run from 18 to 18 + 27.5 * 12 + 14 = 362, which leaves 18
    /// free at either end of the 380 width.
    /// </summary>
    private static Figure Track() => Group(
        Group(Enumerable.Range(0, 13).Select(i => Rectangle(18 + 27.5f * i, RAIL_Y + 2, 14, 18, 4)))
            .Fill("#D9A86C").Outline(Theme.INK, 3.5f),
        Rectangle(6, RAIL_Y, WIDTH - 12, 7, 3.5f).Fill("#EDE7EE").Outline(Theme.INK, 3.5f)).Shadow(Theme.SHADOW, 5, 0, 4);

    private static Figure Lettering()
    {
        Figure word = Text(NAME, LocalizedFontSettings.Shipped.DefaultFont, 90);
        // The same word is used twice: an ink copy 6 lower shows under the graded one as a thick
        // bottom edge.
        return Group(
            word.Fill(Theme.INK).Outline(Theme.INK, 7).At(0, 6),
            word.Fill(Pigment.Vertical(-24, 34, Color.White, Theme.CREAM, Theme.GOLD)).Outline(Theme.INK, 7)).At(WIDTH / 2, 60);
    }

    private static Figure Smoke() =>
        Group(Circle(222, 24, 7), Circle(246, 17, 9), Circle(276, 15, 12), Circle(292, 19, 9)).Fill(Color.White).Faded(0.95f);
}
