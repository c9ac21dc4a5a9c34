using Tolvane.Game.Puzzle;

namespace Tolvane.Bench;

/// <summary>Times the rules alone: eight cars that circle a 12×12 board, over plates, stations and swap tiles.</summary>
public static class SimulationBench
{
    private const int SIZE = 12;
    private const int CARS = 8;
    private const int TICKS_PER_SAMPLE = 100;
    private const int WARM_UP_SAMPLES = 2000;
    private const int SAMPLES = 500;

    public static IEnumerable<Result> Measure(Bench bench)
    {
        using var board = new HeadlessRun(Circuit());
        Samples.Of(WARM_UP_SAMPLES, RunTicks);
        double milliseconds = Samples.Of(SAMPLES, RunTicks).Milliseconds(50) / TICKS_PER_SAMPLE;
        if (board.Level.Cars.Exists(car => car.IsPermanentlyStopped))
            throw new InvalidOperationException("A car has stopped, so the ticks were too cheap.");

        return [bench.InFloors("simulation_tick", milliseconds)];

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
