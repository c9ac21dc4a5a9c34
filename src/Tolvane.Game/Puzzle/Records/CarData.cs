using System.Text.Json.Serialization;

namespace Tolvane.Game.Puzzle;

/// <summary>A car as a level stores it: where it starts, which way it faces, and where it belongs in which train.</summary>
public sealed class CarData
{
    public CarData()
    {
    }

    public CarData(CarData source)
    {
        InitialPosition = source.InitialPosition;
        Rotation = source.Rotation;
        CarID = source.CarID;
        LocomotiveID = source.LocomotiveID;
    }

    public Int2 InitialPosition { get; set; } = new(1, 1);

    public int Rotation { get; set; }

    /// <summary>0 for the first car to couple; negative for a trolley, which must not couple at all.</summary>
    public int CarID { get; set; }

    public int LocomotiveID { get; set; }

    [JsonIgnore]
    public int InitialX => InitialPosition.X;

    [JsonIgnore]
    public int InitialY => InitialPosition.Y;

    public void IncrementRotation() => Rotation = DirHelper.GetNextRotation(Rotation);

    public bool Equals(CarData? other) =>
        other != null && InitialPosition == other.InitialPosition && Rotation == other.Rotation
        && CarID == other.CarID && LocomotiveID == other.LocomotiveID;
}
