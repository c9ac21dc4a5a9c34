/*
 * Builds the editor's objects in the order in which they need each other: the tiles and the
 * world's root go into the design manager, and the preview goes into the interface. SandboxManager
 * comes last, because its required properties take the finished parts and its HandleCreated starts
 * the flow.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Puts together the scene in which players make levels of their own.</summary>
public static class SandboxScene
{
    public static void Build()
    {
        AppManager app = AppManager.Instance;
        Transform world = new SceneObject("Workbench").Transform;
        var tiles = new TileList(new PieceViews(app.Settings));
        var camera = CameraManager.Create(app, world);
        var design = SandboxDesignManager.Create(world, tiles, app);
        var decoration = SandboxDecorationManager.Create(app, world);
        // The capture looks up the managers through the app only when it is used, so it can be
        // made before SandboxManager, but cannot take a picture until that has registered.
        var preview = LevelPreviewCapture.Create(app);
        SandboxUIManager ui = SandboxLayout.Build(preview, app);
        SandboxFlow flow = new SceneObject("SandboxFlow").Add(new SandboxFlow(app));

        new SceneObject("SandboxManager").Add(new SandboxManager
        {
            App = app,
            CameraManager = camera,
            Flow = flow,
            SandboxUIManager = ui,
            SandboxDesignManager = design,
            SandboxDecorationManager = decoration,
            TileList = tiles,
            LevelPreviewCapture = preview,
            Recovery = new DesignRecovery(Runtime.Current.Host.Files, Runtime.Current.FileQueue),
            ObjectsToDeactivate = [world.Object, ui.GameCursor.Object],
            DecorationObjectsToDeactivate = [decoration.DecorationStageObjects],
        });
    }
}
