/*
 * Links the credits panel and the player's input to the three events that CreditsFlow acts on.
 * Entering shows the panel and binds its buttons, each update reads the keys, and leaving puts up
 * the loading screen. The state loads no scene itself: it only raises an event.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Credits;

/// <summary>The credits roll, until the player leaves or picks a bonus at their end.</summary>
public sealed class CreditsScrollState(AppManager app) : AGameState(EStateID.CreditsScroll)
{
    private const int LOGO_BUTTON_CLICK_THRESHOLD = 10;

    /// <summary>
    /// Null until HandleEnter sets it, so Panel must not be read before then.
    /// </summary>
    private CreditsUIManager m_UIMgr = null!;
    private int m_LogoButtonClickCount;

    public AEvent OnExit { get; } = new();

    public AEvent<LevelData> OnLevelRequested { get; } = new();

    public AEvent<StoryData> OnStoryRequested { get; } = new();

    private AppManager App => app;

    private UICreditsPanel Panel => m_UIMgr.CreditsPanel;

    protected override void HandleEnter(AState? prevState)
    {
        m_UIMgr = App.Credits!.UIMgr;
        Panel.ShowPanel();
        m_Binder.Bind(Panel.OnLevelDemand, HandleLevelRequested);
        m_Binder.Bind(Panel.OnStoryDemand, HandleStoryRequested);
        m_Binder.Bind(m_UIMgr.ExitButton.OnClicked, HandleExitClicked);
        m_Binder.Bind(Panel.LogoButton.OnClicked, HandleLogoButtonClicked);
    }

    protected override void HandleUpdate()
    {
        // The marker's keys count only while the bonus buttons are in reach; otherwise a press
        // could open a bonus that is still off the screen. The exit below works at any time.
        if (Panel.BonusVisible && App.Input.Player.WasPressed(InputActionId.CREDITS_ENTER_BONUS))
            Panel.Marker.Click();
        if (Panel.BonusVisible && App.Input.Player.WasPressed(InputActionId.CREDITS_CHANGE_SELECTION_RIGHT))
            Panel.Marker.ChangeSelection(1);
        if (Panel.BonusVisible && App.Input.Player.WasPressed(InputActionId.CREDITS_CHANGE_SELECTION_LEFT))
            Panel.Marker.ChangeSelection(-1);
        if (App.Input.Player.WasPressed(InputActionId.CREDITS_EXIT_TO_MENU))
            HandleExitRequested();
    }

    protected override void HandleLeave(AState? nextState)
    {
        // CreditsScene makes the loading screen apart from the canvas, so switching off the
        // interface's object does not take it away again.
        m_UIMgr.LoadingScreen.SetActive(true);
        Panel.HidePanel();
        m_UIMgr.Object.SetActive(false);
    }

    private void AnswerClick(EMenuUISFX sound)
    {
        App.Audio.PlayMenuUISFX(sound);
        App.Vibrations.ButtonClickVibration();
    }

    private void HandleLevelRequested(LevelData level)
    {
        AnswerClick(EMenuUISFX.LevelSelectButton);
        OnLevelRequested.Invoke(level);
    }

    private void HandleStoryRequested(StoryData story)
    {
        AnswerClick(EMenuUISFX.LevelSelectButton);
        OnStoryRequested.Invoke(story);
    }

    private void HandleExitClicked()
    {
        AnswerClick(EMenuUISFX.RegularButton);
        OnExit.Invoke();
    }

    /// <summary>
    /// The key leaves without the sound and vibration that a click on the button gives.
    /// </summary>
    private void HandleExitRequested() => OnExit.Invoke();

    private void HandleLogoButtonClicked()
    {
        // The count goes up before it is compared, so clicks one to nine do nothing and the tenth
        // calls TurnOnDebug, as does each later one. Entering the state does not reset it.
        if (++m_LogoButtonClickCount >= LOGO_BUTTON_CLICK_THRESHOLD)
            App.TurnOnDebug();
    }
}
