/*
 * Carries a preview semaphore from the moment placing starts until OnFinished sends the parent
 * back to the rail state. HandleUpdate aims at a cell and moves the preview, while
 * HandleFixedUpdate decides when to place or give up; they share m_Cell and the flags set in
 * HandleEnter. Nothing is moved or placed until the semaphore key is seen released.
 * CanBuildSemaphore is the common rule for the markers on the rails, the preview and the
 * placement.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>
/// A semaphore follows the pointer or the selected cell until it is set down on a rail, or given up. A pointer drags it from
/// its button, or clicks the button and then the rail.
/// </summary>
public sealed class LevelPlayBuildSemaphoreState(PlayServices services) : ALevelState(EStateID.LevelPlayBuildSemaphore, services)
{
    private static readonly Vector3 OUT_OF_SIGHT = new(999, 0, 0);

    private SemaphoreTile m_SemaphoreGizmo = null!;
    private Int2? m_Cell;
    private bool m_WasInteractHeld;
    private bool m_WasEnteringInputReleased;
    private bool m_HasBeenLetGo;

    /// <summary>Raised when placing ends, whether or not a semaphore was placed.</summary>
    public AEvent OnFinished { get; } = new();

    private ATile? CurrentTile => m_Cell is { } cell ? Level.GetTile(cell) : null;

    /// <summary>A semaphore stands on a free straight or corner that leads into a three-way piece.</summary>
    public static bool CanBuildSemaphore(ATile? tile)
    {
        // A null tile fails the pattern too, and so does a rail that already carries a semaphore,
        // because its type is Semaphore rather than Rail.
        if (tile is not ARailTile { Type: ETileType.Rail, RailVariant: not ERailVariant.Triple, CurrentCar: null } rail)
            return false;

        foreach (ARailTile neighbour in rail.Connections)
        {
            if (neighbour.RailVariant == ERailVariant.Triple)
                return true;
        }

        return false;
    }

    protected override void HandleEnter(AState? prevState)
    {
        Audio.PlayUISFX(EUISFX.BuildSystemSemaphore);
        UI.BottomLeftPanel.SemaphoreButton.SetButtonSelected(true);
        m_SemaphoreGizmo = LevelMgr.CreateSemaphoreGizmo();
        m_SemaphoreGizmo.Transform.Position = OUT_OF_SIGHT;
        LevelMgr.SetSemaphoreGizmo(m_SemaphoreGizmo);

        // The drag that has led here may end before the first step, and must still place.
        m_WasInteractHeld = Input.IsInteractHeld();
        m_WasEnteringInputReleased = false;
        m_HasBeenLetGo = false;
        Aim();
    }

    protected override void HandleUpdate()
    {
        Aim();
        if (m_WasEnteringInputReleased)
            UpdateMovement();
    }

    protected override void HandleFixedUpdate()
    {
        if (!m_WasEnteringInputReleased && !Input.Player.IsHeld(InputActionId.GAME_B_SEMAPHORE))
        {
            m_WasEnteringInputReleased = true;
            SetSemaphoreGizmosActive(true);
        }

        if (Input.Player.IsHeld(InputActionId.GAME_B_SEMAPHORE_OFF))
        {
            OnFinished.Invoke();
        }
        else if (m_WasEnteringInputReleased && ReadPlacingInput())
        {
            // The first release of a click still lies on the button, so it only marks the pointer
            // as let go; the next release places. In a drag the first release lies elsewhere and
            // places at once.
            bool isClickOnButton = !m_HasBeenLetGo && IsPointerOnButton();
            m_HasBeenLetGo = true;
            if (isClickOnButton)
                return;

            HandlePlacement();
            OnFinished.Invoke();
        }
    }

    protected override void HandleLeave(AState? nextState)
    {
        m_SemaphoreGizmo.Object.Destroy();
        SetSemaphoreGizmosActive(false);
        UI.BottomLeftPanel.SemaphoreButton.SetButtonSelected(false);
        m_Cell = null;
        LevelMgr.DeleteSemaphoreGizmo();
    }

    private void SetSemaphoreGizmosActive(bool set)
    {
        foreach (ARailTile rail in Level.GetTilesOfType<ARailTile>())
        {
            if (CanBuildSemaphore(rail))
                rail.SetSemGizmo(set);
        }
    }

    private bool IsPointerOnButton() => Input.CurrentMode == EInputMode.Pointer
        && UI.BottomLeftPanel.SemaphoreButton.RectTransform.ScreenBounds.Contains(Input.Pointer.CurrentPos);

    /// <summary>
    /// With nothing selected the last cell stays the target, so a release just off the board still
    /// places there.
    /// </summary>
    private void Aim() => m_Cell = LevelMgr.CurrentSelectedTile?.Position ?? m_Cell;

    /// <summary>A pointer places as it lets go, a pad or the keyboard as it presses.</summary>
    private bool ReadPlacingInput()
    {
        // Call it once per step, as it moves the stored hold on. If a drag ends before the first
        // step, the value from HandleEnter is true and the new one false, which counts as letting
        // go.
        bool wasHeld = m_WasInteractHeld;
        m_WasInteractHeld = Input.IsSemaphoreInteractHeld();
        return Input.CurrentMode == EInputMode.Pointer ? wasHeld && !m_WasInteractHeld : m_WasInteractHeld;
    }

    private void UpdateMovement()
    {
        ATile? tile = CurrentTile;
        bool buildable = CanBuildSemaphore(tile);
        // Once the preview has snapped it is near the tile, so the vibration comes once per snap
        // instead of on each frame.
        if (buildable && !m_SemaphoreGizmo.Transform.Position.IsNear(tile!.Transform.Position))
            Vibrations.SemaphorePlaceDeleteVibration();

        // Without a pointer there is no free position to follow, so the preview stays on the
        // selected tile even where it cannot be placed.
        if (tile != null && (buildable || Input.CurrentMode == EInputMode.Selection))
            PutGizmo(tile.Data.RailVariant, tile.Transform.Position, tile.Transform.Rotation);
        else
            PutGizmo(ERailVariant.Straight, CameraMgr.GroundPointAt(Input.Pointer.CurrentPos), Quaternion.Identity);

        EBuildMode elsewhere = tile != null ? EBuildMode.Unplaceable : EBuildMode.Select;
        Services.SelectionMarker.SetMode(buildable ? EBuildMode.Place : elsewhere);
    }

    private void PutGizmo(ERailVariant variant, Vector3 position, Quaternion rotation)
    {
        m_SemaphoreGizmo.UpdateBarrierParent(variant);
        m_SemaphoreGizmo.Transform.Position = position;
        m_SemaphoreGizmo.Transform.Rotation = rotation;
    }

    private void HandlePlacement()
    {
        if (CurrentTile is not { } rail || !CanBuildSemaphore(rail))
            return;

        // The swap puts another tile in this cell, so the rail's data is taken first, to be handed
        // to the semaphore.
        TileData old = rail.Data;
        ATile? placed = LevelMgr.PlayerTileSwap(rail, ETileType.Semaphore);
        Vibrations.SemaphorePlaceDeleteVibration();
        if (placed is SemaphoreTile semaphore)
        {
            semaphore.ForceRailData(old);
            Audio.PlaySemaphoreBuildSFX();
            // The undo step stays open here; entering the rail state closes it.
            LevelMgr.MarkPlayerInteractionFinished();
        }

        LevelMgr.HintSystem.UpdateHintTile(placed);
    }
}
