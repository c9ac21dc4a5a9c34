namespace Tolvane.Engine;

/// <summary>
/// How many frames a second are worth running. While the player acts or follows something that moves, that is the
/// display's rate. At rest, when only slow ambient motion is left, a lower rate looks the same and costs far less; in
/// the background, lower still. The host asks after each frame, and wakes for input at once.
/// </summary>
public sealed class FramePace
{
    /// <summary>At rest: enough for slow motion, such as a marker that pulses, to look smooth.</summary>
    public const float REST_RATE = 20;

    /// <summary>While another window has the focus. Five steps a frame still keep the physics in time.</summary>
    public const float BACKGROUND_RATE = 12;

    /// <summary>
    /// How often the time that shaders see moves at rest. What it moves is slow, as foam that creeps up a beach, and
    /// can be wide, so that each move costs a pass over much of the window.
    /// </summary>
    public const float AMBIENT_RATE = 5;

    /// <summary>The same, while another window has the focus.</summary>
    public const float BACKGROUND_AMBIENT_RATE = 2;

    /// <summary>How long after the last input or motion the game stays at the full rate.</summary>
    public const float CALM_BEFORE_REST = 1;

    /// <summary>Where more than this share of the window moves in frames one after another, the player follows it.</summary>
    public const float MOVING_SHARE = 0.1f;

    /// <summary>One large change, as a panel that appears, is no motion to follow.</summary>
    private const int MOVING_FRAMES = 2;

    private float m_LastBusy;
    private int m_MovingFrames;
    private bool m_IsKeptAwake;

    /// <summary>Only ambient motion is left, and nothing has happened for a while.</summary>
    public bool IsAtRest { get; private set; }

    /// <summary>Set by the host while the window does not have the focus.</summary>
    public bool IsInBackground { get; set; }

    /// <summary>Keeps the full rate through this frame, for motion that the player follows, such as a run.</summary>
    public void KeepAwake() => m_IsKeptAwake = true;

    /// <summary>How often the shaders' time moves just now; null for every frame.</summary>
    public float? AmbientRate => (IsAtRest, IsInBackground) switch
    {
        (true, true) => BACKGROUND_AMBIENT_RATE,
        (true, false) => AMBIENT_RATE,
        _ => null,
    };

    /// <summary>The rate for the next frames, given the most that the display can show.</summary>
    public float RateFor(float fullRate) => Math.Min(fullRate, (IsAtRest, IsInBackground) switch
    {
        (true, true) => BACKGROUND_RATE,
        (_, true) or (true, false) => REST_RATE,
        _ => fullRate,
    });

    /// <summary>Takes note of what the frame did.</summary>
    /// <param name="hadInput">Whether any input arrived.</param>
    /// <param name="movedShare">The share of the window that moved, leaving out what the shaders' time moved.</param>
    internal void EndFrame(bool hadInput, bool isLoading, float movedShare)
    {
        m_MovingFrames = movedShare > MOVING_SHARE ? m_MovingFrames + 1 : 0;
        if (hadInput || isLoading || m_IsKeptAwake || m_MovingFrames >= MOVING_FRAMES)
            m_LastBusy = Clock.RealTime;
        m_IsKeptAwake = false;
        IsAtRest = Clock.RealTime - m_LastBusy >= CALM_BEFORE_REST;
    }
}
