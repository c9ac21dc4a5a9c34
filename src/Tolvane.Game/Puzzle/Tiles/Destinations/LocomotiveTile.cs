using Tolvane.Game.Visuals;

namespace Tolvane.Game.Puzzle;

/// <summary>The end of the line, where the cars of one train must arrive in order. Its first value is its number.</summary>
public sealed class LocomotiveTile : ARailTile
{
    /// <summary>How far along the tile's x axis the body of a train with one car stands.</summary>
    private const float NEAREST_BODY_OFFSET = 1.2f;

    public ILocomotiveView? View { get; set; }

    public int ID { get; set; }

    /// <summary>Every car of this train that has arrived in this run, coupled or refused.</summary>
    public List<Car> CarList { get; private set; } = [];

    /// <summary>How many cars have begun to slide to their places.</summary>
    public int ConnectedCars { get; private set; }

    /// <summary>How many numbered cars the level has for this locomotive.</summary>
    public int TrainLength => Level?.Data.Cars.Count(car => car.CarID >= 0 && car.LocomotiveID == ID) ?? 0;

    public Transform LocomotiveCameraPivot => View?.CameraPivot ?? Transform;

    /// <summary>Where the body stands along the tile's x axis until it drives off.</summary>
    public float BodyOffset { get; private set; } = NEAREST_BODY_OFFSET;

    /// <summary>Whether an arriving car couples. After a trolley no car does, and after a refused car no numbered one.</summary>
    public bool TryConnectCar(Car car)
    {
        if (car.Data.LocomotiveID != ID || car.IsDocked || CarList.Contains(car))
            return false;

        bool isNext = CarList is [.., Car last] ? !last.WrongOrder && last.Data.CarID == car.Data.CarID - 1 : car.Data.CarID == 0;
        bool accepted = (car.IsTrolley || isNext) && !CarList.Exists(listed => listed.IsTrolley);
        CarList.Add(car);
        return accepted;
    }

    public void IncrementConnectedCars() => ConnectedCars++;

    public void SetID(int id)
    {
        ID = id;
        UpdateLocomotiveModel(id);
    }

    public void UpdateLocomotiveModel(int id) => View?.UpdateLocomotiveModel(id);

    public void UpdateLocomotiveMaterials() => View?.UpdateLocomotiveMaterials(ID);

    public void UpdateDecorationBase(WorldPalette palette) => View?.UpdateDecorationBase(palette);

    /// <summary>Stands the body ahead of the places of all its cars.</summary>
    public void UpdateLocomotivePosition() => MoveAnimationParent(TrainLength - 1);

    public void MoveAnimationParent(int carCount)
    {
        BodyOffset = NEAREST_BODY_OFFSET + Math.Max(0, carCount);
        View?.SetBodyOffset(BodyOffset);
    }

    public void HandleParticleAction() => Level?.TileActions.Queue(new LocomotiveSteamAction(this));

    public void HandleLocomotiveAnimationAction(int tickDelay)
    {
        Level?.TileActions.Queue(new LocomotiveAnimationAction(this) { TickDelay = tickDelay });
        View?.StartBounce();
    }

    public void StopLocomotiveTileAnimation() => View?.StopAnimation();

    public void SetActiveSandboxObjects(bool active) => View?.SetActiveSandboxObjects(active);

    public void SetSandboxLaneLength(int cells) => View?.SetSandboxLaneLength(cells);

    public void UpdateSandboxGhostCars(int carCount, int locomotiveID, WorldPalette? palette) =>
        View?.UpdateSandboxGhostCars(carCount, locomotiveID, palette);

    public void HideCarGhosts() => View?.HideCarGhosts();

    public void ResetGhostCarMaterials() => View?.ResetGhostCarMaterials();

    public override AAction? HandleCarAction(Car car, bool exiting) => exiting ? null : base.HandleCarAction(car, exiting);

    public override void SetInitialState() => (ConnectedCars, CarList) = (0, []);

    protected override void HandleInitialization(WorldPalette? palette, bool playerTile)
    {
        base.HandleInitialization(palette, playerTile: false);
        SetID(Data.Values is [int id, ..] ? id : ID);
        UpdateLocomotiveMaterials();
        if (palette != null)
            UpdateDecorationBase(palette);
        UpdateLocomotivePosition();
        SetActiveSandboxObjects(false);
    }
}
