using System.Diagnostics;
using Tolvane.Game.App;
using Tolvane.Game.Menus;
using Tolvane.Game.Puzzle;

namespace Tolvane.Bench;

/// <summary>
/// The processor time of the whole process while nobody touches the game, run in real time at its own pace as the
/// program runs it, in percent of one core: over ten seconds in each pass, of which the median counts. Only ambient
/// motion is left: the map's boat, waves and the mark on a stop, a level's foam, steam and markers, and in the editor
/// nothing.
/// </summary>
public static class IdleCases
{
    /// <summary>Past the calm after which the game rests, and the averages by which it picks its rates.</summary>
    private static readonly TimeSpan SETTLING = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan MEASURED = TimeSpan.FromSeconds(10);

    /// <summary>A level of the first world without a tutorial, whose hand would keep moving.</summary>
    private const string LEVEL = "LVL_4_rails";

    private const double FOCUSED_LIMIT = 25;
    private const double UNFOCUSED_LIMIT = 5;

    public static IEnumerable<Result> Measure(Bench bench)
    {
        // The map opens on the world of the level last played, and marks that level's stop unless the pointer was used,
        // so the cases before would leave another world or no mark in each pass: it is shown as just after a start
        // from the level measured next, whose mark pulses.
        bench.Host.HasFocus = true;
        AppManager.Instance.Save.LastPlayed = LEVEL;
        AppManager.Instance.Save.LastWorld = LevelSelectData.Shipped.FirstWorld!.Name;
        bench.Open(SceneNames.MENU);
        UILevelSelectPanel map = AppManager.Instance.Menu!.UIMgr.LevelSelectPanel;
        map.SetLastValidButton(null);
        map.ButtonSelectionMarker.AssignButton(map.GetLastValidLevel(), playAudio: false);
        yield return AtRest(bench, "idle_map_cpu", FOCUSED_LIMIT);

        bench.Open(SceneNames.GAME);
        LevelCases.Load(bench, LevelSelectData.Shipped.FirstWorld!.GetAllLevels().First(level => level.Name == LEVEL));
        yield return AtRest(bench, "idle_level_cpu", FOCUSED_LIMIT);
        bench.Host.HasFocus = false;
        yield return AtRest(bench, "unfocused_cpu", UNFOCUSED_LIMIT);
        bench.Host.HasFocus = true;

        bench.Open(SceneNames.SANDBOX);
        yield return AtRest(bench, "idle_editor_cpu", FOCUSED_LIMIT);
        bench.Host.HasFocus = null;
    }

    private static Result AtRest(Bench bench, string name, double limit)
    {
        bench.Host.RunPaced(SETTLING);
        using var process = Process.GetCurrentProcess();
        (TimeSpan before, long start) = (process.TotalProcessorTime, Stopwatch.GetTimestamp());
        bench.Host.RunPaced(MEASURED);
        process.Refresh();
        List<double> percents = bench.GatheredOf(name);
        percents.Add(100 * (process.TotalProcessorTime - before) / Stopwatch.GetElapsedTime(start));
        return new Result(name, Rounds.Median(percents), "%", limit);
    }
}
