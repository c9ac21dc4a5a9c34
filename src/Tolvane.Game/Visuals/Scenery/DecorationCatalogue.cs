/*
 * Makes one template for each kind when the table is created, leaving out None, the enum's lowest
 * value, so Get(None) gives null.
 */
namespace Tolvane.Game.Visuals;

/// <summary>The template of every kind of scenery item.</summary>
public static class DecorationCatalogue
{
    public static IReadOnlyDictionary<EDecorationItemType, DecorationTemplate> Templates { get; } =
        Enum.GetValues<EDecorationItemType>()[1..].ToDictionary(type => type, type => new DecorationTemplate(type));

    public static DecorationTemplate? Get(EDecorationItemType type) => Templates.GetValueOrDefault(type);
}
