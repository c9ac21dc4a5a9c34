namespace KTTools;

/// <summary>Keeps a rectangle that covers its canvas clear of notches and rounded corners.</summary>
public sealed class SafeAreaHelper : AUIComponent
{
    private Rect m_LastSafeArea;
    private Vector2 m_LastCanvasSize;

    /// <summary>Raised after the rectangle has been fitted, for what is placed by its edges.</summary>
    public AEvent OnApplied { get; } = new();

    protected override void HandleFrame()
    {
        IScreen screen = Runtime.Current.Host.Screen;
        Vector2 canvasSize = (UIRect.Parent as UIRect ?? UIRect).Size;
        if (screen.Size.X == 0 || (screen.SafeArea, canvasSize) == (m_LastSafeArea, m_LastCanvasSize))
            return;

        float unitsPerPixel = canvasSize.X / screen.Size.X;
        UIRect.OffsetMin = screen.SafeArea.Min * unitsPerPixel;
        UIRect.OffsetMax = (screen.SafeArea.Max - screen.Size.ToVector2()) * unitsPerPixel;
        (m_LastSafeArea, m_LastCanvasSize) = (screen.SafeArea, canvasSize);
        OnApplied.Invoke();
    }
}
