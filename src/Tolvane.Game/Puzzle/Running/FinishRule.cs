namespace Tolvane.Game.Puzzle;

/// <summary>Decides after each tick whether a run is over, and whether it is won.</summary>
public sealed class FinishRule(Level level)
{
    /// <summary>How many ticks a finished train waits for trolleys that are still rolling.</summary>
    public const int WAIT_TICK_COUNT = 8;

    private int m_WaitTickCounter = WAIT_TICK_COUNT;

    public void Reset() => m_WaitTickCounter = WAIT_TICK_COUNT;

    public ERunOutcome CheckLevelFinish()
    {
        (bool anyNumbered, bool allDocked, bool anyCrashed) = (false, true, false);
        foreach (Car car in level.Cars)
        {
            if (car is { IsTrolley: true, IsDocked: true, IsCrashed: true })
                return Finish(trainsAreWhole: false);
            if (car.IsTrolley)
                continue;
            if (IsUnderWay(car))
                return ERunOutcome.Undecided;

            anyNumbered = true;
            allDocked &= car.IsDocked;
            anyCrashed |= car.IsCrashed;
        }

        return WaitsForTrolleys(allDocked) ? ERunOutcome.Undecided : Finish(anyNumbered && allDocked && !anyCrashed);
    }

    private static bool IsUnderWay(Car car) =>
        car.CanMove || car.IsStationed || (car.CurrentAction != null && !car.IsWaiting) || car.WillRide();

    // A trolley may yet press the plate that frees a waiting car; once the trains are whole it gets only a moment.
    private bool WaitsForTrolleys(bool allDocked) =>
        level.Cars.Exists(car => car.IsTrolley && car.CanMove) && (!allDocked || --m_WaitTickCounter > 0);

    private ERunOutcome Finish(bool trainsAreWhole)
    {
        Reset();
        bool isVictory = CheckStations() && trainsAreWhole;
        foreach (ATile tile in level.Tiles.InRowOrder())
        {
            if (tile is TunnelTile { AwaitsEndOfRun: true } tunnel)
                tunnel.HandleTunnelCrash(isVictory);
        }

        return isVictory ? ERunOutcome.Won : ERunOutcome.Lost;
    }

    /// <summary>Whether every station has been served; the others are marked.</summary>
    private bool CheckStations()
    {
        bool allServed = true;
        foreach (ATile tile in level.Tiles.InRowOrder())
        {
            if (tile is not StationTile station || station.IsEmpty())
                continue;

            station.View?.UpdateCanvasStatus(false);
            allServed = false;
        }

        return allServed;
    }
}
