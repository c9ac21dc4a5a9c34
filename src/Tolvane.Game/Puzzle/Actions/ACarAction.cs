namespace Tolvane.Game.Puzzle;

/// <summary>An action that belongs to one car.</summary>
public abstract class ACarAction(Car car) : AAction
{
    protected Car Car { get; } = car;
}
