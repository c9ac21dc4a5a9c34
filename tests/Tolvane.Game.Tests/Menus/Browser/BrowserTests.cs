/*
 * Drives the level browser through the real application, then checks the cards on screen, the
 * map's state and the folders on the disk. xUnit builds a new instance for each test, so each has
 * its own host and data folder. Store writes levels straight to the disk with rising file times,
 * which makes the newest-first order predictable, and opening the browser then lists them. Cards
 * reads the widgets in view, and Names and the private Click work on what it finds.
 */
using KTTools;
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Interface;
using Tolvane.Game.Menus;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class BrowserTests : IDisposable
{
    private static readonly DateTime LONG_AGO = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    private readonly Player m_Player = Player.Starts();
    /// <summary>
    /// Counts across calls, so a level from a later Store in the same test is still newer than
    /// those before it.
    /// </summary>
    private int m_Stored;

    /// <summary>
    /// A start may end in the game scene or the menu, so the map is loaded explicitly.
    /// </summary>
    public BrowserTests() => m_Player.ReturnToMap();

    private UIMenuUGCBrowserPanel Browser => m_Player.App.Menu!.UIMgr.BrowserPanel;

    private ScrollView View => Browser.LocalSection.View;

    private string Sandbox => Path.Combine(m_Player.Host.DataFolder, UGCDataSerializer.UGCLevelsDirectory);

    /// <summary>The cards whose middles are in view, in reading order.</summary>
    private UIMenuUGCLevelWidget[] Cards =>
    [
        .. View.Content.Children.Select(card => card.Object.Get<UIMenuUGCLevelWidget>()!)
            .Where(card => card.IsRunning && View.UIRect.ScreenBounds.Contains(card.RectTransform.ScreenBounds.Center))
            .OrderBy(card => (-card.Transform.Position.Y, card.Transform.Position.X)),
    ];

    /// <summary>
    /// Worked out afresh at each use, so after a sort, a scroll or a deletion the same index can
    /// mean another card.
    /// </summary>
    private string[] Names => [.. Cards.Select(card => card.LevelNameLabel.Text)];

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void With_no_levels_it_offers_to_make_one_and_the_workshop_is_empty_not_loading()
    {
        m_Player.ClickThrough("LevelEditor", "WorkshopTab");
        Assert.True(Browser.WorkshopSection.NoContentDir.IsActiveInScene);
        Assert.False(Browser.WorkshopSection.LoadingDir.IsActiveInScene);

        // Leaving and reopening without choosing a tab shows that the browser comes back to the
        // workshop, the tab last used.
        m_Player.Press(EKey.Escape);
        Assert.Equal(EStateID.MenuLevelSelect, m_Player.MapState);
        m_Player.ClickThrough("LevelEditor");
        Assert.Equal(EStateID.MenuUGCBrowserWorkshop, m_Player.MapState);

        m_Player.ClickThrough("LocalTab", "CreateFirstLevel");
        Assert.Equal(SceneNames.SANDBOX, m_Player.Scene);
    }

    [Fact]
    public void A_level_is_played_after_a_restart_and_the_win_leads_back_to_the_browser()
    {
        Store("Hop");
        // Only the data folder outlives the restart, so the level has to be read back from the
        // disk.
        m_Player.Restart();
        m_Player.ReturnToMap();
        m_Player.ClickThrough("LevelEditor", "PlayLevel");
        m_Player.WaitUntilReady();
        m_Player.Win();

        Assert.Equal(EStateID.MenuUGCBrowserLocal, m_Player.MapState);
        Assert.Equal(["Hop"], Names);
    }

    [Fact]
    public void An_empty_design_can_be_played_and_left()
    {
        m_Player.ClickThrough("LevelEditor", "CreateLevel");
        // Gives the editor's camera its second to come to rest before the save window is used.
        m_Player.Wait(1);
        m_Player.SaveAs("Nothing yet");
        m_Player.ReturnToMap();
        m_Player.ClickThrough("LevelEditor", "PlayLevel");
        m_Player.WaitUntilReady();
        m_Player.Click("Execute");
        // With no track laid there is no win to wait for, so a fixed time passes before the player
        // cancels and leaves by the menu.
        m_Player.Wait(5);

        m_Player.ClickThrough("Cancel", "Menu");
        m_Player.Host.RunUntil(() => m_Player.Scene == SceneNames.MENU);
        m_Player.Settle();
        Assert.Equal(["Nothing yet"], Names);
    }

    [Fact]
    public void An_edited_level_keeps_its_folder_and_moves_to_the_top()
    {
        Store("Old", "New");
        m_Player.ClickThrough("LevelEditor");
        // New was stored a minute after Old and stands first, so index 1 is Old.
        Click(Cards[1].EditButton);
        m_Player.Wait(1);
        Assert.Equal("Old", m_Player.Sandbox.LevelName);
        m_Player.SaveAs("Old");

        m_Player.Wait(1);
        m_Player.ClickThrough("LeaveEditor");
        m_Player.WaitUntilReady();
        // Saving gives Old a present file time, which beats New's. Exactly two names also show
        // that the save made no second folder.
        Assert.Equal(["Old", "New"], Names);
    }

    [Fact]
    public void Sorting_reorders_the_cards_and_a_deletion_answered_by_key_restores_the_default_order()
    {
        // Stored at minutes 0, 1 and 2, so newest first reads Gamma, Alpha, Beta, which differs
        // from the order by name.
        Store("Beta", "Alpha", "Gamma");
        m_Player.ClickThrough("LevelEditor");
        Assert.Equal(["Gamma", "Alpha", "Beta"], Names);
        m_Player.ClickThrough("SortByLevelName");
        Assert.Equal(["Alpha", "Beta", "Gamma"], Names);
        Assert.Equal(EUGCSortMode.LevelName, Browser.SortButtons.Single(sort => sort.Button.IsSelected).Mode);

        // Escape declines the deletion: all three cards remain, but the order by name gives way to
        // the default one. Index 0 therefore means Alpha here and Gamma at the next click.
        Click(Cards[0].DeleteButton);
        m_Player.Press(EKey.Escape);
        Assert.Equal(["Gamma", "Alpha", "Beta"], Names);

        Click(Cards[0].DeleteButton);
        m_Player.Press(EKey.Y);
        m_Player.Wait(1);
        Assert.Equal(["Alpha", "Beta"], Names);
    }

    [Fact]
    public void Deleting_removes_the_one_folder_and_a_failure_says_so_and_keeps_the_level_listed()
    {
        Store("Keep");
        // Taken before Drop exists, so matching it at the end proves that Drop's folder went and
        // Keep's was left untouched.
        string[] kept = UserLevels.Snapshot(Sandbox);
        Store("Drop");
        m_Player.ClickThrough("LevelEditor");

        // Both steps fail, so the deletion cannot succeed either by removing the folder or by
        // moving it away.
        m_Player.Host.Files.Fails = (step, _) => step is EFileStep.Delete or EFileStep.Move;
        Click(Cards[0].DeleteButton);
        Assert.Equal("Drop", m_Player.Reads("LevelName"));
        m_Player.ClickThrough("ConfirmDeleteLevel");
        Assert.Equal(["Drop", "Keep"], Names);
        Assert.True(Browser.DeleteFailedNotification.NotificationVisible);

        // With the disk working again, the second attempt must also take down the notice left by
        // the first.
        m_Player.Host.Files.Fails = (_, _) => false;
        Click(Cards[0].DeleteButton);
        m_Player.ClickThrough("ConfirmDeleteLevel");
        Assert.Equal(["Keep"], Names);
        Assert.False(Browser.DeleteFailedNotification.NotificationVisible);
        Assert.Equal(kept, UserLevels.Snapshot(Sandbox));
    }

    [Fact]
    public void A_folder_copied_in_appears_without_a_restart_and_its_name_is_not_markup()
    {
        const string NAME = "<size=900%><b>Mine";
        string original = Store(NAME);
        // Opens and closes the browser once before the copy is made, so the copy can appear only
        // if reopening reads the disk again.
        m_Player.ClickThrough("LevelEditor", "CloseBrowser");
        string copy = Directory.CreateDirectory(Path.Combine(Sandbox, "from a friend")).FullName;
        foreach (string file in Directory.GetFiles(original))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

        m_Player.ClickThrough("LevelEditor");
        Assert.Equal([NAME, NAME], Names);
        Assert.All(Cards, card => Assert.False(card.LevelNameLabel.IsRichText));
        Assert.All(Cards, card => Assert.True(card.LevelPreviewImage.HasPicture));

        // Both cards bear the same name, so the folder path is the only way to pick the copy.
        Click(Cards.Single(card => card.Data!.FolderPath.EndsWith("friend", StringComparison.Ordinal)).DeleteButton);
        m_Player.ClickThrough("ConfirmDeleteLevel");
        Assert.Equal([original], Directory.GetDirectories(Sandbox).Select(Path.GetFullPath));
    }

    [Fact]
    public void Damaged_folders_do_not_stop_the_list_and_a_corrupted_level_can_only_be_deleted()
    {
        File.WriteAllText(Directory.GetFiles(Store("Truncated"), "*_LD.json")[0], """{"Level":"R$""");
        File.WriteAllText(Path.Combine(Store("Bad picture"), UGCDataSerializer.PREVIEW_NAME), "not a picture");
        // Includes both damaged folders but not Huge, so the last assertion shows that they
        // survive its deletion.
        string[] others = UserLevels.Snapshot(Sandbox);
        LevelData huge = UserLevels.OneRailShort("Huge");
        // Builds 60 rows of 60 cells, which parses as a file but which the browser marks as
        // corrupted.
        huge.Level = string.Concat(Enumerable.Repeat(string.Concat(Enumerable.Repeat("-;", 60)) + "\n", 60));
        UserLevels.Store(huge);

        m_Player.ClickThrough("LevelEditor");
        // Truncated is left out, while Bad picture is listed without its picture. Huge leads
        // because it keeps its real file time instead of one set by Store.
        Assert.Equal(["Huge", "Bad picture"], Names);
        Assert.Equal([true, false], Cards.Select(card => card.CorruptedMarker.IsActive));
        Assert.False(Cards[1].LevelPreviewImage.HasPicture);

        // Neither click may leave the browser, which the unchanged state confirms.
        Click(Cards[0].LevelPlayButton);
        Click(Cards[0].EditButton);
        Assert.Equal(EStateID.MenuUGCBrowserLocal, m_Player.MapState);
        Click(Cards[0].DeleteButton);
        m_Player.ClickThrough("ConfirmDeleteLevel");
        Assert.Equal(others, UserLevels.Snapshot(Sandbox));
    }

    [Fact]
    public void A_long_list_scrolls_by_wheel_drag_and_bar_and_reads_only_the_pictures_in_view()
    {
        string[] names = [.. Enumerable.Range(0, 41).Select(number => $"Level {number}")];
        // Stored in reverse, so Level 0 is the newest and the default order matches the array.
        Store([.. names.AsEnumerable().Reverse()]);
        int picturesRead = 0;
        // Uses the failure hook as a counter: only paths ending in .png raise it, and the
        // comparison with zero is false, so no step fails.
        m_Player.Host.Files.Fails = (_, path) => path.EndsWith(".png", StringComparison.Ordinal) && ++picturesRead < 0;
        m_Player.ClickThrough("LevelEditor");
        Assert.Equal(names[..6], Names);
        Assert.InRange(picturesRead, 6, 10);

        m_Player.Hands.MoveMouse(View.UIRect.ScreenBounds.Center);
        m_Player.Hands.Scroll(-4);
        m_Player.Wait(2);
        // Two rows of two cards have gone by, so Level 4 to Level 9 are in view.
        Assert.Equal(names[4..10], Names);

        // A drag that starts on a button scrolls, and does not press it.
        Vector2 play = Cards[2].LevelPlayButton.RectTransform.ScreenBounds.Center;
        m_Player.Stroke(play, play - new Vector2(0, 20), play - new Vector2(0, 340));
        m_Player.Wait(2);
        Assert.Equal(names[..6], Names);

        // Y grows upwards, so this point is near the bar's top right, and dragging to zero takes
        // the list to its end.
        Vector2 bar = View.UIRect.ScreenBounds.Max - new Vector2(4, 10);
        m_Player.Stroke(bar, bar with { Y = 0 });
        // With 41 levels in rows of two, the last row holds one card, so five are in view: Level
        // 36 to Level 40.
        Assert.Equal(names[^5..], Names);
        Assert.All(Cards, card => Assert.True(card.LevelPreviewImage.HasPicture));
        // Card objects exist only for levels in or near the view, not for all 41.
        Assert.InRange(View.Content.Children.Count, 6, 10);

        Click(Cards[^1].DeleteButton);
        m_Player.ClickThrough("ConfirmDeleteLevel");
        // Level 40 is gone and the list moves back to fill the view with Level 34 to Level 39.
        Assert.Equal(names[^7..^1], Names);
    }

    /// <summary>Stores levels with previews, each a minute newer than the one before; returns the last one's folder.</summary>
    private string Store(params string[] names)
    {
        byte[] preview = m_Player.Host.Images.EncodePng(new Image((16, 9)));
        string folder = "";
        foreach (string name in names)
        {
            folder = Path.Combine(m_Player.Host.DataFolder, UserLevels.Store(UserLevels.OneRailShort(name)).FolderPath);
            File.WriteAllBytes(Path.Combine(folder, UGCDataSerializer.PREVIEW_NAME), preview);
            // The browser orders by this file's time. Levels stored in one go could otherwise be
            // too close together to sort reliably.
            File.SetLastWriteTimeUtc(Directory.GetFiles(folder, "*_LD.json")[0], LONG_AGO.AddMinutes(m_Stored++));
        }

        return Path.GetFullPath(folder);
    }

    /// <summary>
    /// Takes the button itself, since Player.Click goes by name alone and several cards can be in
    /// view. The wait lets a window or the list come to rest before the next read.
    /// </summary>
    private void Click(UIButton button)
    {
        m_Player.Stroke(button.RectTransform.ScreenBounds.Center);
        m_Player.Wait(Theme.FADE_SECONDS);
    }
}
