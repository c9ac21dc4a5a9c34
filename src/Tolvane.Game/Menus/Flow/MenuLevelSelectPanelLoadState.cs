using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>Builds the map and the world bar, and waits while the map shows which levels were newly completed.</summary>
public sealed class MenuLevelSelectPanelLoadState(AppManager app) : AGameState(EStateID.MenuLevelSelectPanelLoad)
{
    public AEvent OnFinished { get; } = new();

    private AppManager App => app;

    protected override void HandleEnter(AState? prevState)
    {
        MenuManager menu = App.Menu!;
        UILevelSelectPanel map = menu.UIMgr.LevelSelectPanel;
        App.Input.SetCameraLockActive(true);
        m_Binder.Bind(map.OnCompleteLevelsAnimationEnded, HandleButtonsAnimated);

        // With nothing to animate, this state has been left by the time the call returns.
        map.GenerateLevelPanel();

        menu.UIMgr.TopPanel.GenerateTopPanel(menu.LevelSelectData, map);
        map.Pan.SetLastPlayedWorldInMiddle();
        menu.UIMgr.TopPanel.HighlightWorldButton(map.CurrentWorld, playSound: false);
        SetReviewButtonActive(menu);
    }

    protected override void HandleLeave(AState? nextState) => App.Input.SetCameraLockActive(false);

    private void SetReviewButtonActive(MenuManager menu) => menu.UIMgr.BottomLeftPanel.SetReviewButtonActive(
        App.Platform.IsMobile
        && !App.Settings.HasGameBeenReviewed
        && App.Save.IsLevelCompleted(menu.LevelSelectData.Worlds.ElementAtOrDefault(1)?.FirstLevel));

    private void HandleButtonsAnimated() => OnFinished.Invoke();
}
