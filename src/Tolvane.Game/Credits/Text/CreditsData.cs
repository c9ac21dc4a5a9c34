using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Game.Credits;

/// <summary>Who and what is credited, as content/credits.json has it. A section that is left out or empty is not shown.</summary>
public sealed class CreditsData
{
    public CreditsSection? Developers { get; set; }
    public CreditsSection? OfficeIntern { get; set; }
    public CompanyCreditsSection? ArtDirection { get; set; }
    public CreditsSection? AddArt { get; set; }
    public CreditsSection? AddProgramming { get; set; }
    public CreditsSection? Music { get; set; }
    public CreditsSection? Sound { get; set; }
    public CreditsSection? PromoArt { get; set; }
    public CreditsSection? Trailer { get; set; }
    public CompanyCreditsSection? Branding { get; set; }
    public CreditsSection? Localization { get; set; }
    public AssetsCreditsSection? Assets { get; set; }
    public CreditsSection? Prototype { get; set; }
    public CreditsSection? PrototypeMentoring { get; set; }
    public CreditsSection? PrototypeIPTransfer { get; set; }
    public CreditsSection? Testers { get; set; }
    public CreditsSection? Special { get; set; }
    public CreditsSection? Babies { get; set; }
    public CreditsSection? Pets { get; set; }

    /// <summary>Its name is the text key of the closing words.</summary>
    public CreditsEntry AndYou { get; set; } = new("");

    /// <summary>The sections after the developers', in the order in which they roll.</summary>
    [JsonIgnore]
    public IEnumerable<ACreditsSection> HeadedSections => new ACreditsSection?[]
    {
        OfficeIntern, ArtDirection, AddArt, AddProgramming, Music, Sound, PromoArt, Trailer, Branding, Localization, Assets,
        Prototype, PrototypeMentoring, PrototypeIPTransfer, Testers, Special, Babies, Pets,
    }.OfType<ACreditsSection>();

    public static CreditsData Load() =>
        JsonSerializer.Deserialize(Content.ReadText("credits.json"), CreditsJson.Default.CreditsData)!;

    public string GetAllCredits() =>
        Developers?.GetCredits() + string.Concat(HeadedSections.Select(section => section.GetCredits()));
}

[JsonSerializable(typeof(CreditsData))]
internal sealed partial class CreditsJson : JsonSerializerContext;
