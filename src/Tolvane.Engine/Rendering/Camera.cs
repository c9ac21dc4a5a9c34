namespace Tolvane.Engine;

public enum EAntiAliasing
{
    None,

    /// <summary>One pass that blurs along the edges it finds.</summary>
    FastApproximate,

    /// <summary>Two passes that follow each edge to its ends and work out how much of each pixel it covers.</summary>
    Morphological,
}

/// <summary>An orthographic camera that looks along its forward axis, and draws in every frame while it runs.</summary>
public sealed class Camera : AComponent
{
    public Camera() => Frame = new CameraFrame(this);

    /// <summary>Raised just before it draws; a listener may still disable it. Raised also by a host that draws nothing.</summary>
    public event Action? OnDrawing;

    public event Action? OnDrawn;

    /// <summary>The camera whose picture is on the screen: of those without a target, the last in order.</summary>
    public static Camera? Main => Runtime.Current.Graphics.MainCamera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public float Near { get; set; } = -100;

    public float Far { get; set; } = 100;

    /// <summary>A screen camera that sees no layer only clears the screen to its background, at next to no cost.</summary>
    public int LayerMask { get; set; } = Layers.EVERYTHING;

    /// <summary>Cameras draw in this order, the newer one later when equal; those with a target before the screen's.</summary>
    public int Order { get; set; }

    public Color Background { get; set; } = Color.Black;

    /// <summary>Where the picture goes; the screen when there is none. A target without colours takes depths only.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Marks the camera of a shadow map: what it sees moving also changes the ground behind it.</summary>
    public bool IsLight { get; set; }

    public CommandList? AfterSolids { get; set; }

    public EAntiAliasing AntiAliasing { get; set; }

    public PostProcessProfile? Grading { get; set; }

    public Int2 PixelSize => Target?.Size ?? Runtime.Current.Host.Screen.Size;

    /// <summary>Width over height.</summary>
    public float Aspect => (float)Math.Max(PixelSize.X, 1) / Math.Max(PixelSize.Y, 1);

    /// <summary>From the world to the camera's own axes. Scale is ignored.</summary>
    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Transform.Rotation));

    /// <summary>From the camera's axes to a cube of -1 to 1, with the near plane at -1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreateTranslation(0, 0, -(Near + Far) / 2)
        * Matrix4x4.CreateScale(1 / (Size * Aspect), 1 / Size, 2 / (Far - Near));

    internal CameraFrame Frame { get; }

    private float PixelsPerUnit => Math.Max(PixelSize.Y, 1) / (2 * Size);

    /// <summary>Where a point shows, in pixels from the bottom left corner.</summary>
    public Vector2 WorldToScreen(Vector3 point) =>
        Vector3.Transform(point, View).AsVector2() * PixelsPerUnit + PixelSize.ToVector2() / 2;

    /// <summary>The point that shows at a pixel and lies a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float distance = 0) =>
        Transform.Position + Transform.Rotation.Apply(new Vector3((pixel - PixelSize.ToVector2() / 2) / PixelsPerUnit, distance));

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public Ray RayThrough(Vector2 pixel) => new(ScreenToWorld(pixel, Near), Transform.Forward);

    /// <summary>Draws into the target at once, whether or not the camera is running.</summary>
    public void DrawNow() => Runtime.Current.Graphics.DrawNow(this);

    internal void RaiseDrawing() => OnDrawing?.Invoke();

    internal void RaiseDrawn() => OnDrawn?.Invoke();

    protected override void HandleCreated() => Runtime.Current.Graphics.Add(this);

    protected override void HandleDestroyed()
    {
        Runtime.Current.Graphics.Remove(this);
        Frame.Dispose();
    }
}
