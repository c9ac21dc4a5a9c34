namespace Tolvane.Game.Puzzle;

/// <summary>Where one car went in a run, by tick.</summary>
public sealed class CarReport
{
    /// <summary>Each tile that became the car's own after the start.</summary>
    public List<(int Tick, Int2 Cell)> Cells { get; } = [];

    public int? Docked { get; set; }

    public int? Crashed { get; set; }
}

/// <summary>How a run ended, in which tick, and where its cars went. An undecided run has used all its ticks.</summary>
public sealed record RunReport(ERunOutcome Outcome, int Ticks, IReadOnlyList<CarReport> Cars);
