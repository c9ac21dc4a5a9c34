/*
 * Builds the object tree of the game scene and wires its modules together through constructor
 * arguments and properties. Build goes in order of dependence: the level manager takes the
 * interface's hint button, the marker and the clouds hang under the level manager, and the flow
 * gets its modules through PlayServices. The GameManager is added last, because that registers the
 * game with the app and starts the flow.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Play;

/// <summary>Puts together the scene in which levels are played.</summary>
public static class GameScene
{
    /// <summary>A red glow along the window's edges.</summary>
    private static readonly Drawing REMOVE_GLOW = new(
        160, 160, Figure.Rectangle(0, 0, 160, 160).Stroke(Theme.DANGER, 40).Blurred(16).Faded(0.7f))
    {
        Border = 72,
        IsHollow = true,
    };

    public static void Build()
    {
        AppManager app = AppManager.Instance;
        var camera = CameraManager.Create(app);
        // This has to precede the level manager, which is handed the hint button from the top
        // right panel.
        GameUIManager ui = BuildInterface(app);
        var levelMgr = LevelManager.Create(ui.TopRightPanel.HintButton, new PieceViews(app.Settings), app);
        var surroundings = new LevelSurroundings(levelMgr.Transform, app);
        var marker = SelectionMarker.Create(levelMgr.Transform, app);
        var clouds = CloudsOverlay.Create(levelMgr.Transform);
        var actions = new ActionManager(levelMgr);
        var services = new PlayServices(app, camera, levelMgr, ui, actions, marker, clouds);
        GameFlow flow = new SceneObject("GameFlow").Add(new GameFlow(services));
        new SceneObject("ActionManager").Add(actions);

        var root = new SceneObject("GameManager");
        var game = new GameManager
        {
            App = app,
            CameraMgr = camera,
            LevelMgr = levelMgr,
            UIMgr = ui,
            Flow = flow,
            ActionManager = actions,
            SelectionMarker = marker,
            CloudsOverlay = clouds,
            Surroundings = surroundings,
        };

        // The level asks its stage as soon as the manager, once added, starts the scene.
        levelMgr.Stage = game;
        root.Add(game);
    }

    /// <summary>
    /// Runs while there is no GameManager yet, so the parts get the app and look up its Game later.
    /// The rail marker, for one, reads it in HandleInitialization and would fail if it did so in
    /// its constructor.
    /// </summary>
    private static GameUIManager BuildInterface(AppManager app)
    {
        UIImage removeGlow = Image(REMOVE_GLOW).Named("RemoveGlow").Filling();
        (UIGroup behind, UIGroup panels, UIGroup inFront) = (Area("TutorialsBehind"), Area("Panels"), Area("TutorialsInFront"));
        // The children are listed from back to front, which puts one tutorial layer beneath the
        // panels and the other above them.
        UICanvas canvas = Canvas("GameUI", removeGlow, behind, panels, inFront);

        return canvas.As(new GameUIManager
        {
            App = app,
            Canvas = canvas,
            DestroyModeOverlay = removeGlow.Object,
            BaseTutorialDir = behind.UIRect,
            FrontTutorialDir = inFront.UIRect,
            SafeArea = panels.As(new SafeAreaHelper()),
            TopLeftPanel = CornerPanels.TopLeft(app).In(panels.Transform),
            TopRightPanel = CornerPanels.TopRight(app).In(panels.Transform),
            BottomLeftPanel = CornerPanels.BottomLeft(app).In(panels.Transform),
            BottomRightPanel = CornerPanels.BottomRight(app).In(panels.Transform),
            DebugPanel = DebugPanelLayout.Build(app).In(panels.Transform),
            TouchRailCountMarker = UITouchRailCountMarker.Create(app).In(canvas.Transform),
            GameCursor = GameCursor.Create(canvas.Transform, app),
            LoadingCanvas = LoadingScreen.Create(),
        });
    }
}
