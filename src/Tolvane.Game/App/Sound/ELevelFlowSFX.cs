namespace Tolvane.Game.App;

/// <summary>The sounds that mark a level's beginning and end.</summary>
public enum ELevelFlowSFX
{
    LevelEnter,
    LevelExit,
    LevelComplete,
    LevelFail,
}
