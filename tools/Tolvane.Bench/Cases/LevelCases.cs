using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Bench;

/// <summary>Loading and running a busy level in the real game, at the default quality.</summary>
public static class LevelCases
{
    private const int LOADS = 5;
    private const int SETTLING_FRAMES = 240;
    private const int RUNNING_FRAMES = 1000;
    private const int REDRAWN_FRAMES = 100;

    private static GameManager Game => AppManager.Instance.Game!;

    public static IEnumerable<Result> Measure(Bench bench)
    {
        bench.Open(SceneNames.GAME);

        var loads = new Samples();
        while (loads.Count < LOADS)
            loads.Take(() => Load(bench, BusyLevel.Create()));
        yield return bench.InFloors("level_load", loads.Milliseconds(50));

        Samples.Of(SETTLING_FRAMES, bench.RunFrame);
        Game.Flow.EDITOR_ExecuteLevel(runHandleUpdate: true);
        Samples.Of(SETTLING_FRAMES, bench.RunFrame);
        var running = Samples.Of(RUNNING_FRAMES, bench.RunFrame);
        EnsureAllCarsRun();
        yield return bench.InFloors("level_frame_median", running.Milliseconds(50));
        yield return bench.InFloors("level_frame_p99", running.Milliseconds(99));
        yield return new Result("level_frame_bytes", running.MedianBytes, "bytes");

        // What a frame costs while the camera moves, when nothing of the last picture can be kept.
        var redrawn = Samples.Of(REDRAWN_FRAMES, () =>
        {
            Graphics.Globals.Set("_Redraw", Clock.FrameCount);
            bench.RunFrame();
        });
        yield return bench.InFloors("level_redraw_median", redrawn.Milliseconds(50));
    }

    /// <summary>From the request until the last shadow map has been drawn.</summary>
    public static void Load(Bench bench, LevelData level)
    {
        Game.Flow.SafeLoadLevel(level, isTesting: false);
        for (int frame = 0; frame <= ShadowManager.SHADOW_UPDATE_DELAY; frame++)
            bench.RunFrame();
        if (Game.LevelMgr.CurrentLevel?.Data != level)
            throw new InvalidOperationException("The level did not load.");
    }

    private static void EnsureAllCarsRun()
    {
        if (!Game.LevelMgr.CurrentLevel!.Cars.All(car => car.CanMove && car.CurrentAction != null))
            throw new InvalidOperationException("The cars are not running, so the frames say nothing.");
    }
}
