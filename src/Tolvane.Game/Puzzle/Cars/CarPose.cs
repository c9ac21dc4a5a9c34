namespace Tolvane.Game.Puzzle;

/// <summary>Where a car stands and which way it faces.</summary>
public readonly record struct CarPose(Vector3 Position, Vector3 Facing)
{
    /// <summary>Blends two poses; the amount is clamped to 0..1.</summary>
    public static CarPose Lerp(CarPose from, CarPose to, float amount) =>
        new(Maths.Lerp(from.Position, to.Position, amount), Maths.Lerp(from.Facing, to.Facing, amount).Unit());

    public CarPose MovedBy(Vector3 offset) => this with { Position = Position + offset };

    /// <summary>The turn that points a car's x axis along the facing.</summary>
    public Quaternion ToRotation() => Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.Atan2(Facing.Z, Facing.X));
}
