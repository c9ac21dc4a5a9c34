using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Story;

/// <summary>Puts a card on the panel and waits until it has come to rest.</summary>
public sealed class StoryCardLoadState(AppManager app) : AGameState(EStateID.StoryLoad)
{
    private StoryData? m_TargetStory;
    private int m_TargetDir;

    public AEvent OnStoryCardLoadFinished { get; } = new();

    /// <summary>Chooses what the next entry shows; no card means the first world's.</summary>
    public void SetCard(StoryData? story, int dir) => (m_TargetStory, m_TargetDir) = (story, dir);

    protected override void HandleEnter(AState? prevState)
    {
        StoryManager story = app.Story!;
        story.SetIsStoryInteractable(false);
        m_Binder.Bind(story.UIMgr.StoryPanel.OnStoryLoaded, HandleStoryLoaded);
        story.UIMgr.StoryPanel.SetValues(m_TargetStory ?? story.LevelSelectData.FirstWorld.StoryData!, m_TargetDir);
    }

    protected override void HandleLeave(AState? nextState) => SetCard(null, 0);

    private void HandleStoryLoaded() => OnStoryCardLoadFinished.Invoke();
}
