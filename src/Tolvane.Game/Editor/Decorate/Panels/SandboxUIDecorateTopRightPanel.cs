/*
 * Keeps the two buttons in step with the decoration undo manager, asking it what can be undone or
 * redone whenever its stacks report a change. The sandbox must exist before this panel is
 * initialized, since the manager is reached through it.
 */
namespace Tolvane.Game.Editor;

/// <summary>The decorate stage's undo and redo, each usable while there is a step for it to take.</summary>
public sealed class SandboxUIDecorateTopRightPanel : ASandboxToolPanel
{
    public required UIButton DecorationUndoButton { get; init; }

    public required UIButton DecorationRedoButton { get; init; }

    protected override AUIBehaviour[] Parts => [DecorationUndoButton, DecorationRedoButton];

    private SandboxDecorationUndoRedoManager DecoUndoMgr => App.Sandbox!.SandboxDecorationManager.DecorateUndoMgr;

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        m_Binder.Bind(DecoUndoMgr.OnDecorateUndoStackUpdated, HandleDecorationUndoRedoUpdated);
        // Sets the buttons from the stacks as they stand now, without waiting for a first change.
        HandleDecorationUndoRedoUpdated();
    }

    private void HandleDecorationUndoRedoUpdated()
    {
        DecorationUndoButton.SetInteractable(DecoUndoMgr.CanUndo());
        DecorationRedoButton.SetInteractable(DecoUndoMgr.CanRedo());
    }
}
