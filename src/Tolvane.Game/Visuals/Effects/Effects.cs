namespace Tolvane.Game.Visuals;

/// <summary>The board's particle effects. Puffs take their material's first two channels and stars its third.</summary>
public static class Effects
{
    private static readonly Curve SWELL = Curve.Eased((0, 0.25f), (0.45f, 1), (1, 0));
    private static readonly Curve RIPPLE = new(new CurveKey(0, 0.35f, 0, 1.6f), new CurveKey(1, 1));
    private static readonly Curve FADE = Curve.Eased((0.2f, 1), (1, 0));

    public static ParticleEffect Steam { get; } = new(MarkModels.PUFF.Mesh)
    {
        Burst = 1, Rate = 13, Duration = float.PositiveInfinity, Lifetime = (0.9f, 1.3f), Size = (0.32f, 0.54f),
        Velocity = new(-0.1f, 1.3f, 0), Scatter = new(0.25f), Drag = 1.2f, SizeOverLife = SWELL,
    };

    /// <summary>The wisp over a locomotive that waits for its cars.</summary>
    public static ParticleEffect IdleSteam { get; } = Steam with
    {
        Burst = 0,
        Rate = 1.1f,
        Lifetime = (1.7f, 2),
        Size = (0.19f, 0.28f),
        Velocity = new(0, 0.42f, 0),
        Scatter = new(0.05f),
        Gravity = new(0.08f, 0, 0),
        Drag = 0.4f,
    };

    /// <summary>It rises from the car's nose and drifts aside, so that the number stays readable.</summary>
    public static ParticleEffect CrashSmoke { get; } = IdleSteam with
    {
        Burst = 1,
        Rate = 3.5f,
        Lifetime = (1.1f, 1.5f),
        Size = (0.16f, 0.26f),
        Velocity = new(0.1f, 0.7f, 0),
        Scatter = new(0.12f),
    };

    public static ParticleEffect CrashStars { get; } = new(MarkModels.STAR.Mesh)
    {
        Burst = 7, Lifetime = (0.5f, 0.75f), Size = (0.2f, 0.32f), Velocity = new(0, 2.4f, 0), Scatter = new(0.5f),
        RingSpeed = 1.5f, Gravity = new(0, -4.5f, 0), Drag = 1.5f, Spin = 160,
    };

    public static ParticleEffect Coupling { get; } = new(MarkModels.HEART.Mesh)
    {
        Burst = 3, Lifetime = (0.6f, 0.85f), Size = (0.18f, 0.26f), Velocity = new(0, 2.4f, 0), RingSpeed = 0.7f, Drag = 2.5f,
    };

    public static ParticleEffect TunnelCrash { get; } = CrashSmoke with
    {
        Burst = 6,
        Size = (0.2f, 0.34f),
        Velocity = new(0.55f, 0.35f, 0),
        Scatter = new(0.4f),
        Gravity = new(0, 0.5f, 0),
        Drag = 1,
    };

    /// <summary>The dust that a rail raises as it is laid.</summary>
    public static ParticleEffect Placement { get; } = new(MarkModels.PUFF.Mesh)
    {
        Burst = 7, Lifetime = (0.28f, 0.42f), Size = (0.11f, 0.19f), Velocity = new(0, 0.4f, 0),
        RingRadius = 0.3f, RingSpeed = 1.4f, Drag = 5,
    };

    public static ParticleEffect Swap { get; } = CrashStars with
    {
        Burst = 8,
        Size = (0.16f, 0.24f),
        Velocity = new(0, 2, 0),
        RingRadius = 0.4f,
        RingSpeed = 0.3f,
        Gravity = default,
        Drag = 2.5f,
    };

    public static ParticleEffect Ripple { get; } = new(MarkModels.RING.Mesh)
    {
        Burst = 1, Lifetime = (0.4f, 0.4f), Size = (0.66f, 0.66f), SizeOverLife = RIPPLE, OpacityOverLife = FADE,
    };

    public static ParticleEffect SquareRipple { get; } =
        Ripple with { Shape = MarkModels.SQUARE_RING.Mesh, Size = (0.95f, 0.95f) };

    /// <summary>Adds an emitter at a place under a parent.</summary>
    public static ParticleEmitter Emitter(
        this Transform parent, ParticleEffect effect, Material material, Vector3 place = default) =>
        parent.Child("Particles", place).Object.Add(new ParticleEmitter(effect, material));

    /// <summary>Stops an effect and takes its particles away at once.</summary>
    public static void Extinguish(this ParticleEmitter emitter)
    {
        emitter.Stop();
        emitter.Clear();
    }
}
