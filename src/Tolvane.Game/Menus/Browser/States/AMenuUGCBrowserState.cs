using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>What the browser's child states share.</summary>
public abstract class AMenuUGCBrowserState(EStateID id, AppManager app) : AGameState(id)
{
    /// <summary>The app that owns the services that the state uses, and knows the menu.</summary>
    protected AppManager App => app;

    protected MenuUIManager UI => App.Menu!.UIMgr;

    protected UIMenuUGCBrowserPanel Panel => UI.BrowserPanel;

    protected SandboxLevelDataLoader Loader => App.Menu!.SandboxLevelDataLoader;

    protected bool WasExitPressed => App.Input.Player.WasPressed(InputActionId.MENU_B_EXIT);

    protected void Request(AEvent request)
    {
        MenuFeedback.Button(App);
        request.Invoke();
    }
}
