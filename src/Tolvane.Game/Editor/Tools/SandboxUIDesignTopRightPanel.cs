/*
 * Subscribes one handler to the undo manager's index event; the handler asks the manager afresh
 * what it can do, so the panel keeps no count of steps itself.
 */
namespace Tolvane.Game.Editor;

/// <summary>Undo and redo, each usable while there is a step for it to take.</summary>
public sealed class SandboxUIDesignTopRightPanel : ASandboxToolPanel
{
    public required UIButton DesignUndoButton { get; init; }

    public required UIButton DesignRedoButton { get; init; }

    protected override AUIBehaviour[] Parts => [DesignUndoButton, DesignRedoButton];

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Binder.Bind(DesignMgr.DesignUndoMgr.OnCurrentIndexUpdated, HandleDesignUndoRedoUpdated);
        // Sets both buttons at once, rather than leaving them as built until the index first
        // changes.
        HandleDesignUndoRedoUpdated();
    }

    private void HandleDesignUndoRedoUpdated()
    {
        DesignUndoButton.SetInteractable(DesignMgr.DesignUndoMgr.CanUndo());
        DesignRedoButton.SetInteractable(DesignMgr.DesignUndoMgr.CanRedo());
    }
}
