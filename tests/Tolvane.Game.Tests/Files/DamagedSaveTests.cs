/*
 * Checks that damaged save files neither stop the game nor get lost. The tests fill the saves with
 * real progress, make spoilt copies of them, and restart the player with those copies put in place
 * by the start callback. Two tests send many copies from Damage through Rounds and play a level
 * with each; the others use one chosen damage and look at the file set aside, the note on screen
 * and later uploads. The callback takes its input from m_FilesAtStart and m_Prepare, which
 * StartWith fills for one restart and then empties.
 */
using System.Text;
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>The four saves and the saved game. Every damaged copy is read, and those that get through are played.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// How many damaged copies of each file are asked for when Damage.Asked is null.
    /// </summary>
    private const int USUAL_DAMAGES = 30;
    private const string SAVED_GAME =
        $"{FolderGameServices.SAVED_GAMES}/{AndroidCloudSaveManager.SAVED_GAME}/{FolderGameServices.DATA_FILE}";

    /// <summary>
    /// Marks where the second part of the saved game begins; Spoilt cuts relative to it, and a new
    /// upload is recognised by it.
    /// </summary>
    private static readonly byte[] SEPARATOR = [.. "UserInput:"u8];

    private static readonly string[] SAVES =
    [
        SaveManager.GAME_PROGRESS_SAVE_FILE, SaveManager.SETTINGS_SAVE_FILE, SaveManager.LEVELS_COMPLETE_QUEUE,
        SaveManager.USER_INPUT_DATA,
    ];

    private readonly Player m_Player;
    private readonly Damage m_Damage = new();
    private readonly LevelData m_Level = KnownUserLevel.Make();
    /// <summary>
    /// Empty at the first start and at a plain Restart, so those write no files over what the disk
    /// holds.
    /// </summary>
    private Dictionary<string, byte[]> m_FilesAtStart = [];
    private Action<HeadlessHost>? m_Prepare;

    /// <summary>
    /// StartWith counts on this callback being run again at each restart, since that is how its
    /// files reach the new host.
    /// </summary>
    public DamagedSaveTests() => m_Player = Player.Starts(host =>
    {
        host.FrameTime = 0.1f;
        foreach ((string name, byte[] contents) in m_FilesAtStart)
            host.Files.Write(name, contents);
        m_Prepare?.Invoke(host);
    });

    private SaveManager Save => m_Player.App.Save;

    private IFileSystem Files => m_Player.Host.Files;

    [Fact]
    public void The_game_starts_and_plays_and_a_save_that_it_cannot_read_is_kept()
    {
        // The saves must be filled first, because Copies damages what the files hold at that
        // moment.
        FillTheSaves();
        Rounds.Play(m_Player, SAVES.ToDictionary(name => name, name => Copies(name, ReadAsSave)), StartAndPlay);
    }

    [Fact]
    public void The_saved_game_never_changes_what_the_saves_hold_and_what_it_restores_can_be_played()
    {
        FillTheSaves();
        // The progress and the rails are replaced by empty but readable saves, so that what can be
        // played has to come from the saved game. They go into a copy of the dictionary, which
        // keeps them out of the files that Rounds quotes in its report.
        Rounds.Play(m_Player, new() { [SAVED_GAME] = Copies(SAVED_GAME, ReadAsSavedGame) }, files => StartAndPlay(new(files)
        {
            [SaveManager.GAME_PROGRESS_SAVE_FILE] = KeyValueFormat.Write([]),
            [SaveManager.USER_INPUT_DATA] = KeyValueFormat.Write([]),
        }));
    }

    /// <summary>With the progress file unreadable, the saved game is the last trace of a player's progress.</summary>
    [Theory]
    [InlineData(EDamage.CutBeforeTheSeparator)]
    [InlineData(EDamage.CutInTheRails)]
    [InlineData(EDamage.Zeroed)]
    public void Both_damaged_progress_files_are_kept_aside_the_player_is_told_and_a_win_uploads_beside_them(EDamage damage)
    {
        FillTheSaves();
        // Both files are read before the restart, while they are still whole.
        byte[] progress = Spoilt(Files.Read(SaveManager.GAME_PROGRESS_SAVE_FILE), damage);
        byte[] savedGame = Spoilt(Files.Read(SAVED_GAME), damage);
        StartWith(new() { [SaveManager.GAME_PROGRESS_SAVE_FILE] = progress, [SAVED_GAME] = savedGame });

        Assert.Equal(LevelSelectData.Shipped.VeryFirstLevel, m_Player.Level.Data);
        // Exactly one error is expected: the damaged saved game is set aside without an error of
        // its own here.
        Assert.Equal([$"{SaveManager.GAME_PROGRESS_SAVE_FILE} is damaged."], m_Player.Host.TakeErrors());
        Assert.Equal(progress, Files.Read(Aside(SaveManager.GAME_PROGRESS_SAVE_FILE)));
        Assert.Equal(savedGame, Files.Read(Aside(SAVED_GAME)));
        AssertTheNoteIsShown();
        AssertTheNoteFadesUnderThePointer();

        m_Player.Win();
        // IndexOf gives -1 without a separator and 0 with nothing before it, so this waits for a
        // file that has both parts.
        m_Player.Host.RunUntil(() => Files.Read(SAVED_GAME).AsSpan().IndexOf(SEPARATOR) > 0);
        Assert.True(Save.IsLevelCompleted(LevelSelectData.Shipped.VeryFirstLevel));
        // Checked again after the upload, which must not touch the copies set aside earlier.
        Assert.Equal(savedGame, Files.Read(Aside(SAVED_GAME)));
        Assert.Equal(progress, Files.Read(Aside(SaveManager.GAME_PROGRESS_SAVE_FILE)));
    }

    /// <summary>Nor when the progress was cleared, which replaces the saved game without taking anything from it.</summary>
    [Theory]
    [InlineData(EServiceRequest.SetAside, "OnSavedGameSetAside: Failure", false)]
    [InlineData(EServiceRequest.Read, "TryToLoadCloudsave: Failure", true)]
    public void A_damaged_saved_game_that_cannot_be_kept_aside_yet_is_not_written_over_until_it_is(
        EServiceRequest failing, string error, bool isCleared)
    {
        FillTheSaves();
        byte[] savedGame = Spoilt(Files.Read(SAVED_GAME), EDamage.CutInTheRails);
        bool isBroken = true;
        Dictionary<string, byte[]> files = new() { [SAVED_GAME] = savedGame };
        if (isCleared)
            files["ProgressCleared"] = [];
        // The lambda reads isBroken at each request, so setting it to false later lets the service
        // work again without a restart.
        StartWith(files, host => host.ServiceLine.Fails = request => request == failing && isBroken);

        m_Player.Open(LevelSelectData.Shipped.VeryFirstLevel!);
        m_Player.Win();
        m_Player.App.Platform.FinishUploadAtQuit();
        // The win and the upload at quit have both been tried by now, and the damaged bytes must
        // still be in their place.
        Assert.Equal(savedGame, Files.Read(SAVED_GAME));

        isBroken = false;
        // The file may be missing between being set aside and being uploaded anew, so its
        // existence is tested before it is read.
        m_Player.Host.RunUntil(() => Files.Exists(SAVED_GAME) && !Files.Read(SAVED_GAME).SequenceEqual(savedGame), maxSeconds: 60);
        Assert.Equal(savedGame, Files.Read(Aside(SAVED_GAME)));
        // Passes for an empty list too: it limits which error may be logged, not how often.
        Assert.All(m_Player.Host.TakeErrors(), logged => Assert.Equal(error, logged));
    }

    [Theory]
    [InlineData(SaveManager.GAME_PROGRESS_SAVE_FILE)]
    [InlineData(SaveManager.SETTINGS_SAVE_FILE)]
    [InlineData(SaveManager.LEVELS_COMPLETE_QUEUE)]
    [InlineData(SaveManager.USER_INPUT_DATA)]
    [InlineData("ProgressCleared")]
    [InlineData(SAVED_GAME)]
    public void Any_save_that_cannot_be_read_is_kept_byte_for_byte_and_told_of_once(string file)
    {
        FillTheSaves();
        // Text that stops inside an array, so it cannot be read as a whole.
        byte[] damaged = [.. "{\"last_played\": [7"u8];
        StartWith(new() { [file] = damaged });
        // Drops what the start logged; this test looks only at the kept file and the note.
        m_Player.Host.TakeErrors();

        Assert.Equal(damaged, Files.Read(Aside(file)));
        AssertTheNoteIsShown();

        // The note counts its seconds only once the player is at the game.
        m_Player.Wait(DamagedSaveNotice.READING_SECONDS * 2);
        // Twice the reading time has passed without any input, and the note must still be there.
        Assert.True(m_Player.App.DamagedSave.IsShown);
        m_Player.Hands.MoveMouse(new Vector2(400, 300));
        m_Player.Wait(DamagedSaveNotice.READING_SECONDS + 1);
        Assert.False(m_Player.App.DamagedSave.IsShown);

        // This restart writes no damaged file, so a note now could only come from telling the
        // player a second time.
        m_Player.Restart();
        Assert.False(m_Player.App.DamagedSave.IsShown);
    }

    public void Dispose() => m_Player.Dispose();

    public enum EDamage
    {
        /// <summary>
        /// For a file without the separator this and CutInTheRails give the same result, a cut at
        /// half its length.
        /// </summary>
        CutBeforeTheSeparator,
        CutInTheRails,
        /// <summary>
        /// Keeps the length of the file and sets all its bytes to zero.
        /// </summary>
        Zeroed,
    }

    /// <summary>A save is cut in half; the saved game where its two files meet, or a little after.</summary>
    private static byte[] Spoilt(byte[] file, EDamage damage)
    {
        int separator = file.AsSpan().IndexOf(SEPARATOR);
        // With the separator at 40, the cut falls at 40, or at 40 + 10 + 5 = 55 for CutInTheRails,
        // which leaves the separator and five bytes after it. A file of 81 bytes without a
        // separator is cut at 40.
        int cut = separator < 0 ? file.Length / 2 : separator + (damage == EDamage.CutInTheRails ? SEPARATOR.Length + 5 : 0);
        return damage == EDamage.Zeroed ? new byte[file.Length] : file[..cut];
    }

    /// <summary>Where the one file set aside in the folder of a save lies.</summary>
    private string Aside(string save)
    {
        // Without a slash LastIndexOf gives -1, so the name starts at 0 and the folder is the
        // empty string. For "a/b/data" the name starts at 4 and the folder is "a/b/".
        int nameStart = save.LastIndexOf('/') + 1;
        string folder = save[..nameStart];
        // The hyphen in the ending keeps the save itself from matching. Single also fails if the
        // same save was set aside twice.
        return folder + Assert.Single(Files.List(folder), entry => entry.Name.EndsWith($"-{save[nameStart..]}", StringComparison.Ordinal)).Name;
    }

    /// <summary>The note is in the player's language, on screen, and lets the pointer through to what is under it.</summary>
    private void AssertTheNoteIsShown()
    {
        m_Player.Settle();
        Assert.True(m_Player.App.DamagedSave.IsShown);
        Assert.Equal(LocalizationManager.Localize(DamagedSaveNotice.TEXT_KEY), m_Player.Reads(DamagedSaveNotice.TEXT_KEY));
        SceneObject note = m_Player.Host.Runtime.Scenes.AllObjects.Single(found => found.Name == "SaveDamaged");
        Vector2 middle = ((UIRect)note.Transform).ScreenBounds.Center;
        // The hit test at the note's middle must find neither the note nor anything inside it.
        Assert.DoesNotContain(m_Player.Host.Runtime.UI.HitAt(middle), note.SelfAndDescendants());
    }

    /// <summary>So that what is under it can be seen, too.</summary>
    private void AssertTheNoteFadesUnderThePointer()
    {
        SceneObject note = m_Player.Host.Runtime.Scenes.AllObjects.Single(found => found.Name == "SaveDamaged");
        Vector2 middle = ((UIRect)note.Transform).ScreenBounds.Center;
        // The fading is done by the group that holds the note, not by the note itself.
        UIGroup notes = note.Transform.Parent!.Object.Get<UIGroup>()!;
        m_Player.Hands.MoveMouse(middle);
        m_Player.Wait(0.5f);
        Assert.InRange(notes.Alpha, 0, 0.5f);
        m_Player.Hands.MoveMouse(middle + new Vector2(0, 300));
        m_Player.Wait(0.5f);
        Assert.Equal(1, notes.Alpha);
    }

    /// <summary>
    /// Gives each save something to lose: three completed levels, a stored solution, rails for the
    /// known level and changed settings. The upload comes last so that the saved game holds the
    /// progress and the rails as well.
    /// </summary>
    private void FillTheSaves()
    {
        foreach (LevelData level in LevelSelectData.Shipped.FirstWorld.GetAllMainLevels().Take(3))
            Save.SetLevelCompleted(level);
        Save.SaveLevelForFasterSolution(LevelSelectData.Shipped.VeryFirstLevel!);
        Save.SaveUserInput(m_Level, m_Level.LevelSolution!);

        SettingsManager settings = m_Player.App.Settings;
        (settings.Language, settings.Quality, settings.VSync, settings.GameUIScale) = ("de-DE", EQuality.Low, 1, 80);
        (settings.SandboxUIScale, settings.IsHintsOn, settings.FocusMode, settings.BatterySaver) = (80, true, false, false);
        settings.MuteSound(true);
        settings.ApplyChanges();
        m_Player.App.Platform.CloudSaveManager.UploadSave();
        m_Player.Settle();
    }

    /// <summary>
    /// The reader tells Damage how a copy fared: null if it was refused, otherwise the text of what
    /// was read from it.
    /// </summary>
    private List<byte[]> Copies(string name, Func<byte[], string?> read) =>
        m_Damage.ThatGetsThrough(name, Files.Read(name), Damage.Asked ?? USUAL_DAMAGES, read);

    /// <summary>A file that is refused must be kept, byte for byte, under another name.</summary>
    private string? ReadAsSave(byte[] copy)
    {
        const string NAME = "copy.json";
        Files.Write(NAME, copy);
        var file = new KeyValueFile(Files, NAME);
        // Opening the file is the test: a logged error means that the copy was refused. Errors
        // left over from earlier would be mistaken for a refusal.
        if (m_Player.Host.TakeErrors() is [])
            return Encoding.UTF8.GetString(file.ToBytes());

        string aside = Assert.Single(Files.List(""), entry => entry.Name.EndsWith($"-{NAME}", StringComparison.Ordinal)).Name;
        Assert.Equal(copy, Files.Read(aside));
        // Without this the next refused copy would leave two matching files, and Single would
        // fail.
        Files.Delete(aside);
        return null;
    }

    /// <summary>
    /// Downloads the copy twice: first over full saves, which must keep their entries, then over
    /// cleared ones, to see what it restores. The saves are put back at the end because the next
    /// copy is tried on the same player.
    /// </summary>
    private string? ReadAsSavedGame(byte[] copy)
    {
        KeyValueFile[] saves = [Save.SaveFile, Save.UserInputFile];
        Dictionary<string, object>[] good = [.. saves.Select(EntriesOf)];
        Files.Write(SAVED_GAME, copy);
        Download();
        foreach ((KeyValueFile file, Dictionary<string, object> entries) in saves.Zip(good))
        {
            // The download may add entries but not change or reorder the old ones. With four
            // entries before and six after, the first four are compared.
            Assert.Equal(KeyValueFormat.Write(entries), KeyValueFormat.Write(EntriesOf(file).Take(entries.Count)));
            file.Clear();
        }

        Download();
        // Null when no progress came back, even if some rails did. The text is taken before the
        // saves are refilled below.
        string? restored = Save.SaveFile.IsEmpty ? null : Encoding.UTF8.GetString([.. saves.SelectMany(file => file.ToBytes())]);
        foreach ((KeyValueFile file, Dictionary<string, object> entries) in saves.Zip(good))
        {
            file.Clear();
            file.Merge(entries);
        }

        return restored;

        static Dictionary<string, object> EntriesOf(KeyValueFile file) => KeyValueFormat.Read(file.ToBytes())!;
    }

    private void Download()
    {
        // The request has to be finished here, as callers look at the saves as soon as this
        // returns.
        m_Player.App.Platform.CloudSaveManager.RequestSave();
        m_Player.Host.ServiceLine.Finish(TimeSpan.Zero);
    }

    /// <summary>
    /// Restarts the player with these files in place; prepare runs after they are written. Both
    /// fields are emptied afterwards, so a later Restart finds the disk as the game left it.
    /// </summary>
    private void StartWith(Dictionary<string, byte[]> files, Action<HeadlessHost>? prepare = null)
    {
        (m_FilesAtStart, m_Prepare) = (files, prepare);
        m_Player.Restart();
        (m_FilesAtStart, m_Prepare) = ([], null);
    }

    private void StartAndPlay(Dictionary<string, byte[]> files)
    {
        StartWith(files);
        // Depending on what the files held, the game starts in the menu or elsewhere; both ways
        // must lead to the map before the settings are opened.
        if (m_Player.Scene != SceneNames.MENU)
            m_Player.ReturnToMap();
        m_Player.Host.RunUntil(() => m_Player.MapState == EStateID.MenuLevelSelect);
        m_Player.ClickThrough("Settings");
        KnownUserLevel.Play(m_Player, m_Level);
    }
}
