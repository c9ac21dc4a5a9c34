using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>A stage in which the level changes, and from which the player can therefore save it and leave.</summary>
public abstract class ASandboxEditingStage : ASandboxState
{
    private readonly SandboxSaveLevelState m_SaveState = new();
    private readonly SandboxDirtySaveState m_DirtySaveState = new();
    private readonly SandboxRecoveryState m_RecoveryState = new();

    protected ASandboxEditingStage(EStateID id)
        : base(id)
    {
        FSM.AddState(m_SaveState);
        FSM.AddState(m_DirtySaveState);
        FSM.AddState(m_RecoveryState);
    }

    public AEvent OnMenuRequested { get; } = new();

    /// <summary>The player has closed the window on unsaved changes.</summary>
    public void AskBeforeQuitting() => EnterDirtySaveState(Runtime.Current.Quit);

    /// <summary>Asks whether the changes kept from an earlier run should come back. Discarding them goes on working.</summary>
    public void OfferRecovery(Action restore, Action discard)
    {
        m_Binder.Unbind();
        m_Binder.Bind(m_RecoveryState.OnRestore, restore);
        m_Binder.Bind(m_RecoveryState.OnDiscard, () =>
        {
            discard();
            EnterWorkingState();
        });
        FSM.TransitionTo(m_RecoveryState);
    }

    /// <summary>Enters the child in which the player works. It must first unbind <c>m_Binder</c>.</summary>
    protected abstract void EnterWorkingState();

    /// <summary>Asks for the level's name and saves it, as the save button does, and goes back to work.</summary>
    public void RequestSave() => EnterSaveState(EnterWorkingState);

    protected void HandleMenuRequested(bool force)
    {
        if (force || !Sandbox.DirtyFlag)
            OnMenuRequested.Invoke();
        else
            EnterDirtySaveState(OnMenuRequested.Invoke);
    }

    private void EnterSaveState(Action handleSaved)
    {
        m_Binder.Unbind();
        m_Binder.Bind(m_SaveState.OnSaved, handleSaved);
        m_Binder.Bind(m_SaveState.OnCancel, EnterWorkingState);
        FSM.TransitionTo(m_SaveState);
    }

    /// <summary>A level that has a name is saved under it at once; a new one is asked for a name, as is one that failed.</summary>
    private void SaveAndLeave(Action leave)
    {
        if (Sandbox.LevelName == "")
        {
            EnterSaveState(leave);
        }
        else if (Sandbox.TrySaveLevel(Sandbox.LevelName, Sandbox.LevelDescription, openWindow: false))
        {
            leave();
        }
        else
        {
            EnterSaveState(leave);
            UI.SaveWindow.ShowFailure();
        }
    }

    private void EnterDirtySaveState(Action leave)
    {
        m_Binder.Unbind();
        m_Binder.Bind(m_DirtySaveState.OnSave, () => SaveAndLeave(leave));
        m_Binder.Bind(m_DirtySaveState.OnLeave, () =>
        {
            // The player's word: nothing is kept for the next time.
            Sandbox.DirtyFlag = false;
            leave();
        });
        m_Binder.Bind(m_DirtySaveState.OnCancel, EnterWorkingState);
        FSM.TransitionTo(m_DirtySaveState);
    }
}
