/*
 * Saves levels through the same buttons and keys that a player uses, and tries the ways out of the
 * editor while work is unsaved. Tests that need unsaved work begin with ChangeNewLevel, which puts
 * one obstacle on a new, unnamed level. Whether a level already has a name decides the path: an
 * unnamed one goes through the save window, a named one is saved at once. The outcome is read from
 * the stored levels, the DirtyFlag, the editor's state and, for the way out, the scene or the
 * runtime's IsQuitting. CloseWindow stands for the window's close button and tells whether the
 * game really quits.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Interface;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Editor.ESandboxTileType;

namespace Tolvane.Game.Tests;

/// <summary>Saving as the player meets it, and every way out of the editor with work that is not saved.</summary>
public sealed class SavingTests : IDisposable
{
    private readonly Player m_Player = Player.Starts();

    private SandboxUIManager UI => m_Player.Sandbox.SandboxUIManager;

    private bool IsBadgeShown => UI.TopLeftPanel.LevelSavedNotification.NotificationVisible;

    [Fact]
    public void A_level_is_saved_under_its_trimmed_name_with_a_preview_and_keeps_its_folder()
    {
        ChangeNewLevel();
        m_Player.Press(EKey.LeftControl, EKey.S);
        // Trimmed, this name is empty. Return must then leave the save window open and store
        // nothing.
        m_Player.TypeOver("   ");
        m_Player.Press(EKey.Return);
        Assert.Equal((EStateID.SandboxSave, 0), (m_Player.EditorState, m_Player.StoredLevels.Count));

        // Only the outer spaces go. The tags and the character inside the name are stored as they
        // were typed.
        m_Player.TypeOver("  Rocks <b>駅</b> ");
        m_Player.Press(EKey.Return);
        UGCLevelData first = Assert.Single(m_Player.StoredLevels);
        Assert.Equal(("Rocks <b>駅</b>", new Int2(800, 450)), (first.LevelName, first.LevelPreview.Size));
        Assert.True(IsBadgeShown && !m_Player.Sandbox.DirtyFlag);

        // A name of 60 characters is cut to 48. The unchanged folder path shows that a rename
        // writes over the same level and does not add a second one.
        m_Player.SaveAs(new string('x', 60));
        UGCLevelData second = Assert.Single(m_Player.StoredLevels);
        Assert.Equal((new string('x', 48), first.FolderPath), (second.LevelName, second.FolderPath));
        m_Player.Wait(4);
        Assert.False(IsBadgeShown);
    }

    [Fact]
    public void Ctrl_S_after_a_won_test_saves_the_level_with_its_solution_as_in_the_design()
    {
        // Car and locomotive stand at x = 0 and x = 4, so the drag between them lays rails on x =
        // 1, 2 and 3. That is the rail count of 3 expected below.
        m_Player.InEditor().Place(CarDefault, (0, 2));
        m_Player.Place(LocomotiveDefault, (4, 2));
        m_Player.GoTo(ESandboxStage.Test);
        m_Player.Drag((0, 2), (4, 2));
        m_Player.Run();

        m_Player.Press(EKey.LeftControl, EKey.S);
        m_Player.TypeOver("Straight on");
        m_Player.Press(EKey.Return);

        LevelData stored = Assert.Single(m_Player.StoredLevels).LevelData;
        Assert.Equal(("Straight on", 3), (stored.LevelName, stored.RailCount));
        // Saving from the test stage also leads back to the design, with the solution saved and
        // nothing left unsaved.
        Assert.Equal((EStateID.SandboxDesignSelect, false), (m_Player.EditorState, m_Player.Sandbox.DirtyFlag));
        Assert.True(IsBadgeShown);
    }

    [Fact]
    public void Keys_typed_into_the_name_do_not_edit_the_level()
    {
        ChangeNewLevel();
        string? before = m_Player.Sandbox.SandboxDesignManager.CreateLevelInstance(false).Level;
        m_Player.Click("Save");
        // Escape comes last because it closes the save window. The keys before it must reach the
        // name field and not the board behind it.
        Array.ForEach([EKey.Z, EKey.Backspace, EKey.Escape], key => m_Player.Press(key));

        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
        Assert.Equal(before, m_Player.Sandbox.SandboxDesignManager.CreateLevelInstance(false).Level);
    }

    [Fact]
    public void Opening_a_solved_level_and_saving_it_under_a_new_name_loses_nothing()
    {
        UGCLevelData before = UserLevels.Store(UserLevels.OneRailShort());
        m_Player.InEditor(before.LevelData).Click("Save");
        // The field starts with the stored name, which TypeOver then replaces.
        Assert.Equal("Short hop", UI.SaveWindow.LevelNameInputField.Text);
        m_Player.TypeOver("Long jump");
        m_Player.Click("ConfirmSave");

        LevelData after = Assert.Single(m_Player.StoredLevels).LevelData;
        Assert.Equal("Long jump", after.LevelName);
        Assert.Equal(Substance(UserLevels.OneRailShort()), Substance(after));

        // Gathers what a rename must not touch, so the name itself is left out. Tuples compare
        // member by member; cars and decoration objects go in by their number.
        static object Substance(LevelData level) => (
            level.Level, level.LevelSolution, level.RailCount, level.LevelDescription, level.Cars.Count,
            level.LevelDecorationData!.PaletteType, level.LevelDecorationData.DecorationObjects.Count,
            level.LevelDecorationData.FloorTextureData!.Rotation);
    }

    /// <summary>
    /// A save writes the level's record and its preview. Each case makes one of the two writes
    /// fail, since a failure at either must leave the stored level whole.
    /// </summary>
    [Theory]
    [InlineData("_LD.json")]
    [InlineData("LevelPreview.png")]
    public void A_failed_save_says_so_keeps_everything_and_can_be_tried_again(string file)
    {
        ChangeNewLevel();
        m_Player.SaveAs("Old");
        // Lets the badge of the first save fade, so that the check for no badge further down
        // speaks of the failed save alone.
        m_Player.Wait(4);
        m_Player.Place(Obstacle, (3, 3));
        string[] before = UserLevels.Snapshot(Path.Combine(m_Player.Host.DataFolder, "Sandbox"));
        m_Player.Host.Files.Fails = (step, path) => step == EFileStep.Write && path.EndsWith(file, StringComparison.Ordinal);

        m_Player.Click("LeaveEditor");
        m_Player.Click("SaveAndLeave");
        // The level has a name, so the first attempt runs without asking. Its failure opens the
        // save window with that name filled in, from where the player can try again.
        Assert.Equal((EStateID.SandboxSave, "Old"), (m_Player.EditorState, UI.SaveWindow.LevelNameInputField.Text));
        Assert.True(UI.SaveWindow.FailureNotice.IsActiveInScene);
        m_Player.TypeOver("New");
        m_Player.Click("ConfirmSave");
        Assert.True(UI.SaveWindow.FailureNotice.IsActiveInScene && m_Player.Sandbox.DirtyFlag && !IsBadgeShown);
        // The new name counts only once it is stored. Until then the level keeps the old one, in
        // the editor and on disk.
        Assert.Equal("Old", m_Player.Sandbox.LevelName);
        Assert.Equal(before, UserLevels.Snapshot(Path.Combine(m_Player.Host.DataFolder, "Sandbox")));

        // With the hook gone, the same button completes the save and also the leaving that was
        // asked for before the failure, so the player ends in the menu.
        m_Player.Host.Files.Fails = null;
        m_Player.Click("ConfirmSave");
        Assert.Equal((SceneNames.MENU, "New"), (m_Player.Scene, Assert.Single(m_Player.StoredLevels).LevelName));
    }

    [Theory]
    [InlineData(ESandboxStage.Design)]
    [InlineData(ESandboxStage.Decorate)]
    public void Leaving_with_unsaved_changes_asks_first(ESandboxStage stage)
    {
        ChangeNewLevel();
        m_Player.GoTo(stage);
        EStateID? working = m_Player.EditorState;
        // Two ways to change one's mind: at the question itself, or later in the save window,
        // which opens because the level has no name. Both must lead back to the stage the player
        // was working in, with the changes still unsaved.
        foreach (string[] clicks in new string[][] { ["Stay"], ["SaveAndLeave", "CancelSave"] })
        {
            Array.ForEach(["LeaveEditor", .. clicks], m_Player.Click);
            Assert.Equal((working, true), (m_Player.EditorState, m_Player.Sandbox.DirtyFlag));
        }

        m_Player.Click("LeaveEditor");
        m_Player.Click("LeaveUnsaved");
        Assert.Equal((SceneNames.MENU, 0), (m_Player.Scene, m_Player.StoredLevels.Count));
        // Leaving without saving has dropped the changes, so the window now closes without a
        // question.
        Assert.True(CloseWindow());
    }

    [Fact]
    public void Each_window_tags_the_buttons_that_a_key_works_with_that_key_and_with_the_pads_while_a_pad_is_in_use()
    {
        ChangeNewLevel();
        EStateID? working = m_Player.EditorState;
        m_Player.Click("LeaveEditor");
        // An empty tag means that no key works the button. The button that throws work away has
        // none, so a stray key cannot choose it.
        Assert.Equal(["", "Esc", "Ctrl S"], new[] { "LeaveUnsaved", "Stay", "SaveAndLeave" }.Select(m_Player.KeysOn));
        m_Player.Press(EKey.Escape);
        Assert.Equal((working, true), (m_Player.EditorState, m_Player.Sandbox.DirtyFlag));

        m_Player.Click("LeaveEditor");
        m_Player.Press(EKey.LeftControl, EKey.S);
        Assert.Equal(EStateID.SandboxSave, m_Player.EditorState);
        Assert.Equal(["Esc", "Return"], new[] { "CancelSave", "ConfirmSave" }.Select(m_Player.KeysOn));
        m_Player.Press(EKey.Escape);
        Assert.Equal(working, m_Player.EditorState);

        // The first press puts down the obstacle still in hand; the second asks to leave.
        m_Player.Press(EPadControl.East);
        m_Player.Press(EPadControl.East);
        // With a pad in use, Stay changes its tag from Esc to Pad B, while SaveAndLeave goes on
        // showing its keyboard keys.
        Assert.Equal(["", "Pad B", "Ctrl S"], new[] { "LeaveUnsaved", "Stay", "SaveAndLeave" }.Select(m_Player.KeysOn));
        m_Player.Press(EPadControl.East);
        Assert.Equal(working, m_Player.EditorState);

        m_Player.Restart();
        m_Player.InEditor();
        // Here Escape restores the changes, so the key that dismisses the question loses no work.
        Assert.Equal(["", "Esc"], new[] { "DiscardKept", "RestoreKept" }.Select(m_Player.KeysOn));
        m_Player.Press(EKey.Escape);
        Assert.Equal((working, true), (m_Player.EditorState, m_Player.Sandbox.DirtyFlag));

        // Return saves as its tag says, also once a click beside the name field has taken the keyboard from it.
        m_Player.Press(EKey.LeftControl, EKey.S);
        m_Player.TypeOver("Tagged");
        // Clicks one whole field height away from a point in the field, which lands outside it and
        // takes the keyboard from it.
        m_Player.Stroke(m_Player.PointOf("NameField") + new Vector2(0, UI.SaveWindow.LevelNameInputField.UIRect.ScreenBounds.Height));
        Assert.False(UI.SaveWindow.LevelNameInputField.IsEditing);
        m_Player.Press(EKey.Return);
        Assert.Equal("Tagged", Assert.Single(m_Player.StoredLevels).LevelName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Saving_on_the_way_out_keeps_the_name_of_a_named_level_without_asking_for_it(bool closesWindow)
    {
        ChangeNewLevel();
        m_Player.SaveAs("Kept");
        m_Player.Place(Obstacle, (3, 3));
        string? design = m_Player.Sandbox.SandboxDesignManager.CreateLevelInstance(infiniteRailCount: false).Level;

        // The close request is answered with the question and not with an end, so CloseWindow
        // gives false.
        if (closesWindow)
            Assert.False(CloseWindow());
        else
            m_Player.Click("LeaveEditor");
        m_Player.Click("SaveAndLeave");

        UGCLevelData stored = Assert.Single(m_Player.StoredLevels);
        Assert.Equal(("Kept", design), (stored.LevelName, stored.LevelData.Level));
        Assert.True(closesWindow ? m_Player.Host.Runtime.IsQuitting : m_Player.Scene == SceneNames.MENU);
    }

    [Theory]
    [InlineData(ESandboxStage.Design, true)]
    [InlineData(ESandboxStage.Decorate, false)]
    [InlineData(ESandboxStage.Test, true)]
    public void Closing_the_window_on_unsaved_changes_asks_first(ESandboxStage stage, bool saves)
    {
        ChangeNewLevel();
        m_Player.GoTo(stage);
        Assert.False(CloseWindow());
        m_Player.Click("Stay");
        // Asking again while the question is open must not force the game to end. The second
        // request is sent because the first one gives false.
        Assert.False(CloseWindow() || CloseWindow());

        m_Player.Click(saves ? "SaveAndLeave" : "LeaveUnsaved");
        if (saves)
        {
            m_Player.TypeOver("Kept");
            m_Player.Press(EKey.Return);
        }

        Assert.Equal((true, saves ? 1 : 0), (m_Player.Host.Runtime.IsQuitting, m_Player.StoredLevels.Count));
    }

    [Fact]
    public void With_nothing_unsaved_the_window_closes_at_once_even_during_a_test()
    {
        // Going into a test changes nothing by itself, so there is nothing to ask about.
        m_Player.InEditor().GoTo(ESandboxStage.Test);

        Assert.True(CloseWindow());
    }

    public void Dispose() => m_Player.Dispose();

    private void ChangeNewLevel() => m_Player.InEditor().Place(Obstacle, (1, 1));

    /// <summary>
    /// The request only asks, and the game needs the frames that Settle runs to react to it. True
    /// means that it is quitting; false means that it is still running, as when it asks about
    /// unsaved changes.
    /// </summary>
    private bool CloseWindow()
    {
        m_Player.Host.Runtime.RequestClose();
        m_Player.Settle();
        return m_Player.Host.Runtime.IsQuitting;
    }
}
