/*
 * Checks how the floor under a level is dragged, turned, limited and fitted to the board. xUnit
 * creates the class anew for each test case, so each begins with a fresh player in the decorating
 * stage with floor editing chosen, and disposes of it afterwards. Some tests use pointer and keys
 * to see which gestures become undo steps; others call the floor or the resizer directly.
 */
using Tolvane.Game.Editor;

namespace Tolvane.Game.Tests;

public sealed class FloorEditingTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so the player is ready when that
    /// clicks EditFloor.
    /// </summary>
    private readonly Player m_Player = Player.Starts().InEditor().Decorating();

    public FloorEditingTests() => m_Player.Click("EditFloor");

    private SandboxFloor Floor => m_Player.Decoration.Floor;

    private SandboxDecorationUndoRedoManager History => m_Player.Decoration.DecorateUndoMgr;

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void A_drag_released_over_a_panel_ends_there_as_one_step()
    {
        Vector2 before = Floor.FloorPosition;
        // The last point lies on a button, so the release happens outside the ground where the
        // drag began.
        m_Player.Stroke(m_Player.PointOnGround(2, -2), m_Player.PointOnGround(2, -4), m_Player.PointOf("RandomizeFloor"));
        Vector2 released = Floor.FloorPosition;
        // If the drag were still open, this move would take the floor along. The second half of
        // the comparison makes sure that the stroke moved it at all.
        m_Player.HoverGround(0, 0);
        Assert.Equal((released, true), (Floor.FloorPosition, released != before));

        // One undo brings back the old place and empties the history, so the whole drag was a
        // single step.
        m_Player.Press(EKey.Z);
        Assert.Equal((before, false), (Floor.FloorPosition, History.CanUndo()));
    }

    [Fact]
    public void Undo_and_redo_by_keyboard_record_no_step_and_the_sliders_follow()
    {
        SandboxUISlider rotation = m_Player.DecoratePanels.PanelDecoration_Sliders.FloorRotationSlider;
        m_Player.HoverGround(2, -2);
        m_Player.Wheel(-1, EKey.LeftControl);
        // One notch back from 0 is -3 degrees, which is shown as 357.
        Assert.Equal(357, rotation.Value);

        // Control is also the key for turning the floor. One undo empties the history, so pressing
        // it here added no step of its own.
        m_Player.Press(EKey.LeftControl, EKey.Z);
        Assert.Equal((0, false, true), (rotation.Value, History.CanUndo(), History.CanRedo()));
        m_Player.Press(EKey.LeftShift, EKey.Z);
        m_Player.Press(EKey.Z);
        Assert.Equal((0, false, true), (Floor.Rotation, History.CanUndo(), History.CanRedo()));
    }

    [Fact]
    public void What_changes_nothing_is_no_step_and_leaves_the_level_saved()
    {
        // In turn: a click without a drag, a modifier alone, the palette already in use, and an
        // undo with an empty history.
        m_Player.ClickGround(2, -2);
        m_Player.Press(EKey.LeftControl);
        m_Player.Click("PaletteWorld1");
        m_Player.Press(EKey.Z);
        Assert.False(History.CanUndo() || m_Player.Sandbox.DirtyFlag);
    }

    [Fact]
    public void The_floor_keeps_within_its_limits()
    {
        // Scale 5 is held at 4, 370 degrees wrap round to 10, and the position is held within 65
        // on either axis.
        Floor.ChangeFloorScale(5);
        Floor.ChangeFloorRotation(370);
        Floor.ChangeFloorPosition(new Vector2(80, -100));
        Assert.Equal((4, 10, new Vector2(65, -65)), (Floor.GlobalTilings, Floor.Rotation, Floor.FloorPosition));
    }

    [Theory]
    [InlineData(-3, -4, 12, 12)]
    [InlineData(6, 5, 3, 3)]
    [InlineData(-3, 0, 12, 2)]
    public void The_island_holds_the_board_through_resizes_and_rolls(int x, int y, int columns, int rows)
    {
        var board = new GridArea((x, y), (columns, rows));
        m_Player.GoTo(ESandboxStage.Design);
        m_Player.Sandbox.SandboxDesignManager.Resizer.HandleLevelResize(board, saveUndo: true);
        for (int roll = 0; roll < 50; roll++)
        {
            // The four signs pick the board's corners. Each corner must be land and a point 7
            // further out on both axes must be sea, so the island is neither too small nor
            // endless.
            foreach (Vector3 side in new Vector3[] { new(1, 0, 1), new(1, 0, -1), new(-1, 0, 1), new(-1, 0, -1) })
            {
                Assert.False(Floor.IsSeaAt(board.Center + side * board.Bounds.Extents));
                Assert.True(Floor.IsSeaAt(board.Center + side * (board.Bounds.Extents + new Vector3(7))));
            }

            // Rolling comes after the check, so the first pass sees the island as the resize left
            // it.
            m_Player.Decoration.RandomizeAllVariables(saveUndoRedo: false);
        }
    }

    [Fact]
    public void An_island_placed_by_hand_stays_when_the_board_is_resized()
    {
        // Moving the island by hand is what should stop a later resize from fitting it to the
        // board again.
        m_Player.Stroke(m_Player.PointOnGround(2, -2), m_Player.PointOnGround(3, -2));
        Vector4 placed = Floor.GetFloorTextureData().GlobalTilingOffset;
        m_Player.GoTo(ESandboxStage.Design);
        m_Player.Sandbox.SandboxDesignManager.Resizer.HandleLevelResize(GridArea.Allowed, saveUndo: true);
        Assert.Equal(placed, Floor.GetFloorTextureData().GlobalTilingOffset);
    }
}
