/*
 * Looks for text that overflows, is too small or leaves its container, in the menu, the editor and
 * the notes about saves. Each test starts a simulated player in one language and collects faults
 * as strings, so that one run lists them all instead of stopping at the first. FaultsIn finds the
 * visible labels under a named object and FaultOf judges each, while UnevenIn checks that related
 * texts share one size. Clicks build on the state left by those before them, so the order of steps
 * matters.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Tests;

namespace Tolvane.Desktop.Tests;

/// <summary>Every screen in every language, set in the real fonts. To check another screen, add its way to the table.</summary>
public sealed class TextFitTests
{
    /// <summary>In canvas units: a button's face rises this far under the pointer.</summary>
    private const float TOLERANCE = 3.5f;

    /// <summary>The least size of letters, in pixels, in the smallest window.</summary>
    private const float SMALLEST_TEXT = 11;

    /// <summary>The same for the words beside the editor's pictures, at its usual scale.</summary>
    private const float SMALLEST_CAPTION = 10;

    /// <summary>A window by the name of its object, and the buttons that lead to it from the screen before it.</summary>
    private static readonly (string Window, string Clicks)[] TOUR =
    [
        ("QuitWindow", "Exit"),
        ("SettingsWindow", "CancelQuit Settings"),
        ("SettingsWindow", "WindowModeLeft QualityLeft VSync"),
        ("SettingsWindow", "WindowModeLeft QualityRight QualityRight VSync"),
        ("SettingsWindow", "SoundsTab"),
        ("SettingsWindow", "LanguageTab"),
        ("SettingsWindow", "AccessibilityTab"),
        ("SettingsWindow", "OtherTab"),
        ("ClearSaveWindow", "ClearSave"),
        (nameof(ServiceWindow), "CancelClearSave Achievements"),
        ("BrowserWindow", "Close CloseSettings LevelEditor"),
        ("DeleteLevelWindow", "DeleteLevel"),
        ("BrowserWindow", "ConfirmDeleteLevel"),
        ("BrowserWindow", "WorkshopTab"),
    ];

    public static TheoryData<string> Languages => [.. LocalizationCodes.LANGUAGE_ORDER];

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_text_overflows_or_shrinks_beyond_reading(string language)
    {
        using var player = Player.Starts(host =>
            (host.Rasterizer, host.SystemLanguage, host.Screen.Size) = (new SkiaRasterizer(), language, (1024, 768)));
        player.App.Settings.Language = language;
        // The level is saved before the menu is loaded, which gives the browser an entry to show
        // and DeleteLevel something to delete.
        UGCDataSerializer.SerializeUGC(new LevelData { LevelName = "A name as long as the editor lets any name become" }, true);
        player.Host.Runtime.Scenes.Load(SceneNames.MENU);
        player.WaitUntilReady();

        List<string> faults = [];
        // Each row starts where the one before it ended, so a row that is added or moved must
        // leave the next one's buttons within reach.
        foreach ((string window, string clicks) in TOUR)
        {
            player.ClickThrough(clicks.Split(' '));
            // The wide size comes first, so that the clicks of the next row happen in the small
            // window again.
            foreach (Int2 size in new Int2[] { (3440, 1440), (1024, 768) })
            {
                player.Host.Screen.Size = size;
                player.Settle();
                faults.AddRange(FaultsIn(window));
            }
        }

        player.App.Menu!.UIMgr.BrowserPanel.DeleteFailedNotification.ForceShowNotification();
        player.Settle();
        faults.AddRange(FaultsIn("DeleteFailed"));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Nor_does_any_in_the_editor(string language)
    {
        using var player = Player.Starts(host =>
            (host.Rasterizer, host.SystemLanguage, host.Screen.Size) = (new SkiaRasterizer(), language, (1024, 768)));
        player.App.Settings.Language = language;
        player.InEditor().Place(ESandboxTileType.Obstacle, (1, 1));
        player.Sandbox.SetTestValidation(true);
        // From here on every file step under the levels directory fails, so the save confirmed
        // further down cannot succeed and its outcome is what gets measured.
        player.Host.Files.Fails = (_, path) => path.StartsWith(UGCDataSerializer.UGCLevelsDirectory, StringComparison.Ordinal);

        // Counters and keys hang over the edges of their buttons on purpose, so the captions are checked by themselves.
        List<string> faults = [];
        foreach (string captions in new[] { "Instructions", "Stages", "ToolCaption" })
            faults.AddRange(FaultsIn(captions, SMALLEST_CAPTION));
        SandboxUIManager ui = player.Sandbox.SandboxUIManager;
        faults.AddRange(UnevenIn(Named("Instructions"), Shortcuts.LinesOf));
        faults.AddRange(UnevenIn(Named("Stages"), Labels));
        // In this panel only the captions must agree in size; other labels are left out.
        faults.AddRange(UnevenIn(ui.DesignPanels.DesignBottomPanel.Object,
            tools => Labels(tools).Where(label => label.Object.Name == SandboxTileTypeButton.CAPTION)));
        foreach (SandboxUINotification badge in new[]
            { ui.TopLeftPanel.LevelSavedNotification, ui.TopLeftPanel.SceneryParkedNotification, ui.TopPanel.LevelSolveNotification })
        {
            // Badges are shown one at a time and hidden again, so that each is measured without
            // the others.
            badge.ForceShowNotification();
            player.Settle();
            faults.AddRange(FaultsIn(badge.Object.Name));
            badge.ForceHideNotification();
        }

        foreach (string mode in new[] { "Decorate", "EditFloor" })
        {
            player.ClickThrough(mode);
            // FaultsIn fails when a name has no visible text, so both modes must show all four of
            // these groups.
            foreach (string captions in new[] { "DecorateInstructions", "InputChoice", "Choices", "Sliders" })
                faults.AddRange(FaultsIn(captions, SMALLEST_CAPTION));
            faults.AddRange(UnevenIn(Named("DecorateInstructions"), Shortcuts.LinesOf));
        }

        player.ClickThrough("LeaveEditor");
        // The same name is measured three times from here on, after different clicks; inactive
        // labels are skipped, so only what is open at the moment counts.
        faults.AddRange(FaultsIn("Window"));
        player.ClickThrough("SaveAndLeave");
        player.TypeOver("Name");
        player.ClickThrough("ConfirmSave");
        player.Wait(1);
        faults.AddRange(FaultsIn("Window"));
        player.ClickThrough("CancelSave", "Publish", "Hidden");
        faults.AddRange(FaultsIn("PublishWindow"));
        player.ClickThrough("PublishLevel");
        faults.AddRange(FaultsIn("Window"));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Nor_in_the_notes_about_the_saves_which_lie_one_under_the_other(string language)
    {
        using var player = Player.Starts(host =>
        {
            (host.Rasterizer, host.SystemLanguage) = (new SkiaRasterizer(), language);
            // A lone brace is not complete JSON, so this save counts as damaged; the failing
            // writes set up below bring up the other note.
            host.Files.Write(SaveManager.USER_INPUT_DATA, "{"u8);
            host.Files.Fails = (step, path) => step == EFileStep.Write && path.StartsWith(SaveManager.SETTINGS_SAVE_FILE);
        });
        player.App.Settings.Language = language;

        List<string> faults = [];
        foreach (Int2 size in new Int2[] { (1024, 768), (1280, 720), (1920, 1080), (3440, 1440) })
        {
            player.Host.Screen.Size = size;
            player.Settle();
            // Without both notes on screen the overlap check below would prove nothing.
            Assert.True(player.App.SaveFailure.IsShown && player.App.DamagedSave.IsShown);
            faults.AddRange(FaultsIn(nameof(SaveNotes)));
            if (BoundsOf("SaveFailed").Overlaps(BoundsOf("SaveDamaged")))
                faults.Add($"At {size} the notes overlap.");
        }

        player.Host.Files.Fails = null;
        // The failed writes logged errors on purpose; taking them keeps them from failing the
        // test.
        player.Host.TakeErrors();
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// A label counts when it is active in the scene, has text and is not the print on a key.
    /// Faults are judged only while the caller enumerates the result, so that must happen before
    /// the screen changes, as it does with AddRange.
    /// </summary>
    private static IEnumerable<string> FaultsIn(string window, float smallest = SMALLEST_TEXT)
    {
        UILabel[] labels =
        [
            .. Runtime.Current.Scenes.AllObjects.Where(found => found.Name == window)
                .SelectMany(found => found.SelfAndDescendants())
                .Where(part => part.IsActiveInScene).Select(part => part.Get<UILabel>()).OfType<UILabel>()
                .Where(label => label.Text.Length > 0 && !IsKeyPicture(label)),
        ];
        // Finding nothing means a wrong name or a window that did not open, which must not pass as
        // free of faults.
        Assert.NotEmpty(labels);
        return labels.Where(label => FaultOf(label, smallest) != null)
            .Select(label => $"{window}: \"{label.Text}\" {FaultOf(label, smallest)}");
    }

    /// <summary>A row or card whose words, which shrink to fit, are not all set in one size.</summary>
    private static IEnumerable<string> UnevenIn(SceneObject holder, Func<AComponent, IEnumerable<UILabel>> words)
    {
        UILabel[] lines = [.. words(holder.Get<UIStack>()!)];
        // Sizes are compared exactly, so even a difference that the single decimal in the message
        // hides counts as uneven.
        if (lines.Select(label => label.ShownFontSize).Distinct().Count() > 1)
            yield return $"{holder.Name}: " + string.Join(", ", lines.Select(line => $"{line.Text} at {line.ShownFontSize:0.0}"));
    }

    private static Rect BoundsOf(string name) => ((UIRect)Named(name).Transform).ScreenBounds;

    /// <summary>
    /// Single throws when the name is missing or used twice, so this suits names that are unique,
    /// unlike the search in FaultsIn.
    /// </summary>
    private static SceneObject Named(string name) => Runtime.Current.Scenes.AllObjects.Single(found => found.Name == name);

    private static IEnumerable<UILabel> Labels(AComponent holder) =>
        holder.Object.SelfAndDescendants().Select(part => part.Get<UILabel>()).OfType<UILabel>();

    /// <summary>The print on a glyph or a key cap, which is drawn to the size of its picture.</summary>
    private static bool IsKeyPicture(UILabel label) => label.Object.GetInParents<UIInputGlyph>() != null || Shortcuts.IsOnKey(label);

    private static string? FaultOf(UILabel label, float smallest)
    {
        // The scale turns canvas units into pixels: 20 units at a scale of 0.5 are 10 pixels, too
        // small for SMALLEST_TEXT but enough for SMALLEST_CAPTION.
        float pixels = label.ShownFontSize * label.Transform.Scale.Y;
        if (pixels < smallest)
            return $"is only {pixels:0.0} pixels high";
        // Both sizes are in the label's own units, so the tolerance is added unscaled; one axis
        // alone is enough to fail.
        if (Vector2.GreaterThanAny(label.TextSize, label.UIRect.Size + new Vector2(TOLERANCE)))
            return "overflows its label";

        // What lies in a scrolling list may reach beyond the list's view, and a badge hangs outside its holder.
        for (UIRect part = label.UIRect; part.Parent is UIRect parent && parent.Object.Get<ScrollView>() == null; part = parent)
        {
            // The climb ends at the badge, after the parts inside it have been checked against
            // their parents.
            if (part.Object.Get<SandboxUINotification>() != null)
                break;

            // Shrinking by negative edges widens the parent's bounds. The tolerance is scaled
            // because these are screen pixels: at a scale of 0.5 it is 1.75. With both corners
            // inside, the whole part is.
            Rect room = ((Edges)(-TOLERANCE * parent.Scale.Y)).Shrink(parent.ScreenBounds);
            if (!room.Contains(part.ScreenBounds.Min) || !room.Contains(part.ScreenBounds.Max))
                return $"makes {part.Object} reach out of {parent.Object}";
        }

        return null;
    }
}
