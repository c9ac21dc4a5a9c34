namespace Tolvane.Game.Menus;

/// <summary>Another game of the same maker. Its store page is opened if it has one, and otherwise its default page.</summary>
/// <param name="Picture">A PNG file in the content folder.</param>
public sealed record OtherGame(string Name, string Picture = "", string DefaultURL = "", string GooglePlayURL = "");
