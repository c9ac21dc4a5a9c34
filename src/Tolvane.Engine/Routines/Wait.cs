namespace Tolvane.Engine;

internal enum EWaitKind
{
    Frame,
    Step,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(EWaitKind kind, float delay) => (Kind, Delay) = (kind, delay);

    /// <summary>Until the next frame, after its per-frame callbacks.</summary>
    public static Wait Frame => default;

    /// <summary>Until the end of a physics step, after its per-step callbacks.</summary>
    public static Wait Step => new(EWaitKind.Step, 0);

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame => new(EWaitKind.EndOfFrame, 0);

    internal EWaitKind Kind { get; }

    internal float Delay { get; }

    /// <summary>Until the first frame in which this much game time has passed.</summary>
    public static Wait Seconds(float seconds) => new(EWaitKind.Frame, seconds);
}
