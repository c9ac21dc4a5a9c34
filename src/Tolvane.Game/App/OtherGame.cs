namespace Tolvane.Game.App;

/// <summary>Another game of the same maker. Of its pages only the last is opened, or failing that the default one.</summary>
/// <param name="Picture">A PNG file in the content folder.</param>
public sealed record OtherGame(
    string Name,
    string Picture = "",
    string DefaultURL = "",
    string SteamURL = "",
    string AppStoreURL = "",
    string GooglePlayURL = "");
