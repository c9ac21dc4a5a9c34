using System.Text;

namespace Tolvane.Engine;

/// <summary>Game services that keep everything in a folder of the data folder. Nothing leaves the machine.</summary>
public sealed class FolderGameServices(IFileSystem files, IServiceLine line) : IGameServices
{
    public const string ACHIEVEMENTS = "Services/Achievements";
    public const string SAVED_GAMES = "Services/SavedGames";
    public const string DATA_FILE = "data.bin";
    public const string DESCRIPTION_FILE = "description.txt";
    public const string COVER_FILE = "cover.png";

    public bool IsSignedIn { get; private set; }

    public IServiceLine Line => line;

    // Nothing is made yet: a folder that cannot be written to now, as on a full disk, may take the saved game later.
    public void SignIn(Action<bool> answer) =>
        line.Send(EServiceRequest.SignIn, () => { }, succeeded => answer(IsSignedIn = succeeded));

    // An empty file for each achievement: there is no list that could be damaged.
    public void UnlockAchievement(string id, Action<EServiceStatus> answer) => Ask(EServiceRequest.Unlock, answer, () =>
    {
        if (!files.Exists($"{ACHIEVEMENTS}/{id}"))
            files.Write($"{ACHIEVEMENTS}/{id}", []);
    });

    public void ListUnlockedAchievements(Action<EServiceStatus, string[]> answer) =>
        Ask(EServiceRequest.List, answer, () => [.. files.List(ACHIEVEMENTS).Select(entry => entry.Name)]);

    public void OpenSavedGame(string name, Action<EServiceStatus> answer) =>
        Ask(EServiceRequest.Open, answer, () => files.CreateFolder($"{SAVED_GAMES}/{name}"));

    public void ReadSavedGame(string name, Action<EServiceStatus, byte[]> answer) =>
        Ask(EServiceRequest.Read, answer, () => ReadIfThere(name, DATA_FILE));

    public void CommitSavedGame(string name, SavedGame game, Action<EServiceStatus> answer) =>
        Ask(EServiceRequest.Commit, answer, () => Store(name, game));

    // The damaged data stays in the saved game's folder, under a name that begins with the time.
    public void SetSavedGameAside(string name, Action<EServiceStatus> answer) =>
        Ask(EServiceRequest.SetAside, answer, () => files.SetAside(PathOf(name, DATA_FILE)));

    public void ListSavedGames(Action<EServiceStatus, string[]> answer) => Ask(EServiceRequest.List, answer, () =>
    [
        .. files.List(SAVED_GAMES)
            .Select(entry => Encoding.UTF8.GetString(ReadIfThere(entry.Name, DESCRIPTION_FILE)))
            .Where(description => description.Length > 0),
    ]);

    private static string PathOf(string name, string file) => $"{SAVED_GAMES}/{name}/{file}";

    private byte[] ReadIfThere(string name, string file) =>
        files.Exists(PathOf(name, file)) ? files.Read(PathOf(name, file)) : [];

    private void Store(string name, SavedGame game)
    {
        files.Replace(PathOf(name, DATA_FILE), game.Data);
        files.Replace(PathOf(name, DESCRIPTION_FILE), Encoding.UTF8.GetBytes(game.Description));
        if (game.EncodeCover != null)
            files.Replace(PathOf(name, COVER_FILE), game.EncodeCover());
    }

    private void Ask(EServiceRequest request, Action<EServiceStatus> answer, Action work)
    {
        if (IsSignedIn)
            line.Send(request, work, succeeded => answer(succeeded ? EServiceStatus.Success : EServiceStatus.Failure));
        else
            line.Send(request, () => { }, _ => answer(EServiceStatus.NotSignedIn));
    }

    private void Ask<T>(EServiceRequest request, Action<EServiceStatus, T[]> answer, Func<T[]> work)
    {
        T[] result = [];
        Ask(request, status => answer(status, result), () => result = work());
    }
}
