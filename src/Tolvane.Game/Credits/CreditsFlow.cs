/*
 * Turns the three events of the scroll state into scene changes. StartCredits binds the events and
 * enters the state. Each handler ends in LeaveFor, which stops the state and passes on what to do
 * once the next scene is loaded.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Credits;

/// <summary>Rolls the credits, and leaves them for the menu, the bonus level or the bonus postcard.</summary>
public sealed class CreditsFlow(AppManager app) : AFSMModule
{
    private readonly CreditsScrollState m_CreditsScrollState = new(app);

    private AppManager App => app;

    public void StartCredits()
    {
        // A repeated call must not restart a roll that is under way.
        if (FSM.CurrentStateId == m_CreditsScrollState.Id)
            return;

        m_StateBinder.Unbind();
        m_StateBinder.Bind(m_CreditsScrollState.OnExit, HandleExitCredits);
        m_StateBinder.Bind(m_CreditsScrollState.OnLevelRequested, HandleBonusLevelRequested);
        m_StateBinder.Bind(m_CreditsScrollState.OnStoryRequested, HandleBonusStoryRequested);
        FSM.TransitionTo(m_CreditsScrollState);
    }

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        App.Input.SetPlayerInputMap(EInputMap.Credits);
        AddState(m_CreditsScrollState);
    }

    private void HandleBonusLevelRequested(LevelData level) =>
        LeaveFor(SceneNames.GAME, () => App.Game?.Flow.SafeLoadLevel(level, isTesting: false));

    private void HandleBonusStoryRequested(StoryData story) =>
        LeaveFor(SceneNames.STORY, () => App.Story?.Flow.LoadStory(story, 0));

    private void HandleExitCredits() => LeaveFor(SceneNames.MENU, () => { });

    /// <summary>
    /// Unbinding comes first, so a further request, such as an exit right after a bonus was picked,
    /// finds no handler and starts no second load.
    /// </summary>
    private void LeaveFor(string scene, Action handleLoaded)
    {
        m_StateBinder.Unbind();
        FSM.Reset();
        SceneChange.Load(scene, handleLoaded);
    }
}
