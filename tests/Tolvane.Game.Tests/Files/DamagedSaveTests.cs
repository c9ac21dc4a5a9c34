using System.Text;
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>The four saves and the saved game. Every damaged copy is read, and those that get through are played.</summary>
public sealed class DamagedSaveTests : IDisposable
{
    private const int USUAL_DAMAGES = 30;
    private const string SAVED_GAME =
        $"{FolderGameServices.SAVED_GAMES}/{AndroidCloudSaveManager.SAVED_GAME}/{FolderGameServices.DATA_FILE}";

    private static readonly string[] SAVES =
    [
        SaveManager.GAME_PROGRESS_SAVE_FILE, SaveManager.SETTINGS_SAVE_FILE, SaveManager.LEVELS_COMPLETE_QUEUE,
        SaveManager.USER_INPUT_DATA,
    ];

    private readonly Player m_Player;
    private readonly Damage m_Damage = new();
    private readonly LevelData m_Level = KnownUserLevel.Make();
    private Dictionary<string, byte[]> m_FilesAtStart = [];

    public DamagedSaveTests() => m_Player = Player.Starts(host =>
    {
        host.FrameTime = 0.1f;
        foreach ((string name, byte[] contents) in m_FilesAtStart)
            host.Files.Write(name, contents);
    });

    private SaveManager Save => m_Player.App.Save;

    private IFileSystem Files => m_Player.Host.Files;

    [Fact]
    public void The_game_starts_and_plays_and_a_save_that_it_cannot_read_is_kept()
    {
        FillTheSaves();
        Rounds.Play(m_Player, SAVES.ToDictionary(name => name, name => Copies(name, ReadAsSave)), StartAndPlay);
    }

    [Fact]
    public void The_saved_game_never_changes_what_the_saves_hold_and_what_it_restores_can_be_played()
    {
        FillTheSaves();
        Rounds.Play(m_Player, new() { [SAVED_GAME] = Copies(SAVED_GAME, ReadAsSavedGame) }, files => StartAndPlay(new(files)
        {
            [SaveManager.GAME_PROGRESS_SAVE_FILE] = KeyValueFormat.Write([]),
            [SaveManager.USER_INPUT_DATA] = KeyValueFormat.Write([]),
        }));
    }

    public void Dispose() => m_Player.Dispose();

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

    private List<byte[]> Copies(string name, Func<byte[], string?> read) =>
        m_Damage.ThatGetsThrough(name, Files.Read(name), Damage.Asked ?? USUAL_DAMAGES, read);

    /// <summary>A file that is refused must be kept, byte for byte, under another name.</summary>
    private string? ReadAsSave(byte[] copy)
    {
        const string NAME = "copy.json";
        Files.Write(NAME, copy);
        var file = new KeyValueFile(Files, NAME);
        if (m_Player.Host.TakeErrors() is [])
            return Encoding.UTF8.GetString(file.ToBytes());

        string aside = Assert.Single(Files.List(""), entry => entry.Name.EndsWith($"-{NAME}", StringComparison.Ordinal)).Name;
        Assert.Equal(copy, Files.Read(aside));
        Files.Delete(aside);
        return null;
    }

    private string? ReadAsSavedGame(byte[] copy)
    {
        KeyValueFile[] saves = [Save.SaveFile, Save.UserInputFile];
        Dictionary<string, object>[] good = [.. saves.Select(EntriesOf)];
        Files.Write(SAVED_GAME, copy);
        Download();
        foreach ((KeyValueFile file, Dictionary<string, object> entries) in saves.Zip(good))
        {
            Assert.Equal(KeyValueFormat.Write(entries), KeyValueFormat.Write(EntriesOf(file).Take(entries.Count)));
            file.Clear();
        }

        Download();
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
        m_Player.App.Platform.CloudSaveManager.RequestSave();
        m_Player.Host.ServiceLine.Finish(TimeSpan.Zero);
    }

    private void StartAndPlay(Dictionary<string, byte[]> files)
    {
        m_FilesAtStart = files;
        m_Player.Restart();
        m_FilesAtStart = [];
        if (m_Player.Scene != SceneNames.MENU)
            m_Player.ReturnToMap();
        m_Player.Host.RunUntil(() => m_Player.MapState == EStateID.MenuLevelSelect);
        m_Player.ClickThrough("Settings");
        KnownUserLevel.Play(m_Player, m_Level);
    }
}
