namespace Tolvane.Engine;

public enum EServiceStatus
{
    Success,
    NotSignedIn,
    Failure,
}

/// <summary>A saved game as it is handed to the service.</summary>
/// <param name="EncodeCover">Gives the cover as a PNG. It is called away from the frame, on any thread.</param>
public sealed record SavedGame(byte[] Data, string Description, Func<byte[]>? EncodeCover = null);

/// <summary>Sign-in, achievements and saved games. Every answer comes later, if ever, and on the game's own thread.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <summary>The way by which answers come back; the loop empties it at the start of each frame.</summary>
    IServiceLine Line { get; }

    void SignIn(Action<bool> answer);

    void UnlockAchievement(string id, Action<EServiceStatus> answer);

    void ListUnlockedAchievements(Action<EServiceStatus, string[]> answer);

    void OpenSavedGame(string name, Action<EServiceStatus> answer);

    /// <summary>Gives the saved game's data: no bytes for one that was never written.</summary>
    void ReadSavedGame(string name, Action<EServiceStatus, byte[]> answer);

    void CommitSavedGame(string name, SavedGame game, Action<EServiceStatus> answer);

    /// <summary>
    /// Keeps the data of a saved game that the game could not read apart from what the next commit writes, where the
    /// player can still find it. A saved game with no data is no failure.
    /// </summary>
    void SetSavedGameAside(string name, Action<EServiceStatus> answer);

    /// <summary>Gives each saved game's description.</summary>
    void ListSavedGames(Action<EServiceStatus, string[]> answer);
}
