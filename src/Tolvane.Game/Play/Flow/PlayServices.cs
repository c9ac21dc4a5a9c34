using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>
/// What the game scene's flow and states use: the app that owns the game's services, and the scene's modules. The scene's
/// builder makes it, and the flow hands it on to each of its states with itself.
/// </summary>
public sealed record PlayServices(
    AppManager App,
    CameraManager CameraMgr,
    LevelManager LevelMgr,
    GameUIManager UI,
    ActionManager ActionManager,
    SelectionMarker SelectionMarker,
    CloudsOverlay CloudsOverlay)
{
    /// <summary>The flow whose states these are, set by the flow as it hands them on.</summary>
    public GameFlow Flow { get; init; } = null!;
}
