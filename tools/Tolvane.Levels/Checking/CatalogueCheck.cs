/*
 * Goes through a catalogue's levels in order and gathers their faults as text. FindFaults compares
 * name and shape with the levels before, then has FindPuzzleFaults play the stored solution, play
 * the level without rails and run the solver. The verdicts stay in Verdicts for the caller, who
 * must therefore call FindFaults first.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>The rules that every level of a catalogue must keep, alone and among the others. It needs a running engine.</summary>
public sealed class CatalogueCheck(LevelSelectData catalogue, Action? afterEachLevel = null)
{
    private const string NAME_PREFIX = "LVL";
    private const int MAX_TICKS = 1000;

    private static readonly TimeSpan TIME_TO_SOLVE = TimeSpan.FromMinutes(1);

    public LevelData[] Levels { get; } = [.. catalogue.AllWorlds.SelectMany(world => world.GetAllLevels())];

    /// <summary>What the solver said of each level, once the faults have been looked for.</summary>
    public Dictionary<LevelData, Verdict> Verdicts { get; } = [];

    public List<string> FindFaults()
    {
        List<string> faults = [];
        Dictionary<string, LevelData> shapes = [];
        HashSet<string> names = [];
        foreach (LevelData level in Levels)
        {
            if (!level.Name.StartsWith(NAME_PREFIX, StringComparison.Ordinal) || !names.Add(level.Name))
                faults.Add($"{level}: its name must be unique and begin with {NAME_PREFIX}");
            try
            {
                string shape = BoardShape.Of(new Board(level));
                // The first level with a shape stays in the dictionary, so later copies are
                // reported against that one.
                if (!shapes.TryAdd(shape, level))
                    faults.Add($"{level}: it is {shapes[shape]} again, perhaps turned or mirrored");
                // FindPuzzleFaults runs while AddRange reads it, inside this try, so a
                // NotSupportedException thrown there reaches the catch below, and the faults found
                // until then are kept.
                faults.AddRange(FindPuzzleFaults(level).Select(fault => $"{level}: {fault}"));
            }
            catch (NotSupportedException tooMuch)
            {
                faults.Add($"{level}: {tooMuch.Message}");
            }

            afterEachLevel?.Invoke();
        }

        return faults;
    }

    private static bool IsWonAsItStands(LevelData level)
    {
        using var run = new HeadlessRun(level);
        return run.Run(MAX_TICKS).Outcome == ERunOutcome.Won;
    }

    private IEnumerable<string> FindPuzzleFaults(LevelData level)
    {
        // No run at all is a fault too, since null differs from Won.
        if (HeadlessRun.OfSolution(level, MAX_TICKS)?.Outcome != ERunOutcome.Won)
            yield return "its stored solution does not win within its budgets";
        if (IsWonAsItStands(level))
            yield return "it is won with no rails";
        if (level.LevelDecorationData == null)
            yield return "it has no scenery";

        using var timeLimit = new CancellationTokenSource(TIME_TO_SOLVE);
        Verdict verdict = Verdicts[level] = Solver.Solve(level, timeLimit.Token);
        // With 10 rails and a best of 8, spare is 2: right for a level that allows a faster
        // solution, wrong for one that rules it out. Without a best it is null, which fails both
        // tests.
        int? spare = level.RailCount - verdict.Best?.Rails;
        bool keepsItsPromise = level.NotPossibleFasterSolution ? spare == 0 : spare > 0;
        if (!keepsItsPromise)
        {
            string promise = level.NotPossibleFasterSolution ? "as the fewest" : "with some to spare";
            yield return $"it offers {level.RailCount} rails {promise}, but the solver says: {verdict}";
        }
    }
}
