using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Shows what another area would cut off the level, and gives the level that area.</summary>
public sealed class DesignResizer(SandboxDesignManager design)
{
    /// <summary>What the preview last showed as kept; the level's own area between drags.</summary>
    private GridArea m_LastResizeArea;

    private DesignGrid Grid => design.Grid;

    /// <summary>Tints what lies outside the area red, and what has come back inside no longer.</summary>
    public void HighlightTilesOnResize(GridArea area)
    {
        foreach (SandboxTile cell in Grid.GetAllSandboxTiles())
        {
            if (cell.IsOccupied && area.Contains(cell.Position) != m_LastResizeArea.Contains(cell.Position))
                Tint(cell, isCut: !area.Contains(cell.Position));
        }

        m_LastResizeArea = area;
    }

    /// <param name="saveUndo">Whether this is an edit of its own, and not part of an undo or of loading.</param>
    public void HandleLevelResize(GridArea area, bool saveUndo)
    {
        GridArea before = Grid.Area;
        if (saveUndo && !area.Contains(before))
            design.Sandbox.SetTestValidation(false);

        SetArea(area);
        design.Sandbox.DirtyFlag = true;
        if (saveUndo)
            design.DesignUndoMgr.AddAndRecordResizeToCurrentSaveState(before);
        design.UpdateGhostPrefab();
        design.Sandbox.SandboxDecorationManager.HideDecorationsOnResize();
    }

    /// <summary>Removes what is cut off and rebuilds the grid, without telling the rest of the editor.</summary>
    public void SetArea(GridArea area)
    {
        HighlightTilesOnResize(Grid.Area);
        design.Selection.DeselectAllSandboxObjects();
        foreach (Int2 position in Grid.Area.Cells.Where(position => !area.Contains(position)))
            design.Placement.TryRemoveObject(position);

        Grid.GetAllSandboxTiles().ForEach(DesignPlacement.HandleBlockTilesRemoval);
        Grid.SetArea(area);
        Grid.GetAllSandboxTiles().ForEach(design.Placement.HandleBlockTilesCreation);
        design.Floor.UpdateFloorBase(m_LastResizeArea = area);
    }

    private void Tint(SandboxTile cell, bool isCut)
    {
        Action<Transform> tint = isCut ? ToonMaterialManager.SetMaterialColorRed : ToonMaterialManager.ResetMaterialColor;
        tint(cell.TileObject.Transform);
        if (Grid.GetCar(cell.Position) is { } car)
            tint(car.Transform);
        if (!isCut)
            (cell.TileObject as LocomotiveTile)?.ResetGhostCarMaterials();
    }
}
