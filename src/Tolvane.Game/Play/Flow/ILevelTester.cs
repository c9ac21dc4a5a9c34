namespace Tolvane.Game.Play;

/// <summary>
/// The editor, as the game scene sees it while a level is tried out over it: it is told when play and building begin,
/// keeps the top edge of the window for its bar, and knows whether the last run solved the level.
/// </summary>
public interface ILevelTester
{
    /// <summary>Whether the run that has ended solved the level.</summary>
    bool CurrentLevelSolveState { get; }

    /// <summary>How far down the window the editor's bar reaches, in pixels.</summary>
    float TopBarPixels { get; }

    void LevelPlayStateEnter();

    void EnterLevelPlayBuildRailState();
}
