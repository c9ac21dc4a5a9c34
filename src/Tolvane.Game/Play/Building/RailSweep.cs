using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>
/// One hold of the pointer or the pad's button, as it passes over the board. It goes one cell at a time and lets the track
/// settle in between, so a drag that crosses many cells in a frame builds exactly what a slow one would.
/// </summary>
public sealed class RailSweep(LevelManager levelMgr, RailEditor editor, InputManager input)
{
    // Cells, not tiles: a tile is replaced whenever its kind changes.
    private Int2? m_Cell;
    private bool m_IsOnFirstCell;
    private bool m_WaitForSemaphoreDrag;

    /// <summary>Whether the hold has touched the board yet.</summary>
    public bool IsOnBoard => m_Cell != null;

    private Level Level => levelMgr.CurrentLevel!;

    private ATile Current => Level.GetTile(m_Cell!.Value)!;

    public void Reset() => (m_Cell, m_WaitForSemaphoreDrag) = (null, false);

    public void ResetSemaphoreDragFlag() => m_WaitForSemaphoreDrag = false;

    public bool IsAt(ATile tile) => m_Cell == tile.Position;

    /// <summary>Lays or removes track on every cell from where the sweep is to this tile.</summary>
    public ESweepResult MoveTo(ATile target, bool holdJustBegan)
    {
        if (!IsOnBoard)
        {
            Begin(target.Position, holdJustBegan);
            return ESweepResult.GoesOn;
        }

        Int2[] path = [.. Level.GetTilePath(Current, target).Skip(1).Select(tile => tile.Position)];
        foreach (Int2 cell in path)
        {
            if (StepTo(cell) is var result and not ESweepResult.GoesOn)
                return result;
        }

        return ESweepResult.GoesOn;
    }

    private void Begin(Int2 cell, bool holdJustBegan)
    {
        (m_Cell, m_IsOnFirstCell) = (cell, true);
        if (!input.IsPlaceMode)
        {
            UpdateRailDrawDestroyMode(cell);
        }
        else if (Current is not ARailTile rail || !editor.TryToggleTriple(rail))
        {
            m_WaitForSemaphoreDrag = holdJustBegan && input.CurrentMode == EInputMode.Pointer && IsPlayersSemaphore(Current);
            UpdateRailDrawPlaceMode(from: null);
        }

        Settle(cell);
    }

    private ESweepResult StepTo(Int2 cell)
    {
        Int2 previous = m_Cell!.Value;
        var from = Current as ARailTile;
        m_Cell = cell;
        if (m_IsOnFirstCell && from != null)
            editor.TurnLoneRail(from, Current);

        ESweepResult result = ESweepResult.GoesOn;
        if (!input.IsPlaceMode)
            UpdateRailDrawDestroyMode(previous, cell);
        else if (m_WaitForSemaphoreDrag && from != null)
            result = TryMoveSemaphore(from);
        else
            result = UpdateRailDrawPlaceMode(from);

        m_IsOnFirstCell = m_WaitForSemaphoreDrag = false;
        Settle(previous);
        return result;
    }

    private ESweepResult UpdateRailDrawPlaceMode(ARailTile? from)
    {
        if (Current.Type != ETileType.Empty)
            editor.PlaceTryConnectRails(from, Current as ARailTile);
        else if (from == null || RailEditor.CanOpenToward(from, Current))
            editor.TryPlaceNewRail(from, Current);
        else
            return ESweepResult.Blocked;

        editor.ValidateSemaphores();
        return ESweepResult.GoesOn;
    }

    // The cell just left is among them, so a sweep that passes over a semaphore takes the rail under it too.
    private void UpdateRailDrawDestroyMode(params ReadOnlySpan<Int2> cells)
    {
        foreach (Int2 cell in cells)
        {
            if (Level.GetTile(cell) is not ARailTile rail)
                continue;

            editor.TryDestroyRail(rail);
            editor.ValidateSemaphores();
            levelMgr.MarkPlayerInteractionFinished();
        }
    }

    private ESweepResult TryMoveSemaphore(ARailTile semaphore)
    {
        editor.TryDestroyRail(semaphore);
        editor.ValidateSemaphores();
        return ESweepResult.LiftedSemaphore;
    }

    private bool IsPlayersSemaphore(ATile tile) =>
        tile.Type == ETileType.Semaphore && Level.GetInitialTileData(tile.X, tile.Y)?.Type != ETileType.Semaphore;

    private void Settle(Int2 previous)
    {
        levelMgr.UpdateDirtyNeighbourLists(force: false);
        levelMgr.HintSystem.UpdateHintTile(Level.GetTile(previous));
        levelMgr.HintSystem.UpdateHintTile(Current);
    }
}
