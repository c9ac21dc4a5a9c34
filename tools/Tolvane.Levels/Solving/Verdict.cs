namespace Tolvane.Levels;

/// <summary>What the solver found out about a level.</summary>
/// <param name="Best">The tidiest solution with the fewest rails that the game has won; null when none was found.</param>
/// <param name="RuledOut">No solution has this many rails or fewer; -1 when not even 0 was searched through.</param>
/// <param name="Ways">How many different layouts win with the rails of <paramref name="Best"/>.</param>
/// <param name="Effort">The forks that the search followed up.</param>
public sealed record Verdict(Solution? Best, bool RanOutOfTime, int RuledOut, int Ways, long Effort)
{
    public override string ToString() => FormattableString.Invariant(this switch
    {
        { Best: { } best } => $"{best.Rails} rails, the proven minimum ({Ways} layouts, effort {Effort})",
        { RanOutOfTime: true } => $"out of time; it needs more than {RuledOut} rails (effort {Effort})",
        _ => (FormattableString)$"proven unsolvable (effort {Effort})",
    });
}
