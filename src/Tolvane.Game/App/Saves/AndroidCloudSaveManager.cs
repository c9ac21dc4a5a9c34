using System.Globalization;

namespace Tolvane.Game.App;

/// <summary>Reads and writes the saved game at the host's game services.</summary>
public sealed class AndroidCloudSaveManager(IGameServices services) : ACloudSaveManager
{
    public const string SAVED_GAME = "GameProgress";

    public override void RequestSave()
    {
        if (services.IsSignedIn)
            services.OpenSavedGame(SAVED_GAME, HandleOpenedToRead);
    }

    public override void UploadSave()
    {
        if (services.IsSignedIn)
            services.OpenSavedGame(SAVED_GAME, HandleOpenedToWrite);
    }

    public override void ShowCloudSaveUI() => services.ListSavedGames((status, descriptions) =>
    {
        Log.Info($"UI Show status: {status}"); // PENDING(app): the list's window
    });

    private void HandleOpenedToRead(EServiceStatus status)
    {
        if (Succeeded("OnSavedGameOpenedToRead: ", status))
            Download(data => ApplyRawData(data));
    }

    private void HandleOpenedToWrite(EServiceStatus status)
    {
        if (status != EServiceStatus.Success)
            Fail($"Open Save to write status: {status}");
        else if (LoadSuccessful || Save?.ClearedMark.IsOn == true)
            Commit();
        else
            Download(CatchUpAndCommit);
    }

    // A saved game that was never read may hold progress that is nowhere else, so it is taken in before it is replaced.
    private void CatchUpAndCommit(byte[] data)
    {
        ApplyRawData(data, replacesLocal: false);
        Commit();
    }

    private void Download(Action<byte[]> handleData) => services.ReadSavedGame(SAVED_GAME, (status, data) =>
    {
        if (Succeeded("TryToLoadCloudsave: ", status))
            handleData(data);
    });

    private void Commit()
    {
        if (Save?.ClearedMark is not { } cleared || GetRawData() is not { } data)
            return;

        int clearings = cleared.TimesSet;
        string description = $"Saved game at {Clock.UtcNow.ToLocalTime().ToString(CultureInfo.CurrentCulture)}";
        services.CommitSavedGame(SAVED_GAME, new SavedGame(data, description), status =>
        {
            if (Succeeded("OnSavedGameWritten: ", status) && cleared.IsOn && cleared.TimesSet == clearings)
                cleared.Set(false);
        });
    }

    private bool Succeeded(string step, EServiceStatus status)
    {
        if (status == EServiceStatus.Success)
            Log.Info(step + status);
        else
            Fail(step + status);
        return status == EServiceStatus.Success;
    }

    private void Fail(string message)
    {
        Log.Error(message);
        LoadFinished = true;
    }
}
