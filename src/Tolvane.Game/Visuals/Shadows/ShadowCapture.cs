namespace Tolvane.Game.Visuals;

/// <summary>The camera that looks along the sunlight, and draws the shadow casters' depths into a map.</summary>
public sealed class ShadowCapture(Camera? camera = null) : AComponent
{
    public const string MASK_STATIC = "CustomShadowCaster_Static";
    public const string MASK_DYNAMIC = "CustomShadowCaster";

    /// <summary>The sun stands high over the player's left shoulder, so shadows fall away to the right.</summary>
    private static readonly Vector3 SUNLIGHT = new(0.48f, -0.80f, 0.36f);

    private bool m_IsStatic;

    public Camera Camera { get; private set; } = camera!;

    public static ShadowCapture Create(Transform? parent)
    {
        var sun = new SceneObject("ShadowCamera", parent);
        sun.Transform.Rotation = Rotations.Facing(SUNLIGHT, Vector3.UnitY);
        sun.Add(new Camera { IsLight = true, Enabled = false, Order = int.MinValue, Near = -40, Far = 60 });
        return sun.Add(new ShadowCapture());
    }

    public void PrepareStaticCapture(RenderTexture? rt)
    {
        PrepareCapture(MASK_STATIC, rt);
        m_IsStatic = true;
    }

    public void PrepareDynamicCapture(RenderTexture? rt)
    {
        PrepareCapture(MASK_DYNAMIC, rt);
        m_IsStatic = false;
    }

    public void PrepareCapture(string mask, RenderTexture? rt) =>
        (Camera.Enabled, Camera.Target, Camera.LayerMask) = (true, rt, Layers.Mask(mask));

    protected override void HandleCreated()
    {
        Camera ??= Object.Get<Camera>()!;
        Camera.OnDrawing += () => Camera.Enabled = Camera.Target != null;
        Camera.OnDrawn += () => Camera.Enabled = !m_IsStatic;
    }
}
