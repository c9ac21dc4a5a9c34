using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Puts together the scene in which players make levels of their own.</summary>
public static class SandboxScene
{
    public static void Build()
    {
        Transform world = new SceneObject("Workbench").Transform;
        var tiles = new TileList(new PieceViews());
        var camera = CameraManager.Create(world);
        var design = SandboxDesignManager.Create(world, tiles);
        var decoration = SandboxDecorationManager.Create(world);
        var preview = LevelPreviewCapture.Create();
        SandboxUIManager ui = SandboxLayout.Build(preview);
        SandboxFlow flow = new SceneObject("SandboxFlow").Add(new SandboxFlow());

        new SceneObject("SandboxManager").Add(new SandboxManager
        {
            CameraManager = camera,
            Flow = flow,
            SandboxUIManager = ui,
            SandboxDesignManager = design,
            SandboxDecorationManager = decoration,
            TileList = tiles,
            LevelPreviewCapture = preview,
            Recovery = new DesignRecovery(Runtime.Current.Host.Files),
            ObjectsToDeactivate = [world.Object, ui.GameCursor.Object],
            DecorationObjectsToDeactivate = [decoration.DecorationStageObjects],
        });
    }
}
