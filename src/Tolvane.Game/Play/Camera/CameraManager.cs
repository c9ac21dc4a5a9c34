/*
 * Takes the camera through a level: a cut to the intro view, a blend to the game view on the next
 * frame, and an outro that follows a locomotive or holds still. Setting a played level's size
 * fixes the default view, limits and window fit. HandleFrame then applies input, pulls pan and
 * zoom toward their limits and lets a running glide override both; HandleLateFrame refits to the
 * window and moves the scene's camera. Pan, glide and rig share one pivot, and zoom and glide
 * write the same game view's size.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>Frames a level, in the game or the editor, lets the player look around it, and leads into and out of it.</summary>
public sealed class CameraManager : AModule, ICameraFraming
{
    private const float OUTRO_CAMERA_ZOOM_EXTRA_VALUE = 0.2f;
    private const float EDITOR_BOUNDARIES = 100;

    private readonly CameraRig m_Rig;
    private readonly LevelTransitions m_Transitions;
    private readonly CameraPan m_Pan;
    private readonly CameraZoom m_Zoom;
    private readonly CameraGlide m_Glide;
    private readonly CameraControls m_Controls;
    private readonly CameraLook m_Look;
    /// <summary>
    /// The board's middle without the level's camera offset; Framing adds that, and SavePivot
    /// measures from here.
    /// </summary>
    private Vector3 m_StartPos;
    private Rect m_Outline;

    private CameraManager(AppManager app, CameraRig rig, LevelTransitions transitions, ShadowManager shadows)
    {
        (App, m_Rig, m_Transitions, Shadows) = (app, rig, transitions, shadows);
        m_Pan = new CameraPan(rig.Pivot, App.Platform.IsMobile);
        m_Zoom = new CameraZoom(rig.Game);
        m_Glide = new CameraGlide(rig.Pivot, rig.Game);
        m_Controls = new CameraControls(m_Pan, m_Zoom, app);
        m_Look = new CameraLook(rig.Camera);
    }

    /// <summary>Raised when <see cref="FramedSize"/> or <see cref="FramedCentre"/> changes.</summary>
    public AEvent OnFramingChanged { get; } = new();

    public Camera MainCamera => m_Rig.Camera;

    public ShadowManager Shadows { get; }

    public Transform Pivot => m_Rig.Pivot;

    public VirtualCamera GameVCamera => m_Rig.Game;

    /// <summary>
    /// The default size, untouched by the player's zoom, so framing and resets don't depend on it.
    /// </summary>
    public float StartOrthoSize { get; private set; }

    /// <summary>Half the height of what the window really shows in the level's default view.</summary>
    public float FramedSize => StartOrthoSize * m_Rig.Fit.Scale;

    /// <summary>The point on the ground in the middle of that view.</summary>
    public Vector3 FramedCentre => m_Rig.CentreFor(Framing);

    /// <summary>Whether the camera is still on its way from one view to another.</summary>
    public bool IsTravelling => m_Rig.Active == m_Rig.Intro || m_Rig.IsBlending;

    public float MinCameraSizeValue => m_Zoom.Min;

    public float MaxCameraSizeValue => m_Zoom.Max;

    public float ZoomTarget => m_Zoom.Target;

    public Box Bounds => m_Pan.Bounds;

    public bool CanCameraDrag { get; set; } = true;

    private AppManager App { get; }

    /// <summary>The level that this camera shows; never one for the editor's camera.</summary>
    private Level? PlayedLevel => App.Game is { } game && game.CameraMgr == this ? game.LevelMgr.CurrentLevel : null;

    private Vector3 Framing => m_StartPos + (PlayedLevel?.Data.CameraData.CameraOffset ?? Vector3.Zero);

    /// <summary>Builds a camera with its shadows and transitions.</summary>
    public static CameraManager Create(AppManager app, Transform? parent = null)
    {
        var root = new SceneObject("CameraManager", parent);
        var rig = new CameraRig(root.Transform);
        // The fade gets a function rather than a setting, because the level and world are looked
        // up only when it is called.
        var transitions = new LevelTransitions(CloudAnimation.Create(root.Transform), FadeAnimation.Create(root.Transform, () => FadeOfPlayedLevel(app)));
        return root.Add(new CameraManager(app, rig, transitions, ShadowManager.Create(root.Transform, app.Settings)));
    }

    public void SetLevelSize(int x, int y)
    {
        // A board of 8 by 6 puts the pivot at (4, 0, -2.5).
        Pivot.Position = m_StartPos = new Vector3(0.5f * x, 0, 0.5f - 0.5f * y);
        if (PlayedLevel is not { Data: var data } level)
            return;

        // Runs before the camera offset is added, since StartAt centres the pan box on the pivot:
        // the box stays on the board's middle.
        StartAt(CameraZoom.DefaultSize((x, y), data), (x, y));
        // Must follow StartAt: a zoom-out bound of 0 becomes the larger of 5 and the current size.
        // A 12 by 8 board with no zoom settings of its own, at 12 * 0.55 = 6.6, gets a limit of
        // 6.6.
        m_Zoom.SetZoomOutAndIn(data.CameraData.CameraZoomInBound, data.CameraData.CameraZoomOutBound);
        Pivot.Position = Framing;
        // Without this the damped game view would drift over from its previous target.
        m_Rig.Game.Snap();
        m_Outline = WindowFit.OutlineOf(level, m_StartPos);
        // The result is ignored because the start position and size may have changed even if the
        // fit has not.
        FitToWindow();
        OnFramingChanged.Invoke();
    }

    /// <summary>Frames a level for now, without making that the place to which the view returns.</summary>
    public void SetLevelSize(Level level)
    {
        Int2 cells = (level.XSize, level.YSize);
        Pivot.Position = new Vector3(0.5f * cells.X, 0, 0.5f - 0.5f * cells.Y);
        // m_StartPos is left alone, but StartAt does replace StartOrthoSize and the intro's size.
        StartAt(CameraZoom.DefaultSize(cells, level.Data), cells);
        m_Zoom.SetZoomOutAndIn(level.Data.CameraData.CameraZoomInBound, zoomOutBound: 0);
    }

    /// <summary>
    /// Only the extents change; the box keeps its centre. An 8 by 6 board at size 4.4 with a
    /// minimum of 2 gets half extents of about 2.05 by 3.09.
    /// </summary>
    public void UpdateBoundaries(Level level) => m_Pan.SetBoundsValues((level.XSize, level.YSize), m_Zoom);

    public void SetSandboxLevelSize(int x, int y, Vector3 pivotPosition)
    {
        Pivot.Position = pivotPosition;
        StartAt(CameraZoom.DefaultSize((x, y)), (x, y));
        m_Zoom.SetZoomOutAndIn(0, 0);
    }

    public void Editor_Initialize()
    {
        (m_StartPos, StartOrthoSize) = (Pivot.Position, GameVCamera.Size);
        // The second argument is half the size, so the box runs from -50 to 150 in x and from -150
        // to 50 in z.
        m_Pan.Bounds = new Box(new Vector3(0.5f, 0, -0.5f) * EDITOR_BOUNDARIES, new Vector3(1, 0, 1) * EDITOR_BOUNDARIES);
        m_Zoom.JumpTo(CameraZoom.CAMERA_DEFAULT_ZOOM_OUT);
        m_Zoom.Max = EDITOR_BOUNDARIES;
        m_Pan.SetDefaultCameraDragSensitivity();
        SetGameVCamera();
    }

    public void SetPalette(WorldPalette palette)
    {
        m_Look.SetPalette(palette);
        m_Transitions.SetPalette(palette);
    }

    /// <summary>Switches the palette's grading of the picture off, or on again.</summary>
    public void SetGradingActive(bool active) => m_Look.SetGradingActive(active);

    public void SetIntroVCamera(bool reduceMotion)
    {
        m_Transitions.PlayIntro(reduceMotion);
        // Uses the heading last given by BindCameraPivots, so that has to come first for the
        // travel to match the train.
        m_Rig.ShowIntro(Framing, reduceMotion);
    }

    public void SetGameVCamera() => m_Rig.SwitchTo(m_Rig.Game);

    public void BindOutroPivot(LevelManager lvlMgr, bool reduceMotion)
    {
        // With neither reduced motion nor a locomotive, the outro keeps following whatever it
        // followed before.
        if (reduceMotion)
            m_Rig.HoldOutroAt(Framing);
        else if (GetOriginalLocomotiveToFollow(lvlMgr.CurrentLevel) is { } locomotive)
            m_Rig.Outro.Follow = locomotive.LocomotiveCameraPivot;
    }

    /// <summary>Chooses, by the way the train rides off, the side from which the clouds and the next level come.</summary>
    public void BindCameraPivots(bool reduceMotion)
    {
        if (GetOriginalLocomotiveToFollow(PlayedLevel) is not { } locomotive)
            return;

        // The wipes are a table of four, so a rotation outside 0 to 3 falls back to 0 instead of
        // overrunning it.
        int heading = locomotive.Rotation is >= 0 and <= 3 ? locomotive.Rotation : 0;
        m_Rig.SetIntroHeading(heading);
        m_Transitions.SetHeading(heading);
        if (reduceMotion)
            m_Rig.HoldOutroAt(Framing);
    }

    public void SetOutroVCamera(bool reduceMotion)
    {
        m_Transitions.PlayOutro(reduceMotion);
        // Read at the moment of the switch, so the outro keeps the player's zoom; with reduced
        // motion it widens by 0.2.
        m_Rig.Outro.Size = GameVCamera.Size + (reduceMotion ? OUTRO_CAMERA_ZOOM_EXTRA_VALUE : 0);
        m_Rig.SwitchTo(m_Rig.Outro);
    }

    public IEnumerable<Wait> CameraOutroDelay(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        SetOutroVCamera(reduceMotion: false);
    }

    public void EnableCameraDrag(bool enable)
    {
        // With a tester and no game, the target is brought to the present size, or Scroll would
        // ease the view to an older target.
        if (App.Tester != null && App.Game == null)
            m_Zoom.Target = Maths.Clamp(GameVCamera.Size, m_Zoom.Min, m_Zoom.Max);
        CanCameraDrag = enable;
    }

    public void ResetPivotPosition() => m_Glide.Start(Framing, StartOrthoSize);

    /// <summary>
    /// The glide records its new start as it sets off, so a second call returns to where the first
    /// one began.
    /// </summary>
    public void ReturnLastPosition() => m_Glide.GoBack();

    /// <summary>
    /// An offset from the board's middle, whereas SaveZoomOffset gives the whole size.
    /// </summary>
    public Vector3 SavePivot() => Pivot.Position - m_StartPos;

    public float SaveZoomOffset() => GameVCamera.Size;

    public void SetCameraPivotPosition(Vector3 position) => Pivot.Position = position;

    public void SetBounds(Vector3 center, Vector3 size) => m_Pan.Bounds = new Box(center, size / 2);

    public void SetMaxCameraSizeValue(float sizeValue) => m_Zoom.Max = sizeValue;

    public void SetZoomTarget(float zoomValue) => m_Zoom.Target = zoomValue;

    public Vector3 GroundPointAt(Vector2 screenPoint) => m_Rig.GroundPointAt(screenPoint);

    protected override void HandleInitialization()
    {
        m_Transitions.Initialize();
        m_Binder.Bind(App.Input.OnRightStickRelease, HandleRightStickRelease);
        m_Pan.SetMaxCameraSensitivity(GameVCamera.Size);
        // Zero damping makes the game view sit exactly on the pivot.
        if (App.Platform.IsMobile)
            GameVCamera.Damping = 0;
        m_Look.InitializeQuality(App.Settings.Quality);
    }

    protected override void HandleUninitialization() { }

    protected override void HandlePause() => m_Pan.RubberBundCamera();

    protected override void HandleFrame()
    {
        // The intro view is cut to, so by the next frame the camera has arrived there.
        if (m_Rig.Active == m_Rig.Intro)
            SetGameVCamera();

        if (CanCameraDrag)
            m_Controls.Read();
        // Comes after the controls, as the room to pan depends on the zoom they have just changed.
        UpdateBoundaries();
        // Two fingers may hold the view outside the box; it is pulled back once one is lifted.
        if (Devices.Touches.Count <= 1)
            m_Pan.RubberBundCamera();
        m_Zoom.RubberBundZoom();
        // Last, so that a running glide overwrites what input and rubber bands did to the pivot
        // and size.
        m_Glide.Advance(Clock.FrameTime);
    }

    // After everything has moved, so that the outro follows the train without a frame's lag.
    protected override void HandleLateFrame()
    {
        // Fitted before the rig advances, so the camera uses the new scale and shift in this same
        // frame.
        if (FitToWindow())
            OnFramingChanged.Invoke();
        m_Rig.Advance(Clock.FrameTime);
    }

    /// <summary>A fade takes the colours of the world whose level is being played, and is its own after a world's last level.</summary>
    private static FadeSetting FadeOfPlayedLevel(AppManager app) =>
        app.Game?.LevelMgr is { CurrentLevel: { } level, CurrentWorld: { } world }
            ? new FadeSetting(world.WorldPalette, world.LastLevel == level.Data)
            : default;

    private static LocomotiveTile? GetOriginalLocomotiveToFollow(Level? level)
    {
        List<LocomotiveTile>? locomotives = level?.GetTilesOfType<LocomotiveTile>();
        // Prefers the first locomotive whose values begin with 0, then the first of any kind; null
        // if the level is null or has none.
        return locomotives?.FirstOrDefault(locomotive => locomotive.Data.Values is [0, ..]) ?? locomotives?.FirstOrDefault();
    }

    private void StartAt(float size, Int2 cells)
    {
        // A glide still running would overwrite the new pivot and size on the next frame.
        m_Glide.Stop();
        SetDefaultZoom(size);
        SetBoundaries(cells);
    }

    private void SetDefaultZoom(float size)
    {
        m_Zoom.JumpTo(size);
        // The intro gets the same size, so the blend into the default view moves without zooming.
        m_Rig.Intro.Size = StartOrthoSize = size;
    }

    private void SetBoundaries(Int2 cells)
    {
        m_Pan.Bounds = new Box(Pivot.Position, CameraPan.ExtentsFor(cells, m_Zoom));
        m_Pan.SetMaxCameraSensitivity(GameVCamera.Size);
    }

    private void HandleRightStickRelease() => m_Pan.RubberBundCamera();

    private void UpdateBoundaries()
    {
        if (PlayedLevel is { } level)
            UpdateBoundaries(level);
        // Scaled by the fit, because drag speed has to match what the window really shows.
        m_Pan.SetMaxCameraSensitivity(GameVCamera.Size * m_Rig.Fit.Scale);
    }

    /// <summary>Whether the fit has changed.</summary>
    private bool FitToWindow()
    {
        if (PlayedLevel is not { } level)
            return false;

        // Taken from the board alone, leaving out the level's own zoom setting and the extra for
        // user levels.
        float nominalSize = CameraZoom.DefaultSize((level.XSize, level.YSize));
        Vector2 window = Runtime.Current.Host.Screen.Size.ToVector2();
        WindowFit before = m_Rig.Fit;
        // Game cannot be null here, since PlayedLevel found its level through it.
        GameUIManager ui = App.Game!.UIMgr;
        m_Rig.Fit = WindowFit.For(m_Outline, nominalSize, window, ui.CornerPixels, ui.DebugPanelPixels);
        return m_Rig.Fit != before;
    }
}
