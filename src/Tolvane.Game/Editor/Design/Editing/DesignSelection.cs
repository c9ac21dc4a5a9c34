using System.Runtime.InteropServices;

namespace Tolvane.Game.Editor;

/// <summary>The selected objects, and what is done to them as a group: dragging, dropping and deleting.</summary>
public sealed class DesignSelection(SandboxDesignManager design)
{
    public static readonly Int2 NO_POSITION = new(int.MaxValue, int.MaxValue);

    private readonly List<Int2> m_Selected = [];

    /// <summary>The objects that the piece in hand, or the dragged selection, would overwrite.</summary>
    private readonly List<Int2> m_HoveredSandboxObjects = [];

    /// <summary>In the order of selecting; never an empty cell.</summary>
    public IReadOnlyList<Int2> SelectedSandboxObjects => m_Selected;

    private DesignGrid Grid => design.Grid;

    public bool Contains(Int2 worldPosition) => m_Selected.Contains(worldPosition);

    /// <summary>Selects the object on a cell, or the one that keeps it free. Gives what it added, or no position.</summary>
    public Int2 SelectSandboxObject(Int2 worldPosition)
    {
        Int2 owner = Grid.GetOwner(worldPosition);
        if (Contains(owner) || Grid.GetLevelArrayElement(owner) is not { IsOccupied: true } cell)
            return NO_POSITION;

        m_Selected.Add(owner);
        cell.SetActiveSelectionMarker(true);
        return owner;
    }

    public bool DeselectSandboxObject(Int2 worldPosition)
    {
        Int2 owner = Grid.GetOwner(worldPosition);
        if (!m_Selected.Remove(owner))
            return false;

        ShowDisplaced(owner, Int2.Zero);
        Grid.GetLevelArrayElement(owner)!.SetActiveSelectionMarker(false);
        return true;
    }

    public void SelectAllSandboxObjects()
    {
        foreach (SandboxCar car in Grid.Cars)
            SelectSandboxObject(car.Position);
        foreach (Int2 position in Grid.Area.Cells)
            SelectSandboxObject(position);
    }

    /// <summary>Also calls off a drag that is under way.</summary>
    public void DeselectAllSandboxObjects()
    {
        ClearHoveredObjects();
        while (m_Selected is [.., Int2 last])
            DeselectSandboxObject(last);
    }

    /// <summary>Hides the objects on these cells and marks their places red, instead of those marked before.</summary>
    public void DetectHoveredTiles(List<Int2> parentTilePositions)
    {
        // This is asked in every frame, and the answer seldom changes.
        if (CollectionsMarshal.AsSpan(m_HoveredSandboxObjects).SequenceEqual(CollectionsMarshal.AsSpan(parentTilePositions)))
            return;

        ClearHoveredObjects();
        m_HoveredSandboxObjects.AddRange(parentTilePositions);
        SetActiveOnSelectionHover(false);
    }

    public void ClearHoveredObjects()
    {
        SetActiveOnSelectionHover(true);
        m_HoveredSandboxObjects.Clear();
    }

    /// <summary>Shows the selection displaced, and what it would overwrite there. The delta's y grows up the screen.</summary>
    public void MoveSelectedObjects(Int2 delta)
    {
        List<Int2> overwritten = [], conflicts = [];
        foreach (Int2 position in m_Selected)
        {
            ShowDisplaced(position, delta);
            Int2 target = position + (delta.X, -delta.Y);
            SandboxObjectUtility content = Grid.GetSandboxObjectUtilityFromPosition(position);
            if (delta != Int2.Zero && Grid.ValidateCoordinates(target)
                && design.Placement.CheckConflictingTilePos(target, content, conflicts))
            {
                overwritten.AddRange(conflicts.Except(m_Selected));
            }
        }

        DetectHoveredTiles(overwritten);
    }

    /// <summary>Drops the selection, as one undo step. What lands outside the level is removed.</summary>
    public void PlaceSelectedObjects(Int2 lastPosition, Int2 startPosition)
    {
        MoveSelectedObjects(Int2.Zero);
        Int2 offset = lastPosition - startPosition;
        if (offset == Int2.Zero)
            return;

        List<SandboxObjectUtility> moved = [.. m_Selected.Select(Grid.GetSandboxObjectUtilityFromPosition)];
        RemoveSelected();
        moved.RemoveAll(content => !Grid.ValidateCoordinates(content.GetPosition() + offset));

        // Room is made for all before any is put down: two whose lanes cross would otherwise clear each other away.
        moved.ForEach(content => design.Placement.MakeRoomFor(content.GetPosition() + offset, content));
        foreach (SandboxObjectUtility content in moved)
        {
            design.Placement.UndoRedoPlaceObject(content.GetPosition() + offset, content);
            SelectSandboxObject(content.GetPosition() + offset);
        }

        // Unlike a click, a move gives up the solved mark before its step is recorded, and so for good.
        if (design.DesignUndoMgr.HasOpenChanges())
            design.Sandbox.SetTestValidation(false);
        design.CommitEdit();
    }

    public void DeleteSelectedSandboxObjects()
    {
        RemoveSelected();
        design.CommitEdit();
    }

    private void RemoveSelected() => m_Selected.ToList().ForEach(design.Placement.TryRemoveObject);

    private void ShowDisplaced(Int2 position, Int2 delta)
    {
        Grid.GetLevelArrayElement(position)!.MoveSelection(delta);
        Grid.GetCar(position)?.ShowAt(position + (delta.X, -delta.Y));
    }

    private void SetActiveOnSelectionHover(bool active)
    {
        foreach (Int2 position in m_HoveredSandboxObjects)
        {
            foreach (SandboxObject hovered in Grid.GetSandboxObjectFromPosition(position))
                hovered.SetVisible(active);
            Grid.GetLevelArrayElement(position)?.SetActiveRedMarker(!active);
        }
    }
}
