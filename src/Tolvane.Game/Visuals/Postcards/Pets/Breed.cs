using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Visuals;

/// <summary>What makes a pet itself in any pose: its coat and proportions, its head and tail, and what it always wears.</summary>
public sealed record Breed(EPetCharacter Character, string Fur, string Bib, string Line, float BodyScale, float HeadScale)
{
    public const float LINE_WIDTH = 3.2f;

    /// <summary>Draws the head about its middle.</summary>
    public required Func<EMood, Figure> Head { get; init; }

    /// <summary>How far the neck lies below the head's middle.</summary>
    public required float ChinDepth { get; init; }

    /// <summary>Rises to the left from its root, to the head's scale.</summary>
    public required Figure Tail { get; init; }

    /// <summary>Hangs from the neck.</summary>
    public required Figure Collar { get; init; }

    /// <summary>The colour of the trunk: fur, or a jacket.</summary>
    public string Trunk { get; init; } = Fur;

    /// <summary>The colour of a patch on the back.</summary>
    public string Saddle { get; init; } = Fur;

    public Figure? Cap { get; init; }

    /// <summary>Parts of the body within one outline, which is equally thick on a small pet and a large.</summary>
    public Figure Inked(params Figure[] parts) => Outlined(Line, LINE_WIDTH / BodyScale, parts);

    public static Figure Outlined(string line, float width, params Figure[] parts) =>
        Group([.. parts.Select(part => part.Stroke(line, part.StrokeWidth + 2 * width)), .. parts]);
}
