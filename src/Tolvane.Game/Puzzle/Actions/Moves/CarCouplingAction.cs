namespace Tolvane.Game.Puzzle;

/// <summary>
/// Slides a car that has reached a locomotive to its place in the train, where it couples or, if it does not belong
/// there, crashes. It runs beside the car's own actions, and goes on after the run is decided.
/// </summary>
public sealed class CarCouplingAction : ACarAction
{
    private const float CAR_SPACING = 0.8125f;
    private const int TICKS_PER_TILE = 4;

    private readonly bool m_Couples;
    private readonly CarPose m_Start;
    private readonly CarPose m_End;
    private readonly float m_SlideTicks;

    public CarCouplingAction(Car car, LocomotiveTile locomotive, bool accepted)
        : base(car)
    {
        Locomotive = locomotive;
        m_Couples = accepted && car.IsConnectable;
        m_Start = car.Pose;

        float slot = locomotive.TrainLength - 1 - CAR_SPACING * locomotive.ConnectedCars;
        Vector3 centre = locomotive.GetWorldPosition();
        m_End = m_Start with { Position = centre + (centre - m_Start.Position) + slot * car.WorldDirection };
        m_SlideTicks = Vector3.Distance(m_Start.Position, m_End.Position) * TICKS_PER_TILE;
    }

    public LocomotiveTile Locomotive { get; }

    /// <summary>The slide counts as over at the first tick after the car has come to rest.</summary>
    public override int TicksNumber => (int)m_SlideTicks + 1;

    protected override void HandleStart()
    {
        bool isLastOfTrain = Locomotive.ConnectedCars >= Locomotive.TrainLength - 1;
        Locomotive.IncrementConnectedCars();
        if (m_SlideTicks == 0)
            Finish();
        else if (!isLastOfTrain)
            Car.SetTile(null);
    }

    protected override void HandleTickCounted() => Car.Pose = PoseAfter(TickCount);

    protected override void HandleUpdate() => Car.Draw(PoseAfter(AnimationProgress * TicksNumber));

    protected override void HandleFinished()
    {
        Car.Place(m_End);
        LevelServices? services = Car.Level?.Services;
        if (m_Couples)
        {
            services?.Audio.PlayLocomotiveConnectCorrectSFX();
            Car.View?.PlayCouplingEffect();
            services?.Vibrations.CarConnectCorrectVibration();
        }
        else
        {
            Car.HandleCrash(carCollision: true, crashCar: null);
            services?.Audio.PlayLocomotiveConnectWrongSFX();
            Car.View?.PlayCrashEffect();
        }
    }

    private CarPose PoseAfter(float ticks) => CarPose.Lerp(m_Start, m_End, ticks / m_SlideTicks);
}
