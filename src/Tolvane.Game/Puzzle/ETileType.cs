/*
 * Numbers the kinds of cell content, with Empty at zero as an unset value's kind.
 */
namespace Tolvane.Game.Puzzle;

// PENDING(puzzle)
public enum ETileType
{
    Empty = 0,
    Locomotive = 1,
    Obstacle = 2,
    Station = 3,
    Barrier = 10,
    Semaphore = 11,
    SemaphoreGizmo = 12,
    Rail = 20,
    SwitchRail = 21,
    PressurePlateRail = 22,
    Tunnel = 23,
    CarSwap = 24,
}
