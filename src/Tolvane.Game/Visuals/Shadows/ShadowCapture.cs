namespace Tolvane.Game.Visuals;

/// <summary>The camera that looks along the sunlight, and draws the shadow casters' depths into a map.</summary>
public sealed class ShadowCapture(Camera? camera = null) : AComponent
{
    public const string MASK_STATIC = "CustomShadowCaster_Static";
    public const string MASK_DYNAMIC = "CustomShadowCaster";

    /// <summary>The sun stands high on the player's left, so shadows show on the right and keep close to their things.</summary>
    private static readonly Vector3 SUNLIGHT = new(0.44f, -0.88f, 0.18f);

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
