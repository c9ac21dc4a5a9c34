/*
 * Walks the player through design, decorate, test and publish, and checks what each way between
 * them carries along, refuses or cleans up. Publishing is open only to a level whose test run was
 * won, which the Sandbox records as TestValidation, so several tests call DesignShortLine and then
 * Solve before they go on. GoTo may be refused, and then the editor stays in its stage; the tests
 * read EditorState to see which it was. The player starts in the editor on a new level, and
 * Dispose ends the game after the test.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Editor.ESandboxTileType;

namespace Tolvane.Game.Tests;

/// <summary>The test and publish stages, and the ways between the four.</summary>
public sealed class StageTests : IDisposable
{
    private readonly Player m_Player = Player.Starts().InEditor();

    private SandboxUIManager UI => m_Player.Sandbox.SandboxUIManager;

    private bool IsShownAsSolved => UI.TopPanel.LevelSolveNotification.NotificationVisible;

    [Fact]
    public void A_won_test_run_solves_the_level_until_its_design_changes()
    {
        DesignShortLine();
        // The level is not solved yet, so the way to publish is refused and the editor stays in
        // the design.
        m_Player.GoTo(ESandboxStage.Publish);
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);

        m_Player.GoTo(ESandboxStage.Test);
        // A run without rails cannot win. Cancel then ends it, so that rails can be laid for the
        // second run.
        m_Player.Run();
        Assert.False(m_Player.Sandbox.TestValidation);
        m_Player.Click("Cancel");
        m_Player.Drag((0, 1), (3, 1));
        m_Player.Run();
        Assert.True(m_Player.Sandbox.TestValidation && IsShownAsSolved);

        m_Player.Wait(10);
        m_Player.Click("Cancel");
        Assert.Equal(EStateID.LevelPlayBuildRail, m_Player.State);
        Assert.False(IsShownAsSolved);

        m_Player.Click("NextStage");
        Assert.Equal(EStateID.SandboxPublish, m_Player.EditorState);
        m_Player.GoTo(ESandboxStage.Design);
        // The obstacle lies off the line between car and locomotive, yet the solution no longer
        // counts: a change of the design is enough, whether or not it blocks the rails.
        m_Player.Place(Obstacle, (4, 4));
        m_Player.GoTo(ESandboxStage.Publish);
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
    }

    [Fact]
    public void The_winning_rails_are_saved_with_their_budget_and_count_as_a_change()
    {
        DesignShortLine();
        m_Player.SaveAs("Line");
        Solve();
        // The level was saved just before, so the winning rails alone make it unsaved again.
        Assert.True(m_Player.Sandbox.DirtyFlag);

        m_Player.GoTo(ESandboxStage.Design);
        m_Player.SaveAs("Line");
        LevelData stored = Assert.Single(m_Player.StoredLevels).LevelData;
        // The line runs from x = 0 to x = 3, which leaves rails on x = 1 and 2. The saved budget
        // is the number that the solution uses: two rails and no semaphores.
        Assert.Equal((2, 0, false), (stored.RailCount, stored.SemaphoreCount, stored.HasInvalidSolution));

        m_Player.GoTo(ESandboxStage.Test);
        m_Player.Run();
        Assert.True(m_Player.Sandbox.CurrentLevelSolveState);
        // Winning again with the rails already saved brings nothing new, so the level stays saved.
        Assert.False(m_Player.Sandbox.DirtyFlag);
    }

    [Fact]
    public void A_locomotive_without_cars_solves_nothing()
    {
        m_Player.Place(LocomotiveDefault, (3, 1));
        m_Player.GoTo(ESandboxStage.Test);
        m_Player.Run();

        Assert.False(m_Player.Sandbox.TestValidation);
    }

    [Fact]
    public void The_rails_of_one_test_are_on_the_same_cells_in_the_next_and_can_be_cleared()
    {
        DesignShortLine();
        m_Player.GoTo(ESandboxStage.Test);
        m_Player.Drag((1, 3), (2, 3));
        m_Player.Press(EKey.Escape);
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);

        // The lower corner moves to (-1, -2), so positions counted from it grow by (1, 2). The
        // rails laid at (1, 3) and (2, 3) are then found at (2, 5) and (3, 5), the same cells on
        // the board.
        m_Player.Sandbox.SandboxDesignManager.Resizer.HandleLevelResize(new GridArea((-1, -2), (6, 7)), saveUndo: true);
        m_Player.GoTo(ESandboxStage.Test);
        Assert.Equal([(2, 5), (3, 5)], PlayersRails());
        m_Player.Click("Clear");
        Assert.Empty(PlayersRails());

        m_Player.Click("Menu");
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);

        // Takes only removable rails, so that rails which belong to the level itself do not count
        // as the player's.
        IEnumerable<Int2> PlayersRails() =>
            m_Player.Level.GetTilesOfType<ARailTile>().Where(rail => rail.IsRemovable).Select(rail => rail.Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Leaving_a_test_as_it_loads_leaves_no_game_behind_and_the_keys_work(int frames)
    {
        DesignShortLine();
        // Both clicks are raised directly, so that the frames between them are exactly those of
        // the case. With 0 the test is left before a single frame has run.
        UI.TopPanel.TestStateButton.Button.OnClicked.Invoke();
        m_Player.Host.RunFrames(frames);
        UI.TopPanel.DesignStateButton.Button.OnClicked.Invoke();
        m_Player.Settle();

        // Only the editor's scene may remain, and its camera must be the main one again. A game
        // scene that finished loading too late would show up here.
        Assert.Equal([SceneNames.SANDBOX], m_Player.Host.Runtime.Scenes.Loaded.Select(scene => scene.Name));
        Assert.Same(m_Player.Sandbox.CameraManager.MainCamera, Camera.Main);
        m_Player.Press(EKey.LeftControl, EKey.S);
        Assert.Equal(EStateID.SandboxSave, m_Player.EditorState);
    }

    [Fact]
    public void Leaving_in_the_middle_of_a_run_stops_its_sounds()
    {
        DesignShortLine();
        m_Player.GoTo(ESandboxStage.Test);
        m_Player.Drag((0, 1), (3, 1));
        m_Player.Click("Execute");
        // Makes sure that the run is still under way and sounding. Otherwise the silence checked
        // after leaving would prove nothing.
        Assert.True(m_Player.Host.Audio.IsLooping("CarRiding"));

        m_Player.GoTo(ESandboxStage.Decorate);
        Assert.False(m_Player.Host.Audio.IsLooping("CarRiding"));
    }

    [Theory]
    [InlineData(ESandboxStage.Design)]
    [InlineData(ESandboxStage.Decorate)]
    public void The_reset_button_brings_the_level_back_into_view(ESandboxStage stage)
    {
        m_Player.GoTo(stage);
        Vector2 before = m_Player.PointInEditor((0, 0));
        // The pointer rests on the cell before the wheel turns, so that the scrolling happens over
        // the board.
        m_Player.Hands.MoveMouse(before);
        m_Player.Settle();
        m_Player.Hands.Scroll(5);
        m_Player.Hands.Drag([before, before + new Vector2(40, 10), before + new Vector2(90, 30)], EPointerButton.Middle);
        m_Player.Wait(1);
        // Proves that scrolling and dragging really moved the view, or the reset would have
        // nothing to undo. Afterwards a distance under 2 counts as back in place, which leaves
        // room for the camera's easing.
        Assert.True(Vector2.Distance(before, m_Player.PointInEditor((0, 0))) > 10);

        m_Player.Click("ResetCamera");
        m_Player.Wait(2);
        Assert.True(Vector2.Distance(before, m_Player.PointInEditor((0, 0))) < 2);
    }

    [Fact]
    public void Publishing_explains_that_there_is_no_service_and_goes_back_to_the_form()
    {
        DesignShortLine();
        m_Player.SaveAs("Line");
        Solve();
        m_Player.Click("Publish");
        SandboxPublishWindow form = UI.PublishWindow;
        // The form takes the level's name over at once, but its preview stays off until the
        // picture has been taken, which the short wait allows for.
        Assert.Equal(("Line", false), (form.LevelName_InputField.Text, form.LevelPreview.Enabled));
        m_Player.Wait(0.3f);
        m_Player.Click("Hidden");
        m_Player.Click("PublishDescription");
        m_Player.TypeOver("Two rails");

        m_Player.Click("PublishLevel");
        Assert.False(m_Player.Sees("PublishLevel") || UI.PublishInProgressWindow.IsRunning);
        Assert.Equal("Esc", m_Player.KeysOn("BackToPublish"));
        m_Player.Click("BackToPublish");
        // Going back shows the same form with the typed description, so a failed attempt costs the
        // player no work.
        Assert.Equal(("Two rails", true), (form.LevelDescription_InputField.Text, form.LevelPreview.Enabled));

        m_Player.Click("PublishLevel");
        m_Player.Press(EKey.Escape);
        // Escape closes only the notice of the failure. The publish stage stays open behind it.
        Assert.Equal((EStateID.SandboxPublish, false), (m_Player.EditorState, UI.LevelPublishFailedWindow.IsRunning));

        m_Player.Click("ClosePublish");
        Assert.Equal(EStateID.SandboxTest, m_Player.EditorState);
        m_Player.GoTo(ESandboxStage.Publish);
        // The third button is the one for Hidden, chosen before. The choice has outlasted leaving
        // the stage and coming back.
        Assert.Equal([false, false, true], form.VisibilityButtons.Select(button => button.IsSelected));
    }

    [Fact]
    public void Leaving_the_publish_stage_before_its_picture_restores_the_editors_objects()
    {
        DesignShortLine();
        Solve();
        m_Player.GoTo(ESandboxStage.Design);
        string[] before = DrawnPieces();

        m_Player.Click("Publish");
        // Entering the stage changes which pieces are drawn. This check makes sure that there is
        // something to restore.
        Assert.NotEqual(before, DrawnPieces());
        m_Player.Click("Design");

        // No picture exists, so the stage was indeed left before the capture, and the restoring
        // cannot have come from the end of a capture.
        Assert.Null(m_Player.Sandbox.LevelPreviewCapture.LevelCaptureTexture);
        Assert.Equal(before, DrawnPieces());

        // Names the pieces whose renderer is running, in sorted order, so that only a piece shown
        // or hidden makes a difference and not its place in the tree.
        string[] DrawnPieces() =>
        [
            .. m_Player.Sandbox.SandboxDesignManager.LevelParent.Object.SelfAndDescendants()
                .Where(piece => piece.Get<ARenderer>()?.IsRunning == true).Select(piece => piece.Name).Order(),
        ];
    }

    [Fact]
    public void The_progress_window_counts_its_dots()
    {
        UI.PublishInProgressWindow.OpenPublishProgressWindow();
        // Shifts the checks to about 0.1, 0.85, 1.6 and 2.35 seconds, away from the moments when
        // the text changes. The fourth one shows that the count goes from three dots back to one.
        m_Player.Wait(0.1f);

        foreach (string dots in new[] { ".", "..", "...", "." })
        {
            Assert.Equal("Publishing your level" + dots, UI.PublishInProgressWindow.LoadingText.Text);
            m_Player.Wait(0.75f);
        }
    }

    [Fact]
    public void No_order_of_buttons_and_keys_breaks_a_stage_or_harms_the_saved_level()
    {
        EKey[] keys = [EKey.Escape, EKey.Return, EKey.Space, EKey.Z];
        string[] ways = ["Design", "Decorate", "Test", "Publish", "Save", "Execute", "ConfirmSave", "Stay", "BackToPublish"];
        // The fixed seed makes the same choices on every run, so a failure can be repeated.
        var dice = new Random(1);
        HashSet<EStateID?> visited = [];
        DesignShortLine();
        Solve();
        m_Player.GoTo(ESandboxStage.Design);
        m_Player.SaveAs("Line");

        for (int move = 0; move < 400; move++)
        {
            // Even moves choose among all drawn buttons, odd ones only among the named ways, so
            // that the walk keeps reaching the stages. When a click has led out of the editor, the
            // next move opens the stored level again.
            AControl[] controls = [.. Buttons.Drawn.Where(control => move % 2 == 0 || ways.Contains(control.Object.Name))];
            if (m_Player.App.Sandbox == null)
                m_Player.InEditor(Assert.Single(m_Player.StoredLevels).LevelData);
            else if (dice.Next(4) == 0 || controls.Length == 0)
                m_Player.Hands.Tap(keys[dice.Next(keys.Length)]);
            else
                m_Player.Hands.Click(controls[dice.Next(controls.Length)].UIRect.ScreenBounds.Center);
            // The upper bound is exclusive, so 1 to 9 frames pass. Many moves therefore fall into
            // a change that is still going on.
            m_Player.Host.RunFrames(dice.Next(1, 10));
            // Random edits undo the solution, which would shut the publish stage for the rest of
            // the walk. Every 40th move, from move 0 on, marks the level as solved again.
            if (move % 40 == 0)
                m_Player.App.Sandbox?.SetTestValidation(true);
            visited.Add(m_Player.App.Sandbox == null ? null : m_Player.EditorState);
        }

        // The walk counts only if it has come through these three states at least; visited may
        // hold more, and its null stands for time outside the editor.
        Assert.Superset(new HashSet<EStateID?> { EStateID.SandboxSave, EStateID.SandboxTest, EStateID.SandboxPublish }, visited);
        Assert.False(Assert.Single(m_Player.StoredLevels).LevelData.IsCorrupted);
    }

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// Leaves just (1, 1) and (2, 1) free between car and locomotive, so that two straight rails
    /// solve the level.
    /// </summary>
    private void DesignShortLine()
    {
        m_Player.Place(LocomotiveDefault, (3, 1));
        m_Player.Place(CarDefault, (0, 1));
    }

    /// <summary>
    /// Needs the line of DesignShortLine on the board. It leaves the player in the test stage with
    /// a won run, and its own check stops a test early if the run was not won.
    /// </summary>
    private void Solve()
    {
        m_Player.GoTo(ESandboxStage.Test);
        m_Player.Drag((0, 1), (3, 1));
        m_Player.Run();
        Assert.True(m_Player.Sandbox.TestValidation);
    }
}
