namespace Tolvane.Game.Play;

// PENDING(play): delete this file.
public sealed class GameManager : ASceneManager
{
    public required CameraManager CameraMgr { get; init; }
    public required Puzzle.LevelManager LevelMgr { get; init; }
    public required GameFlow Flow { get; init; }
    protected override void HandleInitialization() { }
    protected override void HandleUninitialization() { }
}

public sealed class CameraManager { public Camera? Camera { get; init; } }

public sealed class GameFlow { public void SafeLoadLevel(Puzzle.LevelData? level = null, bool isTesting = false) { } }
