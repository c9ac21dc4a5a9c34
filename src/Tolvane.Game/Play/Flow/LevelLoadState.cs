/*
 * Takes the level that GameFlow sets as target, has LevelManager build it, and then fits the
 * camera, palette, title and tutorials to it. SetTargetLevel must come before the transition,
 * because the work is done on entering. OnFinished then leads GameFlow on to the play state.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>Builds a level and sets the camera, the name and the tutorials for it, all within its enter.</summary>
public sealed class LevelLoadState(PlayServices services) : ALevelState(EStateID.LevelLoad, services)
{
    private LevelData? m_TargetLevel;

    public AEvent OnFinished { get; } = new();

    public void SetTargetLevel(LevelData content) => m_TargetLevel = content;

    protected override void HandleEnter(AState? prevState)
    {
        if (m_TargetLevel is not { } target)
            return;

        Audio.PlayLevelFlowSFX(ELevelFlowSFX.LevelEnter);
        // Comes first because FrameLevel reads the size of the level that this creates. It also
        // reads the testing flag, which is reset just below so that it counts for one load only.
        LevelMgr.LoadLevel(target, isReloading: false, Flow.IsTesting);
        App.Save.SetLastWorld(target);
        Flow.ResetIsTesting();

        WorldPalette palette = LevelMgr.GetPalette(target);
        FrameLevel();
        CameraMgr.SetPalette(palette);
        UI.SetPalette(palette);
        ShowNameAndTutorials(target);
        LevelMgr.SetUndoClearActive();

        OnFinished.Invoke();
        // GameFlow's handler has already asked for the play state by the time this runs.
        Services.CloudsOverlay.Initialize(palette.CloudsOverlayColor, CameraMgr);
    }

    // Only reached when nobody moved on at the first signal.
    protected override void HandleUpdate() => OnFinished.Invoke();

    protected override void HandleLeave(AState? nextState) { }

    private void FrameLevel()
    {
        bool reduceMotion = App.Settings.IsReduceMotionOn;
        CameraMgr.SetLevelSize(Level.XSize, Level.YSize);
        // Stepping with the debug panel skips the intro camera. The flag is still set here because
        // the load runs inside GameFlow's DEBUG_Step.
        if (!Flow.DebugLoadLevel)
            CameraMgr.SetIntroVCamera(reduceMotion);
        CameraMgr.BindOutroPivot(LevelMgr, reduceMotion);
    }

    private void ShowNameAndTutorials(LevelData level)
    {
        UI.TopRightPanel.SetLevelName(level);
        foreach (TutorialPanelData template in level.TutorialPanels)
            UI.LoadTutorialPanel(template);
    }
}
