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

    protected static SaveManager? Save => AppManager.Exists ? AppManager.Instance.Save : null;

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

    /// <param name="replacesLocal">Whether a downloaded entry wins over a local one with the same key.</param>
    public void ApplyRawData(byte[] data, bool replacesLocal = true)
    {
        if (Save is { } save)
        {
            Log.Info($"Applying this save:{AsText(data)}");
            if (CloudPayload.Split(data) is { } payload && !save.ClearedMark.IsOn)
                Merge(payload, save, replacesLocal);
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

    private static void Merge(CloudPayload payload, SaveManager save, bool replacesLocal)
    {
        Log.Info($"Save: {AsText(payload.Progress)}");
        Log.Info($"Save Length: {payload.Progress.Length}");
        Log.Info($"UserInput: {AsText(payload.UserInput)}");
        Log.Info($"UserInput Length: {payload.UserInput.Length}");

        if (payload.Progress.Length == 0 || payload.UserInput.Length == 0)
        {
            Log.Info("Received empty cloud save file");
        }
        else if (KeyValueFormat.Read(payload.Progress) is { } progress && KeyValueFormat.Read(payload.UserInput) is { } rails)
        {
            save.SaveFile.Merge(progress, replacesLocal);
            save.UserInputFile.Merge(rails, replacesLocal);
        }
        else
        {
            Log.Warning("The saved game is damaged, and was ignored.");
        }
    }

    private static string AsText(byte[] bytes) => Encoding.ASCII.GetString(bytes).ReplaceLineEndings("");
}
