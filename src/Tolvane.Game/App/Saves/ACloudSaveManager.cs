using System.Text;

namespace Tolvane.Game.App;

/// <summary>Keeps a copy of the progress and the rails in one saved game: the payload, the merge and the retries.</summary>
public abstract class ACloudSaveManager
{
    private const int DOWNLOAD_ATTEMPTS = 5;

    /// <summary>The current download has ended, well or badly.</summary>
    public bool LoadFinished { get; set; }

    public bool LoadSuccessful { get; private set; }

    public bool CloudInitialized { get; private set; }

    /// <summary>Whether the saved game lags behind the progress, because the last upload failed.</summary>
    public bool IsUploadBehind { get; protected set; }

    /// <summary>How many times in this run a saved game was found damaged, and so was kept aside and left out.</summary>
    public int DamagedSavedGames { get; private set; }

    protected static SaveManager? Save => AppManager.Exists ? AppManager.Instance.Save : null;

    /// <summary>A damaged saved game has been read and is not yet kept aside: nothing may be committed over it.</summary>
    protected bool IsDamageInTheWay { get; set; }

    public abstract void RequestSave();

    public abstract void UploadSave();

    public abstract void ShowCloudSaveUI();

    public IEnumerable<Wait> RequestSaveMultipleTimes()
    {
        for (int attempt = 0; attempt < DOWNLOAD_ATTEMPTS; attempt++)
        {
            Log.Info($"Requesting save... {attempt} time");
            RequestSave();
            Log.Info($"Checking LoadSuccessful: {LoadSuccessful}");
            while (!LoadFinished)
                yield return Wait.Frame;

            if (LoadSuccessful)
            {
                Log.Info("Cloud initialization - Success!");
                CloudInitialized = true;
                yield break;
            }

            LoadFinished = false;
        }

        Log.Info("Cloud initialization - Failure...");
    }

    public byte[]? GetRawData()
    {
        if (Save is not { } save)
            return null;

        var payload = new CloudPayload(save.SaveFile.ToBytes(), save.UserInputFile.ToBytes());
        byte[] data = payload.Join();
        Log.Info($"SaveFile - RawBytes: {AsText(payload.Progress)}");
        Log.Info($"UserInputFile - Raw Bytes: {AsText(payload.UserInput)}");
        Log.Info($"Data Lengths: {payload.Progress.Length} {payload.UserInput.Length} {CloudPayload.Separator.Length}");
        Log.Info($"Total Length: {data.Length}");
        return data;
    }

    /// <summary>
    /// Takes in a downloaded saved game. One that was never written has no bytes; one with bytes that cannot be read
    /// whole is damaged, and is kept aside before anything is committed over it, as it may be all that is left of the
    /// progress.
    /// </summary>
    /// <param name="replacesLocal">Whether a downloaded entry wins over a local one with the same key.</param>
    public void ApplyRawData(byte[] data, bool replacesLocal = true)
    {
        if (Save is { } save)
        {
            Log.Info($"Applying this save:{AsText(data)}");
            if (data.Length > 0)
                TakeIn(data, save, replacesLocal);
            LoadSuccessful = true;
            Log.Info($"LoadSuccessful: {LoadSuccessful}");
        }
        else
        {
            Log.Error("Something is wrong with save manager");
        }

        Log.Info("ApplyRawData - Load Finished");
        LoadFinished = true;
    }

    /// <summary>Has the saved game that was found damaged kept where the player can still find it.</summary>
    protected abstract void SetDamagedSavedGameAside();

    private void TakeIn(byte[] data, SaveManager save, bool replacesLocal)
    {
        if (Read(data) is not { } payload)
        {
            KeepDamageAside();
        }
        else if (!save.ClearedMark.IsOn)
        {
            save.SaveFile.Merge(payload.Progress, replacesLocal);
            save.UserInputFile.Merge(payload.Rails, replacesLocal);
        }
    }

    /// <summary>Both files of a saved game, or null when it lacks the separator or either part cannot be read whole.</summary>
    private static (Dictionary<string, object> Progress, Dictionary<string, object> Rails)? Read(byte[] data)
    {
        if (CloudPayload.Split(data) is not { } payload)
            return null;

        Log.Info($"Save: {AsText(payload.Progress)}");
        Log.Info($"Save Length: {payload.Progress.Length}");
        Log.Info($"UserInput: {AsText(payload.UserInput)}");
        Log.Info($"UserInput Length: {payload.UserInput.Length}");
        if (payload.Progress.Length == 0 || payload.UserInput.Length == 0)
        {
            Log.Info("Received empty cloud save file");
            return null;
        }

        return KeyValueFormat.Read(payload.Progress) is { } progress && KeyValueFormat.Read(payload.UserInput) is { } rails
            ? (progress, rails)
            : null;
    }

    // Two downloads in flight may find the same damage; it is told and kept once.
    private void KeepDamageAside()
    {
        if (IsDamageInTheWay)
            return;

        Log.Warning("The saved game is damaged. It is kept aside, and the game goes on without it.");
        (IsDamageInTheWay, DamagedSavedGames) = (true, DamagedSavedGames + 1);
        SetDamagedSavedGameAside();
    }

    private static string AsText(byte[] bytes) => Encoding.ASCII.GetString(bytes).ReplaceLineEndings("");
}
