namespace Tolvane.Engine;

/// <summary>A half-line. Distances along it are counted in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;

    public Ray Transformed(in Matrix4x4 matrix) =>
        new(Vector3.Transform(Origin, matrix), Vector3.TransformNormal(Direction, matrix));

    /// <summary>Where the line meets a level plane, even behind its origin; null when it runs level itself.</summary>
    public Vector3? AtHeight(float y = 0) => Direction.Y == 0 ? null : At((y - Origin.Y) / Direction.Y) with { Y = y };

    /// <summary>How far it is to a box: 0 from inside, null for a miss.</summary>
    public float? DistanceTo(Box box)
    {
        (float enter, float leave) = (0, float.PositiveInfinity);
        for (int axis = 0; axis < 3; axis++)
        {
            (float toMin, float toMax) = (box.Min[axis] - Origin[axis], box.Max[axis] - Origin[axis]);
            if (Direction[axis] == 0)
            {
                if (toMin > 0 || toMax < 0)
                    return null;
                continue;
            }

            (float first, float second) = (toMin / Direction[axis], toMax / Direction[axis]);
            (enter, leave) = (MathF.Max(enter, MathF.Min(first, second)), MathF.Min(leave, MathF.Max(first, second)));
        }

        return enter <= leave ? enter : null;
    }

    /// <summary>How far it is to a triangle, from either side; null for a miss.</summary>
    public float? DistanceTo(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector3 normal = Vector3.Cross(b - a, c - a);
        float distance = Vector3.Dot(a - Origin, normal) / Vector3.Dot(Direction, normal);
        Vector3 point = At(distance);
        return float.IsFinite(distance) && distance >= 0 && IsWithin(a, b) && IsWithin(b, c) && IsWithin(c, a) ? distance : null;

        bool IsWithin(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
    }
}
