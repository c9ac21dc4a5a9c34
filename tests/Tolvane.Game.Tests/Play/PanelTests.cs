/*
 * Checks the panels around the board: their layout at several screen sizes and scales, and when
 * the hint button, bonus toast and debug tools appear. The tests click buttons by object name and
 * then read the visible controls, the level or the camera. Layout checks share BoardOnScreen,
 * which projects the tiles to a screen rectangle, and AssertNothingOverlaps, which compares that
 * rectangle with the drawn buttons. Levels come from the shipped catalogue or are built as empty
 * boards of a wanted shape.
 */
using KTTools;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public sealed class PanelTests
{
    private static LevelSelectData Catalogue => LevelSelectData.Shipped;

    [Theory]
    [InlineData(1024, 768, 120)]
    [InlineData(1024, 768, 50)]
    [InlineData(1280, 720, 70)]
    [InlineData(1920, 1080, 120)]
    [InlineData(3440, 1440, 70)]
    public void The_board_is_large_and_no_button_lies_over_it_or_over_another(int width, int height, int uiScale)
    {
        using var player = Player.Starts(host => host.Screen.Size = (width, height));
        player.App.Settings.GameUIScale = uiScale;
        // Wide, tall and large square boards each press against different edges of the screen.
        foreach (Int2 size in new Int2[] { (6, 4), (12, 3), (3, 10), (12, 12) })
        {
            LevelData level = Boards.Empty(size.X, size.Y);
            level.SemaphoreCount = 3;
            player.Open(level);
            AssertNothingOverlaps(player);
            // Running swaps the buttons on show, so the layout is measured again after a short
            // wait.
            player.Click("Execute");
            player.Wait(0.3f);
            AssertNothingOverlaps(player);

            Rect board = BoardOnScreen(player);
            // The larger of the two ratios counts, because a long board can fill only one
            // direction. A board 768 pixels wide on a 1024 screen gives 0.75. Scales above 100
            // leave less room, so the lower bound drops from 0.6 to 0.45.
            Assert.InRange(MathF.Max(board.Width / width, board.Height / height), uiScale > 100 ? 0.45f : 0.6f, 1);
        }
    }

    [Fact]
    public void The_run_key_is_answered_in_the_frame_that_takes_it_as_a_click_is()
    {
        using var player = Player.Opens(Boards.OpenField);
        UIBottomRightPanel panel = player.Game.UIMgr.BottomRightPanel;
        // The order follows the key: the first press starts a run and shows Cancel, the second
        // cancels it and brings Execute back.
        foreach (UIButton answer in new[] { panel.CancelButton, panel.ExecuteButton })
        {
            player.Wait(2);
            player.Hands.Press(EKey.Space);
            // Exactly one frame runs between the press and the check, since a longer wait would
            // hide a late answer.
            player.Host.RunFrames(1);
            Assert.True(answer.Group!.Alpha > 0, $"\"{answer.Object.Name}\" waits a frame before it shows.");
            player.Hands.Release(EKey.Space);
            player.Settle();
        }
    }

    [Fact]
    public void A_user_levels_name_is_cut_short_and_never_read_as_markup()
    {
        LevelData level = Boards.OpenField;
        (level.IsUGCLevel, level.LevelName) = (true, "<size=900%>" + new string('W', 49));
        using var player = Player.Opens(level, host => host.Screen.Size = (1024, 768));

        UILabel label = player.Game.UIMgr.TopRightPanel.LevelNameLabel;
        // The tag has 11 characters and the letters 49, so the name is 60 long. The label keeps
        // the first 48 and adds three dots, with the tag left as plain text.
        Assert.Equal((level.LevelName[..48] + "...", false), (label.Text, label.IsRichText));
        AssertNothingOverlaps(player);
    }

    [Fact]
    public void The_hint_button_shows_only_when_hints_are_on_and_goes_away_until_the_next_undo()
    {
        LevelData level = Boards.OpenField;
        level.LevelSolution = "~;R!$,,;R!$,,;R!$,,;R!$,,;~;\n" + string.Concat(Enumerable.Repeat("~;~;~;~;~;~;\n", 3));
        using var player = Player.Starts();
        // The level is opened again after each change of the setting, so the button is judged on a
        // fresh start.
        player.App.Settings.IsHintsOn = false;
        player.Open(level);
        Assert.False(player.Sees("Hint"));

        player.App.Settings.IsHintsOn = true;
        player.Open(level);
        player.Click("Hint");
        player.Wait(1);
        Assert.Equal(3, player.Game.LevelMgr.HintSystem.CurrentHintList.Count);
        Assert.False(player.Sees("Hint"));

        // This rail only gives undo something to take back, which is what makes the button return.
        player.Drag((1, 1));
        player.Click("Undo");
        player.Wait(1);
        Assert.True(player.Sees("Hint"));
    }

    [Fact]
    public void The_toast_of_a_first_win_leads_to_the_bonus_level_uncovered_and_keeps_the_winning_rails()
    {
        LevelCollectionData entry = Catalogue.Worlds.SelectMany(world => world.Levels)
            .First(entry => entry.BonusLevels.Count > 0);
        using var player = Player.Opens(entry.Level!);
        player.LaySolution();
        // Taken before the run, so that it can be compared with the rails found on coming back
        // from the bonus level.
        int railsLeft = player.RailsLeft;
        player.Run();

        player.Click("BonusToast");
        player.Wait(5);
        Assert.Same(entry.BonusLevels[0], player.Level.Data);
        Assert.False(player.Host.Runtime.Scenes.FindFirst<CloudAnimation>()!.IsCloudInView);

        player.Open(entry.Level!);
        Assert.Equal(railsLeft, player.RailsLeft);
        // The level is already won by now, so a second win must not offer the toast again.
        player.Run();
        player.Wait(1);
        Assert.False(player.Sees("BonusToast"));
    }

    [Fact]
    public void The_debug_panel_is_there_only_when_switched_on_and_stays_unfolded_over_a_restart()
    {
        using var player = Player.Starts();
        LevelData first = player.Level.Data;
        Assert.False(player.Sees("ShowDebug"));

        player.App.TurnOnDebug();
        player.Open(first);
        player.Click("ShowDebug");
        player.Click("NextLevel");
        Assert.Same(Catalogue.GetNextLevel(first, true), player.Level.Data);
        player.Click("PreviousLevel");
        player.Click("LoadSolution");
        player.Run();
        Assert.Equal((first, EStateID.LevelPlayComplete), (player.Level.Data, player.State));

        // Debug mode is switched on again after the restart, but the panel is not unfolded again.
        // Seeing HideDebug therefore means the unfolded state was remembered.
        player.Restart();
        player.App.TurnOnDebug();
        player.Open(first);
        Assert.True(player.Sees("HideDebug"));
    }

    [Fact]
    public void The_debug_tools_step_through_bonus_levels_and_keep_or_forget_a_level_s_view()
    {
        using var player = Player.Starts();
        // Picks a main level that has a bonus level to step to, as otherwise the toggle would make
        // no visible difference.
        LevelData withBonus = Catalogue.FirstWorld.GetAllMainLevels().First(level => Catalogue.GetNextLevelBonus(level) != null);
        player.App.TurnOnDebug();
        player.Open(withBonus);
        player.Click("ShowDebug");

        player.Click("BonusLevels");
        Assert.True(player.Game.UIMgr.DebugPanel.IsBonusToggleOn);
        player.Click("NextLevel");
        Assert.Same(Catalogue.GetNextLevelBonus(withBonus), player.Level.Data);

        // Holds the level's own camera data, so what the two buttons write can be read from it
        // directly.
        CameraData view = player.Level.Data.CameraData;
        // The pivot is moved first because a view saved from the untouched position could be zero,
        // which would look the same as a reset.
        player.Game.CameraMgr.SetCameraPivotPosition(player.Game.CameraMgr.Pivot.Position + new Vector3(1, 0, 2));
        player.Click("SaveCamera");
        Assert.NotEqual(Vector3.Zero, view.CameraOffset);
        Assert.Equal(player.Game.CameraMgr.SavePivot(), view.CameraOffset);
        Assert.Equal(player.Game.CameraMgr.SaveZoomOffset(), view.CameraZoomOffset);
        player.Click("ResetCamera");
        Assert.Equal(Vector3.Zero, view.CameraOffset);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_debug_panel_keeps_clear_of_the_board_folded_and_unfolded(int width, int height)
    {
        using var player = Player.Starts(host => host.Screen.Size = (width, height));
        player.App.TurnOnDebug();
        // Each shape is measured folded and unfolded, then folded again so that the next board
        // starts from the same state.
        foreach (Int2 size in new Int2[] { (12, 3), (6, 4), (5, 12) })
        {
            player.Open(Boards.Empty(size.X, size.Y));
            AssertClearOfDebugPanel(player);
            player.Click("ShowDebug");
            player.WaitUntilReady();
            AssertClearOfDebugPanel(player);
            player.Click("HideDebug");
            player.WaitUntilReady();
        }
    }

    private static Rect BoardOnScreen(Player player)
    {
        // Takes the smallest rectangle round the projected corners of the level's tiles. Aggregate
        // has no seed here and throws on an empty sequence, so the level needs at least one tile.
        Vector2[] corners = [.. player.Level.GetTilesOfType<ATile>().SelectMany(tile => CornersOf(player, tile))];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>
    /// A tile is one unit wide, so its corners lie half a unit from its centre along x and z. Using
    /// centres alone would make the board half a tile too small on each side.
    /// </summary>
    private static IEnumerable<Vector2> CornersOf(Player player, ATile tile) =>
        new Vector3[] { new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f) }
            .Select(corner => player.Game.CameraMgr.MainCamera.WorldToScreen(tile.GetWorldPosition() + corner));

    private static void AssertClearOfDebugPanel(Player player)
    {
        UIDebugPanel debug = player.Game.UIMgr.DebugPanel;
        Rect panel = debug.RectTransform.ScreenBounds;
        Assert.False(BoardOnScreen(player).Overlaps(panel), $"The board overlaps the debug panel at {panel}.");
        AssertNothingOverlaps(player);
    }

    private static void AssertNothingOverlaps(Player player)
    {
        (string Name, Rect Bounds)[] things =
        [
            ("the board", BoardOnScreen(player)),
            .. Buttons.Drawn.Where(Buttons.IsOnScreen).Select(control => (control.Object.Name, control.UIRect.ScreenBounds)),
        ];
        // Guards against passing for want of anything to compare, for example when no buttons are
        // drawn.
        Assert.True(things.Length > 3);
        // Pairs are taken in both orders, so one overlap is listed twice. The names in the list
        // make a failure readable.
        Assert.Empty(
            from a in things
            from b in things
            where a != b && a.Bounds.Overlaps(b.Bounds)
            select $"{a.Name} overlaps {b.Name}");
    }
}
