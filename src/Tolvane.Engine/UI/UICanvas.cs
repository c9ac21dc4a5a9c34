namespace Tolvane.Engine;

/// <summary>The root of a tree of UI elements. It covers the screen, over everything that the cameras draw.</summary>
public sealed class UICanvas : AUIComponent
{
    /// <summary>Canvases are drawn from the lowest order up, and the older first among equals.</summary>
    public int SortOrder { get; set; }

    /// <summary>The size in units that always fits the screen. A screen of another shape has room to spare on one axis.</summary>
    public Vector2 ReferenceResolution
    {
        get;
        set
        {
            field = value;
            if (Object != null)
                FitScreen();
        }
    } = new(1920, 1080);

    /// <summary>Pixels to a unit.</summary>
    public float ScaleFactor { get; private set; } = 1;

    public static UICanvas Create(string name, int sortOrder = 0, Transform? parent = null) =>
        UIRect.Create(name, parent).Object.Add(new UICanvas { SortOrder = sortOrder });

    protected override void HandleCreated()
    {
        UIRect.Canvas = this;
        Runtime.Current.UI.Add(this);
        FitScreen();
    }

    protected override void HandleDestroyed() => Runtime.Current.UI.Remove(this);

    internal void FitScreen()
    {
        var screen = Vector2.Max(Runtime.Current.Host.Screen.Size.ToVector2(), Vector2.One);
        ScaleFactor = MathF.Min(screen.X / ReferenceResolution.X, screen.Y / ReferenceResolution.Y);
        UIRect.SizeDelta = screen / ScaleFactor;
        UIRect.LocalScale = new Vector3(ScaleFactor) / (UIRect.Parent?.Scale ?? Vector3.One);
        UIRect.Position = new Vector3(screen / 2, 0);
    }
}
