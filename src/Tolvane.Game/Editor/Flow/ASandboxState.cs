using Tolvane.Game.App;
using Tolvane.Game.Play;

namespace Tolvane.Game.Editor;

/// <summary>The base of the editor's states, handed the app, with short ways to what they all work on.</summary>
public abstract class ASandboxState(EStateID id, AppManager app) : AGameState(id)
{
    protected AppManager App => app;

    protected SandboxManager Sandbox => App.Sandbox!;

    protected SandboxUIManager UI => Sandbox.SandboxUIManager;

    protected SandboxDesignManager DesignMgr => Sandbox.SandboxDesignManager;

    protected SandboxDecorationManager DecorateMgr => Sandbox.SandboxDecorationManager;

    protected bool WasPressed(int action) => App.Input.Player.WasPressed(action);

    protected void PlayClick() => App.Audio.PlayUISFX(EUISFX.RegularButton);

    /// <summary>Binds a button's click to the menu's button sound and a handler.</summary>
    protected void BindClick(UIButton button, Action handler) => m_Binder.Bind(button.OnClicked, () => Answer(handler));

    /// <summary>Answers a window with the menu's button sound, as a click on its button or the button's key does.</summary>
    protected void Answer(Action handler)
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        handler();
    }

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
