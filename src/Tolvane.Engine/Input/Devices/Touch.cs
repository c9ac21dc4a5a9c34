namespace Tolvane.Engine;

public enum ETouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>A finger on the screen: where it is, in pixels, and how far it has moved in this frame.</summary>
public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Delta, ETouchPhase Phase)
{
    public bool HasLifted => Phase is ETouchPhase.Ended or ETouchPhase.Cancelled;
}
