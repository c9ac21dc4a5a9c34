namespace Tolvane.Game.Puzzle;

/// <summary>Crashes a car: its state, its noise and smoke, and the motion that fits the way it was hit.</summary>
public static class CarCrash
{
    /// <summary>Distances that differ by less are equal, or rounding would choose a crash by where on the board it is.</summary>
    private const float TIE = 0.001f;

    private enum EImpact
    {
        Front,
        Side,
        Rear,
    }

    /// <param name="carCollision">False when the car has run out of track or is stuck in a tunnel.</param>
    /// <param name="crashCar">The other car, if there is one.</param>
    public static void HandleCrash(this Car car, bool carCollision, Car? crashCar)
    {
        if (car.IsCrashed)
            return;

        car.Level?.Services?.Audio.PlayCarCrashSFX(car.Data.CarID);
        car.Level?.Services?.Vibrations.CarCrashVibration();
        car.SetCrashed();
        car.CurrentAction?.TryFinish(force: false);

        if (crashCar != null)
        {
            Collide(car, crashCar);
            return;
        }

        if (car.IsConnectable)
            car.View?.DeployStoppedVFX();
        car.CurrentAction = carCollision ? Bump(car, null) : GetDeadEndAction(car);
    }

    private static void Collide(Car car, Car other)
    {
        EImpact impact = GetImpact(car, other);
        bool otherHasShownIt = impact == EImpact.Front && other.PlayCrashSmokeParticles && other.CrashCar == car;
        if (DrivesInto(car, other) && !otherHasShownIt)
            ShowImpact(car, other);
        car.CrashCar = other;

        car.CurrentAction = impact switch
        {
            EImpact.Front => Bump(car, other),
            EImpact.Side => new CarSideCrashAction(car, other),
            _ => car.CurrentAction,
        };

        bool nudges = impact == EImpact.Side || CrashRules.Alignment(car, other) > 0;
        if (!nudges || other.CurrentAction is ACarCrashAction)
            return;

        other.CurrentAction = new CarSmallBumpCrashAction(other, car);
        if (car.CurrentAction is not ACarCrashAction)
            car.CurrentAction = new CarSmallBumpCrashAction(car, other);
    }

    private static EImpact GetImpact(Car car, Car other)
    {
        if (CrashRules.Alignment(car, other) == 0 && MissBy(car, other) > MissBy(other, car) + TIE)
            return EImpact.Side;
        return DistanceAhead(car, other) < -TIE ? EImpact.Rear : EImpact.Front;
    }

    /// <summary>How far from the other car this one would be after one more cell.</summary>
    private static float MissBy(Car car, Car other) => (car.Pose.Position + car.WorldDirection - other.Pose.Position).Length();

    private static float DistanceAhead(Car car, Car other) =>
        Vector3.Dot(other.Pose.Position - car.Pose.Position, car.Pose.Facing);

    private static bool DrivesInto(Car car, Car other) =>
        DistanceAhead(car, other) is > TIE and float ahead && ahead >= DistanceAhead(other, car) - TIE;

    private static void ShowImpact(Car car, Car other)
    {
        car.PlayCrashSmokeParticles |= car.CurrentTile is not TunnelTile && other.CurrentTile is not TunnelTile;
        car.View?.PlayCrashEffect();
    }

    private static AAction? GetDeadEndAction(Car car)
    {
        ATile? ahead = car.CurrentTile is { } tile ? car.Level?.GetTile(tile.Position + car.LogicDirection) : null;
        return ahead?.Type switch
        {
            ETileType.Empty when car.IsStarting => new CarStartCrashAction(car),
            ETileType.Tunnel => car.CurrentAction,
            _ => Bump(car, null),
        };
    }

    private static CarBumpCrashAction Bump(Car car, Car? other) => new(car, car.CurrentAction as ACarMoveAction, other);
}
