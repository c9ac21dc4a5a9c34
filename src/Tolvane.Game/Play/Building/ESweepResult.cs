namespace Tolvane.Game.Play;

/// <summary>How a sweep stands after it has followed the pointer.</summary>
public enum ESweepResult
{
    GoesOn,

    /// <summary>It has run into the closed side of a fixed rail, and is dead.</summary>
    Blocked,

    /// <summary>It has pulled one of the player's semaphores off its rail.</summary>
    LiftedSemaphore,
}
