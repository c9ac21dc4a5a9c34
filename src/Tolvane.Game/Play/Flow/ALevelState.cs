using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>A state of the game scene, handed the services and the scene's modules that it uses.</summary>
public abstract class ALevelState(EStateID id, PlayServices services) : AGameState(id)
{
    protected PlayServices Services => services;

    protected AppManager App => services.App;

    protected InputManager Input => App.Input;

    protected AudioManager Audio => App.Audio;

    protected VibrationsManager Vibrations => App.Vibrations;

    protected GameFlow Flow => services.Flow;

    protected CameraManager CameraMgr => services.CameraMgr;

    protected LevelManager LevelMgr => services.LevelMgr;

    protected GameUIManager UI => services.UI;

    protected ActionManager ActionManager => services.ActionManager;

    /// <summary>The level on screen. There is one for as long as the play state is current.</summary>
    protected Level Level => LevelMgr.CurrentLevel!;

    protected bool WasPressed(int action) => Input.Player.WasPressed(action);
}
