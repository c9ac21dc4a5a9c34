using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>
/// A tile with track on it: it knows its neighbours and the cars on it, and tells a car what to do next.
/// <see cref="RailRouting"/> says where its track leads and <see cref="RailShaping"/> bends it to fit.
/// </summary>
public abstract class ARailTile : ATile
{
    /// <summary>How far from the tile's centre a car stands when it is halfway round a bend.</summary>
    public const float CORNER_OFFSET = 0.25f;

    internal static readonly Vector3 TYPE_CHANGE_AXES = new(0, 2.3f, 0);

    private WorldPalette? m_Palette;

    protected ARailTile() => Connections = new RailConnections(this);

    public AEvent OnCarFullyEntered { get; } = new();

    public IRailView? Base { get; set; }

    public RailConnections Connections { get; }

    public Car? CurrentCar { get; private set; }

    /// <summary>The car that is on its way onto this tile.</summary>
    public Car? TargetCar { get; private set; }

    public bool IsConnectionListDirty { get; private set; }

    /// <summary>Which way a three-way piece turns now; a run may change it.</summary>
    public bool TripleLeftTurn { get; private set; }

    /// <summary>Which way a three-way piece turns when a run starts.</summary>
    public bool InitialTripleLeftTurn
    {
        get => Data.TripleLeftTurn;
        set => Data.TripleLeftTurn = value;
    }

    public ERailVariant RailVariant
    {
        get => Data.RailVariant;
        set => Data.RailVariant = value;
    }

    public bool IsRemovable
    {
        get => Data.IsRemovable;
        set => Data.IsRemovable = value;
    }

    protected AudioManager? Audio => Level?.Services?.Audio;

    protected VibrationsManager? Vibrations => Level?.Services?.Vibrations;

    public void AssignCurrentCar(Car car, bool sendEvent)
    {
        (CurrentCar, TargetCar) = (car, null);
        if (sendEvent)
            OnCarFullyEntered.Invoke();
    }

    public void AssignTargetCar(Car car) => TargetCar = car;

    public void NullCurrentCar(Car? car) => CurrentCar = CurrentCar == car ? null : CurrentCar;

    public void NullTargetCar(Car? car) => TargetCar = TargetCar == car ? null : TargetCar;

    /// <summary>
    /// What a car would do to enter or leave this tile. A car asks both its tiles and takes one answer, so whatever
    /// asking does also happens for the answer that is dropped.
    /// </summary>
    public virtual AAction? HandleCarAction(Car car, bool exiting)
    {
        if (exiting)
            return car.IsStarting ? new CarStartMoveAction(car, this) : new CarMoveExitAction(car, this);

        return car.GetNextTileAfterTarget() is ABarrierTile { IsOpen: false }
            ? new CarStopMoveAction(car, this)
            : new CarMoveEnterAction(car, this);
    }

    /// <summary>What to show when two of this tile's actions in one tick have cancelled out.</summary>
    public virtual AAction? HandleDoubleAction() => null;

    /// <summary>Called once for each car, in the tick in which it has fully entered.</summary>
    public virtual void HandleSpecialActions() { }

    /// <summary>Forgets the last run.</summary>
    public virtual void SetInitialState() => SetTripleLeftTurn(InitialTripleLeftTurn, setInitialValue: false, animate: false);

    /// <summary>The sides that are open while the tile is a straight.</summary>
    public virtual ETileDir GetStraightDir() => this.GetFrontDir() | DirHelper.GetInverseDir(this.GetFrontDir());

    public void UpdateConnectionList()
    {
        Connections.Rebuild();
        IsConnectionListDirty = false;
    }

    public void SetOwnConnectionListDirty() => IsConnectionListDirty = true;

    public void MarkConnectedRailsDirty()
    {
        foreach (ARailTile neighbour in Connections)
            neighbour.SetOwnConnectionListDirty();
    }

    public void SetSelfAndConnectedRailsDirty()
    {
        SetOwnConnectionListDirty();
        MarkConnectedRailsDirty();
    }

    public virtual void SetTripleLeftTurn(bool set, bool setInitialValue, bool animate)
    {
        TripleLeftTurn = set;
        Base?.SetTripleFlip(set, RailVariant);
        if (setInitialValue)
            InitialTripleLeftTurn = set;
    }

    public bool CanToggleTripleLeftTurn() => IsRemovable || Type == ETileType.SwitchRail;

    public void ToggleTripleLeftTurn(bool setInitialValue, bool animate)
    {
        if (!CanToggleTripleLeftTurn())
            return;

        Audio?.PlayTripleRailDirChangeSFX(playerInput: true);
        SetTripleLeftTurn(!TripleLeftTurn, setInitialValue, animate);
        Base?.SpawnRotateParticles();
        Base?.TypeChangeAnimation(TYPE_CHANGE_AXES);
    }

    /// <summary>Takes over the shape, values and group of the tile that stood here before.</summary>
    public void ForceRailData(TileData oldData)
    {
        SetAvoidUndoFlag(true);
        SetTripleLeftTurn(oldData.TripleLeftTurn, setInitialValue: true, animate: false);
        InitialTripleLeftTurn = TripleLeftTurn;
        SetRailVariant(oldData.RailVariant);
        SetValues(oldData.Values);
        SetRotation(oldData.Rotation, force: false);
        SetGroupID(oldData.GroupID);
        SetSelfAndConnectedRailsDirty();
        UpdatePairings(m_Palette);
        HandleRailDataForced();
    }

    public void SetGroupID(int groupID) => Data.GroupID = groupID;

    public void SetRailVariant(ERailVariant variant)
    {
        RailVariant = variant;
        UpdateRailBase();
    }

    public void UpdateRailBase() => Base?.UpdateMesh(RailVariant, TripleLeftTurn, isIndestructible: !IsRemovable);

    public void UpdatePalette(WorldPalette? palette)
    {
        m_Palette = palette;
        Base?.SetMaterials();
        UpdatePairings(palette);
    }

    /// <summary>Gives the tile the colours of its group.</summary>
    public virtual void UpdatePairings(WorldPalette? palette) =>
        HandleUpdatePairings(palette?.GetColorChannelsFromInt(Data.GroupID, Type) ?? new Palette_ColorChannels());

    public void SetSemGizmo(bool value) => Base?.SetSemaphoreGizmoActive(value);

    /// <summary>Offers a label on the tiles whose colour carries a meaning.</summary>
    public void ActivateColorAccessibility() => Base?.SetColorLabel(Type switch
    {
        ETileType.Locomotive or ETileType.Barrier or ETileType.PressurePlateRail or ETileType.Tunnel or ETileType.CarSwap => Data,
        ETileType.Rail when RailVariant == ERailVariant.Triple && Data.GroupID >= 0 => Data,
        _ => null,
    });

    protected internal virtual void HandleConnectionsUpdated() { }

    protected virtual void HandleUpdatePairings(Palette_ColorChannels channels) { }

    protected virtual void HandleRailDataForced() { }

    protected override void HandleInitialization(WorldPalette? palette, bool playerTile)
    {
        SetTripleLeftTurn(InitialTripleLeftTurn, setInitialValue: false, animate: false);
        UpdateRailBase();
        UpdatePalette(palette);
        Base?.SetTripleArrowActive(IsRemovable && Type == ETileType.Rail);
        SetOwnConnectionListDirty();
        if (playerTile)
            Base?.SpawnAnimation();
        ActivateColorAccessibility();
    }

    protected override void HandleUninitialization(bool playerTile)
    {
        MarkConnectedRailsDirty();
        if (playerTile)
            Base?.DestroyAnimation();
    }

    protected override void HandleRotationSet() => SetSelfAndConnectedRailsDirty();
}
