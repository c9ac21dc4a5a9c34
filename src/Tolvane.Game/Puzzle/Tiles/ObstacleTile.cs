using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A blocked cell. Its first value makes it invisible or a rock; anything else is a fence.</summary>
public sealed class ObstacleTile : ATile
{
    public const int INVISIBLE = 2;
    public const int ROCK = 3;

    private bool m_HasRightBar;
    private bool m_HasDownBar;

    public IObstacleView? View { get; set; }

    public EObstacleType ObstacleType { get; private set; }

    private bool IsFence => ObstacleType == EObstacleType.ObstacleFence;

    public void SetObstacleModel(Level? level)
    {
        ObstacleType = Data.Values switch
        {
            [INVISIBLE, ..] => EObstacleType.None,
            [ROCK, ..] => EObstacleType.ObstacleRock,
            _ => EObstacleType.ObstacleFence,
        };
        if (IsFence)
            SetRotation(0, force: true);
        View?.Show(ObstacleType, GetRockYaw(NameIn(level?.Data)));
    }

    public void LookForNeighbourFence(Level level) => SetFenceBars(
        right: level.GetTile(X + 1, Y) is ObstacleTile { IsFence: true },
        down: level.GetTile(X, Y + 1) is ObstacleTile { IsFence: true });

    public void EnableFenceRightBar() => SetFenceBars(m_HasRightBar || IsFence, m_HasDownBar);

    public void EnableFenceDownBar() => SetFenceBars(m_HasRightBar, m_HasDownBar || IsFence);

    public void DisableFenceBars() => SetFenceBars(right: false, down: false);

    protected override void HandleInitialization(WorldPalette? palette, bool playerTile)
    {
        DisableFenceBars();
        SetObstacleModel(Level);
    }

    protected override void HandleValuesSet() => SetObstacleModel(null);

    // The framework's string hash differs from one start to the next, and a level must always show the same rocks.
    private static int GetRockYaw(string name) => new Random(name.Aggregate(0, (hash, letter) => hash * 31 + letter)).Next(360);

    /// <summary>A user level's rock goes by its name on the editor's grid, and so stands as its author saw it.</summary>
    private string NameIn(LevelData? level) => level is { IsUGCLevel: true }
        ? new TileData(Data) { Position = Position + level.LevelMinCorner }.ToString()
        : Object.Name + level?.Name;

    private void SetFenceBars(bool right, bool down)
    {
        (m_HasRightBar, m_HasDownBar) = (right, down);
        View?.SetFenceBars(right, down);
    }
}
