/*
 * Follows levels from design through a test run, saving and reopening to a win, and checks that
 * the solution and the rail and semaphore budgets stay true to the design. Solve is the central
 * helper: it enters the test stage, draws the strokes, runs the trains, requires the solved mark
 * and returns to design. Budgets come from the pieces of the solution, so edits, resizes, undo and
 * redo must keep both in step. Stored reads the saved level back and expects exactly one, which
 * also holds after an opened level is saved under another name.
 */
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Editor.ESandboxTileType;

namespace Tolvane.Game.Tests;

public sealed class SolvedLevelTests : IDisposable
{
    private readonly Player m_Player = Player.Starts().InEditor();

    private LevelData Stored => m_Player.StoredLevels.Single().LevelData;

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void A_level_with_two_trains_and_every_tile_is_made_solved_saved_and_after_a_restart_won_from_the_browser()
    {
        ClickThrough("LeaveEditor", "CreateFirstLevel");
        m_Player.Resize(EResizeHandleType.Right, 4, 0);
        m_Player.Place(CarDefault, (0, 0));
        m_Player.Place(PressurePlate, (2, 0));
        m_Player.Place(ESandboxTileType.Barrier, (4, 0));
        m_Player.Place(LocomotiveDefault, (8, 0));
        m_Player.Click("SwitchTrain");
        m_Player.Click("SwitchGroup");
        m_Player.Place(CarBlue, (0, 2));
        m_Player.Place(StationBlue, (2, 2));
        m_Player.Place(SwitchRail, (3, 2));
        m_Player.Place(TripleColor, (4, 2));
        m_Player.Place(LocomotiveBlue, (8, 2));
        m_Player.Place(Trolley, (2, 4));
        m_Player.Place(Normal, (3, 4));
        m_Player.Place(ESandboxTileType.Barrier, (4, 4));
        m_Player.Place(Obstacle, (6, 4));
        m_Player.Place(Tunnel, (6, 0));
        // Two turns make the second tunnel mouth face the opposite way to the first, so row 0
        // passes through the pair.
        m_Player.Press(EKey.Q);
        m_Player.Press(EKey.Q);
        m_Player.DragInEditor((5, 0));

        Solve([(0, 0), (8, 0)], [(0, 2), (8, 2)]);
        m_Player.SaveAs("Grand tour");
        m_Player.Restart();

        ClickThrough("LevelEditor", "PlayLevel");
        // Seven rails are the cells that the strokes had to fill: columns 1, 3 and 7 in row 0, and
        // columns 1, 5, 6 and 7 in row 2. The others already hold placed pieces.
        Assert.Equal(("Grand tour", 7), (m_Player.Level.Data.LevelName, m_Player.RailsLeft));
        m_Player.Win();
        m_Player.Wait(1);
        Assert.True(m_Player.Sees("PlayLevel"));
    }

    [Fact]
    public void A_level_saved_before_it_is_solved_can_still_be_won_from_the_browser()
    {
        m_Player.Place(CarDefault, (0, 2));
        m_Player.Place(LocomotiveDefault, (4, 2));
        m_Player.SaveAs("Unsolved");
        m_Player.InEditor(Stored).SaveAs("Still unsolved");
        // Without a solution there is nothing to count, so the level gets 999 rails and 3
        // semaphores, and reopening and saving it changes neither.
        Assert.Equal((999, 3), (Stored.RailCount, Stored.SemaphoreCount));

        ClickThrough("LeaveEditor", "PlayLevel");
        m_Player.Drag((0, 2), (4, 2));
        m_Player.Run();
        m_Player.WaitForRideOff();
        Assert.True(m_Player.Sees("PlayLevel"));
    }

    [Fact]
    public void An_opened_level_keeps_its_solution_and_budgets_and_they_follow_its_cells_through_a_resize()
    {
        MakeSolvedLine();
        m_Player.SaveAs("Line");
        LevelData first = Stored;

        m_Player.InEditor(first).SaveAs("Line again");
        Assert.Equal((first.LevelSolution, 3, 0), (Stored.LevelSolution, Stored.RailCount, Stored.SemaphoreCount));

        // The first cell moves to (-2, 1), so the line in row 2 survives but lies elsewhere
        // relative to the grid's corner. The win after a restart shows that the saved solution
        // moved with it.
        m_Player.Resize(EResizeHandleType.TopLeftCorner, -2, 1);
        m_Player.SaveAs("Line moved");
        m_Player.Restart();
        m_Player.Open(Stored);
        m_Player.Win();
    }

    [Fact]
    public void Pieces_of_the_solution_that_are_cut_off_or_built_over_leave_it_and_its_budgets()
    {
        m_Player.Place(Normal, (1, 0), (2, 0));
        // An exclamation mark denotes a rail that the player lays, and E a semaphore. That makes
        // six rails, (0, 0), (3, 0), (4, 0), (0, 1), (2, 1) and (3, 1), and three semaphores, of
        // which those at (1, 0) and (2, 0) stand on placed track and cost no rail.
        m_Player.Design.SetSolutionString("R!$;E$;E$;E!$;R!$;\nR!?;~;R!$;R!$;~;");
        AssertSavedBudgets(6, 3);

        // The obstacles take the rail at (0, 0) and the semaphore at (1, 0). The resize then takes
        // the rail at (4, 0), and the locomotive's lane those at (2, 1) and (3, 1).
        m_Player.Place(Obstacle, (0, 0), (1, 0));
        AssertSavedBudgets(5, 2);
        m_Player.Resize(EResizeHandleType.Right, -1, 0);
        AssertSavedBudgets(4, 2);
        m_Player.Place(LocomotiveDefault, (1, 1));
        AssertSavedBudgets(2, 2);

        void AssertSavedBudgets(int rails, int semaphores)
        {
            LevelData level = m_Player.Design.CreateLevelInstance(infiniteRailCount: false);
            Assert.Equal((rails, semaphores), (level.RailCount, level.SemaphoreCount));
            var builder = new LevelBuilder(new TileList(), null);
            // Correct counts are not enough: what remains of the solution must also load into the
            // level built from the same data.
            Assert.True(new SolutionLoader(builder.GenerateLevel(level, null), builder).LoadSolution(level.LevelSolution, out _));
        }
    }

    [Fact]
    public void Undo_and_redo_bring_each_design_back_with_the_solution_that_it_was_solved_with()
    {
        MakeSolvedLine();
        m_Player.Place(Normal, (2, 2));
        // No strokes are needed, since the rails kept at (1, 2) and (3, 2) join the piece just
        // placed between them.
        Solve();

        m_Player.UndoEdit();
        m_Player.SaveAs("Line");
        Assert.Equal((true, 3), (m_Player.Sandbox.TestValidation, Stored.RailCount));

        m_Player.InEditor(Stored).Place(Empty);
        m_Player.DragInEditor((4, 2), (4, 3));
        // This path crosses four cells between car and locomotive, so a budget of 3 after the undo
        // can only belong to the straight line.
        Solve([(0, 2), (2, 2), (2, 3), (4, 3)]);
        m_Player.UndoEdit();
        m_Player.SaveAs("Line");
        Assert.Equal(3, Stored.RailCount);

        m_Player.RedoEdit();
        m_Player.SaveAs("Bend");
        m_Player.Open(Stored);
        m_Player.Win();
    }

    [Fact]
    public void A_semaphore_kept_from_an_earlier_test_does_not_change_the_track_of_the_next()
    {
        m_Player.Place(Normal, (1, 1), (1, 3));
        m_Player.Place(SwitchRail, (2, 1), (2, 3));
        m_Player.GoTo(ESandboxStage.Test);
        m_Player.PlaceSemaphore((1, 1));
        m_Player.PlaceSemaphore((1, 3));
        Assert.Equal(2, m_Player.Level.GetTilesOfType<SemaphoreTile>().Count);

        m_Player.GoTo(ESandboxStage.Design);
        // One track under a semaphore is removed and the other replaced by a different shape; the
        // next test must show the design's track in both cells, not the one that the semaphore
        // stood on.
        m_Player.RightClick((1, 1));
        m_Player.Place(Normal);
        m_Player.Press(EKey.Digit2);
        m_Player.DragInEditor((1, 3));
        m_Player.GoTo(ESandboxStage.Test);
        Assert.Equal(ETileType.Empty, m_Player.Level.GetTile((1, 1))!.Type);
        Assert.Equal(m_Player.TextAt((1, 3)), m_Player.Level.GetTile((1, 3))!.Data.SerializeTileData());
    }

    private void ClickThrough(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            m_Player.Click(button);
            // The next button may belong to the screen that this click opens, so it must be ready
            // first.
            m_Player.WaitUntilReady();
            m_Player.Wait(1);
        }
    }

    private void MakeSolvedLine()
    {
        m_Player.Place(CarDefault, (0, 2));
        m_Player.Place(LocomotiveDefault, (4, 2));
        Solve([(0, 2), (4, 2)]);
    }

    /// <summary>
    /// Must be called from the design stage. With no strokes, the run relies on rails kept from an
    /// earlier test.
    /// </summary>
    private void Solve(params Int2[][] strokes)
    {
        m_Player.GoTo(ESandboxStage.Test);
        Array.ForEach(strokes, m_Player.Drag);
        m_Player.Run();
        Assert.True(m_Player.Sandbox.TestValidation);
        m_Player.GoTo(ESandboxStage.Design);
    }
}
