namespace Tolvane.Game.Visuals;

/// <summary>How rivers are laid when a level is dressed. The game itself only reads the finished points.</summary>
public sealed class RiverSettings
{
    public float RiverProbability { get; set; }
    public float Width { get; set; } = 0.1f;
    public float MaxOffset { get; set; } = 1;
    public int NumberOfRiverPoints { get; set; } = 10;
}
