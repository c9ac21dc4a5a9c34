using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>A rail that cars may enter only while it is open. It starts open when its first value is above 0.</summary>
public abstract class ABarrierTile : ARailTile
{
    public const float OPEN_ANGLE = 0;
    public const float CLOSED_ANGLE = -90;

    private const int TICKS_FOR_CAR_TO_LEAVE = 2;

    private bool m_InitialOpenState;
    private bool m_WillClose;

    public IBarrierView? View { get; set; }

    public bool IsOpen { get; private set; }

    public BarrierToggleAnimationAction? CurrentAnimationAction { get; internal set; }

    /// <summary>Whether closing now would bring the arm down on a car that is not about to be gone.</summary>
    private bool IsHeldOpen => !IsPassing(CurrentCar) || CurrentCar is { IsWaiting: true }
        || (TargetCar is { IsWaiting: false } && !IsPassing(TargetCar));

    public static float ArmAngle(bool isOpen) => isOpen ? OPEN_ANGLE : CLOSED_ANGLE;

    public void SetOpen(bool isOpen)
    {
        IsOpen = isOpen;
        View?.SetArmAngle(ArmAngle(isOpen));
    }

    public void UpdateBarrierParent() => UpdateBarrierParent(RailVariant);

    public void UpdateBarrierParent(ERailVariant railVariant) => View?.UpdateBarrierParent(railVariant);

    /// <summary>Opens or closes now, unless a car would be caught: then it closes when that car moves off.</summary>
    public void ToggleBarrier()
    {
        if (IsOpen && IsHeldOpen)
            m_WillClose = true;
        else
            ChangeBarrierState(CurrentCar != null ? TICKS_FOR_CAR_TO_LEAVE : 0);
    }

    /// <summary>Changes the state at once; only the arm waits for the delay.</summary>
    public virtual void ChangeBarrierState(int tickDelay)
    {
        m_WillClose = false;
        IsOpen = !IsOpen;
        Level?.TileActions.Queue(new BarrierToggleAnimationAction(this, IsOpen) { TickDelay = tickDelay });
    }

    public override AAction? HandleCarAction(Car car, bool exiting)
    {
        if (!exiting && !IsOpen)
            return new CarWaitAction(car);

        if (exiting && m_WillClose && !car.IsWaiting)
        {
            Log.Info("Exiting");
            ChangeBarrierState(0);
        }

        return base.HandleCarAction(car, exiting);
    }

    public override AAction HandleDoubleAction() => new BarrierTryAnimationAction(this, IsOpen);

    public override void SetInitialState()
    {
        base.SetInitialState();
        SetOpen(m_InitialOpenState);
        UpdateBarrierParent();
        m_WillClose = false;
    }

    protected override void HandleInitialization(WorldPalette? palette, bool playerTile)
    {
        base.HandleInitialization(palette, playerTile: false);
        m_InitialOpenState = Data.Values is [> 0, ..];
        SetInitialState();
    }

    private static bool IsPassing(Car? car) => car == null || (car.WillRide() && car.WillWillRide());
}
