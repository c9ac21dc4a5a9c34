namespace Tolvane.Game.Credits;

/// <summary>Libraries and fonts, each with its address in small type.</summary>
public sealed class AssetsCreditsSection : ACreditsSection
{
    private const string LINE_HEIGHT_START = "<line-height=60%>";
    private const string LINE_HEIGHT_END = "</line-height>";
    private const string SIZE_START = "<size=60%>";
    private const string SIZE_END = "</size>";
    // Faded no further than keeps the small type readable on the panel's cream.
    private const string FADE_START = "<alpha=#C0>";
    private const string FADE_END = "<alpha=#FF>";

    public List<AssetCreditsEntry> Credits { get; set; } = [];

    public override bool IsEmpty => Credits.Count == 0;

    public override string GetCredits() =>
        string.Concat(Shuffled(Credits).Select(entry => $"{LINE_HEIGHT_START}{entry.Name}{LinkOf(entry)}{LINE_HEIGHT_END}\n"));

    private static string LinkOf(AssetCreditsEntry entry) =>
        entry.AssetLink == "" ? "" : $"\n{SIZE_START}{FADE_START}({entry.AssetLink}){FADE_END}{SIZE_END}\n";
}
