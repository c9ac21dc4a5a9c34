namespace Tolvane.Engine;

/// <summary>
/// Rotations in degrees. The world has x to the right, y up and z away from the viewer; a positive turn about y is
/// clockwise seen from above. In a product <c>a * b</c>, b is applied first.
/// </summary>
public static class Rotations
{
    private const float GIMBAL_LIMIT = 0.99999f;

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DEG_TO_RAD, x * Maths.DEG_TO_RAD, z * Maths.DEG_TO_RAD);

    /// <inheritdoc cref="FromEuler(float, float, float)"/>
    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.DEG_TO_RAD);

    /// <summary>The rotation that points z along a direction, with y as near to <paramref name="up"/> as it can be.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Unit();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        Vector3 x = Vector3.Cross(up, z).Unit();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.5f ? Vector3.UnitZ : Vector3.UnitY, z).Unit();
        Vector3 y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>The angles that <see cref="FromEuler(Vector3)"/> turns back into this rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        Vector3 radians = MathF.Abs(m.M32) < GIMBAL_LIMIT
            ? new(MathF.Asin(-m.M32), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new(MathF.CopySign(MathF.PI / 2, -m.M32), MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(radians.X), Degrees(radians.Y), Degrees(radians.Z));

        static float Degrees(float angle) => Maths.Wrap(angle * Maths.RAD_TO_DEG, 360) % 360;
    }
}
