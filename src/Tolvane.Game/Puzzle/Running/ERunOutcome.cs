namespace Tolvane.Game.Puzzle;

/// <summary>How a run stands after a tick.</summary>
public enum ERunOutcome
{
    Undecided,
    Won,
    Lost,
}
