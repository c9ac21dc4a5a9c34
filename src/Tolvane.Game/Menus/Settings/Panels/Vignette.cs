/*
 * Composes one static drawing of hills, pines and a train of two cars and an engine on a rail.
 * Pines and wheels take their heights from RAIL, while cars and the engine are drawn around x = 0
 * and then shifted into place.
 */
using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Menus;

/// <summary>A train among hills, printed faintly on the paper at the foot of a panel that has room to spare.</summary>
internal static class Vignette
{
    private const float WIDTH = 1160;
    private const float HEIGHT = 280;
    private const float RAIL = 240;
    /// <summary>
    /// Sleepers start at 8 + 40 * i, so the last (i = 28) runs from 1128 to 1152, within the width
    /// of 1160.
    /// </summary>
    private const int SLEEPERS = 29;

    public static readonly Drawing Drawing = new(WIDTH, HEIGHT, Group(
            Path("M0 190C90 120 200 110 320 170S520 210 640 160 900 60 1160 180V280H0z").Fill(Theme.PAPER),
            Circle(130, 60, 36).Fill(Theme.PAPER),
            Pine(90, 1), Pine(160, 0.7f), Pine(1000, 0.8f), Pine(1075, 1.1f),
            Car(330), Car(480), Engine(630),
            Group(Circle(730, 84, 14), Circle(696, 56, 20), Circle(644, 36, 26)).Fill(Theme.PAPER),
            Rectangle(0, RAIL, WIDTH, 8, 4).Fill(Theme.RULE),
            Group(Enumerable.Range(0, SLEEPERS).Select(i => Rectangle(8 + 40 * i, RAIL + 11, 24, 8, 3))).Fill(Theme.RULE))
        .Clip(Rectangle(0, 0, WIDTH, HEIGHT, 24)));

    /// <summary>
    /// At size 1 the lower crown has its foot at 220 and the upper at 186. The trunk does not
    /// scale, so a tree of any size stands on the rail.
    /// </summary>
    private static Figure Pine(float x, float size) =>
        Group(Rectangle(x - 5, RAIL - 24, 10, 24), Crown(x, RAIL - 20, 34 * size), Crown(x, RAIL - 20 - 34 * size, 26 * size))
            .Fill(Theme.RULE);

    /// <summary>
    /// Invariant formatting keeps the decimal point; a culture's comma would break up the path's
    /// numbers.
    /// </summary>
    private static Figure Crown(float x, float foot, float reach) =>
        Path(FormattableString.Invariant($"M{x - reach} {foot}h{2 * reach}l{-reach} {-1.9f * reach}z"));

    /// <summary>
    /// The bar from 128 to 154 links to the next vehicle, which starts 150 further on.
    /// </summary>
    private static Figure Car(float x) => Group(
        Group(Rectangle(0, 152, 132, 64, 10), Rectangle(-6, 142, 144, 14, 7), Rectangle(128, 200, 26, 7)).Fill(Theme.RULE),
        Group(Rectangle(16, 164, 26, 24, 6), Rectangle(53, 164, 26, 24, 6), Rectangle(90, 164, 26, 24, 6)).Fill(Theme.CREAM),
        Wheel(32, 17), Wheel(100, 17)).At(x, 0);

    private static Figure Engine(float x) => Group(
        Group(Rectangle(0, 130, 68, 86, 10), Rectangle(-8, 120, 84, 14, 7), Rectangle(50, 160, 116, 56, 24),
            Rectangle(118, 120, 24, 48, 4), Rectangle(111, 112, 38, 14, 6), Circle(94, 162, 13),
            Path("M150 204h12l22 28h-34z")).Fill(Theme.RULE),
        Rectangle(16, 144, 36, 28, 6).Fill(Theme.CREAM),
        Wheel(36, 26), Wheel(92, 17), Wheel(132, 17)).At(x, 0);

    /// <summary>
    /// The centre lies one radius above RAIL, so wheels of 17 and 26 both touch it.
    /// </summary>
    private static Figure Wheel(float x, float radius) => Group(
        Circle(x, RAIL - radius, radius).Fill(Theme.RULE).Stroke(Theme.PAPER, 4), Circle(x, RAIL - radius, 5).Fill(Theme.CREAM));
}
