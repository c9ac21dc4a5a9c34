namespace Tolvane.Game.Credits;

/// <summary>A group of credits under one header.</summary>
public abstract class ACreditsSection
{
    /// <summary>The text key of the header.</summary>
    public string SectionKey { get; set; } = "";

    public abstract bool IsEmpty { get; }

    /// <summary>The section as rich text, a line to a name.</summary>
    public abstract string GetCredits();

    protected static List<T> Shuffled<T>(IEnumerable<T> entries)
    {
        List<T> copy = [.. entries];
        copy.Shuffle();
        return copy;
    }
}
