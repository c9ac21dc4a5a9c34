/*
 * Checks how pieces in the level editor are selected, moved as a group and deleted, and what each
 * action does to the design text and to the unsaved and solved marks. The constructor runs before
 * every test and lays out a car, a fence and a locomotive on a 5 by 5 grid, so all tests compare
 * against the same m_FirstDesign. A single cell passed to DragInEditor acts as a click, while
 * PointAt, Hold and LetGo split a drag into steps so that its preview can be examined.
 */
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Editor.ESandboxTileType;

namespace Tolvane.Game.Tests;

public sealed class SelectionTests : IDisposable
{
    private static readonly Int2 CAR = (0, 0);
    private static readonly Int2 FENCE = (1, 1);
    private static readonly Int2 LOCOMOTIVE = (2, 3);

    private readonly Player m_Player = Player.Starts().InEditor();
    private readonly string m_FirstDesign;

    public SelectionTests()
    {
        m_Player.Place(CarDefault, CAR);
        m_Player.Place(Obstacle, FENCE);
        m_Player.Place(LocomotiveDefault, LOCOMOTIVE);
        m_Player.SaveAs("Three things");
        // Marked solved without a test run, and after the save, so each test begins with Marks at
        // (false, true).
        m_Player.Sandbox.SetTestValidation(true);
        m_FirstDesign = m_Player.DesignText;
    }

    private (bool IsUnsaved, bool IsSolved) Marks => (m_Player.Sandbox.DirtyFlag, m_Player.Sandbox.TestValidation);

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void Clicks_and_shortcuts_select_without_changing_the_level()
    {
        m_Player.Press(EKey.LeftControl, EKey.A);
        Assert.Equal([CAR, FENCE, LOCOMOTIVE], m_Player.Selected);
        m_Player.WhileHolding(EKey.LeftControl, () => m_Player.DragInEditor(CAR));
        Assert.Equal([FENCE, LOCOMOTIVE], m_Player.Selected);
        m_Player.DragInEditor(FENCE);
        Assert.Equal([FENCE], m_Player.Selected);
        // Cell (4, 3) lies in the lane of the locomotive at (2, 3), so clicking it selects the
        // locomotive.
        m_Player.WhileHolding(EKey.LeftShift, () => m_Player.DragInEditor((4, 3)));
        Assert.Equal([FENCE, LOCOMOTIVE], m_Player.Selected);
        m_Player.Press(EKey.LeftControl, EKey.D);
        Assert.Empty(m_Player.Selected);

        // The second click falls on the selected car itself, on an empty cell or outside the five
        // columns; each clears the selection.
        foreach (Int2 second in new[] { CAR, (3, 1), (7, 1) })
        {
            m_Player.DragInEditor(CAR);
            Assert.Equal([CAR], m_Player.Selected);
            m_Player.DragInEditor(second);
            Assert.Empty(m_Player.Selected);
        }

        Assert.Equal((m_FirstDesign, (false, true)), (m_Player.DesignText, Marks));
    }

    [Fact]
    public void A_dropped_group_overwrites_what_it_lands_on_and_one_undo_brings_back_both()
    {
        m_Player.Place(Empty, CAR);
        m_Player.WhileHolding(EKey.LeftShift, () => m_Player.DragInEditor(LOCOMOTIVE));
        m_Player.PointAt(CAR);
        m_Player.Hold();
        m_Player.PointAt(FENCE);
        // While the group hovers, the fence beneath is only hidden; the design text changes on
        // release.
        Assert.False(m_Player.CellAt(FENCE).TileObject.IsRunning);
        Assert.Equal(m_FirstDesign, m_Player.DesignText);

        m_Player.LetGo();
        // The drag from (0, 0) to (1, 1) shifts the whole group by one column and one row, taking
        // the locomotive from (2, 3) to (3, 4).
        Assert.Equal([FENCE, (3, 4)], m_Player.Selected);
        Assert.Equal((0, "L$,,,0;", (true, false)), (m_Player.CarAt(FENCE), m_Player.TextAt((3, 4)), Marks));

        m_Player.UndoEdit();
        Assert.Equal((m_FirstDesign, (true, false)), (m_Player.DesignText, Marks));
    }

    [Fact]
    public void Locomotives_whose_lanes_cross_are_moved_together_without_clearing_each_other()
    {
        m_Player.InEditor(new LevelData { Level = "-;L$,3,,1;-;\nL$,,,0;-;-;\n-;-;-;\n" }).Press(EKey.LeftControl, EKey.A);
        // The shift of one row puts the first locomotive on (1, 1), in the lane that the second
        // one had along row 1. Setting it down while the second still stood there would clear one
        // of them.
        m_Player.DragInEditor((0, 1), (0, 2));
        Assert.Equal([(1, 1), (0, 2)], m_Player.Selected);
    }

    [Fact]
    public void What_is_dragged_off_the_grid_is_removed_like_anything_else()
    {
        m_Player.Place(Empty);
        m_Player.DragInEditor(CAR, (-2, 0));
        Assert.Equal((null, (true, false)), (m_Player.CarAt(CAR), Marks));
    }

    [Fact]
    public void Deleting_is_one_step_whose_undo_restores_the_solved_mark()
    {
        m_Player.Press(EKey.LeftControl, EKey.A);
        m_Player.Press(EKey.Delete);
        // Placement blocks are checked as well because a locomotive also reserves the cells of its
        // lane.
        Assert.DoesNotContain(m_Player.Design.Grid.GetAllSandboxTiles(), cell => cell.IsOccupied || cell.IsPlacementBlock);
        Assert.Equal((true, false), Marks);

        // Saving the emptied level makes the restored design differ from the saved one, so the
        // undo leaves it unsaved yet solved.
        m_Player.SaveAs("Nothing");
        m_Player.UndoEdit();
        Assert.Equal((m_FirstDesign, (true, true)), (m_Player.DesignText, Marks));
        m_Player.RedoEdit();
        Assert.Equal((null, (true, false)), (m_Player.CarAt(CAR), Marks));
    }

    [Fact]
    public void A_drag_that_ends_where_it_began_changes_nothing()
    {
        m_Player.Place(Empty);
        m_Player.PointAt(CAR);
        m_Player.Hold();
        m_Player.PointAt(FENCE);
        m_Player.PointAt(CAR);
        m_Player.LetGo();

        Assert.Equal((m_FirstDesign, (false, true)), (m_Player.DesignText, Marks));
        // The fence hidden in passing has to be shown again.
        Assert.True(m_Player.CellAt(FENCE).TileObject.IsRunning);
    }
}
