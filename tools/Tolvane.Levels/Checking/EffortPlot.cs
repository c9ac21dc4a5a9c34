/*
 * Builds an SVG text from top to bottom: captions, a grid line for each power of ten, then the
 * worlds from left to right. Draw moves a left edge along from world to world and hands it to
 * DrawWorld, together with a function that turns a level into its height. Later elements cover
 * earlier ones, so the grid comes before the curves. Coordinates are formatted with the invariant
 * culture, so the machine's language does not change them.
 */
using System.Text;
using Tolvane.Game.Puzzle;
using static System.FormattableString;

namespace Tolvane.Levels;

/// <summary>Draws the solver's effort for each level, in the order of play and on a logarithmic scale, as SVG.</summary>
public static class EffortPlot
{
    /// <summary>
    /// The scale runs from 1 at BASE_LINE to 100,000 at TOP; a greater effort is drawn above the
    /// top line.
    /// </summary>
    private const int DECADES = 5;
    private const int DECADE_HEIGHT = 48;
    private const int LEVEL_WIDTH = 8;
    private const int MARGIN = 64;
    private const int TOP = 36;
    private const int BASE_LINE = TOP + DECADES * DECADE_HEIGHT;
    private const int CAPTION_WIDTH = 260;
    private const string INK = "#3b2f2f";
    private const string MAIN_COLOR = "#2f6f8f";
    private const string BONUS_COLOR = "#d9822b";

    public static string Draw(LevelSelectData catalogue, IReadOnlyDictionary<LevelData, Verdict> verdicts)
    {
        // Each world takes one column more than it has entries, which leaves a gap after it:
        // worlds of 10 and 12 end at 64 + 8 * (11 + 13) = 256.
        int right = MARGIN + LEVEL_WIDTH * catalogue.Worlds.Sum(world => world.Levels.Count + 1);
        StringBuilder svg = new StringBuilder()
            .AppendLine(Invariant($"<svg xmlns='http://www.w3.org/2000/svg' width='{right + TOP}' height='{BASE_LINE + TOP}'"))
            .AppendLine($"font-family='sans-serif' font-size='12' fill='{INK}'>")
            .AppendLine("<rect width='100%' height='100%' fill='#fffaf0'/>")
            .AppendLine(Caption(0, "Forks needed to prove the minimum", INK))
            .AppendLine(Caption(1, "Main levels", MAIN_COLOR))
            .AppendLine(Caption(2, "Bonus levels", BONUS_COLOR));
        for (int decade = 0; decade <= DECADES; decade++)
        {
            int y = BASE_LINE - decade * DECADE_HEIGHT;
            svg.AppendLine(Invariant($"<path d='M{MARGIN} {y}H{right}' stroke='#e4dccb'/>"))
                .AppendLine(Invariant($"<text x='{MARGIN - 6}' y='{y + 4}' text-anchor='end'>{Math.Pow(10, decade):N0}</text>"));
        }

        int left = MARGIN + LEVEL_WIDTH;
        foreach ((int index, WorldData world) in catalogue.Worlds.Index())
        {
            svg.AppendLine(Invariant($"<text x='{left}' y='{BASE_LINE + 20}'>World {index + 1}</text>"));
            DrawWorld(svg, world, left, level => HeightOf(verdicts.GetValueOrDefault(level)));
            left += LEVEL_WIDTH * (world.Levels.Count + 1);
        }

        return svg.AppendLine("</svg>").ToString();
    }

    private static string Caption(int place, string text, string color) =>
        Invariant($"<text x='{MARGIN + place * CAPTION_WIDTH}' y='20' fill='{color}'>{text}</text>");

    /// <summary>
    /// Y grows downwards in SVG, hence the subtraction: an effort of 1000 lies at 276 - 48 * 3 =
    /// 132. A level with no verdict, or an effort below 1, lies on the base line, as zero has no
    /// finite logarithm.
    /// </summary>
    private static double HeightOf(Verdict? verdict) => BASE_LINE - DECADE_HEIGHT * Math.Log10(Math.Max(verdict?.Effort ?? 0, 1));

    private static void DrawWorld(StringBuilder svg, WorldData world, int left, Func<LevelData, double> height)
    {
        IEnumerable<string> line =
            world.Levels.Select((entry, i) => Invariant($"{left + i * LEVEL_WIDTH},{height(entry.Level):0}"));
        // Drawn before the circles, so that it lies beneath them.
        svg.AppendLine($"<polyline points='{string.Join(' ', line)}' fill='none' stroke='{MAIN_COLOR}'/>");
        foreach ((int i, LevelCollectionData entry) in world.Levels.Index())
        {
            // Bonus levels share the column of their main level, and the line does not pass
            // through them.
            foreach (LevelData level in entry.BonusLevels.Prepend(entry.Level))
            {
                string color = level == entry.Level ? MAIN_COLOR : BONUS_COLOR;
                svg.AppendLine(Invariant($"<circle cx='{left + i * LEVEL_WIDTH}' cy='{height(level):0}' r='3' fill='{color}'/>"));
            }
        }
    }
}
