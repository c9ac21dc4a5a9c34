using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The changes that a player can make to the track, each answered by sound and touch. The level records them for undo.</summary>
public sealed class RailEditor(LevelManager levelMgr, AudioManager audio, VibrationsManager vibrations)
{
    /// <summary>Whether anything has been recorded since the last undo step was closed.</summary>
    public bool HasOpenChanges { get; private set; }

    /// <summary>A fixed rail cannot turn, so it joins only on a side that is open already.</summary>
    public static bool CanOpenToward(ARailTile rail, ATile neighbour) => rail.IsRemovable || rail.IsOpenToward(neighbour);

    /// <summary>Makes all that was changed since the last call one undo step.</summary>
    public void CloseUndoStep()
    {
        levelMgr.UndoMgr.SaveCurrentModListToStack();
        HasOpenChanges = false;
    }

    /// <summary>Turns a rail that is joined to nothing so that it points at its neighbour.</summary>
    public void TurnLoneRail(ARailTile rail, ATile neighbour)
    {
        if (rail.Connections.Count > 0 || !rail.IsRemovable || rail.IsOpenToward(neighbour))
            return;

        Record(rail);
        rail.SetRotation(DirHelper.GetDirToTarget(rail.Position, neighbour.Position), force: false);
    }

    public void TryPlaceNewRail(ARailTile? previous, ATile empty)
    {
        if (ReplaceTile(empty, ETileType.Rail) is not ARailTile rail)
            return;

        if (previous == null)
            rail.TryMatchStraightRotationToNeighbors();
        else
            TryJoin(previous, rail);
        AnswerBuild();
    }

    public void PlaceTryConnectRails(ARailTile? previous, ARailTile? current)
    {
        if (previous != null && current != null && TryJoin(previous, current))
            AnswerBuild();
    }

    public bool TryToggleTriple(ARailTile rail)
    {
        if (rail is not { RailVariant: ERailVariant.Triple, Type: ETileType.Rail })
            return false;

        Record(rail);
        rail.ToggleTripleLeftTurn(setInitialValue: true, animate: true);
        vibrations.TripleRailDirChangeVibration();
        levelMgr.MarkPlayerInteractionFinished();
        levelMgr.HintSystem.UpdateHintTile(rail);
        return true;
    }

    /// <summary>Takes the semaphore off a rail, or else the rail off the board. A fixed rail goes back to how it began.</summary>
    public void TryDestroyRail(ARailTile rail)
    {
        if (rail.IsRemovable)
            RemovePiece(rail);
        else if (TryReset(rail))
            AnswerSemaphoreRemoval();
    }

    /// <summary>Takes away every semaphore that no longer stands next to a three-way piece, or has become one.</summary>
    public void ValidateSemaphores()
    {
        foreach (SemaphoreTile semaphore in levelMgr.CurrentLevel!.GetTilesOfType<SemaphoreTile>())
        {
            semaphore.UpdateConnectionList();
            if (semaphore.HasTripleNeighbour() && semaphore.RailVariant != ERailVariant.Triple)
                continue;

            if (semaphore.IsRemovable)
                TurnIntoRail(semaphore);
            else if (TryReset(semaphore))
                audio.PlaySemaphoreDestroySFX();
        }
    }

    private static bool CheckRotationLockViability(ARailTile railA, ARailTile railB) =>
        CanOpenToward(railA, railB) && CanOpenToward(railB, railA);

    private void AnswerSemaphoreRemoval()
    {
        audio.PlaySemaphoreDestroySFX();
        vibrations.SemaphorePlaceDeleteVibration();
    }

    private void AnswerBuild()
    {
        levelMgr.MarkPlayerInteractionFinished();
        audio.PlayRailBuildSFX();
        vibrations.RailPlaceDeleteVibration();
    }

    private bool TryJoin(ARailTile previous, ARailTile current)
    {
        bool canJoin = current.IsNextTo(previous) && CheckRotationLockViability(current, previous);
        if (!canJoin || current.CheckOpenDirections(previous))
            return false;

        Record(current);
        Record(previous);
        current.TryUpgradeRailRotation(previous);
        previous.TryUpgradeRailRotation(current);
        return true;
    }

    private void RemovePiece(ARailTile rail)
    {
        ARailTile[] triples = [.. rail.Connections.Where(neighbour => neighbour.RailVariant == ERailVariant.Triple)];
        if (rail.Type == ETileType.Semaphore)
        {
            AnswerSemaphoreRemoval();
            TurnIntoRail(rail);
        }
        else
        {
            audio.PlayRailDestroySFX();
            vibrations.RailPlaceDeleteVibration();
            ReplaceTile(rail, ETileType.Empty);
        }

        Array.ForEach(triples, DropLooseBranch);
    }

    private void DropLooseBranch(ARailTile triple)
    {
        triple.UpdateConnectionList();
        if (triple.Connections.Count != 2)
            return;

        Record(triple);
        triple.UpdateRailRotation();
    }

    private void TurnIntoRail(ARailTile semaphore)
    {
        ERailVariant variant = semaphore.RailVariant;
        (ReplaceTile(semaphore, ETileType.Rail) as ARailTile)?.SetRailVariant(variant);
    }

    /// <summary>The new tile, or null when the old one is fixed or the budget does not allow the change.</summary>
    private ATile? ReplaceTile(ATile target, ETileType type)
    {
        if (!target.Data.IsRemovable || levelMgr.PlayerTileSwap(target, type) is not { } tile)
            return null;

        HasOpenChanges = true;
        return tile;
    }

    private bool TryReset(ARailTile rail)
    {
        if (!levelMgr.ResetTileToInitialState(rail))
            return false;

        HasOpenChanges = true;
        return true;
    }

    /// <summary>Records a tile before it changes in place; the level records swaps and resets by itself.</summary>
    private void Record(ATile tile)
    {
        levelMgr.RecordPlayerChange(tile);
        HasOpenChanges = true;
    }
}
