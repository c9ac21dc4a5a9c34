/*
 * Checks that progress survives lost or damaged local files, failing services and partial uploads,
 * by starting the program repeatedly on one data folder. That folder holds both the local save
 * files and, under Services, the saved game that stands for the cloud. Most scenarios begin with
 * WinTheFirstLevelAndQuit, whose quit writes the saved game, then damage one side and start again.
 * Failures are set in the callback of Start, which runs before the application starts, so that
 * even its first request meets them.
 */
using System.Text;
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// Relative to the machine's data folder, so it survives a restart and LoseLocalFiles.
    /// </summary>
    private const string SAVED_GAME = "Services/SavedGames/GameProgress/data.bin";
    private static readonly byte[] ALL_BYTES = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];
    private static readonly LevelData FIRST = new() { Name = "LVL_first" };
    private static readonly LevelData SECOND = new() { Name = "LVL_second" };

    private readonly Machine m_Machine = new();

    private SaveManager Save => m_Machine.App.Save;

    public void Dispose() => m_Machine.Dispose();

    [Fact]
    public void Lost_local_files_come_back_from_the_saved_game_made_at_quit()
    {
        WinTheFirstLevelAndQuit();
        LoseLocalFiles();

        // Start returns the scene that was chosen: the menu when progress was found, the game when
        // there is none. The name alone thus tells that the saved game was merged in time.
        Assert.Equal(SceneNames.MENU, m_Machine.Start());
        Assert.True(Save.IsLevelCompleted(FIRST));
        Assert.Equal("rails UserInput: more", Save.LoadUserInput(FIRST));
    }

    [Fact]
    public void Random_bytes_in_every_save_file_are_set_aside_and_the_saved_game_restores_the_progress()
    {
        WinTheFirstLevelAndQuit();
        // The seed is the length of the name, 12 for GameProgress, so each run writes the same
        // bytes.
        foreach (string file in new[] { "GameProgress", "Settings", "LevelsCompleteQueue", "UserInput" })
            File.WriteAllBytes(m_Machine.PathOf(file + ".json"), new Random(file.Length).GetItems(ALL_BYTES, 300));

        m_Machine.Start();

        Assert.Equal(4, m_Machine.Host.TakeErrors().Length);
        // A damaged file is set aside under a name that starts with a digit, one for each of the
        // four.
        Assert.Equal(4, m_Machine.Host.Files.List("").Count(file => char.IsDigit(file.Name[0])));
        Assert.True(Save.IsLevelCompleted(FIRST));
    }

    [Theory]
    [InlineData(EServiceRequest.SignIn)]
    [InlineData(EServiceRequest.Open)]
    [InlineData(EServiceRequest.Read)]
    public void A_service_that_never_answers_delays_the_start_by_five_seconds(EServiceRequest silent)
    {
        // With no progress to find, the start goes on to the game scene once the wait of five
        // seconds has run out.
        Assert.Equal(SceneNames.GAME, m_Machine.Start(host => host.ServiceLine.NeverAnswers = request => request == silent));

        Assert.InRange(Clock.Now, 5, 5.1f);
        Assert.Contains("WaitForSave timeout", m_Machine.Host.Warnings);
    }

    [Theory]
    [InlineData(EServiceRequest.SignIn, "GP Authenticate False", 1)]
    [InlineData(EServiceRequest.Open, "OnSavedGameOpenedToRead: Failure", 5)]
    [InlineData(EServiceRequest.Read, "TryToLoadCloudsave: Failure", 5)]
    public void A_service_that_fails_is_tried_again_without_delaying_the_start(EServiceRequest failing, string error, int times)
    {
        m_Machine.Start(host => host.ServiceLine.Fails = request => request == failing);
        Assert.InRange(Clock.Now, 0, 0.2f);

        m_Machine.Host.RunSeconds(2);
        // The count is the number of errors logged within about two seconds: a failed sign-in is
        // logged once, a failed opening or reading five times.
        Assert.Equal(Enumerable.Repeat(error, times), m_Machine.Host.TakeErrors());
        Assert.False(m_Machine.App.Platform.CloudSaveManager.CloudInitialized);
        m_Machine.QuitWithErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_saved_game_that_could_not_be_read_is_not_replaced_by_less(bool recoversBeforeQuit)
    {
        WinTheFirstLevelAndQuit();
        LoseLocalFiles();
        m_Machine.Start(host => host.ServiceLine.Fails = request => request == EServiceRequest.Read);
        m_Machine.Host.RunSeconds(1);
        // The first level is now known only to the saved game and the second only to the local
        // files, so either side would lose something by simply replacing the other.
        Save.SetLevelCompleted(SECOND);
        // In one case reading works again in time for the quit, in the other it fails to the end
        // and the merge is left to the next start. Both must end with both levels.
        m_Machine.Host.ServiceLine.Fails = request => request == EServiceRequest.Read && !recoversBeforeQuit;
        m_Machine.QuitWithErrors();

        m_Machine.Start();

        Assert.True(Save.IsLevelCompleted(FIRST) && Save.IsLevelCompleted(SECOND));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cleared_progress_does_not_come_back_whether_or_not_the_upload_worked(bool uploadFails)
    {
        WinTheFirstLevelAndQuit();
        m_Machine.Start(host => host.ServiceLine.Fails = request => request == EServiceRequest.Commit && uploadFails);
        m_Machine.App.Settings.MusicVolume = 8;
        m_Machine.App.Platform.CloudSaveManager.UploadSave();
        // One frame only, so that the progress is cleared right after an upload was asked for.
        m_Machine.Host.RunFrames();
        Save.ClearSaveData();
        m_Machine.QuitWithErrors();

        Assert.Equal(SceneNames.GAME, m_Machine.Start());
        // Clearing takes the rails with it but leaves the settings, so the volume of 8 is still
        // there.
        Assert.Equal(("", 8), (Save.LoadUserInput(FIRST), m_Machine.App.Settings.MusicVolume));

        // The second level is completed and then lost locally, so what the last start finds comes
        // from the saved game. It must hold the second level and no longer the first.
        Save.SetLevelCompleted(SECOND);
        LoseLocalFiles();
        m_Machine.Start();
        Assert.Equal((false, true), (Save.IsLevelCompleted(FIRST), Save.IsLevelCompleted(SECOND)));
    }

    /// <summary>
    /// A whole payload is a JSON object, the marker UserInput: and a second complete object. If
    /// either object is absent or cut, nothing of it is used, not even a readable first part. The
    /// last row shows that a desktop device leaves a whole payload alone.
    /// </summary>
    [Theory]
    [InlineData("", "local")]
    [InlineData("""{"last_played": "cloud"}""", "local")]
    [InlineData("""UserInput:{}""", "local")]
    [InlineData("""{"last_played": "cloud"}UserInput:{"cut""", "local")]
    [InlineData("""{"last_played": "cloud"}UserInput:{}""", "cloud")]
    [InlineData("""{"last_played": "cloud"}UserInput:{}""", "local", EDeviceKind.Desktop)]
    public void Only_a_whole_payload_is_merged_and_local_entries_that_it_lacks_stay(
        string payload, string lastPlayed, EDeviceKind device = EDeviceKind.Mobile)
    {
        WinTheFirstLevelAndQuit();
        // Written after the quit, which would otherwise replace the payload with a saved game of
        // its own.
        File.WriteAllBytes(m_Machine.PathOf(SAVED_GAME), Encoding.ASCII.GetBytes(payload));

        m_Machine.Start(host => host.DeviceKind = device);

        Assert.Equal(lastPlayed, Save.LastPlayed);
        Assert.True(Save.IsLevelCompleted(FIRST));
    }

    [Fact]
    public void A_win_reads_the_screen_once_for_the_cover_which_stays_recent_for_ten_seconds()
    {
        var screen = new BlankScreen();
        m_Machine.Start(host => host.GraphicsDevice = screen);
        // Waits until a cover made during the start can no longer count as recent.
        m_Machine.Host.RunSeconds(CoverImage.RECENT_SECONDS + 5);
        int before = screen.Readings;

        // A win saves its progress and its rails in the same frame, and the next level comes three seconds later.
        m_Machine.App.Platform.CloudSaveManager.UploadSave();
        m_Machine.App.Platform.CloudSaveManager.UploadSave();
        m_Machine.Host.RunSeconds(3);
        m_Machine.App.Platform.CloudSaveManager.UploadSave();
        m_Machine.Host.RunSeconds(1);
        Assert.Equal(before + 1, screen.Readings);
        Assert.True(File.Exists(m_Machine.PathOf("Services/SavedGames/GameProgress/cover.png")));

        // Together with the four seconds already run, the cover is now older than RECENT_SECONDS,
        // so the next upload has to read the screen anew.
        m_Machine.Host.RunSeconds(CoverImage.RECENT_SECONDS);
        m_Machine.App.Platform.CloudSaveManager.UploadSave();
        m_Machine.Host.RunSeconds(1);
        Assert.Equal(before + 2, screen.Readings);
    }

    /// <summary>
    /// Needs a data folder without progress, as it asserts that the start leads to the game scene.
    /// The saved rails contain the payload's own marker, UserInput:, so a careless split of the
    /// payload would cut them.
    /// </summary>
    private void WinTheFirstLevelAndQuit()
    {
        Assert.Equal(SceneNames.GAME, m_Machine.Start());
        Save.SetLevelCompleted(FIRST);
        Save.SaveUserInput(FIRST, "rails UserInput: more");
        Save.LastPlayed = "local";
        m_Machine.Quit();
    }

    private void LoseLocalFiles()
    {
        // The program has to end first, because quitting writes the saves and would bring the
        // deleted files back. Settings, the queue and the saved game under Services stay.
        m_Machine.Quit();
        File.Delete(m_Machine.PathOf(SaveManager.GAME_PROGRESS_SAVE_FILE));
        File.Delete(m_Machine.PathOf(SaveManager.USER_INPUT_DATA));
    }
}
