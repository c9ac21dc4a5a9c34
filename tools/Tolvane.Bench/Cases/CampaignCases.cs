using System.Diagnostics;
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Bench;

/// <summary>The shipped levels: memory over the first world and over many loads, and the frames of the heaviest level.</summary>
public static class CampaignCases
{
    private const int LEVELS_IN_A_ROUND = 20;
    private const int ROUNDS = 10;
    private const int LOADS = 5;
    private const int HEAVY_RUNS = 2;
    private const int SETTLING_FRAMES = 150;
    private const int LONGEST_LEVEL_IN_FRAMES = 5000;

    private static GameManager Game => AppManager.Instance.Game!;

    private static LevelData[] Levels => [.. LevelSelectData.Shipped.AllWorlds.SelectMany(world => world.GetAllLevels())];

    /// <summary>Must come before every other case, since a process has only one peak.</summary>
    public static IEnumerable<Result> MeasurePeak(Bench bench)
    {
        bench.Open(SceneNames.MENU, SETTLING_FRAMES);
        bench.Open(SceneNames.GAME);
        foreach (LevelData level in LevelSelectData.Shipped.FirstWorld!.GetAllLevels())
        {
            LevelCases.Load(bench, level);
            RunSolution(bench, frame => frame());
        }

        bench.Open(SceneNames.STORY, SETTLING_FRAMES);
        bench.Open(SceneNames.MENU, SETTLING_FRAMES);
        yield return new Result("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024), "MB", Limit: 600);
    }

    /// <summary>Each round loads the same levels, taken from all worlds, so that what grows is a leak and not a cache.</summary>
    public static IEnumerable<Result> MeasureGrowth(Bench bench)
    {
        bench.Open(SceneNames.GAME);
        LevelData[] round = [.. Levels.Chunk(Levels.Length / LEVELS_IN_A_ROUND).Take(LEVELS_IN_A_ROUND).Select(some => some[0])];
        double[] memory = [.. Enumerable.Range(0, ROUNDS).Select(_ => MemoryAfterRound())];
        yield return new Result("memory_growth_percent", (memory[^1] / memory[0] - 1) * 100, "%", Limit: 5);

        double MemoryAfterRound()
        {
            Array.ForEach(round, level => LevelCases.Load(bench, level));
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return Environment.WorkingSet;
        }
    }

    public static IEnumerable<Result> MeasureHeaviest(Bench bench)
    {
        bench.Open(SceneNames.GAME);

        // What moves is what is redrawn, so cars count first and scenery decides among equals.
        LevelData heaviest = Levels.MaxBy(level => (level.Cars.Count, level.LevelDecorationData?.DecorationObjects.Count))!;
        (Rounds loads, Rounds running) = (bench.RoundsOf("heaviest_loads"), bench.RoundsOf("heaviest_running"));
        for (int load = 0; load < LOADS; load++)
            loads.Next().Take(() => LevelCases.Load(bench, heaviest), LevelCases.FLOORS_AFTER_A_LOAD);
        for (int run = 0; run < HEAVY_RUNS; run++)
        {
            LevelCases.Load(bench, heaviest);
            Samples.Of(SETTLING_FRAMES, bench.RunFrame);
            Round round = running.Next();
            RunSolution(bench, frame => round.Take(frame));
        }

        yield return Bench.InFloors("heaviest_load", loads, 50, limit: 400);
        yield return Bench.InFloorsOfRepeats("heaviest_frame_median", running, 50, limit: 12);
        yield return Bench.InFloorsOfRepeats("heaviest_frame_p99", running, 99, limit: 18);
        yield return new Result("heaviest_frame_bytes", running.MedianBytes, "bytes", Limit: 0);
    }

    /// <summary>Runs the level's solution until it is won, each frame through the given way of running it.</summary>
    private static void RunSolution(Bench bench, Action<Action> run)
    {
        Game.LevelMgr.LoadLevelSolution(out _);
        bench.RunFrame();
        Game.Flow.EDITOR_ExecuteLevel(runHandleUpdate: true);
        for (int frame = 0; frame < LONGEST_LEVEL_IN_FRAMES && IsIn(EStateID.LevelPlayExecute); frame++)
            run(bench.RunFrame);
        if (!IsIn(EStateID.LevelPlayComplete))
            throw new InvalidOperationException($"{Game.LevelMgr.CurrentLevel?.Data.Name} was not won.");

        static bool IsIn(EStateID state) => Game.Flow.PlayState.FSM.CurrentStateId == (int)state;
    }
}
