using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>The base of the editor's states, with short ways to what they all work on.</summary>
public abstract class ASandboxState(EStateID id) : AGameState(id)
{
    protected static AppManager App => AppManager.Instance;

    protected static SandboxManager Sandbox => App.Sandbox!;

    protected static SandboxUIManager UI => Sandbox.SandboxUIManager;

    protected static SandboxDesignManager DesignMgr => Sandbox.SandboxDesignManager;

    protected static SandboxDecorationManager DecorateMgr => Sandbox.SandboxDecorationManager;

    protected static bool WasPressed(int action) => App.Input.Player.WasPressed(action);

    protected static void PlayClick() => App.Audio.PlayUISFX(EUISFX.RegularButton);

    /// <summary>Binds a button's click to the menu's button sound and a handler.</summary>
    protected void BindClick(UIButton button, Action handler) => m_Binder.Bind(button.OnClicked, () =>
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        handler();
    });

    /// <summary>Binds the top bar: a tab asks for its own stage, and an arrow for the one beside this stage.</summary>
    protected void BindStageRequests(ESandboxStage left, ESandboxStage right, Action<ESandboxStage> handler)
    {
        BindStageTabs(handler);
        m_Binder.Bind(UI.TopPanel.LeftShuffleButton.OnClicked, () => handler(left));
        m_Binder.Bind(UI.TopPanel.RightShuffleButton.OnClicked, () => handler(right));
    }

    protected void BindStageTabs(Action<ESandboxStage> handler)
    {
        foreach (UISandboxStageButton tab in UI.TopPanel.StageButtons)
            m_Binder.Bind(tab.OnSandboxStageButtonClicked, handler);
    }
}
