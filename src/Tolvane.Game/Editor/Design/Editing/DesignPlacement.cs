using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>
/// Puts things on the grid and takes them off. Every change of a cell passes through here and is noted in the open undo
/// step, so that nothing can be lost by being built over.
/// </summary>
public sealed class DesignPlacement(SandboxDesignManager design)
{
    private DesignGrid Grid => design.Grid;

    /// <summary>One click: places the tool's piece or erases, as one undo step. Tells whether something was placed.</summary>
    public bool ModifyObject(Int2 worldPosition, bool place)
    {
        bool placed = place && TryPlaceObject(worldPosition, design.SandboxObjectUtility);
        if (!place)
            TryRemoveObject(worldPosition);

        if (design.CommitEdit())
        {
            AudioManager audio = design.App.Audio;
            if (placed)
                audio.PlayRailBuildSFX();
            else
                audio.PlayRailDestroySFX();
            design.Pieces.PlayPlacementEffect(worldPosition);
        }

        return placed;
    }

    /// <summary>Places a piece if the limits allow one more, and clears whatever is in its way.</summary>
    public bool TryPlaceObject(Int2 worldPosition, SandboxObjectUtility content)
    {
        if (!Grid.ValidateCoordinates(worldPosition) || !design.SandboxObjectsManager.CanPlace(content))
            return false;

        // A car that takes another's place takes its turn too, so that replacing it by its like changes nothing.
        int? carOrder = Grid.GetCar(worldPosition)?.Order;
        MakeRoomFor(worldPosition, content);

        return content.CarData is { } car
            ? PlaceCar(worldPosition, car, carOrder)
            : TrySwapTile(worldPosition, content.TileData!);
    }

    /// <summary>Removes whatever a piece would overwrite.</summary>
    public void MakeRoomFor(Int2 worldPosition, SandboxObjectUtility content)
    {
        List<Int2> conflicts = [];
        CheckConflictingTilePos(worldPosition, content, conflicts);
        conflicts.ForEach(TryRemoveObject);
    }

    /// <summary>Puts back what a cell held, in a design that is known to have room for it.</summary>
    public void UndoRedoPlaceObject(Int2 worldPosition, SandboxObjectUtility content)
    {
        if (!design.SandboxObjectsManager.CanPlace(content))
            return;

        if (content.CarData is { } car)
            PlaceCar(worldPosition, car, content.CarOrder);
        else if (content.TileData is { Type: not ETileType.Empty } tile)
            TrySwapTile(worldPosition, tile);
    }

    /// <summary>Empties a cell of its tile and its car.</summary>
    public void TryRemoveObject(Int2 worldPosition)
    {
        if (Grid.GetLevelArrayElement(worldPosition) is not { IsOccupied: true })
            return;

        design.Selection.DeselectSandboxObject(worldPosition);
        RemoveTile(worldPosition);
    }

    /// <summary>Lists what a piece would overwrite, beginning with its own cell, and tells if there is anything.</summary>
    public bool CheckConflictingTilePos(Int2 worldPosition, SandboxObjectUtility content, List<Int2> parentTilePositions)
    {
        parentTilePositions.Clear();
        AddOccupants(worldPosition, parentTilePositions);
        foreach (Int2 offset in content.BlockedPositions)
            AddOccupants(worldPosition + offset, parentTilePositions);
        return parentTilePositions.Count > 0;
    }

    /// <summary>Has a locomotive or a station reserve its cells anew.</summary>
    public void HandleBlockTilesCreation(SandboxTile cell)
    {
        HandleBlockTilesRemoval(cell);
        foreach (Int2 offset in SandboxObjectUtility.GetBlockedPositions(cell.TileObject.Rotation, cell.TileType))
        {
            TryRemoveObject(cell.Position + offset);
            cell.AddBlockTile(Grid.GetLevelArrayElement(cell.Position + offset));
        }

        (cell.TileObject as LocomotiveTile)?.SetSandboxLaneLength(cell.BlockTileCount);
    }

    /// <summary>Frees the cells that a locomotive or a station has reserved.</summary>
    public static void HandleBlockTilesRemoval(SandboxTile cell) => cell.RemoveBlockTiles();

    private void AddOccupants(Int2 position, List<Int2> occupants)
    {
        if (Grid.GetLevelArrayElement(position) is not { } cell)
            return;

        if (cell.IsOccupied)
            occupants.Add(position);
        for (int i = 0; i < cell.BlockParents.Count; i++)
            occupants.Add(cell.BlockParents[i].Position);
    }

    private bool PlaceCar(Int2 position, CarData car, int? order)
    {
        if (!TrySwapTile(position, new TileData(0, 0, ETileType.Rail, isRemovable: false) { Rotation = car.Rotation }))
            return false;

        Grid.AddCar(new CarData(car) { InitialPosition = position }, order);
        return true;
    }

    private void RemoveTile(Int2 position) => TrySwapTile(position, new TileData());

    private bool TrySwapTile(Int2 position, TileData tileData)
    {
        if (Grid.GetLevelArrayElement(position) is not { } cell)
            return false;

        design.Selection.ClearHoveredObjects();
        design.DesignUndoMgr.AddToCurrentSaveState(position);
        Grid.RemoveCar(position);
        cell.SwapTile(new TileData(tileData) { Position = position });
        HandleBlockTilesCreation(cell);
        return true;
    }
}
