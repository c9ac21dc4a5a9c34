using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>
/// The root of the game scene, in which one level at a time is loaded, built, run and left. It is the stage of its level:
/// it shows the selection, the ground and the scenery that the rules tell it of.
/// </summary>
public sealed class GameManager : ASceneManager, ILevelStage
{
    /// <summary>The app that owns the game's services, with which the scene registers.</summary>
    public required AppManager App { get; init; }

    public required CameraManager CameraMgr { get; init; }

    public required LevelManager LevelMgr { get; init; }

    public required GameUIManager UIMgr { get; init; }

    public required ActionManager ActionManager { get; init; }

    public required GameFlow Flow { get; init; }

    public required SelectionMarker SelectionMarker { get; init; }

    public required CloudsOverlay CloudsOverlay { get; init; }

    public required LevelSurroundings Surroundings { get; init; }

    /// <summary>When set, levels are loaded without their scenery.</summary>
    public bool RunningTest { get; set; }

    bool ILevelStage.InLevelEditor => Flow.InLevelEditor;

    bool ILevelStage.KeepsEditorBoard => App.Tester != null;

    void ILevelStage.Initialize() => SelectionMarker.Initialize();

    void ILevelStage.Uninitialize() => SelectionMarker.Uninitialize();

    void ILevelStage.ShowSelection(ATile? tile) => SelectionMarker.SetPosition(tile);

    void ILevelStage.FitGround(Level level, WorldPalette palette) => Surroundings.UpdateFloorBase(level, palette);

    void ILevelStage.TakeColours(WorldPalette palette)
    {
        SelectionMarker.GetColorsFromPalette(palette);
        UIMgr.GameCursor.GetColorsFromPalette(palette.SelectionMarker);
    }

    void ILevelStage.LoadScenery(Level level, WorldPalette palette)
    {
        if (!RunningTest)
            Surroundings.LoadDecoration(level, palette, CameraMgr.Shadows);
    }

    void ILevelStage.UnloadScenery() => Surroundings.UnloadDecoration();

    protected override void HandleCreated()
    {
        App.RegisterGame(this);
        Flow.StartGame();
    }

    protected override void HandleInitialization()
    {
        AddModule(CameraMgr);
        AddModule(LevelMgr);
        AddModule(UIMgr);
        AddModule(Flow);
        AddModule(ActionManager);
    }

    protected override void HandleUninitialization() { }
}
