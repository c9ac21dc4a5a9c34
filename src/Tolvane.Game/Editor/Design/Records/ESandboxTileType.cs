namespace Tolvane.Game.Editor;

/// <summary>The tools of the design stage. "Default" belongs to the first train and "Blue" to the second.</summary>
public enum ESandboxTileType
{
    /// <summary>The selection tool.</summary>
    Empty = 0,
    LocomotiveDefault = 1,
    CarDefault = 2,
    StationDefault = 3,
    LocomotiveBlue = 4,
    CarBlue = 5,
    StationBlue = 6,
    PressurePlate = 7,
    Barrier = 8,
    TripleColor = 9,
    Tunnel = 10,
    SwitchRail = 11,
    Trolley = 12,
    Obstacle = 13,
    Semaphore = 14,

    /// <summary>A fixed rail.</summary>
    Normal = 15,

    /// <summary>A removable rail, which never reaches the saved level.</summary>
    Solution = 16,
}
