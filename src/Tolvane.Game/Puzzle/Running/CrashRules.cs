namespace Tolvane.Game.Puzzle;

/// <summary>Decides, once a tick, which cars couple, which have run out of track, and which collide.</summary>
public static class CrashRules
{
    public static void CheckCrashConditions(List<Car> cars)
    {
        foreach (Car car in cars)
        {
            if (!car.IsPermanentlyStopped)
                car.UpdateLastActionPosition();
        }

        foreach (Car car in cars)
        {
            if (!car.IsDocked)
                car.CheckDocking();
        }

        foreach (Car car in cars)
        {
            if (!car.IsPermanentlyStopped)
                AimOrCrash(car);
        }

        // A crash runs through a whole queue of cars within the tick, whatever their order in the list.
        while (CrashPairs(cars))
        {
        }
    }

    /// <summary>Whether one car waits beside another that is, or is about to be, taking on passengers.</summary>
    public static bool IsNeighbourStationed(Car a, Car b) =>
        (a.IsWaiting && (b.IsStationed || b.WillBeStationed())) || (b.IsWaiting && (a.IsStationed || a.WillBeStationed()));

    /// <summary>1 for the same heading, -1 for opposite ones, 0 for a right angle.</summary>
    internal static int Alignment(Car a, Car b) =>
        a.LogicDirection.X * b.LogicDirection.X + a.LogicDirection.Y * b.LogicDirection.Y;

    private static void AimOrCrash(Car car)
    {
        if (car.GetNextTile() is { } next)
            car.TargetTile = next;
        else if (!car.IsLeavingLevel)
            car.HandleCrash(carCollision: false, crashCar: null);
    }

    /// <summary>Tests every pair once, and tells whether that crashed another car.</summary>
    private static bool CrashPairs(List<Car> cars)
    {
        bool crashedAnother = false;
        for (int i = 0; i < cars.Count; i++)
        {
            for (int j = i + 1; j < cars.Count; j++)
            {
                (Car a, Car b) = (cars[i], cars[j]);
                if ((a.IsCrashed && b.IsCrashed) || !Collide(a, b))
                    continue;

                a.HandleCrash(carCollision: true, b);
                b.HandleCrash(carCollision: true, a);
                crashedAnother = true;
            }
        }

        return crashedAnother;
    }

    private static bool Collide(Car a, Car b)
    {
        Vector2 gap = Vector2.Abs(a.LastActionPosition - b.LastActionPosition);
        float distance = gap.X + gap.Y;
        if (distance > 1 || !ShareTrack(a, b))
            return false;
        if (distance < 1)
            return true;

        int alignment = Alignment(a, b);
        bool isHeadOn = alignment < 0 || (alignment == 0 && a.TargetTile == b.TargetTile);
        return isHeadOn ? !a.IsDocked && !b.IsDocked && !(a.IsStationed && b.IsStationed) : RunsIntoStoppedCar(a, b);
    }

    /// <summary>Whether one car heads for the other's tile, or both for the same one.</summary>
    private static bool ShareTrack(Car a, Car b)
    {
        if (a.CurrentTile is not { } tileA || b.CurrentTile is not { } tileB)
            return false;

        bool oneHeadsForOther = a.TargetTile == tileB || b.TargetTile == tileA;
        bool headForOneTunnel = a.TargetTile is TunnelTile mouth && mouth.Pair == b.TargetTile as TunnelTile;
        if (headForOneTunnel || tileA.Connections.HasConnection(tileB))
            return oneHeadsForOther;
        return a.TargetTile != null && a.TargetTile == b.TargetTile;
    }

    private static bool RunsIntoStoppedCar(Car a, Car b) =>
        (IsStopped(a) || IsStopped(b) || a.IsDocked != b.IsDocked) && !IsNeighbourStationed(a, b);

    private static bool IsStopped(Car car) => car.IsCrashed || (car.IsWaiting && !car.IsStationed);
}
