using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>Everything that lies over a level: the four corner panels, the markers, the cursor and the tutorials.</summary>
public sealed class GameUIManager : AUIManager
{
    private readonly List<AUITutorialPanel> m_TutorialPanels = [];

    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    public required UICanvas Canvas { get; init; }

    /// <summary>The parent of the tutorials that lie behind the panels.</summary>
    public required UIRect BaseTutorialDir { get; init; }

    /// <summary>The parent of the tutorials that lie over them.</summary>
    public required UIRect FrontTutorialDir { get; init; }

    public required UITopLeftPanel TopLeftPanel { get; init; }

    public required UIBottomLeftPanel BottomLeftPanel { get; init; }

    public required UITopRightPanel TopRightPanel { get; init; }

    public required UIBottomRightPanel BottomRightPanel { get; init; }

    public required UIDebugPanel DebugPanel { get; init; }

    public required UITouchRailCountMarker TouchRailCountMarker { get; init; }

    public required SceneObject DestroyModeOverlay { get; init; }

    public required GameCursor GameCursor { get; init; }

    public required SafeAreaHelper SafeArea { get; init; }

    public required SceneObject LoadingCanvas { get; init; }

    public UIRect CanvasRT => Canvas.UIRect;

    /// <summary>The pixels in each corner of the window that the board must leave to the panels.</summary>
    public Vector2 CornerPixels
    {
        get
        {
            IScreen screen = Runtime.Current.Host.Screen;
            Vector2 unsafeEdge = Vector2.Max(screen.SafeArea.Min, screen.Size.ToVector2() - screen.SafeArea.Max);
            Vector2 corner = CornerPanels.CornerSize(TopRightPanel) * Canvas.ScaleFactor + unsafeEdge;

            // During a test run the editor's bar takes the middle of the top edge as well.
            return App.Tester is { } editor
                ? new Vector2(screen.Size.X, MathF.Max(corner.Y, editor.TopBarPixels))
                : corner;
        }
    }

    /// <summary>The pixels at the left edge of the window that the board must leave to the debug panel, while it is there.</summary>
    public float DebugPanelPixels => DebugPanel.Object.IsActiveInScene && DebugPanel.IsVisible
        ? DebugPanel.RectTransform.ScreenBounds.Max.X + Theme.MARGIN * Canvas.ScaleFactor
        : 0;

    public void SetPalette(WorldPalette palette) => Theme.Accent = palette.LevelSelect.BaseCompleteColor;

    public void SetDestroyModeOverlayVisbility(bool set) => DestroyModeOverlay.SetActive(set);

    public void LoadTutorialPanel(TutorialPanelData? panelTemplate)
    {
        if (panelTemplate == null)
            return;

        var panel = AUITutorialPanel.Create(panelTemplate, App);
        panel.In(panel.HideBehindUI ? BaseTutorialDir : FrontTutorialDir);
        panel.Initialize(true);
        panel.UpdateVisibility(force: true);
        m_TutorialPanels.Add(panel);
    }

    public void UnloadTutorialPanels()
    {
        foreach (AUITutorialPanel panel in m_TutorialPanels.Where(panel => panel.IsAlive()))
        {
            panel.Uninitialize();
            panel.Object.Destroy();
        }

        m_TutorialPanels.Clear();
    }

    public void ToastUnlockedBonus(LevelData? level, LevelData prevLevel) => TopRightPanel.UnlockToaster.Toast(level, prevLevel);

    public void SetToastHideVector() => TopRightPanel.UnlockToaster.SetHideVector();

    public void HandleTrailerModeUpdated(bool isActive)
    {
        TopLeftPanel.SetVisibility(!isActive);
        TopRightPanel.SetVisibility(!isActive);
        DebugPanel.SetVisibility(!isActive);
        BaseTutorialDir.Object.SetActive(!isActive);
    }

    protected override void HandleInitialization()
    {
        AUIPanel[] panels = [TopLeftPanel, BottomLeftPanel, TopRightPanel, BottomRightPanel, DebugPanel];
        Array.ForEach(panels, panel => panel.Initialize(true));
        TouchRailCountMarker.Initialize(false);
        GameCursor.Initialize(story: false, sandbox: false);
        SetDestroyModeOverlayVisbility(false);
        m_Binder.Bind(SafeArea.OnApplied, SetToastHideVector);
        Canvas.ReferenceResolution = App.Settings.GetGameUIReferenceResolution().ToVector2();
    }

    protected override void HandleUninitialization()
    {
        GameCursor.Uninitialize();
        base.HandleUninitialization();
    }
}
