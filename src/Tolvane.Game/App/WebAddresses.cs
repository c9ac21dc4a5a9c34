using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Game.App;

/// <summary>The pages that the game links to. A menu button whose address is empty is not shown.</summary>
public sealed record WebAddresses(
    string Chat = "",
    string Social = "",
    string Store = "",
    string Site = "",
    string PublishingTerms = "",
    IReadOnlyList<OtherGame>? OtherGames = null)
{
    public static WebAddresses Shipped { get; } =
        JsonSerializer.Deserialize(Content.ReadText("addresses.json"), AddressJson.Default.WebAddresses)!;
}

[JsonSerializable(typeof(WebAddresses))]
internal sealed partial class AddressJson : JsonSerializerContext;
