using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>A car or a trolley that has been placed in the editor.</summary>
public sealed class SandboxCar(SandboxDesignManager design) : SandboxObject
{
    public Car CarObject { get; private set; } = null!;

    /// <summary>Cars move in the order in which they were placed, so an undo must bring a car back to its place in it.</summary>
    public int Order { get; init; }

    public int CarID => CarObject.Data.CarID;

    public int LocomotiveID => CarObject.Data.LocomotiveID;

    public Int2 Position => CarObject.Data.InitialPosition;

    /// <summary>A record with the number 0 stands for the next free number.</summary>
    public void Initialize(CarData carData)
    {
        CarObject = design.Pieces.CreateCar(carData, Transform);
        ShowAt(Position);
        if (!CarObject.IsTrolley)
            design.SandboxObjectsManager.AddCar(this);
        SetAllCastersToStatic();
    }

    public void UpdateCarID(int carID)
    {
        CarObject.Data.CarID = carID;
        UpdateCarIDLabel();
    }

    public void UpdateCarIDLabel() => CarObject.UpdateCarModel();

    public void UpdatePalette(WorldPalette palette) => CarObject.UpdatePalette(palette);

    /// <summary>Moves only what is seen, not the record.</summary>
    public void ShowAt(Int2 cell) => Transform.LocalPosition = DirHelper.LogicToWorld(cell);

    public override void RotateWithValue(int value)
    {
        CarObject.Data.Rotation = SandboxObjectUtility.Turned(CarObject.Data.Rotation, value);
        CarObject.SetLogicDirection(DirHelper.GetLogicDirectionFromRotation(CarObject.Data.Rotation), matchTransform: true);
    }

    public override SandboxObjectUtility GetSandboxObjectUtility() => new(null, CarObject.Data);

    public override void SetVisible(bool value) => CarObject.Object.SetActive(value);

    public override void OnSandboxObjectDestroy() => design.SandboxObjectsManager.RemoveCar(this);
}
