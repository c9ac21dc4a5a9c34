/*
 * Moves only the locomotive's drawn body, by a distance that RideOff works out from this action's
 * progress and tick count.
 */
namespace Tolvane.Game.Puzzle;

/// <summary>Drives a locomotive off the board.</summary>
public sealed class LocomotiveAnimationAction : AAction
{
    private readonly LocomotiveTile m_Locomotive;
    private readonly RideOff m_Ride;

    public LocomotiveAnimationAction(LocomotiveTile locomotive) => (m_Locomotive, m_Ride) = (locomotive, new RideOff(this));

    public override int TicksNumber => RideOff.TICKS;

    protected override void HandleStart() => m_Locomotive.Level?.Services?.Audio.PlayCarRidingSFX(0);

    protected override void HandleUpdate() => Draw();

    protected override void HandleFinished() => Draw();

    private void Draw()
    {
        // Advance returns the whole distance so far, not a step: a run begun at 0.4 gives 5.4 at
        // progress 0.5.
        float distance = m_Ride.Advance();
        m_Locomotive.View?.SetBodyOffset(m_Locomotive.BodyOffset + distance);
    }
}
