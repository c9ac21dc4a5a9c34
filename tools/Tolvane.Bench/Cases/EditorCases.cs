/*
 * Opens a full level in the editor and times three kinds of frame there in turn: the decoration
 * ghost following the mouse, the view panning, and the floor being dragged. All three share one
 * open scene and one mouse, so their order counts: the floor tool is picked only once the ghost
 * and the pan are done. Ensure throws before a figure is yielded if the frames did not show what
 * they should.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;

namespace Tolvane.Bench;

/// <summary>The decorate stage at its fullest, a 12×12 level with 500 decorations, under a mouse that never rests.</summary>
public static class EditorCases
{
    private const int SETTLING_FRAMES = 90;
    private const int GHOST_ROUNDS = 2;
    private const int DRAG_ROUNDS = 4;
    private const int DRAG_FRAMES_IN_A_ROUND = 30;
    /// <summary>
    /// A full circle takes about 314 frames (2π / 0.02), and at the ghost's radius of 8.5 each step
    /// is about 0.17 long.
    /// </summary>
    private const float RADIANS_PER_FRAME = 0.02f;

    /// <summary>The ghost circles the board, through the thick of the decorations.</summary>
    private const float GHOST_RADIUS = 8.5f;

    private const float DRAG_RADIUS = 2;

    /// <summary>
    /// Looked up at each use, as every pass loads the scene again.
    /// </summary>
    private static SandboxManager Sandbox => AppManager.Instance.Sandbox!;

    private static SandboxDecorationManager Decoration => Sandbox.SandboxDecorationManager;

    public static IEnumerable<Result> Measure(Bench bench)
    {
        OpenFullLevel(bench);
        Samples.Of(SETTLING_FRAMES, () => Circle(bench, GHOST_RADIUS));
        Rounds ghost = bench.Measure("editor_ghost", GHOST_ROUNDS, LevelCases.FRAMES_IN_A_ROUND, () => Circle(bench, GHOST_RADIUS));
        Ensure(Decoration.Decorations.Count == SandboxConsts.MaxDecorationCount, "The level is not full");
        // A ghost without a prefab gives null here, which is not 0 and so fails the check too.
        Ensure(Decoration.Ghost.GhostDecorationPrefab?.Transform.Position.Y == 0, "The ghost is not shown");
        yield return Bench.InFloors("editor_frame_median", ghost, 50, limit: 18);

        Rounds panning = Panning.Measure(bench, "editor_pan", () => Sandbox.CameraManager.MainCamera.Transform.Position);
        yield return Bench.InFloorsOfRepeats("editor_pan_frame_p99", panning, 99, limit: 14);

        Sandbox.SandboxUIManager.DecoratePanels.BottomPanel.InputChoicePanel.FloorEditButton.OnClicked.Invoke();
        Samples.Of(SETTLING_FRAMES, () => Circle(bench, DRAG_RADIUS));
        bench.Host.Input.Events.MouseButton(EPointerButton.Left, true);
        Rounds drag = bench.Measure("editor_drag", DRAG_ROUNDS, DRAG_FRAMES_IN_A_ROUND, () => Circle(bench, DRAG_RADIUS));
        bench.Host.Input.Events.MouseButton(EPointerButton.Left, false);
        // Lets a frame run with the button released before the undo history is asked.
        bench.RunFrame();
        Ensure(Decoration.DecorateUndoMgr.CanUndo(), "The floor did not move");
        yield return Bench.InFloors("editor_floor_drag_median", drag, 50, limit: 35);
    }

    private static void OpenFullLevel(Bench bench)
    {
        LevelData level = BusyLevel.Create(SandboxConsts.MaxDecorationCount);
        level.LevelMinCorner = GridArea.Allowed.MinCorner;
        // BusyLevel makes eight cars, which are cut only if the editor's maximum is lower.
        level.Cars = [.. level.Cars.Take(SandboxObjectsManager.MAX_CARS)];

        // Without a floor of its own, it gets the island that the editor lays around every board.
        level.LevelDecorationData!.FloorTextureData = null;

        Application.DefineScenes();
        Runtime.Current.Scenes.Load(SceneNames.SANDBOX);
        bench.RunFrame();
        Sandbox.Flow.LoadLevel(level);
        Sandbox.SandboxUIManager.TopPanel.DecorateStateButton.OnSandboxStageButtonClicked.Invoke(ESandboxStage.Decorate);
    }

    private static void Circle(Bench bench, float radius)
    {
        (float sine, float cosine) = MathF.SinCos(Clock.FrameCount * RADIANS_PER_FRAME);
        // Projected through the camera as it stands now, so the circle stays centred on the board
        // wherever the pan has left the view.
        Vector3 point = Sandbox.SandboxDesignManager.Grid.Area.Center + new Vector3(cosine, 0, sine) * radius;
        bench.Host.Input.Events.MouseMove(Sandbox.CameraManager.MainCamera.WorldToScreen(point));
        bench.RunFrame();
    }

    /// <summary>
    /// The message is a clause without a full stop, since the sentence is finished here.
    /// </summary>
    private static void Ensure(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException($"{otherwise}, so the frames say nothing.");
    }
}
