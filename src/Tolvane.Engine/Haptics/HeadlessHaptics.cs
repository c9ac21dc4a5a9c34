namespace Tolvane.Engine;

/// <summary>Keeps a list of what the player would have felt, for a test to read.</summary>
public sealed class HeadlessHaptics : IHapticDevice
{
    /// <summary>Every haptic so far, in order. A test may clear it.</summary>
    public List<Haptic> Felt { get; } = [];

    /// <summary>Whether the newest haptic was cut short.</summary>
    public bool IsStopped { get; private set; }

    public void Play(Haptic haptic)
    {
        Felt.Add(haptic);
        IsStopped = false;
    }

    public void Stop() => IsStopped = true;
}
