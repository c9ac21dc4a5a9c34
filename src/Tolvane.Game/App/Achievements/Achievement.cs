namespace Tolvane.Game.App;

/// <summary>An achievement's key, and its identifier at the game services. One without an identifier is never reported.</summary>
public sealed record Achievement(string SteamAndIosID, string AndroidID)
{
    public string SteamID => SteamAndIosID;

    public string IOSID => SteamAndIosID;
}
