/*
 * Turns buttons, keys and the pointer into work on the design while no resize is running. Entering
 * makes a new DesignPointer and binds the panels' buttons to the tool, to undo and redo, and to
 * the request events. Each update then reads the selection keys, the tool keys, the pointer and
 * last the requests, in that order. Whatever would leave this state is only raised as an event,
 * and SandboxDesignState, which listens, makes the change.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.App.InputActionId;

namespace Tolvane.Game.Editor;

/// <summary>Where the player works on the design: it routes the buttons and keys, and has the pointer read.</summary>
public sealed class SandboxDesignSelectState(AppManager app) : ASandboxState(EStateID.SandboxDesignSelect, app)
{
    /// <summary>
    /// The triple rail stands here twice, and only the flag tells its two forms apart.
    /// </summary>
    private static readonly (int Action, ERailVariant Variant, bool TripleLeftTurn)[] VARIANT_SHORTCUTS =
    [
        (SANDBOX_RAIL_STRAIGHT, ERailVariant.Straight, false),
        (SANDBOX_RAIL_CORNER, ERailVariant.Corner, false),
        (SANDBOX_RAIL_TRIPLE, ERailVariant.Triple, false),
        (SANDBOX_RAIL_TRIPLE_MIRROR, ERailVariant.Triple, true),
    ];

    private DesignPointer m_Pointer = null!;

    public AEvent<ResizeHandle> OnResizeRequested { get; } = new();

    public AEvent OnSaveRequested { get; } = new();

    public AEvent OnDecorateRequested { get; } = new();

    public AEvent OnTestRequested { get; } = new();

    public AEvent OnPublishRequested { get; } = new();

    public AEvent OnMenuRequested { get; } = new();

    private DesignTool Tool => DesignMgr.Tool;

    /// <summary>
    /// Control changes what other input means: while it is held the camera cannot be dragged, the
    /// wheel turns the piece, and the S, A and D actions save, select all and deselect.
    /// </summary>
    private bool IsControlHeld => App.Input.Player.IsHeld(SANDBOX_CONTROL);

    protected override void HandleEnter(AState? prevState)
    {
        // Made anew on each entry, so no half-finished press, hovered handle or last placed cell
        // is carried over from an earlier visit.
        m_Pointer = new DesignPointer(DesignMgr);
        BindStageRequests(ESandboxStage.Design, ESandboxStage.Decorate, HandleSandboxStateRequested);
        BindClick(UI.TopLeftPanel.MenuButton, OnMenuRequested.Invoke);
        BindClick(UI.TopLeftPanel.SaveButton, OnSaveRequested.Invoke);
        BindClick(UI.DesignPanels.TopRightPanel_Design.DesignUndoButton, HandleUndoRequested);
        BindClick(UI.DesignPanels.TopRightPanel_Design.DesignRedoButton, HandleRedoRequested);
        BindToolButtons(UI.DesignPanels.DesignBottomPanel);
        // The ghost keeps off the cell that was just filled until the pointer moves away. After a
        // change of tool or a step in the undo history it should show there again at once, so both
        // lift that block.
        m_Binder.Bind(Tool.OnChanged, m_Pointer.ForgetLastPlaced);
        m_Binder.Bind(DesignMgr.DesignUndoMgr.OnCurrentIndexUpdated, m_Pointer.ForgetLastPlaced);
        HandleTileTypeClick(Tool.Type);
    }

    protected override void HandleUpdate()
    {
        // Set directly, since enabling the drag anew would also stop a zoom that is under way.
        Sandbox.CameraManager.CanCameraDrag = !IsControlHeld;
        // Keys come before the pointer so that the ghost and a click in this frame already use the
        // new rotation, variant or tile type. The requests come after it because they need the
        // handle that it has just found.
        ReadSelectionKeys();
        ReadToolKeys();
        m_Pointer.Update();
        ReadRequests();
    }

    protected override void HandleLeave(AState? nextState)
    {
        Sandbox.CameraManager.CanCameraDrag = true;
        m_Pointer.Release();
        DesignMgr.Selection.DeselectAllSandboxObjects();
    }

    /// <summary>
    /// A null action still plays the sound, which is what choosing a stage with no request of its
    /// own comes to.
    /// </summary>
    private void WithSound(Action? action)
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        action?.Invoke();
    }

    private void HandleTileTypeClick(ESandboxTileType type) => WithSound(() => DesignMgr.ChooseTileType(type));

    private void HandleRailVariantClick(ERailVariant variant, bool tripleLeftTurn) =>
        WithSound(() => Tool.SetRailVariant(variant, tripleLeftTurn));

    private void HandleLocomotiveButtonClick() => Tool.SwapLocomotiveID();

    private void OnStationCarIdButtonClick() => Tool.SwapStationCarID();

    private void OnGroupIdButtonClick() => Tool.ChangeGroupID();

    private void OnBarrierStatusChange() => Tool.SwapBarrierOpenState();

    /// <summary>
    /// The undo button calls this directly, while the key reaches it through WithSound.
    /// </summary>
    private void HandleUndoRequested() => DesignMgr.Undo();

    private void HandleRedoRequested() => DesignMgr.Redo();

    private void ReadSelectionKeys()
    {
        // The same key serves both ways: with Shift held it redoes instead of undoing.
        if (WasPressed(SANDBOX_UNDO))
            WithSound(App.Input.Player.IsHeld(SANDBOX_SHIFT) ? HandleRedoRequested : HandleUndoRequested);
        if (WasPressed(SANDBOX_DELETE))
            DesignMgr.Selection.DeleteSelectedSandboxObjects();
        if (IsControlHeld && WasPressed(SANDBOX_D))
            DesignMgr.Selection.DeselectAllSandboxObjects();
        if (IsControlHeld && WasPressed(SANDBOX_A))
        {
            // The pointer runs the selection gesture only while the hand is empty, so with a piece
            // still in hand the selected objects could not be dragged.
            DesignMgr.ChooseTileType(ESandboxTileType.Empty);
            DesignMgr.Selection.SelectAllSandboxObjects();
        }
    }

    private void ReadToolKeys()
    {
        if (WasPressed(SANDBOX_ROTATE_LEFT))
            Tool.ChangeRotation(1);
        if (WasPressed(SANDBOX_ROTATE_RIGHT))
            Tool.ChangeRotation(-1);
        // Only the sign of the wheel counts, so a frame turns the piece by one step however far
        // the wheel went: a Y of 3 gives -1, the same as the key for rotating right.
        if (IsControlHeld && Devices.Mouse.Wheel.Y != 0)
            Tool.ChangeRotation(-Math.Sign(Devices.Mouse.Wheel.Y));

        foreach ((int action, ERailVariant variant, bool tripleLeftTurn) in VARIANT_SHORTCUTS)
        {
            if (WasPressed(action))
                Tool.SetRailVariant(variant, tripleLeftTurn);
        }
    }

    private void BindToolButtons(SandboxUIDesignBottomPanel bottom)
    {
        BindClick(bottom.LocomotiveIDPanel.SwitchLocomotiveVariantButton, HandleLocomotiveButtonClick);
        BindClick(bottom.LocomotiveIDPanel.SwitchStationCarID, OnStationCarIdButtonClick);
        BindClick(bottom.GroupIDPanel.SwitchGroupIDButton, OnGroupIdButtonClick);
        BindClick(bottom.GroupIDPanel.ChangeBarrierStatusButton, OnBarrierStatusChange);
        foreach (SandboxTileTypeButton button in bottom.TileTypeButtons)
            m_Binder.Bind(button.OnTileTypeClicked, HandleTileTypeClick);
        foreach (SandboxRailVariantButton button in UI.DesignPanels.DesignRailVariantPanel.RailVariantButtons)
            m_Binder.Bind(button.OnRailVariantClicked, HandleRailVariantClick);
    }

    /// <summary>Comes last in a frame, since the state may be left by it.</summary>
    private void ReadRequests()
    {
        // The chain lets through one request per frame. Escape therefore works in two presses when
        // a piece is in hand: the first empties the hand, the second asks for the menu. A press on
        // a handle cannot also place or select, since the pointer does not count a cell as free
        // while a handle is hovered.
        if (IsControlHeld && WasPressed(SANDBOX_S))
            WithSound(OnSaveRequested.Invoke);
        else if (WasPressed(SANDBOX_ESCAPE) && !Tool.IsHandEmpty)
            DesignMgr.ChooseTileType(ESandboxTileType.Empty);
        else if (WasPressed(SANDBOX_ESCAPE))
            WithSound(OnMenuRequested.Invoke);
        else if (Devices.Mouse.Left.WasPressed && m_Pointer.HoverResizeHandle is { } handle)
            OnResizeRequested.Invoke(handle);
    }

    /// <summary>
    /// Design is the stage already being worked in, so it falls to the null case and raises no
    /// request.
    /// </summary>
    private void HandleSandboxStateRequested(ESandboxStage stage) => WithSound(stage switch
    {
        ESandboxStage.Test => OnTestRequested.Invoke,
        ESandboxStage.Decorate => OnDecorateRequested.Invoke,
        ESandboxStage.Publish => OnPublishRequested.Invoke,
        _ => null,
    });
}
