namespace Tolvane.Engine;

/// <summary>Knows all that can be drawn, and at the end of each frame hands the device the lists of what to draw.</summary>
public sealed class Graphics(IHost host)
{
    private readonly List<ARenderer> m_Renderers = [];
    private readonly List<Camera> m_Cameras = [];
    private readonly List<IOverlay> m_Overlays = [];
    private readonly DrawList m_DrawList = new();
    private readonly SceneChanges m_Changes = new();
    private readonly ScreenChanges m_Screen = new();

    /// <summary>The values that every shader sees.</summary>
    public static ShaderValues Globals => Runtime.Current.Graphics.GlobalValues;

    public ShaderValues GlobalValues { get; } = new();

    /// <summary>From 0 up. The lowest level draws no outlines, which halves the triangles.</summary>
    public int QualityLevel { get; set; } = 1;

    /// <summary>Set by the host while nobody can see the window. Cameras with a target go on drawing.</summary>
    public bool IsScreenHidden { get; set; }

    /// <summary>
    /// The time that shaders see. At rest it moves only a few times a second, since what it moves there is slow, and
    /// each move costs a pass over all that it moves.
    /// </summary>
    public float ShaderTime { get; private set; }

    /// <summary>Whether the last frame changed the window's picture, so that there is something new to show.</summary>
    public bool HasNewPicture { get; private set; }

    /// <summary>How many pixels of the window the last frame made again, overlaps counted twice.</summary>
    internal long MadePixels { get; private set; }

    /// <summary>The share of the window that the last frame moved, leaving out what the shaders' time moved.</summary>
    internal float MovedShare => m_Screen.MovedShare;

    internal bool HasClockMoved { get; private set; }

    /// <summary>Whether the shaders' time moves only a few times a second, as at rest.</summary>
    private bool m_IsClockSlowed;

    internal Camera? MainCamera
    {
        get
        {
            SortCameras();
            return m_Cameras.FindLast(static camera => camera.IsRunning && camera.Target == null);
        }
    }

    public void Add(IOverlay overlay) => m_Overlays.Add(overlay);

    internal void Add(Camera camera) => m_Cameras.Add(camera);

    internal void Remove(Camera camera) => m_Cameras.Remove(camera);

    internal void Add(ARenderer renderer) => m_Renderers.Add(renderer);

    internal void Remove(ARenderer renderer)
    {
        m_Renderers.Remove(renderer);
        renderer.Withdraw(m_Changes);
    }

    /// <summary>Moves the shaders' time, before anything in the frame draws.</summary>
    /// <param name="ambientRate">How often the shaders' time moves, or null for every frame.</param>
    internal void BeginFrame(float? ambientRate) => MoveClock(ambientRate);

    internal void DrawFrame()
    {
        (HasNewPicture, MadePixels) = (false, 0);
        try
        {
            RefreshRenderers();
            SortCameras();
            for (int i = 0; i < m_Cameras.Count; i++)
            {
                if (m_Cameras[i].Target != null)
                    DrawIfRunning(m_Cameras[i]);
            }

            if (!IsScreenHidden)
                DrawScreen();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        m_Changes.NextFrame();
    }

    internal void DrawNow(Camera camera)
    {
        RefreshRenderers();
        camera.Frame.Forget();
        Draw(camera);
        camera.Frame.Forget();
    }

    /// <summary>Has the next frame make the whole window again, as when the device has lost what it showed.</summary>
    public void ForgetScreen() => m_Screen.Forget();

    private void DrawScreen()
    {
        // Every camera clears its picture, so only the last one could be seen.
        Camera? main = MainCamera;
        Color background = main is { LayerMask: Layers.NOTHING } ? main.Background : Color.Black;
        if (main is { LayerMask: not Layers.NOTHING, IsRunning: true })
            main.RaiseDrawing();
        CameraFrame? shown = main is { LayerMask: not Layers.NOTHING, IsRunning: true } ? main.Frame : null;
        if (host.GraphicsDevice is not { } device)
        {
            if (shown != null)
                main!.RaiseDrawn();
            return;
        }

        shown?.Plan(m_Renderers, m_Changes, GlobalValues.Version, hasOutlines: QualityLevel > 0);
        m_DrawList.Clear();
        m_Overlays.SortStably(static overlay => overlay.Order);
        for (int i = 0; i < m_Overlays.Count; i++)
            m_Overlays[i].Draw(m_DrawList);

        m_Screen.Find(host.Screen.Size, shown, background, m_DrawList, device, HasClockMoved, m_IsClockSlowed);
        device.DrawScreen(shown, background, m_DrawList, m_Screen.Areas);
        HasNewPicture = !m_Screen.Areas.IsEmpty;
        foreach (PixelRect area in m_Screen.Areas)
            MadePixels += area.Area;
        if (shown != null)
        {
            shown.Finish(m_Changes);
            main!.RaiseDrawn();
        }
    }

    /// <summary>A frame in which no time passes, as for a screenshot, shows the time as it is.</summary>
    private void MoveClock(float? ambientRate)
    {
        m_IsClockSlowed = ambientRate != null;
        float now = Clock.Now;
        bool moves = ambientRate is not { } rate || Clock.FrameTime == 0 || now < ShaderTime || now - ShaderTime >= 1 / rate;
        HasClockMoved = moves && now != ShaderTime;
        if (moves)
            ShaderTime = now;
    }

    private bool DrawIfRunning(Camera camera)
    {
        if (camera.IsRunning)
            camera.RaiseDrawing();
        if (!camera.IsRunning)
            return false;

        Draw(camera);
        camera.RaiseDrawn();
        return true;
    }

    private void Draw(Camera camera)
    {
        if (host.GraphicsDevice is not { } device)
            return;

        camera.Frame.Plan(m_Renderers, m_Changes, GlobalValues.Version, hasOutlines: QualityLevel > 0);
        device.Draw(camera.Frame);
        camera.Frame.Finish(m_Changes);
    }

    private void RefreshRenderers()
    {
        if (host.GraphicsDevice is not { } device)
            return;

        for (int i = 0; i < m_Renderers.Count; i++)
            m_Renderers[i].Refresh(m_Changes, device, HasClockMoved);
    }

    private void SortCameras() => m_Cameras.SortStably(static camera => camera.Order);
}
