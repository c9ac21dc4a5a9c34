namespace Tolvane.Game.Puzzle;

/// <summary>What stands on a blocked cell.</summary>
public enum EObstacleType
{
    /// <summary>Nothing to see, but nothing can be built there.</summary>
    None,
    ObstacleFence,
    ObstacleRock,
}
