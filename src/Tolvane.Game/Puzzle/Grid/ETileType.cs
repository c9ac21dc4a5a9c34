namespace Tolvane.Game.Puzzle;

/// <summary>What a cell holds.</summary>
public enum ETileType
{
    Empty = 0,
    Locomotive = 1,
    Obstacle = 2,
    Station = 3,
    Barrier = 10,
    Semaphore = 11,

    /// <summary>The marker that follows the pointer while a semaphore is placed; never part of a level.</summary>
    SemaphoreGizmo = 12,
    Rail = 20,
    SwitchRail = 21,
    PressurePlateRail = 22,
    Tunnel = 23,
    CarSwap = 24,
}
