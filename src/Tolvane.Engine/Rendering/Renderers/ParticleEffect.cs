namespace Tolvane.Engine;

/// <summary>The recipe of a particle effect: small copies of one mesh that are thrown out, drift and shrink away.</summary>
public sealed record ParticleEffect(Mesh Shape)
{
    /// <summary>How many particles leave at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many leave in each second while it plays.</summary>
    public float Rate { get; init; }

    /// <summary>How long it goes on emitting; infinity for until it is stopped.</summary>
    public float Duration { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>The velocity that all particles start with, along the emitter's axes.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most random velocity that is added on each of the emitter's axes.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>A speed away from the emitter in its x-z plane. A burst spreads evenly, as a ring.</summary>
    public float RingSpeed { get; init; }

    /// <summary>How far out in that plane the particles start.</summary>
    public float RingRadius { get; init; }

    /// <summary>In world units a second squared.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>How quickly they slow down: the share of their velocity lost in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second about a random axis. Without spin, particles keep the emitter's rotation.</summary>
    public float Spin { get; init; }

    /// <summary>Multiplies the size, from birth at 0 to the end of life at 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Eased((0, 0.3f), (0.25f, 1), (1, 0));

    /// <summary>Multiplies the opacity likewise; it shows only with a blended material.</summary>
    public Curve OpacityOverLife { get; init; } = Curve.Constant(1);
}
