using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>A state of the game scene, with short ways to the services and the scene's modules.</summary>
public abstract class ALevelState(EStateID id) : AGameState(id)
{
    protected static AppManager App => AppManager.Instance;

    protected static InputManager Input => App.Input;

    protected static AudioManager Audio => App.Audio;

    protected static VibrationsManager Vibrations => App.Vibrations;

    protected static GameManager Game => App.Game!;

    protected static CameraManager CameraMgr => Game.CameraMgr;

    protected static LevelManager LevelMgr => Game.LevelMgr;

    protected static GameUIManager UI => Game.UIMgr;

    protected static ActionManager ActionManager => Game.ActionManager;

    /// <summary>The level on screen. There is one for as long as the play state is current.</summary>
    protected static Level Level => LevelMgr.CurrentLevel!;

    protected static bool WasPressed(int action) => Input.Player.WasPressed(action);
}
