using Tolvane.Game.App;

namespace Tolvane.Game.Editor;

/// <summary>One press of the left button with an empty hand, which becomes a click that selects or a drag that moves.</summary>
public sealed class SelectionGesture(DesignSelection selection, InputManager input)
{
    private bool m_DragSelectedMode;
    private Int2 m_StartSelectedPos;
    private Int2 m_LastSelectedPos;

    /// <summary>What this press has added to the selection, and its release must therefore not take away.</summary>
    private Int2 m_RecentlySelectedPos;

    /// <summary>Whether the press has left the cell on which it began.</summary>
    public bool SelectedTilesDragged { get; private set; }

    private bool IsAdding =>
        input.Player is var player
        && (player.IsHeld(InputActionId.SANDBOX_CONTROL) || player.IsHeld(InputActionId.SANDBOX_SHIFT));

    /// <param name="target">The object that the cell under the pointer belongs to.</param>
    /// <param name="mayBegin">Whether the pointer is clear of the buttons and the handles.</param>
    public void Update(Int2 cell, Int2 target, bool mayBegin)
    {
        if (Devices.Mouse.Left.WasPressed && mayBegin)
            Press(cell, target);
        if (!m_DragSelectedMode)
            return;

        if (cell != m_LastSelectedPos)
        {
            (m_LastSelectedPos, SelectedTilesDragged) = (cell, true);
            selection.MoveSelectedObjects((cell.X - m_StartSelectedPos.X, m_StartSelectedPos.Y - cell.Y));
        }

        if (!Devices.Mouse.Left.IsHeld)
            Release(target);
    }

    public void Cancel() => (m_DragSelectedMode, SelectedTilesDragged) = (false, false);

    private void Press(Int2 cell, Int2 target)
    {
        (m_DragSelectedMode, m_StartSelectedPos, m_LastSelectedPos) = (true, cell, cell);
        if (!IsAdding && !selection.Contains(target))
            selection.DeselectAllSandboxObjects();
        m_RecentlySelectedPos = selection.SelectSandboxObject(target);
    }

    private void Release(Int2 target)
    {
        if (SelectedTilesDragged)
            selection.PlaceSelectedObjects(m_LastSelectedPos, m_StartSelectedPos);
        else if (target != m_RecentlySelectedPos && selection.Contains(target))
            ClickSelected(target);
        Cancel();
    }

    private void ClickSelected(Int2 target)
    {
        if (IsAdding || selection.SelectedSandboxObjects.Count == 1)
        {
            selection.DeselectSandboxObject(target);
            return;
        }

        selection.DeselectAllSandboxObjects();
        selection.SelectSandboxObject(target);
    }
}
