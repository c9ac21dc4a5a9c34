using Tolvane.Game.Puzzle;

namespace Tolvane.Bench;

/// <summary>Times the rules alone: eight cars that circle a 12×12 board, over plates, stations and swap tiles.</summary>
public static class SimulationBench
{
    private const int SIZE = 12;
    private const int CARS = 8;
    // Enough ticks in a sample that the floor after it, which leaves the processor's caches cold, weighs little.
    private const int TICKS_PER_SAMPLE = 1000;
    private const int WARM_UP_SAMPLES = 200;
    private const int ROUNDS = 4;
    private const int SAMPLES_IN_A_ROUND = 20;

    public static IEnumerable<Result> Measure(Bench bench)
    {
        using var board = new HeadlessRun(Circuit());
        Samples.Of(WARM_UP_SAMPLES, RunTicks);
        Rounds ticks = bench.Measure("simulation", ROUNDS, SAMPLES_IN_A_ROUND, RunTicks);
        if (board.Level.Cars.Exists(car => car.IsPermanentlyStopped))
            throw new InvalidOperationException("A car has stopped, so the ticks were too cheap.");

        return [new Result("simulation_tick", ticks.InFloors(50) / TICKS_PER_SAMPLE, "floors", 0.02)];

        void RunTicks()
        {
            for (int tick = 0; tick < TICKS_PER_SAMPLE; tick++)
                board.Level.Simulation.RunTick();
        }
    }

    private static LevelData Circuit()
    {
        string field = string.Concat(Enumerable.Repeat("-;", SIZE - 3));
        string[] rows =
        [
            "R?;R;R;R;R;R;R;R;R;R;R;R?,3;",
            .. Enumerable.Repeat($"R,1;B;{field}R,1;", SIZE - 2),
            "R?,1;R;C;R;R;P;R;S,,,9;R;C,,1;R;R?,2;",
        ];
        return new LevelData
        {
            Level = string.Join('\n', rows),
            Cars = [.. Enumerable.Range(0, CARS).Select(id => new CarData { CarID = id, InitialPosition = (CARS - id, 0) })],
        };
    }
}
