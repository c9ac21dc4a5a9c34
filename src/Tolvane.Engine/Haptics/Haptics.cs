namespace Tolvane.Engine;

/// <summary>Passes haptics to the host's device, as long as they are switched on.</summary>
public static class Haptics
{
    private static bool m_IsOn;
    private static bool m_IsContinuous;

    public static bool IsOn
    {
        get => m_IsOn;
        set
        {
            m_IsOn = value;
            if (!value)
                StopAll();
        }
    }

    private static IHapticDevice Device => Runtime.Current.Host.Haptics;

    public static void Play(Haptic haptic) => Start(haptic, isContinuous: false);

    public static void StartContinuous(float intensity, float sharpness, float seconds) =>
        Start(new Haptic(intensity, sharpness, seconds), isContinuous: true);

    /// <summary>Stops a continuous haptic, but lets a short one that has replaced it finish.</summary>
    public static void StopContinuous()
    {
        if (m_IsContinuous)
            StopAll();
    }

    public static void StopAll()
    {
        m_IsContinuous = false;
        Device.Stop();
    }

    internal static void Reset() => (m_IsOn, m_IsContinuous) = (true, false);

    private static void Start(Haptic haptic, bool isContinuous)
    {
        if (!m_IsOn)
            return;

        m_IsContinuous = isContinuous;
        Device.Play(haptic);
    }
}
