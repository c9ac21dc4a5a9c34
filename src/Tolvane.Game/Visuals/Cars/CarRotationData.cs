namespace Tolvane.Game.Visuals;

/// <summary>Where one tilt alone would put a car's body, and how it would turn it.</summary>
public readonly record struct CarRotationData(Vector3 Position, Quaternion Rotation)
{
    /// <summary>Several tilts at once: the mean of their positions and the product of their rotations.</summary>
    public static CarRotationData GetMeanRotationData(List<CarRotationData> list)
    {
        (Vector3 sum, Quaternion product) = (Vector3.Zero, Quaternion.Identity);
        foreach (CarRotationData data in list)
            (sum, product) = (sum + data.Position, product * data.Rotation);
        return new CarRotationData(sum / Math.Max(list.Count, 1), product);
    }
}
