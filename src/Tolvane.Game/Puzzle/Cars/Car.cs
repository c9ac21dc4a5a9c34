using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// A numbered car or a trolley. It crosses a cell in four ticks, as two half moves that its tiles hand out in turn:
/// from the centre of one tile to its edge, and on to the centre of the next.
/// </summary>
public sealed class Car : CachedBehaviour
{
    /// <summary>The level that teaches that a car has two ends.</summary>
    private const string BACK_ARROW_LEVEL = "LVL_4_rails";

    /// <summary>Whether the next move is the exit from the current tile, not the entry into the target.</summary>
    private bool m_CurrentTileAction = true;
    private bool m_HandleSpecialActions;

    public ICarView? View { get; set; }

    public CarData Data { get; private set; } = new();

    /// <summary>Null for a car that stands in the editor.</summary>
    public Level? Level { get; private set; }

    public ARailTile? InitialTile { get; private set; }

    /// <summary>Null once the car has left its locomotive's tile to make room for the next.</summary>
    public ARailTile? CurrentTile
    {
        get => field.IfAlive();
        private set;
    }

    public ARailTile? TargetTile { get; internal set; }

    public Int2 LogicDirection { get; private set; }

    /// <summary>The pose at the latest tick. The rules read only this; the transform holds the pose as it is drawn.</summary>
    public CarPose Pose { get; internal set; }

    public AAction? CurrentAction { get; internal set; }

    /// <summary>The slide to the car's place in the train, from the moment it has begun.</summary>
    public CarCouplingAction? LocomotiveConnectionAnimationRun { get; private set; }

    /// <summary>The point on its way, in cells, at which the car was when it last could move.</summary>
    public Vector2 LastActionPosition { get; private set; }

    public bool IsCrashed { get; private set; }

    /// <summary>Held at a closed barrier or a station.</summary>
    public bool IsWaiting { get; private set; }

    /// <summary>Taking on passengers.</summary>
    public bool IsStationed { get; private set; }

    public bool IsDocked { get; private set; }

    /// <summary>At rest, so that the next exit is a start.</summary>
    public bool IsStarting { get; private set; }

    /// <summary>On its way into a train, where the end of the track is no danger.</summary>
    public bool IsLeavingLevel { get; private set; }

    /// <summary>Refused by a locomotive.</summary>
    public bool WrongOrder { get; private set; }

    public bool CanMove => !IsCrashed && !IsWaiting && !IsDocked;

    public bool IsPermanentlyStopped => IsCrashed || IsDocked;

    public bool IsConnectable => Data.CarID >= 0;

    public bool IsTrolley => !IsConnectable;

    public int X => CurrentTile?.X ?? 0;

    public int Y => CurrentTile?.Y ?? 0;

    public Vector3 WorldDirection => DirHelper.LogicToWorld(LogicDirection);

    internal Car? CrashCar { get; set; }

    /// <summary>Whether smoke is to rise when the crash has played.</summary>
    internal bool PlayCrashSmokeParticles { get; set; }

    public void Initialize(CarData data, WorldPalette? palette)
    {
        Data = new CarData(data);
        Object.Name = ToString();
        UpdateCarModel();
        SetLogicDirection(DirHelper.GetLogicDirectionFromRotation(Data.Rotation), matchTransform: true);
        IsStarting = true;
        UpdatePalette(palette);
    }

    public void InitializeAfterLoad(Level level, ATile? tile)
    {
        Level = level;
        InitialTile = tile as ARailTile;
        ResetCar();
        TryEnableArrowAnimations(level);
    }

    /// <summary>Puts the car back on its start, as if it had never run.</summary>
    public void ResetCar()
    {
        IsCrashed = IsWaiting = IsStationed = IsDocked = IsLeavingLevel = WrongOrder = PlayCrashSmokeParticles = false;
        IsStarting = m_CurrentTileAction = true;
        TargetTile?.NullTargetCar(this);
        (TargetTile, CurrentAction, LocomotiveConnectionAnimationRun, CrashCar) = (null, null, null, null);
        if (InitialTile is { } start)
        {
            LogicDirection = start.GetLogicDirection();
            Place(new CarPose(start.GetWorldPosition(), WorldDirection));
        }

        SetTile(InitialTile);
        View?.Reset();
    }

    public void Uninitialize() => Object.Destroy();

    public void SetLogicDirection(Int2 direction, bool matchTransform)
    {
        LogicDirection = direction;
        if (!matchTransform)
            return;

        Pose = Pose with { Facing = WorldDirection };
        Transform.LocalRotation = Pose.ToRotation();
    }

    public void SetTile(ARailTile? tile)
    {
        CurrentTile?.NullCurrentCar(this);
        CurrentTile = tile;
        CurrentTile?.AssignCurrentCar(this, sendEvent: true);
        m_HandleSpecialActions = CurrentTile != null;
    }

    public void SetIsWaiting(bool set) => IsWaiting = set;

    public void SetIsStationed(bool set) => IsStationed = set;

    public void SetIsStarting(bool set) => IsStarting = set;

    /// <summary>The state of a crash alone; <see cref="CarCrash"/> adds its motion and its noise.</summary>
    public void SetCrashed() => (IsCrashed, IsStationed, IsLeavingLevel) = (true, false, false);

    /// <summary>Whether an action drives the sideways tilt; otherwise it falls back by itself.</summary>
    public void SetSideRotationAnimation(bool set) => View?.InSideRotationAnimation = set;

    public void SetFrontRotationAnimation(bool set) => View?.InFrontRotationAnimation = set;

    /// <summary>Drops the action of a car that is on its way to a tile.</summary>
    public void ClearCurrentAction() => CurrentAction = TargetTile == null ? CurrentAction : null;

    public ARailTile? GetNextTile() => CurrentTile?.Connections.GetConnectionInDirection(LogicDirection);

    public ARailTile? GetNextTileAfterTarget() =>
        GetNextTile() is { } next ? next.Connections.GetConnectionInDirection(next.GetNewCarDirection(LogicDirection)) : null;

    /// <summary>Whether nothing keeps the car from reaching the next tile.</summary>
    public bool WillRide() => !IsPermanentlyStopped && GetNextTile() is not (null or ABarrierTile { IsOpen: false });

    /// <summary>Like <see cref="WillRide"/>, except that a barrier two tiles ahead decides the answer.</summary>
    public bool WillWillRide() =>
        GetNextTileAfterTarget() is ABarrierTile barrier ? barrier.IsOpen && !IsPermanentlyStopped : WillRide();

    public bool WillBeStationed() => CurrentTile is StationTile station && station.ID == Data.CarID && !station.IsEmpty();

    /// <summary>Takes a new action unless one is still running.</summary>
    public void UpdateCurrentAction(bool finishAnimation)
    {
        CurrentAction?.TryFinish(force: false);
        if (CurrentAction is not { IsFinished: false })
            CurrentAction = GetNewAction(finishAnimation);
    }

    /// <summary>Lets the tile on which the car has just arrived react to it.</summary>
    public void HandleSpecialActions()
    {
        if (!m_HandleSpecialActions)
            return;

        m_HandleSpecialActions = false;
        CurrentTile?.HandleSpecialActions();
    }

    public Vector2 GetCarActionPosition()
    {
        if (CurrentTile == null)
            return Vector2.Zero;
        return CurrentAction is ACarMoveAction move ? move.GetActionPosition() : CurrentTile.Position.ToVector2();
    }

    public void UpdateLastActionPosition() => LastActionPosition = GetCarActionPosition();

    /// <summary>On a locomotive's tile: couples or is refused, and either way slides to the next free place.</summary>
    public void CheckDocking()
    {
        if (CurrentTile is not LocomotiveTile locomotive || IsLeavingLevel)
            return;

        bool accepted = locomotive.TryConnectCar(this);
        IsLeavingLevel = true;
        WrongOrder |= !accepted;
        if (accepted)
            SetDocked();
        if (LocomotiveConnectionAnimationRun == null)
            LocomotiveConnectionAnimation(locomotive, accepted);
    }

    /// <summary>Sends a numbered car off with its train.</summary>
    public void SetLevelFinishAction(int tickDelay)
    {
        if (IsConnectable)
            CurrentAction = new CarMoveWithLocomotive(this) { TickDelay = tickDelay };
    }

    public void SetCarID(int carID)
    {
        Data.CarID = carID;
        UpdateCarModel();
    }

    public void SetCarLocomotiveID(int locomotiveID)
    {
        Data.LocomotiveID = locomotiveID;
        UpdateCarModel();
    }

    public void UpdateCarModel() => View?.UpdateCarModel();

    public void UpdatePalette(WorldPalette? palette)
    {
        if (palette != null)
            View?.UpdatePalette(palette);
    }

    public void TryEnableArrowAnimations(Level level) =>
        View?.SetArrows(front: true, back: level.Data.Name == BACK_ARROW_LEVEL && Data.CarID == 0);

    public void DisableArrowAnimations() => View?.SetArrows(front: false, back: false);

    public void StartSmokeCrashParticles()
    {
        if (PlayCrashSmokeParticles)
            View?.PlayCrashSmoke();
    }

    /// <summary>Shows what part this car had in a lost run.</summary>
    public void CarEffectOnCancelState()
    {
        if (WrongOrder || (IsDocked && IsTrolley))
            View?.DeployNumberFlash();
        if (IsWaiting)
            View?.DeployStoppedVFX();
    }

    public override string ToString() => FormattableString.Invariant($"Car:{Data.LocomotiveID},{Data.CarID}");

    /// <summary>Moves the car both for the rules and for the eye.</summary>
    internal void Place(CarPose pose)
    {
        Pose = pose;
        Draw(pose);
    }

    internal void Draw(CarPose pose) => (Transform.LocalPosition, Transform.LocalRotation) = (pose.Position, pose.ToRotation());

    /// <summary>Lets the body swing back upright.</summary>
    internal void ReleaseTilt()
    {
        SetSideRotationAnimation(false);
        SetFrontRotationAnimation(false);
    }

    private AAction? GetNewAction(bool finishAnimation)
    {
        if (finishAnimation ? IsTrolley : IsPermanentlyStopped)
            return null;

        AAction? entry = TargetTile?.HandleCarAction(this, exiting: false);
        AAction? exit = CurrentTile?.HandleCarAction(this, exiting: true);
        if ((exit as CarWaitAction ?? entry as CarWaitAction) is { } wait)
            return wait;

        AAction? move = m_CurrentTileAction ? exit : entry;
        m_CurrentTileAction = !m_CurrentTileAction;
        return move;
    }

    private void LocomotiveConnectionAnimation(LocomotiveTile locomotive, bool canConnect)
    {
        (TargetTile, CurrentAction) = (null, null);
        LocomotiveConnectionAnimationRun = new CarCouplingAction(this, locomotive, canConnect);
        LocomotiveConnectionAnimationRun.Begin();
    }

    private void SetDocked()
    {
        IsDocked = IsStarting = true;
        ReleaseTilt();
    }
}
