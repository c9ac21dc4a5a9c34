namespace Tolvane.Game.Puzzle;

/// <summary>Why a solution was refused or a test run failed; <see cref="Unknown"/> also stands for no failure.</summary>
public enum EFailCode
{
    Unknown,
    NormalFail,
    Loop,
    NoSolution,
    TileInconsistency,
    TileCountError,
    SizeInconsistency,
}
