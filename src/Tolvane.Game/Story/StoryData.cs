namespace Tolvane.Game.Story;

// PENDING(story)
/// <summary>A world's postcard.</summary>
public sealed class StoryData
{
    public string Name { get; init; } = "";

    public bool HasPostcard { get; init; } = true;

    public Drawing? MiniPostcardSprite { get; init; }

    public int WorldIndex { get; set; }

    /// <summary>The postcard that a world's file names.</summary>
    public static StoryData Load(string name) => new() { Name = name };
}
