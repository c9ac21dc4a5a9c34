/*
 * Assembles the menu scene in code: a loader for user levels, the menu manager, its camera, its
 * flow and one canvas of panels. Build takes the app once from AppManager.Instance and hands it
 * down, so the app must exist before this runs. The loader is made first, because the browser
 * panel and the manager hold the same one. BuildInterface then makes two areas, one for the
 * corners and one for the windows, and hangs the panels in them.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>Puts together the scene with the world map and the windows that open over it.</summary>
public static class MenuScene
{
    public static void Build() => Build(LevelSelectData.Shipped, WebAddresses.Shipped);

    public static void Build(LevelSelectData catalogue, WebAddresses addresses)
    {
        AppManager app = AppManager.Instance;
        SandboxLevelDataLoader loader = new SceneObject("UserLevels").Add(new SandboxLevelDataLoader(app.Save));
        new SceneObject("Menu").Add(new MenuManager
        {
            App = app,

            // Its background is the sea; all the rest is on the canvas.
            MainCamera = new SceneObject("Camera").Add(new Camera { LayerMask = Layers.NOTHING }),
            UIMgr = BuildInterface(addresses, loader, app),
            Flow = new SceneObject("MenuFlow").Add(new MenuFlow(app)),
            LevelSelectData = catalogue,
            SandboxLevelDataLoader = loader,
        });
    }

    private static MenuUIManager BuildInterface(WebAddresses addresses, SandboxLevelDataLoader loader, AppManager app)
    {
        (UIGroup corners, UIGroup windows) = (Area("Corners", Logo.Create().Inset(Anchor.TopRight, Theme.GAP)), Area("Windows"));
        // Goes on the corners alone, so the map and the windows are laid out without it.
        corners.As(new SafeAreaHelper());
        // Kept in a variable because it is used twice, as a child of the canvas and as the
        // manager's LevelSelectPanel.
        var map = MapPanelLayout.Build(app);
        UICanvas canvas = Canvas("MenuUI", map, corners, windows);
        // The canvas has to exist before this initialiser runs, since the cursor is created under
        // its transform.
        return canvas.As(new MenuUIManager
        {
            App = app,
            LevelSelectPanel = map,
            TopLeftPanel = MenuCorners.TopLeft(app).In(corners.Transform),
            TopPanel = MenuCorners.WorldBar(app).In(corners.Transform),
            BottomLeftPanel = MenuCorners.BottomLeft(addresses).In(corners.Transform),
            BottomRightPanel = MenuCorners.BottomRight().In(corners.Transform),
            LevelEditorButton = MenuCorners.EditorButton().In(corners.Transform),
            SettingsForm = SettingsLayout.Build(app).In(windows.Transform),
            OtherGamesPanel = UIOtherGamesPanel.Create(addresses, app).In(windows.Transform),
            ExitAppConfirmPanel = Confirmations.Quit(app).In(windows.Transform),
            BrowserPanel = BrowserLayout.Browser(loader, app).In(windows.Transform),
            UGCDeleteConfirmPopup = BrowserLayout.DeletePopup(app).In(windows.Transform),
            GameCursor = GameCursor.Create(canvas.Transform, app),
        });
    }
}
