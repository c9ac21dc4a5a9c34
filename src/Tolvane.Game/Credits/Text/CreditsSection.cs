namespace Tolvane.Game.Credits;

/// <summary>A list of names, in a new order each time unless that is switched off.</summary>
public class CreditsSection : ACreditsSection
{
    public bool Randomize { get; set; } = true;

    public List<CreditsEntry> Credits { get; set; } = [];

    public override bool IsEmpty => Credits.Count == 0;

    public override string GetCredits() => GetCreditsFromList(Credits);

    protected string GetCreditsFromList(List<CreditsEntry> entries) =>
        string.Concat((Randomize ? Shuffled(entries) : entries).Select(entry => $"{entry.Name}\n"));
}
