/*
 * Drives the settings window as a player would and checks both what it shows and what it changes
 * in the host, the save and the map. Each test begins with a player whose settings are open over
 * the map, and clicks its way by button names from there. Several tests close the window, return
 * to the map or restart the game, to tell values that are kept from those that are dropped. The
 * display tab is the one showing at first, so its controls can be clicked without choosing a tab.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Menus;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.App.InputActionId;

namespace Tolvane.Game.Tests;

public sealed class SettingsWindowTests : IDisposable
{
    /// <summary>A little longer than a button takes to come up again after a key has pressed it.</summary>
    private const float PRESS = 0.3f;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so no settings pass from one to
    /// another. The field is not readonly because one test replaces the player to change the
    /// device.
    /// </summary>
    private Player m_Player = InSettings();

    private SettingsManager Settings => m_Player.App.Settings;

    /// <summary>
    /// Looked up at each use, because a restart or a return to the map may put another menu in
    /// place.
    /// </summary>
    private SettingsForm Form => m_Player.App.Menu!.UIMgr.SettingsForm;

    /// <summary>
    /// The name of the selected line without "Line", which makes it comparable with the names in
    /// the tests.
    /// </summary>
    private string Selected => Form.SettingNavCtrl.CurrentSelection.Object.Name.Replace("Line", "");

    public void Dispose() => m_Player.Dispose();

    [Fact]
    public void Language_volume_and_resolution_are_kept_over_a_restart()
    {
        // Each control moves one step from its start: 1280x720 to 1920x1080, music from 50% to 60%
        // and effects from 50% to 40%.
        Click("ResolutionRight", "Apply", "SoundsTab", "MusicRight", "EffectsLeft", "LanguageTab", "de-DE");
        Assert.Equal("Einstellungen", m_Player.Reads("Title"));
        Assert.Equal(new Int2(1920, 1080), m_Player.Host.Screen.Size);
        // Copied before the restart, to be compared with the volumes that the next start sets from
        // the stored settings.
        var volumes = m_Player.Host.Audio.Volumes.ToArray();

        m_Player.Restart();
        m_Player.ReturnToMap();
        Click("Settings");

        Assert.Equal(new Int2(1920, 1080), m_Player.Host.Screen.Size);
        Assert.Equal(volumes, m_Player.Host.Audio.Volumes);
        Assert.Equal(("Einstellungen", "1920x1080"), (m_Player.Reads("Title"), m_Player.Reads("ResolutionValue")));
        Click("SoundsTab");
        Assert.Equal(("60%", "40%"), (m_Player.Reads("MusicValue"), m_Player.Reads("EffectsValue")));
    }

    [Fact]
    public void Size_and_mode_wait_for_apply_and_are_dropped_without_it()
    {
        Assert.False(Form.DisplayPanel.ApplyChangesButton.IsMainButtonActive);
        // Both are only chosen here. The window shows the new values while the screen keeps its
        // old size and mode.
        Click("ResolutionLeft", "WindowModeLeft");
        Assert.Equal(("1024x768", "Borderless"), (m_Player.Reads("ResolutionValue"), m_Player.Reads("WindowModeValue")));
        Assert.Equal((new Int2(1280, 720), EWindowMode.Windowed), (m_Player.Host.Screen.Size, m_Player.Host.Screen.Mode));

        // Closing without Apply drops the choice, so the reopened window reads the screen's real
        // values again.
        Click("CloseSettings", "Settings");
        Assert.Equal(("1280x720", "Windowed"), (m_Player.Reads("ResolutionValue"), m_Player.Reads("WindowModeValue")));
        Assert.False(Form.DisplayPanel.ApplyChangesButton.IsMainButtonActive);

        // Two steps to the left, from windowed through borderless to exclusive full screen. Only
        // the last choice is applied, after which there is nothing left to apply.
        Click("WindowModeLeft", "WindowModeLeft", "Apply");
        Assert.Equal(EWindowMode.ExclusiveFullScreen, m_Player.Host.Screen.Mode);
        Assert.False(Form.DisplayPanel.ApplyChangesButton.IsMainButtonActive);
    }

    [Fact]
    public void The_resolution_follows_a_window_that_is_resized_by_hand()
    {
        // A size that the steps do not offer. It must be shown as it is, and a step to the right
        // goes on to the next wider one, 1280x720.
        m_Player.Host.Screen.Size = (1111, 999);
        m_Player.Settle();
        Assert.Equal("1111x999", m_Player.Reads("ResolutionValue"));

        Click("ResolutionRight");
        Assert.Equal("1280x720", m_Player.Reads("ResolutionValue"));
    }

    [Fact]
    public void Each_switch_and_step_changes_its_own_setting_at_once()
    {
        (string Tab, string Control, Func<object> Effect)[] controls =
        [
            ("Display", "QualityRight", () => m_Player.Host.Runtime.Graphics.QualityLevel),
            ("Display", "VSync", () => m_Player.Host.Screen.VerticalSync),
            ("Display", "GameUIScaleLeft", () => Settings.GetGameUIReferenceResolution()),
            ("Accessibility", "UnlockAll", () => m_Player.Map.ButtonsList.OfType<UILevelButton>().Last().Look),
            ("Accessibility", "Vibrations", () => Settings.Vibrations),
            ("Accessibility", "Hints", () => Settings.IsHintsOn),
            ("Accessibility", "FocusMode", () => Settings.FocusMode),
            ("Accessibility", "ColorLabels", () => Settings.IsColorAccessibilityOn),
            ("Accessibility", "ReduceMotion", () => Settings.IsReduceMotionOn),
        ];

        foreach ((string tab, string control, _) in controls)
        {
            // Reopening must not subscribe anything twice, which would undo a switch in the same click.
            Click("CloseSettings", "Settings", $"{tab}Tab");
            // Taken anew for each control, since the switches pressed earlier stay changed.
            // Exactly one reading may differ after the click, and it must belong to the control
            // that was clicked.
            object[] before = [.. controls.Select(entry => entry.Effect())];
            Click(control);
            Assert.Equal(control, Assert.Single(controls.Where((entry, i) => !entry.Effect().Equals(before[i]))).Control);
        }
    }

    [Fact]
    public void Mute_remembers_the_volumes_and_follows_them()
    {
        // From 50% each, music goes up two steps to 70% and effects down one to 40%. Mute shows
        // both as 0% but keeps these values for the second click.
        Click("SoundsTab", "MusicRight", "MusicRight", "EffectsLeft", "Mute");
        Assert.Equal(("0%", "0%", true), Sound());
        Click("Mute");
        Assert.Equal(("70%", "40%", false), Sound());
        // A step while muted starts from 0%, not from the remembered 70%, and ends the mute.
        // Effects stay at 0%.
        Click("Mute", "MusicRight");
        Assert.Equal(("10%", "0%", false), Sound());
        // With both volumes at 0% again, mute turns itself on.
        Click("MusicLeft");
        Assert.Equal(("0%", "0%", true), Sound());

        // Music is already at its lowest, so the key changes nothing and only the sound for an
        // inactive button answers.
        m_Player.Press(EKey.LeftArrow);
        Assert.Equal((0, "InactiveButton"), (Settings.MusicVolume, m_Player.Host.Audio.Played[^1]));

        (string, string, bool) Sound()
        {
            // Checked at every reading, so the switch can never show something other than the
            // setting.
            Assert.Equal(Settings.IsMute, Form.AudioPanel.Mute.IsOn);
            return (m_Player.Reads("MusicValue"), m_Player.Reads("EffectsValue"), Settings.IsMute);
        }
    }

    [Theory]
    [InlineData(EDeviceKind.Desktop, false, "Resolution WindowMode Apply Quality VSync GameUIScale", "Achievements ClearSave")]
    [InlineData(EDeviceKind.Desktop, true, "Resolution WindowMode Apply Quality VSync GameUIScale", "Achievements ClearSave")]
    [InlineData(EDeviceKind.Mobile, true, "Quality GameUIScale", "Achievements BatterySaver ClearSave")]
    public void Keys_and_pad_bring_the_marker_to_every_control(EDeviceKind device, bool byPad, string display, string other)
    {
        // The player made with the class has the default device, and the kind must be set before
        // the game starts. The old one is disposed here because Dispose sees only the current one.
        m_Player.Dispose();
        m_Player = InSettings(host => host.DeviceKind = device);
        // Brings in the key or pad before the walk. The first line is already selected, so moving
        // up leaves the selection there.
        Press(MENU_B_OPTIONS_MOVE_UP);

        // The display tab stands at both ends, because the step after the last tab must come round
        // to the first. For languages only the left column is listed, as moving down does not
        // change columns.
        string[] tabs =
        [
            display, "Music Effects Mute", "en-US fr-FR es-ES it-IT zh-CN ko-KR",
            "UnlockAll Vibrations Hints FocusMode ColorLabels ReduceMotion", other, display,
        ];
        foreach (string expected in tabs)
        {
            Assert.Equal(expected, string.Join(' ', WalkDown()));
            Press(MENU_B_OPTIONS_TAB_NEXT);
        }

        IEnumerable<string> WalkDown()
        {
            // Runs until a press down no longer changes the selection. On a phone's display tab it
            // yields Quality, then GameUIScale, and stops when the next press stays on
            // GameUIScale.
            for (string? last = null; Selected != last; Press(MENU_B_OPTIONS_MOVE_DOWN))
            {
                UISettingsSelectionMarker marker = m_Player.Host.Runtime.Scenes.FindFirst<UISettingsSelectionMarker>()!;
                Assert.True(marker.IsRunning);
                Assert.Equal(Form.SettingNavCtrl.CurrentSelection.RectTransform.ScreenBounds, marker.RectTransform.ScreenBounds);
                yield return last = Selected;
            }
        }

        void Press(int action)
        {
            // For keys, the first key bound to the action is pressed, so the test follows the
            // bindings and names no keys itself.
            if (byPad)
                m_Player.PressPad(action);
            else
                m_Player.Press(m_Player.App.Input.Player.BindingOf(action).Press.Keys![0]);
        }
    }

    [Fact]
    public void Arrows_move_among_the_languages_without_choosing_and_the_tab_is_remembered()
    {
        // Objects without such a button give null, which OfType drops.
        UIRect[] languages =
        [
            .. m_Player.Host.Runtime.Scenes.AllObjects.Select(found => found.Get<UILanguageSettingButton>())
                .OfType<UILanguageSettingButton>().Select(button => button.RectTransform),
        ];
        // The repeated presses below run into the edges on purpose: a second Right stays on pl-PL,
        // and six times Down stops at zh-TW. The left column is one longer, so Right from ko-KR
        // goes to zh-TW.
        Click("LanguageTab");
        (EKey Key, int Times, string Reached)[] moves =
        [
            (EKey.LeftArrow, 1, "en-US"), (EKey.RightArrow, 2, "pl-PL"), (EKey.UpArrow, 1, "pl-PL"), (EKey.DownArrow, 6, "zh-TW"),
            (EKey.LeftArrow, 1, "zh-CN"), (EKey.DownArrow, 2, "ko-KR"), (EKey.RightArrow, 1, "zh-TW"), (EKey.UpArrow, 1, "ja-JP"),
        ];
        foreach ((EKey key, int times, string reached) in moves)
        {
            for (int i = 0; i < times; i++)
                m_Player.Press(key);
            Assert.Equal((reached, "en-US"), (Selected, Settings.Language));
            // The marker's glyph must overlap the reached language and no other.
            Assert.Equal([reached], languages.Where(CoversGlyph).Select(language => language.Object.Name));
        }

        // Only this press chooses, and the marker is on ja-JP by now.
        m_Player.Press(EKey.Return);
        Assert.Equal("設定", m_Player.Reads("Title"));

        m_Player.Press(EKey.Escape);
        Assert.Equal(EStateID.MenuLevelSelect, m_Player.MapState);
        m_Player.Press(EKey.O);
        // The window opens on the language tab again with the marker on its first entry, en-US, so
        // this one press turns the title back to English.
        m_Player.Press(EKey.Return);
        Assert.Equal("Settings", m_Player.Reads("Title"));
    }

    /// <summary>
    /// Single also demands that the marker carries exactly one glyph.
    /// </summary>
    private bool CoversGlyph(UIRect control) => control.ScreenBounds.Overlaps(
        m_Player.Host.Runtime.Scenes.FindFirst<UISettingsSelectionMarker>()!.Object.SelfAndDescendants()
            .Select(part => part.Get<UIInputGlyph>()).OfType<UIInputGlyph>().Single().RectTransform.ScreenBounds);

    [Fact]
    public void Clearing_the_save_asks_first_and_the_next_start_is_in_the_first_level()
    {
        LevelData first = LevelSelectData.Shipped.Worlds[0].FirstLevel!;
        m_Player.Open(first);
        // A completed level makes the next start open the menu. The last restart of this test,
        // after the clearing, must go straight into the first level instead.
        m_Player.Win();
        m_Player.Restart();
        Assert.Equal(SceneNames.MENU, m_Player.Scene);
        m_Player.Host.RunUntil(() => m_Player.MapState == EStateID.MenuLevelSelect);
        // Unlocks all levels and turns the hints off first, so that clearing has settings to put
        // back as well as progress.
        Click("Settings", "AccessibilityTab", "UnlockAll", "Hints", "OtherTab", "ClearSave");

        // The key that opens the question may bounce, and must not answer it.
        m_Player.Press(EKey.Return);
        m_Player.PressPad(InputActionId.MENU_B_SELECT);
        m_Player.Wait(PRESS);
        Assert.Equal(EStateID.MenuClearSaveConfirmation, m_Player.MapState);

        // Escape only closes the question: the settings stay open and the completed level is still
        // in the save.
        m_Player.Press(EKey.Escape);
        m_Player.Wait(PRESS);
        Assert.Equal(EStateID.MenuSettingsPanel, m_Player.MapState);
        Assert.True(m_Player.App.Save.IsLevelCompleted(first));

        Click("ClearSave", "ConfirmClearSave");
        Assert.Equal((EStateID.MenuSettingsPanel, Form.OtherCategoryButton), (m_Player.MapState, Form.CurrentCategory));
        // Confirming works on the map behind the window at once, leaving one open level before any
        // restart.
        Assert.Single(m_Player.Map.ButtonsList.OfType<UILevelButton>(), button => button.Look != ELevelLook.Locked);
        Assert.False(Form.AccessibilityPanel.UnlockAllToggle.IsOn);

        m_Player.Restart();
        Assert.Same(first, m_Player.Level.Data);
        // A full count of rails shows that the level starts untouched.
        Assert.Equal((first.RailCount, true), (m_Player.RailsLeft, Settings.IsHintsOn));
    }

    [Fact]
    public void The_achievements_open_over_the_settings_and_close_without_them()
    {
        // From the first tab, the step back comes round to the last one, where Achievements is the
        // first control. Select therefore opens it without another move.
        m_Player.PressPad(MENU_B_OPTIONS_TAB_PREV);
        m_Player.PressPad(MENU_B_SELECT);
        m_Player.Wait(1);
        Assert.True(ServiceWindow.IsOpen);

        // Cancel reaches only the upper window, so the settings are still the menu's state
        // afterwards.
        m_Player.PressPad(MENU_B_CANCEL);
        m_Player.Wait(1);
        Assert.Equal((false, EStateID.MenuSettingsPanel), (ServiceWindow.IsOpen, m_Player.MapState));
    }

    [Fact]
    public void Quitting_asks_first()
    {
        Click("CloseSettings", "Exit", "CancelQuit");
        Assert.Equal(EStateID.MenuLevelSelect, m_Player.MapState);

        m_Player.Press(EKey.Escape);
        m_Player.Press(EKey.Y);
        // Quitting waits until the button has come up again, so it is false right after the key
        // and true once PRESS has passed.
        Assert.False(m_Player.Host.Runtime.IsQuitting);
        m_Player.Wait(PRESS);
        Assert.True(m_Player.Host.Runtime.IsQuitting);
    }

    /// <summary>
    /// Addresses are tried in the order store, page, site. A file address still shows the button
    /// but opens nothing, given as "", and with no address at all there is no button, given as
    /// null.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/store", "https://example.org/game", "", "https://example.org/store")]
    [InlineData("", "https://example.org/game", "https://example.org/", "https://example.org/game")]
    [InlineData("", "", "https://example.org/", "https://example.org/")]
    [InlineData("", "file:///bin/sh", "", "")]
    [InlineData("", "", "", null)]
    public void Another_game_opens_its_best_web_address(string store, string page, string site, string? opened)
    {
        OtherGame[] games = [new("First"), new("Second", DefaultURL: page, GooglePlayURL: store)];
        m_Player.OnMap(LevelSelectData.Shipped, addresses: new WebAddresses(Site: site, OtherGames: games));
        Assert.False(m_Player.Sees("OtherGames"));
        // The button is hidden even though games are listed, so the test shows it by hand to reach
        // the window.
        m_Player.App.Menu!.UIMgr.BottomLeftPanel.OtherGamesButton.Object.SetActive(true);
        m_Player.Settle();
        Click("OtherGames");

        Assert.Equal((false, opened != null), (m_Player.Sees("FirstPage"), m_Player.Sees("SecondPage")));
        if (opened != null)
            Click("SecondPage", "SecondPicture");
        // The page button and the picture lead to the same address, so it is expected twice.
        Assert.Equal(opened is null or "" ? [] : [opened, opened], m_Player.Host.OpenedAddresses.Select(uri => uri.AbsoluteUri));

        m_Player.Press(EKey.Escape);
        m_Player.Wait(PRESS);
        Assert.Equal(EStateID.MenuLevelSelect, m_Player.MapState);
    }

    /// <summary>
    /// Returns to the map first, because a game without progress starts in a level. The callback
    /// can change the host before that start.
    /// </summary>
    private static Player InSettings(Action<HeadlessHost>? machine = null)
    {
        var player = Player.Starts(machine);
        player.ReturnToMap();
        player.ClickThrough("Settings");
        return player;
    }

    private void Click(params string[] buttons) => m_Player.ClickThrough(buttons);
}
