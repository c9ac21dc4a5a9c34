namespace Tolvane.Desktop;

/// <summary>How the desktop host starts. The defaults are the game's; tools and tests change them.</summary>
public sealed record DesktopOptions
{
    public const string NAME = "Tolvane";

    /// <summary>Where saves and the log lie: on Linux <c>$XDG_DATA_HOME/Tolvane</c>.</summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        NAME);

    public Int2 WindowSize { get; init; } = (1280, 720);

    /// <summary>Keeps the window as it was opened and without vertical sync, whatever the game's settings ask for.</summary>
    public bool IsWindowFixed { get; init; }

    public int Seed { get; init; } = Random.Shared.Next();
}
