using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Play;

namespace Tolvane.Game.Menus;

/// <summary>What the browser's child states share.</summary>
public abstract class AMenuUGCBrowserState(EStateID id) : AGameState(id)
{
    protected static MenuUIManager UI => AppManager.Instance.Menu!.UIMgr;

    protected static UIMenuUGCBrowserPanel Panel => UI.BrowserPanel;

    protected static SandboxLevelDataLoader Loader => AppManager.Instance.Menu!.SandboxLevelDataLoader;

    protected static bool WasExitPressed => AppManager.Instance.Input.Player.WasPressed(InputActionId.MENU_B_EXIT);

    protected static void Request(AEvent request)
    {
        MenuFeedback.Button();
        request.Invoke();
    }
}
