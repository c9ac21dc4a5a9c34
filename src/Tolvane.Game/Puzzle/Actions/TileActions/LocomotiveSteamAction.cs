namespace Tolvane.Game.Puzzle;

/// <summary>Lets off a locomotive's steam one tick from now.</summary>
public sealed class LocomotiveSteamAction(LocomotiveTile locomotive) : AAction
{
    protected override void HandleFinished() => locomotive.View?.PlaySteam();
}
