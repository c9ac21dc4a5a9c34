namespace Tolvane.Game.Credits;

/// <summary>One name in the credits.</summary>
public record CreditsEntry(string Name);

/// <summary>Something that the game is made with, and where it comes from.</summary>
public sealed record AssetCreditsEntry(string Name, string AssetLink = "", bool IsPlaceholder = false) : CreditsEntry(Name);
