namespace Tolvane.Game.Credits;

/// <summary>A list of names under their company's, which is in bold.</summary>
public sealed class CompanyCreditsSection : CreditsSection
{
    public CreditsEntry CompanyName { get; set; } = new("");

    public override bool IsEmpty => base.IsEmpty && CompanyName.Name == "";

    public override string GetCredits() => $"<b>{CompanyName.Name}</b>\n{GetCreditsFromList(Credits)}\n";
}
