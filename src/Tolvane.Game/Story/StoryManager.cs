using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Story;

// PENDING(story): only what the rest of the game uses.
/// <summary>The root of the story scene.</summary>
public sealed class StoryManager : ASceneManager
{
    public Camera? MainCamera { get; init; }

    public required LevelSelectData SelectData { get; init; }

    public StoryFlow Flow { get; init; } = new();

    public bool IsShuffleCardsOn { get; set; }

    protected override void HandleCreated() => AppManager.Instance.RegisterStory(this);

    protected override void HandleInitialization() => AddModule(Flow);

    protected override void HandleUninitialization() { }
}

// PENDING(story)
public sealed class StoryFlow : AFSMModule
{
    public void LoadStory(StoryData? story, int dir) { }
}
