/*
 * Runs random edits on the level editor and checks rules that must hold after any of them: undo
 * and redo lead to the same designs, saving loses nothing, pieces are shown where they are
 * recorded, and a test run changes nothing. CsCheck generates arrays of Edit, which Make applies
 * by direct calls and Fumble turns into raw pointer and key input. Designs are compared through
 * DesignText. The samples of a test share one player, so each starts by loading an empty level,
 * and they run on one thread.
 */
using CsCheck;
using KTTools;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class RandomEditTests
{
    /// <summary>
    /// Both bounds are included, and the range reaches past the starting grid on purpose, so edits
    /// outside the board are tried too.
    /// </summary>
    private static readonly Gen<Int2> CELL = Gen.Select(Gen.Int[-1, 5], Gen.Int[-1, 5], (x, y) => new Int2(x, y));

    /// <summary>
    /// Place has weight 3 of 5 and is also one of the eight kinds in the other share, so about 65
    /// percent of edits place something (3/5 + 2/5 × 1/8). Otherwise boards would stay nearly
    /// empty.
    /// </summary>
    private static readonly Gen<Edit> EDIT = Gen.Select(
        Gen.Frequency((3, Gen.Const(EKind.Place)), (2, Gen.Enum<EKind>())),
        Gen.Enum<ESandboxTileType>(), CELL, CELL, Gen.Int[0, 3],
        (kind, tool, cell, other, number) => new Edit(kind, tool, cell, other, number));

    private static readonly EKey[] KEYS =
        [EKey.Z, EKey.Q, EKey.E, EKey.A, EKey.D, EKey.Delete, EKey.Digit2, EKey.Digit4, EKey.LeftShift, EKey.LeftControl];

    /// <summary>
    /// The names describe what Make does; Fumble uses the same values merely to choose among its
    /// inputs.
    /// </summary>
    private enum EKind
    {
        Place,
        Erase,
        Switch,
        Move,
        MoveAll,
        Delete,
        Resize,
        Undo,
    }

    [Fact]
    public void After_any_edits_undoing_gives_the_first_design_redoing_the_last_and_saving_loses_nothing()
    {
        using Player player = Player.Starts().InEditor();
        // The earlier edits give a varied design to start from, and the 40 later ones are what
        // gets undone.
        Gen.Select(EDIT.Array[20], EDIT.Array[40]).Sample((earlier, edits) =>
        {
            player.Design.LoadLevel(null);
            Array.ForEach(earlier, edit => Make(player.Design, edit));
            // Reopening the design starts a new history, so undoing can lead back to this point
            // and no further.
            SaveAndOpen(player);
            string first = player.DesignText;

            Array.ForEach(edits, edit => Make(player.Design, edit));
            AssertHistoryLeadsBackTo(first, player);

            foreach (SandboxTile cell in player.Design.Grid.GetAllSandboxTiles().Where(cell => cell.IsRemovable))
                player.Design.Placement.ModifyObject(cell.Position, place: false);
            string last = player.DesignText;
            SaveAndOpen(player);
            Assert.Equal(last, player.DesignText);

            // Runs a frame so that errors which arise only while updating or drawing are caught as
            // well.
            player.Host.RunFrames();
            Assert.Empty(player.Host.TakeErrors());
        }, iter: 100, threads: 1);
    }

    [Fact]
    public void Buttons_and_keys_pressed_in_any_order_leave_every_piece_shown_in_its_place()
    {
        using Player player = Player.Starts().InEditor();
        EDIT.Array[150].Sample(edits =>
        {
            player.Design.LoadLevel(null);
            // Cells are turned into screen points through the camera, so a view left over from the
            // sample before would send the input elsewhere.
            player.Design.RecenterCamera();
            string first = player.DesignText;
            Array.ForEach(edits, edit => Fumble(player, edit));
            // Random input may stop in the middle of a drag, with a piece still off its cell.
            // Letting go of keys, pointer and tool completes it before the pieces are checked.
            Array.ForEach(KEYS, player.Hands.Release);
            player.LetGo();
            player.Place(ESandboxTileType.Empty);

            foreach (SandboxTile cell in player.Design.Grid.GetAllSandboxTiles())
                AssertShownOn(cell.Position, cell.TileObject);
            // Cars keep a position of their own apart from the tiles, so they need a check of
            // their own.
            foreach (SandboxCar car in player.Design.Grid.Cars)
                AssertShownOn(car.Position, car.CarObject);
            AssertHistoryLeadsBackTo(first, player);
            Assert.Empty(player.Host.TakeErrors());
        }, iter: 15, threads: 1);

        // Goes by where the object stands in the world, and so catches a piece whose record is
        // right but whose picture was left behind.
        static void AssertShownOn(Int2 cell, AComponent piece) =>
            Assert.Equal((true, cell), (piece.IsRunning, GridArea.CellAt(piece.Transform.Position)));
    }

    [Fact]
    public void Any_design_can_be_test_run_and_comes_back_from_it_unchanged()
    {
        using Player player = Player.Starts().InEditor();
        EDIT.Array[60].Sample(edits =>
        {
            player.Design.LoadLevel(null);
            Array.ForEach(edits, edit => Make(player.Design, edit));
            string design = player.DesignText;

            player.GoTo(ESandboxStage.Test);
            // Sweeps from the first to the last column of row 0, so that the test run has
            // something to leave behind if it does not clean up.
            player.Drag((0, 0), (player.Level.XSize - 1, 0));
            player.Press(EKey.Space);
            player.Wait(3);
            player.GoTo(ESandboxStage.Design);
            Assert.Equal(design, player.DesignText);
            Assert.Empty(player.Host.TakeErrors());
        }, iter: 8, threads: 1);
    }

    /// <summary>
    /// Counts the undos and redoes exactly as many, so a step too few or too many leaves a text
    /// that differs from the last one. Without any steps, the first and last designs must already
    /// be equal.
    /// </summary>
    private static void AssertHistoryLeadsBackTo(string first, Player player)
    {
        string last = player.DesignText;
        int steps = 0;
        for (; player.Design.DesignUndoMgr.CanUndo(); steps++)
            player.Design.Undo();
        Assert.Equal(first, player.DesignText);

        for (; steps > 0; steps--)
            player.Design.Redo();
        Assert.Equal(last, player.DesignText);
    }

    /// <summary>
    /// Saves under the same name each time. Single requires that this replaces the stored level,
    /// also in later samples.
    /// </summary>
    private static void SaveAndOpen(Player player)
    {
        Assert.True(player.Sandbox.TrySaveLevel("Random", "", openWindow: false));
        LevelData stored = player.StoredLevels.Single().LevelData;
        Assert.False(stored.IsCorrupted);
        player.Sandbox.LoadLevel(stored);
    }

    private static void Make(SandboxDesignManager design, Edit edit)
    {
        (DesignTool tool, DesignSelection selection) = (design.Tool, design.Selection);
        // Any edit but Place empties the hand first, so no tool chosen earlier affects it.
        design.ChooseTileType(edit.Kind == EKind.Place ? edit.Tool : ESandboxTileType.Empty);
        switch (edit.Kind)
        {
            // Placing with the empty tool matches no case and does nothing.
            case EKind.Place when !tool.IsHandEmpty:
                tool.ChangeRotation(edit.Number);
                // Numbers 0 to 3 give variants 0, 1, 2 and 0. The triple left turn is asked for
                // only with number 2 and an Other.X of 3 to 5.
                tool.SetRailVariant((ERailVariant)(edit.Number % 3), tripleLeftTurn: edit.Number == 2 && edit.Other.X > 2);
                design.Placement.ModifyObject(edit.Cell, place: true);
                break;
            case EKind.Erase:
                // Erases at the owner of the cell, which can be another cell when a piece covers
                // several.
                design.Placement.ModifyObject(design.Grid.GetOwner(edit.Cell), place: false);
                break;
            case EKind.Switch:
                Action[] switches = [tool.SwapLocomotiveID, tool.SwapStationCarID, tool.ChangeGroupID, tool.SwapBarrierOpenState];
                // The generated number runs from 0 to 3 and so picks one of the four switches.
                switches[edit.Number]();
                break;
            case EKind.Move:
                selection.SelectSandboxObject(edit.Cell);
                selection.PlaceSelectedObjects(edit.Other, edit.Cell);
                break;
            case EKind.MoveAll:
                selection.SelectAllSandboxObjects();
                // A move goes from the second argument to the first, so starting at zero shifts
                // everything by one cell in the chosen direction.
                selection.PlaceSelectedObjects(DirHelper.GetLogicDirectionFromRotation(edit.Number), Int2.Zero);
                break;
            case EKind.Delete:
                // Both cells may be the same or empty, so selecting twice and deleting nothing are
                // covered too.
                selection.SelectSandboxObject(edit.Cell);
                selection.SelectSandboxObject(edit.Other);
                selection.DeleteSelectedSandboxObjects();
                break;
            case EKind.Resize:
                // Taking away (2, 2) centres the range of -1 to 5 on zero, giving -3 to 3, so the
                // sides are pulled both outwards and inwards.
                Int2 side = (edit.Cell - (2, 2)).NormalizeValues();
                GridArea area = SandboxDesignResizeState.Dragged(design.Grid.Area, side, edit.Other - (2, 2));
                design.Resizer.HandleLevelResize(area, saveUndo: true);
                break;
            case EKind.Undo:
                design.Undo();
                break;
        }
    }

    /// <summary>Moves the pointer, and presses or releases one button or key, whatever else is held.</summary>
    private static void Fumble(Player player, Edit edit)
    {
        HeadlessInput hands = player.Hands;
        // The remainder maps any tool to one of the keys, so one generated value serves both
        // purposes.
        EKey key = KEYS[(int)edit.Tool % KEYS.Length];
        Vector2 point = player.PointInEditor(edit.Cell);

        // A cell beyond the grid may lie under a stage's tab, and a click there would leave the design.
        if (Buttons.Drawn.Any(control => control.UIRect.ScreenBounds.Contains(point)))
            return;

        hands.MoveMouse(point);
        switch (edit.Kind)
        {
            case EKind.Place:
                // Turns the button over: down if it was up, up if it was down. A press can thus
                // last over several edits, with others falling in the middle of the drag.
                hands.Events.MouseButton(EPointerButton.Left, !Devices.Mouse.Left.IsHeld);
                break;
            case EKind.Erase:
                hands.Click(point, EPointerButton.Right);
                break;
            // While the left button is held, these two kinds go on to the default and turn a key
            // over instead, as Move, Delete and Undo do.
            case EKind.Switch or EKind.Resize when !Devices.Mouse.Left.IsHeld:
                player.Design.ChooseTileType(edit.Tool);
                break;
            case EKind.MoveAll:
                hands.Tap(EKey.LeftControl, EKey.A);
                break;
            default:
                hands.Events.Key(key, !Devices.Keyboard[key].IsHeld);
                break;
        }

        // Handles the input at once, so the next edit sees what is now held.
        player.Host.RunInput();
    }

    private sealed record Edit(EKind Kind, ESandboxTileType Tool, Int2 Cell, Int2 Other, int Number);
}
