namespace Tolvane.Game.Puzzle;

/// <summary>
/// A level built without models or sound, to be run as fast as the rules go. It needs a running engine, such as a
/// <see cref="HeadlessHost"/>, which frees the objects of a disposed run in its next frame.
/// </summary>
public sealed class HeadlessRun : IDisposable
{
    private readonly SceneObject m_Root = new(nameof(HeadlessRun));

    public HeadlessRun(LevelData data)
    {
        Builder = new LevelBuilder(new TileList(), palette: null);
        Level = Builder.GenerateLevel(data, m_Root.Transform);
    }

    public Level Level { get; }

    /// <summary>For laying single tiles between runs.</summary>
    public LevelBuilder Builder { get; }

    /// <summary>Runs a level's stored solution; null when that may not be laid.</summary>
    public static RunReport? OfSolution(LevelData data, int maxTicks)
    {
        using var run = new HeadlessRun(data);
        return run.Lay(data.LevelSolution) ? run.Run(maxTicks) : null;
    }

    public bool Lay(string? solution) => new SolutionLoader(Level, Builder).LoadSolution(solution, out _);

    /// <summary>Runs the board as it stands, from the start; the cars stay where the run leaves them.</summary>
    public RunReport Run(int maxTicks) => Run(maxTicks, Level.Simulation.RunTick);

    /// <summary>Like <see cref="Run(int)"/>, with the caller's own way of moving the simulation on by a tick or less.</summary>
    public RunReport Run(int maxTicks, Func<ERunOutcome> advance)
    {
        Level.ResetPlayExecution();
        Level.Simulation.Reset();

        CarReport[] reports = [.. Level.Cars.Select(_ => new CarReport())];
        ERunOutcome outcome = ERunOutcome.Undecided;
        while (outcome == ERunOutcome.Undecided && Level.Simulation.TickCount < maxTicks)
        {
            outcome = advance();
            for (int i = 0; i < reports.Length; i++)
                Note(Level.Cars[i], reports[i], Level.Simulation.TickCount);
        }

        return new RunReport(outcome, Level.Simulation.TickCount, reports);
    }

    public void Dispose() => m_Root.DestroyNow();

    private static void Note(Car car, CarReport report, int tick)
    {
        // A car that makes room for the next leaves its locomotive's tile within the tick in which it reached it.
        Int2? cell = (car.CurrentTile ?? car.LocomotiveConnectionAnimationRun?.Locomotive)?.Position;
        if (cell is { } now && now != (report.Cells is [.., var last] ? last.Cell : car.Data.InitialPosition))
            report.Cells.Add((tick, now));
        report.Docked ??= car.IsDocked ? tick : null;
        report.Crashed ??= car.IsCrashed ? tick : null;
    }
}
