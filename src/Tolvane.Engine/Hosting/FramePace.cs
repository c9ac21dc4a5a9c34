namespace Tolvane.Engine;

/// <summary>
/// How many frames a second are worth running. While the player acts or follows something that moves, that is the
/// display's rate. At rest, when only slow ambient motion is left, a lower rate looks the same and costs far less; in
/// the background, lower still. The host asks after each frame, and wakes for input at once.
/// </summary>
/// <remarks>
/// At rest the cost is the pixels that change, made again in every frame and in every move of the shaders' time. Where
/// they are many, as in a large window or on a long coast, both rates go down together so that a second at rest makes
/// at most <see cref="REST_PIXELS_A_SECOND"/>, though never below the lowest rates.
/// </remarks>
public sealed class FramePace
{
    /// <summary>At rest: enough for slow motion, such as a marker that pulses, to look smooth.</summary>
    public const float REST_RATE = 20;

    /// <summary>At rest, however much changes.</summary>
    public const float LOWEST_REST_RATE = 12;

    /// <summary>
    /// How often the time that shaders see moves at rest. What it moves is slow, as foam that creeps up a beach, and
    /// can be wide, so that each move costs a pass over much of the window.
    /// </summary>
    public const float AMBIENT_RATE = 5;

    public const float LOWEST_AMBIENT_RATE = 2;

    /// <summary>
    /// The pixels that a second at rest makes again. In software each costs some 80 ns of one core, its passes and the
    /// waking of the renderer's threads together, so this is about an eighth of a core.
    /// </summary>
    public const float REST_PIXELS_A_SECOND = 1.5e6f;

    /// <summary>While another window has the focus and something runs. Five steps a frame keep the physics in time.</summary>
    public const float BACKGROUND_RATE = 12;

    /// <summary>While another window has the focus and nothing runs: timers and music go on, and the window barely moves.</summary>
    public const float BACKGROUND_REST_RATE = 2;

    public const float BACKGROUND_AMBIENT_RATE = 0.5f;

    /// <summary>How long after the last input or motion the game stays at the full rate.</summary>
    public const float CALM_BEFORE_REST = 1;

    /// <summary>Where more than this share of the window moves in frames one after another, the player follows it.</summary>
    public const float MOVING_SHARE = 0.1f;

    /// <summary>
    /// The same, to end a rest. Its frames are further apart, so the same motion changes more of the window in each;
    /// a lower bar would have slow motion, such as a hand that shows how to lay track, wake the game again and again.
    /// </summary>
    public const float WAKING_SHARE = 0.25f;

    /// <summary>One large change, as a panel that appears, is no motion to follow.</summary>
    private const int MOVING_FRAMES = 2;

    /// <summary>How much of the pixels' running averages each new frame makes up.</summary>
    private const float AVERAGING = 0.1f;

    private float m_LastBusy;
    private int m_MovingFrames;
    private bool m_IsKeptAwake;
    private float m_FramePixels;
    private float m_MovePixels;

    /// <summary>Only ambient motion is left, and nothing has happened for a while.</summary>
    public bool IsAtRest { get; private set; }

    /// <summary>Set by the host while the window does not have the focus.</summary>
    public bool IsInBackground { get; set; }

    /// <summary>How often the shaders' time moves just now; null for every frame.</summary>
    public float? AmbientRate => (IsAtRest, IsInBackground) switch
    {
        (true, true) => BACKGROUND_AMBIENT_RATE,
        (true, false) => Math.Max(AMBIENT_RATE * RestShare, LOWEST_AMBIENT_RATE),
        _ => null,
    };

    /// <summary>The share of the full rates at rest that keeps to the pixels a second at rest.</summary>
    private float RestShare
    {
        get
        {
            float pixels = REST_RATE * m_FramePixels + AMBIENT_RATE * m_MovePixels;
            return pixels <= REST_PIXELS_A_SECOND ? 1 : REST_PIXELS_A_SECOND / pixels;
        }
    }

    /// <summary>Keeps the full rate through this frame, for motion that the player follows, such as a run.</summary>
    public void KeepAwake() => m_IsKeptAwake = true;

    /// <summary>The rate for the next frames, given the most that the display can show.</summary>
    public float RateFor(float fullRate) => Math.Min(fullRate, (IsAtRest, IsInBackground) switch
    {
        (true, true) => BACKGROUND_REST_RATE,
        (false, true) => BACKGROUND_RATE,
        (true, false) => Math.Max(REST_RATE * RestShare, LOWEST_REST_RATE),
        _ => fullRate,
    });

    /// <summary>Takes note of what the frame did.</summary>
    /// <param name="hadInput">Whether any input arrived.</param>
    /// <param name="movedShare">The share of the window that moved, leaving out what the shaders' time moved.</param>
    /// <param name="madePixels">How many pixels of the window the frame made again.</param>
    /// <param name="hasClockMoved">Whether the shaders' time moved in the frame.</param>
    internal void EndFrame(bool hadInput, bool isLoading, float movedShare, long madePixels, bool hasClockMoved)
    {
        m_MovingFrames = movedShare > (IsAtRest ? WAKING_SHARE : MOVING_SHARE) ? m_MovingFrames + 1 : 0;
        if (hadInput || isLoading || m_IsKeptAwake || m_MovingFrames >= MOVING_FRAMES)
            m_LastBusy = Clock.RealTime;
        m_IsKeptAwake = false;
        IsAtRest = Clock.RealTime - m_LastBusy >= CALM_BEFORE_REST;

        // Only rest tells what rest costs; a frame in which the time moved costs a frame and a move.
        if (!IsAtRest)
            return;
        if (hasClockMoved)
            m_MovePixels += AVERAGING * (Math.Max(madePixels - m_FramePixels, 0) - m_MovePixels);
        else
            m_FramePixels += AVERAGING * (madePixels - m_FramePixels);
    }
}
