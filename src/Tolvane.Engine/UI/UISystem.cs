namespace Tolvane.Engine;

/// <summary>All canvases: it hands them the pointer, and lays them out and paints them at the end of the frame.</summary>
public sealed class UISystem : IOverlay, IDisposable
{
    private readonly List<UICanvas> m_Canvases = [];
    private readonly UIPainter m_Painter;
    private readonly PointerReader m_Pointers;
    private SceneObject? m_Selected;

    internal UISystem() => (m_Pointers, m_Painter) = (new PointerReader(this), new UIPainter(Images));

    /// <summary>Whether the mouse, or the first finger, is over an element that stops the pointer.</summary>
    public bool IsPointerOverUI => HitAt(Devices.Mouse.Position) != null;

    /// <summary>The object that was last pressed or chosen, if it listens for that.</summary>
    public SceneObject? Selected
    {
        get => m_Selected.IsAlive() ? m_Selected : null;
        set
        {
            if (value == m_Selected)
                return;

            (SceneObject? before, m_Selected) = (m_Selected, value);
            Targets.Send<ISelectTarget, bool>(before, default, static (target, _) => target.HandleDeselect());
            Targets.Send<ISelectTarget, bool>(value, default, static (target, _) => target.HandleSelect());
        }
    }

    public SystemCursor Cursor { get; } = new();

    int IOverlay.Order => 0;

    internal ImageCache Images { get; } = new();

    /// <summary>The foremost element that stops the pointer at a pixel.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        for (int i = m_Canvases.Count - 1; i >= 0; i--)
        {
            if (m_Canvases[i].IsRunning && HitTest.Find(m_Canvases[i].UIRect, point) is { } hit)
                return hit;
        }

        return null;
    }

    public void Draw(DrawList list)
    {
        foreach (UICanvas canvas in m_Canvases)
        {
            if (canvas.IsRunning)
                m_Painter.Paint(canvas, list);
        }
    }

    public void Dispose() => Images.Dispose();

    internal void Add(UICanvas canvas) => m_Canvases.Add(canvas);

    internal void Remove(UICanvas canvas) => m_Canvases.Remove(canvas);

    internal void BeginFrame()
    {
        foreach (UICanvas canvas in m_Canvases)
            canvas.FitScreen();
        Images.BeginFrame();
    }

    // After the frame callbacks, so that a first touch finds the buttons already made ready for a pointer.
    internal void ReadPointers() => m_Pointers.Read();

    internal void EndFrame()
    {
        m_Canvases.SortStably(static canvas => canvas.SortOrder);
        try
        {
            Cursor.Apply(Runtime.Current.Host);
            foreach (UICanvas canvas in m_Canvases)
            {
                if (canvas.IsRunning)
                    canvas.UIRect.RebuildLayout();
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
