/*
 * Throws out, moves and shows the particles of one effect. Play sets the time left and emits the
 * burst; from then on each late frame ages and moves the live particles, emits those that the rate
 * has made due, and may destroy the object. PrepareMesh refills one mesh with a copy of the shape
 * for each particle, already in world space, which is why Placement is the identity.
 */
using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>Plays a particle effect. Particles live in the world, so a moving emitter leaves them behind.</summary>
public sealed class ParticleEmitter(ParticleEffect effect, Material material) : ARenderer(material)
{
    private readonly List<Particle> m_Particles = [];
    private readonly Mesh m_Mesh = new();
    private float m_TimeLeft;
    private float m_Owed;

    /// <summary>
    /// Drag, gravity, spin and the curves are read as particles move and are drawn, so a new effect
    /// changes live ones too; their size, lifetime and first velocity were fixed at birth.
    /// </summary>
    public ParticleEffect Effect { get; set; } = effect;

    /// <summary>The tint of the particles emitted from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>Destroys the emitter's object once it has been played and its last particle is gone.</summary>
    public bool DestroysWhenDone { get; set; }

    public int ParticleCount => m_Particles.Count;

    /// <summary>Whether it is emitting or still has particles.</summary>
    public bool IsPlaying => m_TimeLeft > 0 || m_Particles.Count > 0;

    protected override Matrix4x4 Placement => Matrix4x4.Identity;

    public void Play()
    {
        (m_TimeLeft, m_Owed) = (Effect.Duration, 0);
        Emit(Effect.Burst);
    }

    /// <summary>Stops emitting, and lets the particles live out their time.</summary>
    public void Stop() => m_TimeLeft = 0;

    /// <summary>Removes the particles at once.</summary>
    public void Clear() => m_Particles.Clear();

    public void Emit(int count)
    {
        // One random start for the whole call, with equal steps from it: a burst of 4 leaves a
        // quarter turn apart.
        float turn = Chance.Value;
        for (int i = 0; i < count; i++)
            m_Particles.Add(NewParticle((turn + (float)i / count) * MathF.Tau));
    }

    protected override void HandleCreated() => Own(m_Mesh);

    protected override void HandleDisabled()
    {
        base.HandleDisabled();
        Clear();
    }

    protected override void HandleLateFrame()
    {
        if (!IsPlaying)
            return;

        // Moves the old particles before new ones are added, so that those are first shown at age
        // 0.
        Advance(Clock.FrameTime);
        // Counts only the part of the frame within the time left, so it must come before that is
        // lowered: at a rate of 20, a frame of 0.05 seconds with 0.02 left adds 0.4, not 1.
        m_Owed += Effect.Rate * MathF.Min(Clock.FrameTime, m_TimeLeft);
        m_TimeLeft = MathF.Max(m_TimeLeft - Clock.FrameTime, 0);
        Emit((int)m_Owed);
        // Keeps the fraction for later frames: of 2.7 owed, 2 leave and 0.7 stays.
        m_Owed %= 1;
        // An emitter not yet played has returned above, so it is not destroyed while it waits.
        if (DestroysWhenDone && !IsPlaying)
            Object.Destroy();
    }

    protected override Mesh? PrepareMesh()
    {
        if (m_Particles.Count == 0)
            return null;

        m_Mesh.Clear();
        foreach (ref readonly Particle particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            float life = particle.Age / particle.Lifetime;
            Quaternion rotation = Rotations.About(particle.SpinAxis, Effect.Spin * particle.Age) * particle.Rotation;
            Matrix4x4 placement =
                Matrix4x4.CreateScale(particle.Size * Effect.SizeOverLife.At(life)) * Matrix4x4.CreateFromQuaternion(rotation);
            placement.Translation = particle.Position;
            m_Mesh.Add(Effect.Shape, placement, particle.Color.WithAlpha(particle.Color.A * Effect.OpacityOverLife.At(life)));
        }

        return m_Mesh;
    }

    private void Advance(float seconds)
    {
        // Exponential, so the slowing does not depend on the frame rate: a drag of 1 leaves about
        // 37% after a second.
        float kept = MathF.Exp(-Effect.Drag * seconds);
        foreach (ref Particle particle in CollectionsMarshal.AsSpan(m_Particles))
        {
            particle.Velocity = particle.Velocity * kept + Effect.Gravity * seconds;
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        m_Particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle NewParticle(float ringAngle)
    {
        var outwards = new Vector3(MathF.Cos(ringAngle), 0, MathF.Sin(ringAngle));
        Vector3 velocity = Effect.Velocity + outwards * Effect.RingSpeed + Effect.Scatter * Chance.InsideUnitSphere();
        // Position and velocity are turned into world axes here, so later turns of the emitter do
        // not bend the paths of live particles.
        return new Particle
        {
            Position = Transform.Position + Transform.Rotation.Apply(outwards * Effect.RingRadius),
            Velocity = Transform.Rotation.Apply(velocity),
            Rotation = Transform.Rotation,
            SpinAxis = Chance.InsideUnitSphere() + Vector3.UnitY,
            Size = Chance.Between(Effect.Size.Min, Effect.Size.Max),
            Lifetime = Chance.Between(Effect.Lifetime.Min, Effect.Lifetime.Max),
            Color = StartColor,
        };
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public Quaternion Rotation;
        public Vector3 SpinAxis;
        public Color Color;
        public float Size;
        public float Age;
        public float Lifetime;
    }
}
