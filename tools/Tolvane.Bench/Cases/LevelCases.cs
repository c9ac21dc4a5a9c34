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
    private const int RUNNING_ROUNDS = 4;
    private const int REDRAWN_ROUNDS = 2;

    /// <summary>The frames of a round: a hundred, so that its 99th percentile is not its worst frame.</summary>
    public const int FRAMES_IN_A_ROUND = 100;

    /// <summary>A load takes a hundred floors or more; the twenty after it make its round's floor.</summary>
    public const int FLOORS_AFTER_A_LOAD = 20;

    private static GameManager Game => AppManager.Instance.Game!;

    public static IEnumerable<Result> Measure(Bench bench)
    {
        bench.Open(SceneNames.GAME);

        Rounds loads = bench.Measure("level_loads", LOADS, 1, () => Load(bench, BusyLevel.Create()), FLOORS_AFTER_A_LOAD);
        yield return Bench.InFloors("level_load", loads, 50, limit: 400);

        // Before the run, while the player builds and the camera may be dragged.
        Samples.Of(SETTLING_FRAMES, bench.RunFrame);
        Rounds panning = Panning.Measure(bench, "level_pan", () => Game.CameraMgr.MainCamera.Transform.Position);
        yield return Bench.InFloorsOfRepeats("level_pan_frame_p99", panning, 99, limit: 14);

        Samples.Of(SETTLING_FRAMES, bench.RunFrame);
        Game.Flow.EDITOR_ExecuteLevel(runHandleUpdate: true);
        Samples.Of(SETTLING_FRAMES, bench.RunFrame);
        Rounds running = bench.Measure("level_running", RUNNING_ROUNDS, FRAMES_IN_A_ROUND, bench.RunFrame);
        EnsureAllCarsRun();
        yield return Bench.InFloors("level_frame_median", running, 50, limit: 12);
        // Each pass loads the level again and runs it the same way, so its frames repeat those of the pass before.
        yield return Bench.InFloorsOfRepeats("level_frame_p99", running, 99, limit: 18, roundsApart: RUNNING_ROUNDS);
        yield return new Result("level_frame_bytes", running.MedianBytes, "bytes", Limit: 0);

        // What a frame costs while the camera moves, when nothing of the last picture can be kept.
        Rounds redrawn = bench.Measure("level_redrawn", REDRAWN_ROUNDS, FRAMES_IN_A_ROUND / 5, () =>
        {
            Graphics.Globals.Set("_Redraw", Clock.FrameCount);
            bench.RunFrame();
        });
        yield return Bench.InFloors("level_redraw_median", redrawn, 50, limit: 12);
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
