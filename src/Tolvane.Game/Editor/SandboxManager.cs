using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

// PENDING(editor): only what the rest of the game uses.
/// <summary>The root of the editor scene.</summary>
public sealed class SandboxManager : ASceneManager
{
    public required CameraManager CameraManager { get; init; }

    public AEvent OnLevelPlayEntered { get; } = new();

    public AEvent OnLevelBuildEntered { get; } = new();

    public bool CurrentLevelSolveState { get; set; }

    public void LevelPlayStateEnter() => OnLevelPlayEntered.Invoke();

    public void EnterLevelPlayBuildRailState() => OnLevelBuildEntered.Invoke();

    protected override void HandleCreated() => AppManager.Instance.RegisterSandbox(this);

    protected override void HandleInitialization() { }

    protected override void HandleUninitialization() { }
}
