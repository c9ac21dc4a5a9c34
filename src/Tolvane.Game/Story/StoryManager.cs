using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Story;

/// <summary>The root of the story scene.</summary>
public sealed class StoryManager : ASceneManager
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    public required Camera MainCamera { get; init; }

    public required StoryUIManager UIMgr { get; init; }

    public required StoryFlow Flow { get; init; }

    public required LevelSelectData LevelSelectData { get; init; }

    /// <summary>Whether a card is at rest, and so can be dragged and petted.</summary>
    public bool IsStoryInteractable { get; private set; }

    /// <summary>Whether the player may leaf through the cards. It is off for the card that rewards a world.</summary>
    public bool IsShuffleCardsOn { get; private set; } = true;

    public void SetIsStoryInteractable(bool value) => IsStoryInteractable = value;

    public void SetIsShuffleCardsOn(bool value) => IsShuffleCardsOn = value;

    protected override void HandleCreated()
    {
        App.RegisterStory(this);
        Flow.LoadStory(LevelSelectData.FirstWorld.StoryData, 0);
    }

    protected override void HandleInitialization()
    {
        AddModule(UIMgr);
        AddModule(Flow);
        LevelSelectData.SetStoryCardsNumbers();
    }

    protected override void HandleUninitialization() { }
}
