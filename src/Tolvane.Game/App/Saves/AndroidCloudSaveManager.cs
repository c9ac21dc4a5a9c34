using System.Globalization;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.App;

/// <summary>Reads and writes the saved game at the host's game services.</summary>
public sealed class AndroidCloudSaveManager(IGameServices services, CoverImage cover) : ACloudSaveManager
{
    public const string SAVED_GAME = "GameProgress";

    private const int MAX_LISTED = 5;
    private static readonly Vector2 LIST_SIZE = new(800, 320);

    public override void RequestSave()
    {
        if (services.IsSignedIn)
            services.OpenSavedGame(SAVED_GAME, HandleOpenedToRead);
    }

    public override void UploadSave()
    {
        if (!services.IsSignedIn)
            return;

        // Behind until a commit has gone through, whichever step fails on the way.
        IsUploadBehind = true;
        cover.Refresh();
        services.OpenSavedGame(SAVED_GAME, HandleOpenedToWrite);
    }

    public override void ShowCloudSaveUI() => services.ListSavedGames((status, descriptions) =>
    {
        Log.Info($"UI Show status: {status}");
        if (status == EServiceStatus.Success && !ServiceWindow.IsOpen)
            ServiceWindow.Open("saved_games_title", Spacer(), Column([.. descriptions.Take(MAX_LISTED).Select(Line)]), LIST_SIZE);
    });

    private static UILabel Line(string description) => Text(description);

    // The desktop's saved game is a copy that no other device writes: where it differs, it is the older or the damaged one.
    private void HandleOpenedToRead(EServiceStatus status)
    {
        if (Succeeded("OnSavedGameOpenedToRead: ", status))
            Download(data => ApplyRawData(data, replacesLocal: Runtime.Current.Host.DeviceKind != EDeviceKind.Desktop));
    }

    protected override void SetDamagedSavedGameAside() => SetDamageAside(then: null);

    private void HandleOpenedToWrite(EServiceStatus status)
    {
        if (status != EServiceStatus.Success)
            Fail($"Open Save to write status: {status}");
        else if (LoadSuccessful)
            Commit();
        else
            Download(CatchUpAndCommit);
    }

    // A saved game that was never read may hold progress that is nowhere else, or be damaged, so it is taken in or kept
    // aside before it is replaced; once the progress has been cleared, it is only looked at.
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

    private void SetDamageAside(Action? then) => services.SetSavedGameAside(SAVED_GAME, status =>
    {
        if (!Succeeded("OnSavedGameSetAside: ", status))
            return;

        IsDamageInTheWay = false;
        then?.Invoke();
    });

    private void Commit()
    {
        // The damaged saved game is kept before anything takes its place; should that fail, the upload stays behind.
        if (IsDamageInTheWay)
        {
            SetDamageAside(then: Commit);
            return;
        }

        if (Save?.ClearedMark is not { } cleared || GetRawData() is not { } data)
        {
            IsUploadBehind = false;
            return;
        }

        int clearings = cleared.TimesSet;
        string description = $"Saved game at {Clock.UtcNow.ToLocalTime().ToString(CultureInfo.CurrentCulture)}";
        services.CommitSavedGame(SAVED_GAME, new SavedGame(data, description, cover.TakeEncoder()), status =>
        {
            IsUploadBehind = !Succeeded("OnSavedGameWritten: ", status);
            if (!IsUploadBehind && cleared.IsOn && cleared.TimesSet == clearings)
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
