using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Story;

/// <summary>Takes turns between putting a card on the panel and letting the player look at it.</summary>
public sealed class StoryFlow(AppManager app) : AFSMModule
{
    private StoryCardLoadState m_StoryLoadState = null!;
    private StoryCardState m_StoryCardState = null!;

    /// <summary>Shows a card: at once for direction 0, and otherwise sliding in as the next (1) or the previous (-1).</summary>
    public void LoadStory(StoryData? story, int dir)
    {
        if (FSM.CurrentStateId == m_StoryLoadState.Id)
            return;

        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_StoryLoadState.OnStoryCardLoadFinished, HandleStoryLoaded);
        m_StoryLoadState.SetCard(story, dir);
        FSM.TransitionTo(m_StoryLoadState);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        app.Input.SetPlayerInputMap(EInputMap.Story);
        AddState(m_StoryLoadState = new StoryCardLoadState(app));
        AddState(m_StoryCardState = new StoryCardState(app));
    }

    private void HandleStoryLoaded()
    {
        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_StoryCardState.OnChangeCard, HandleLoadCard);
        m_StateBinder.Bind(m_StoryCardState.OnExitToMenu, HandleExitToMenu);
        FSM.TransitionTo(m_StoryCardState);
    }

    private void HandleLoadCard(StoryData story, int dir) => LoadStory(story, dir);

    private void HandleExitToMenu() => LoadMenu();

    private void LoadMenu()
    {
        m_StateBinder.Unbind();
        Runtime.Current.Scenes.Load(SceneNames.MENU);
    }
}
