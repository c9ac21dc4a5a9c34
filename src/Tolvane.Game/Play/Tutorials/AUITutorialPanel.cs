using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>An animated hint. It shows while all its conditions hold, and then loops a gesture.</summary>
public abstract class AUITutorialPanel(TutorialPanelData data) : AUIBehaviour
{
    protected const float ANIM_STARTUP_DELAY = 1.3f;

    private const float REFERENCE_CAMERA_SIZE = 5;
    private const float REFERENCE_CANVAS_HEIGHT = 1280;
    private const float SHORTEST_DURATION = 0.1f;

    private static readonly Curve FADE = Curve.Eased((0, 0), (0.1f, 1), (0.9f, 1), (1, 0));

    private bool m_IsShowStateValid;
    private bool m_IsBoardValid;
    private float m_DelayTimer;

    public virtual bool HideBehindUI => true;

    /// <summary>The moving hand or arrow.</summary>
    public TutorialPointer Pointer { get; private set; } = null!;

    protected TutorialPanelData Data => data;

    protected float Duration => MathF.Max(data.Duration, SHORTEST_DURATION);

    /// <summary>The seconds into the loop.</summary>
    protected float Timer { get; private set; }

    protected float Ratio => Maths.Clamp01(Timer / Duration);

    protected bool IsStartingUp => m_DelayTimer < ANIM_STARTUP_DELAY;

    /// <summary>The action whose key or button the pointer shows.</summary>
    protected virtual int Action => InputActionId.GAME_B_INTERACT;

    protected virtual EMouseButton MouseButton => EMouseButton.Left;

    /// <summary>Whether the hint points at a button that tags its own key, which the hand then does not repeat.</summary>
    protected virtual bool IsTargetTagged => false;

    protected GameManager Game { get; private set; } = null!;

    /// <summary>The app that owns the input, and knows the game scene that the tutorial lies over.</summary>
    protected AppManager App { get; private init; } = null!;

    private InputManager Input => App.Input;

    private Level Level => Game.LevelMgr.CurrentLevel!;

    public static AUITutorialPanel Create(TutorialPanelData data, AppManager app)
    {
        AUITutorialPanel panel = data.Kind switch
        {
            ETutorialKind.InterfacePoint => new UITutorialInterfacePointPanel(data) { App = app },
            ETutorialKind.InterfaceToWorldMove => new UITutorialInterfaceToWorldMovePanel(data) { App = app },
            ETutorialKind.CursorToTile => new UITutorialCursorToTilePanel(data) { App = app },
            ETutorialKind.TileMove => new UITutorialTileMovePanel(data) { App = app },
            ETutorialKind.Remove => new UITutorialRemovePanel(data) { App = app },
            _ => new UITutorialTilePointPanel(data) { App = app },
        };
        return Pieces.Area($"Tutorial {data.Kind}").As(panel).Fading();
    }

    public void UpdateVisibility(bool force)
    {
        bool show = m_IsShowStateValid && m_IsBoardValid
            && data.Device?.Holds(Input.CurrentDevice) != false
            && (data.PlaceMode ?? Input.IsPlaceMode) == Input.IsPlaceMode
            && data.RailCount?.Holds(Level.RailCount) != false
            && data.SemaphoreCount?.Holds(Level.SemaphoreCount) != false;

        // Against where the visibility is heading: a hint that is still fading out must be able to turn back.
        if (force || show != m_TargetVisibility > 0)
            SetVisibility(show, force);
    }

    public bool HasDisplayState(int id) => (EStateID)id switch
    {
        EStateID.LevelPlayBuildRail => data.ShowState.HasFlag(ETutorialDisplayState.BuildRail),
        EStateID.LevelPlayBuildSemaphore => data.ShowState.HasFlag(ETutorialDisplayState.BuildSemaphore),
        EStateID.LevelPlayForceCancel => data.ShowState.HasFlag(ETutorialDisplayState.RunFailed),
        _ => false,
    };

    protected override void HandleCreated()
    {
        base.HandleCreated();
        UIInputGlyph glyph = ActionGlyphs.Create(App, Action, MouseButton);
        glyph.ShowsOnlyMouse = IsTargetTagged;
        Pointer = TutorialPointer.Create(glyph).In(Transform);
    }

    protected override void HandleInitialization()
    {
        Game = App.Game!;
        m_Binder.Bind(Game.Flow.FSM.OnHierarchyAboutToChange, HandleFlowHierarchyAboutToChange);
        m_Binder.Bind(Input.OnDeviceChanged, HandleConditionChanged);
        m_Binder.Bind(Input.OnPlaceModeUpdated, HandleConditionChanged);
        m_Binder.Bind(Level.OnRailCountUpdated, HandleConditionChanged);
        m_Binder.Bind(Level.OnSemaphoreCountUpdated, HandleConditionChanged);
        m_Binder.Bind(Game.LevelMgr.OnPlayerInteractionFinished, HandleLevelPlayerInteractionFinished);

        HandleFlowHierarchyAboutToChange(Game.Flow.FSM.CurrentStateId);
        HandleLevelPlayerInteractionFinished();
        (m_DelayTimer, Pointer.Opacity) = (0, 0);
    }

    protected override void HandleShow() => Timer = data.AnimationOffset * Duration;

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (IsStartingUp)
            m_DelayTimer += Clock.FrameTime;
        else if (IsVisible && Game.LevelMgr.CurrentLevel != null)
            UpdateAnimation();
    }

    protected abstract void HandleAnimationUpdate();

    /// <summary>The scale at which a hint keeps its size on the grid, whatever the zoom, window and interface size.</summary>
    protected float GetCameraScaleRatio() =>
        REFERENCE_CAMERA_SIZE / Game.CameraMgr.MainCamera.Size * Game.UIMgr.CanvasRT.Size.Y / REFERENCE_CANVAS_HEIGHT;

    protected Vector2 ToCanvas(Vector3 point) => Game.CameraMgr.MainCamera.WorldToUI(point, Game.UIMgr.CanvasRT).AsVector2();

    /// <summary>Where one of the hint's tiles is, if the level has it.</summary>
    protected Vector3? PositionOfTile(int index) =>
        index < data.Tiles.Length ? Level.GetTile(data.Tiles[index])?.Transform.Position : null;

    private void HandleFlowHierarchyAboutToChange(int newStateID)
    {
        m_IsShowStateValid = HasDisplayState(newStateID);
        HandleConditionChanged();
    }

    private void HandleLevelPlayerInteractionFinished()
    {
        ABoardCondition?[] conditions = [data.Path, data.Rails, data.TripleLeftTurn, data.RailVariant];
        m_IsBoardValid = conditions.All(condition => condition?.Holds(Level) != false);
        HandleConditionChanged();
    }

    private void HandleConditionChanged() => UpdateVisibility(force: false);

    private void UpdateAnimation()
    {
        Timer += Clock.FrameTime;
        if (Timer > Duration)
            Timer -= Duration;
        Pointer.Opacity = FADE.At(Ratio);
        HandleAnimationUpdate();
    }
}
