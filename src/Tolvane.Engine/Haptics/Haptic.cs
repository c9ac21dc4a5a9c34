namespace Tolvane.Engine;

/// <summary>Something to feel: one or more equal beats.</summary>
/// <param name="Intensity">How strong it is, from 0 to 1.</param>
/// <param name="Sharpness">From a dull thud at 0 to a crisp tick at 1.</param>
/// <param name="Seconds">The length of each beat, and of the gap between two.</param>
/// <param name="Beats">How often it is felt.</param>
public readonly record struct Haptic(float Intensity, float Sharpness, float Seconds, int Beats = 1)
{
    private const float TRANSIENT_SECONDS = 0.04f;

    public static Haptic Selection => new(0.15f, 1, 0.04f);

    public static Haptic Success => new(0.45f, 0.7f, 0.08f, Beats: 2);

    public static Haptic Failure => new(0.5f, 0.2f, 0.08f, Beats: 3);

    public static Haptic LightImpact => new(0.2f, 0.6f, 0.05f);

    public static Haptic MediumImpact => new(0.45f, 0.5f, 0.08f);

    public static Haptic RigidImpact => new(0.6f, 1, 0.05f);

    public static Haptic SoftImpact => new(0.25f, 0, 0.12f);

    /// <summary>A single short pulse.</summary>
    public static Haptic Transient(float intensity, float sharpness) => new(intensity, sharpness, TRANSIENT_SECONDS);
}
