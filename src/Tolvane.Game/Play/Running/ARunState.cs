using Tolvane.Game.App;

namespace Tolvane.Game.Play;

/// <summary>A state of a run, from which the player can go back to building.</summary>
public abstract class ARunState(EStateID id, PlayServices services) : ALevelState(id, services)
{
    public AEvent OnCancelRequested { get; } = new();

    protected UIBottomRightPanel Panel => UI.BottomRightPanel;

    protected bool WasCancelPressed =>
        WasPressed(InputActionId.GAME_B_UNDO)
        || WasPressed(InputActionId.GAME_B_EXECUTE)
        || WasPressed(InputActionId.GAME_B_MENU);
}
