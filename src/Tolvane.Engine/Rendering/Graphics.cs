namespace Tolvane.Engine;

/// <summary>Knows all that can be drawn, and at the end of each frame hands the device the lists of what to draw.</summary>
public sealed class Graphics(IHost host)
{
    private readonly List<ARenderer> m_Renderers = [];
    private readonly List<Camera> m_Cameras = [];
    private readonly List<IOverlay> m_Overlays = [];
    private readonly DrawList m_DrawList = new();
    private readonly SceneChanges m_Changes = new();

    /// <summary>The values that every shader sees.</summary>
    public static ShaderValues Globals => Runtime.Current.Graphics.GlobalValues;

    public ShaderValues GlobalValues { get; } = new();

    /// <summary>From 0 up. The lowest level draws no outlines, which halves the triangles.</summary>
    public int QualityLevel { get; set; } = 1;

    /// <summary>Set by the host while nobody can see the window. Cameras with a target go on drawing.</summary>
    public bool IsScreenHidden { get; set; }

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

    internal void DrawFrame()
    {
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

    private void DrawScreen()
    {
        // Every camera clears its picture, so only the last one could be seen.
        Camera? main = MainCamera;
        if (main is { LayerMask: Layers.NOTHING })
            host.GraphicsDevice?.Clear(null, main.Background);
        else if (main == null || !DrawIfRunning(main))
            host.GraphicsDevice?.Clear(null, Color.Black);
        if (host.GraphicsDevice is not { } device)
            return;

        m_DrawList.Clear();
        m_Overlays.SortStably(static overlay => overlay.Order);
        for (int i = 0; i < m_Overlays.Count; i++)
            m_Overlays[i].Draw(m_DrawList);
        device.Draw(m_DrawList);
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
            m_Renderers[i].Refresh(m_Changes, device);
    }

    private void SortCameras() => m_Cameras.SortStably(static camera => camera.Order);
}
