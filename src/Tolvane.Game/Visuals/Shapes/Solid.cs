namespace Tolvane.Game.Visuals;

/// <summary>
/// Triangles to build a model from, begun with <see cref="Kit"/>. A shape never changes: each operation gives a new one,
/// applied in the order written, and turning, scaling and mirroring happen about the origin.
/// </summary>
public sealed class Solid(IEnumerable<Facet> facets)
{
    private const float NO_AREA = 1e-9f;

    public static Solid Empty { get; } = new([]);

    public IReadOnlyList<Facet> Facets { get; } = [.. facets.Where(facet => facet.Area > NO_AREA)];

    public Box Bounds => Facets.Count == 0
        ? default
        : Facets.SelectMany(facet => facet.Corners)
            .Aggregate(new Box(Facets[0].A.Position, Vector3.Zero), (box, corner) => box.Including(corner.Position));

    public static Solid operator +(Solid a, Solid b) => new(a.Facets.Concat(b.Facets));

    public Solid At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Solid At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public Solid Up(float height) => At(0, height, 0);

    /// <summary>Tips the top away from the viewer (towards +z).</summary>
    public Solid TurnX(float degrees) => Turn(Rotations.FromEuler(degrees, 0, 0));

    /// <summary>Turns clockwise seen from above.</summary>
    public Solid TurnY(float degrees) => Turn(Rotations.FromEuler(0, degrees, 0));

    /// <summary>Tips the top to the left (towards -x).</summary>
    public Solid TurnZ(float degrees) => Turn(Rotations.FromEuler(0, 0, degrees));

    public Solid Turn(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Lays an upright shape down, its top towards +x.</summary>
    public Solid AlongX() => TurnZ(-90);

    /// <summary>Lays an upright shape down, its top towards +z.</summary>
    public Solid AlongZ() => TurnX(90);

    /// <summary>Moves the middle of the shape to the origin.</summary>
    public Solid Centered() => At(-Bounds.Center);

    public Solid Scale(float factor) => Scale(factor, factor, factor);

    /// <summary>Stretches the shape; a negative factor flips it.</summary>
    public Solid Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its mirror image, left and right.</summary>
    public Solid MirrorX() => this + Scale(-1, 1, 1);

    /// <summary>This shape and its mirror image, front and back.</summary>
    public Solid MirrorZ() => this + Scale(1, 1, -1);

    /// <summary>Copies spread evenly around the y axis.</summary>
    public Solid Around(int count) => Kit.Repeat(count, i => TurnY(360f * i / count));

    /// <summary>Copies one step apart, the middle of the row where this shape is.</summary>
    public Solid Row(int count, float x, float y = 0, float z = 0) =>
        Kit.Repeat(count, i => At(new Vector3(x, y, z) * (i - (count - 1) / 2f)));

    /// <summary>Moves every corner by a rule, to taper, bend or dent. The result is faceted.</summary>
    public Solid Warp(Func<Vector3, Vector3> move) =>
        Map(facet => facet.Map(corner => corner with { Position = move(corner.Position) }).Flattened());

    /// <summary>Paints the faces that have no paint yet, so that a group can be painted after its details.</summary>
    public Solid Paint(Coat paint) => Paint(paint, facet => facet.Coat == null);

    /// <summary>Paints the chosen faces, over any paint they have.</summary>
    public Solid Paint(Coat paint, Func<Facet, bool> where) => Map(facet => where(facet) ? facet with { Coat = paint } : facet);

    /// <summary>Paints the faces that slope by no more than an angle, as snow would.</summary>
    public Solid PaintTop(Coat paint, float degrees = 10) =>
        Paint(paint, facet => facet.Normal.Y >= MathF.Cos(degrees * Maths.DEG_TO_RAD));

    public Solid Without(Func<Facet, bool> where) => new(Facets.Where(facet => !where(facet)));

    /// <summary>Leaves out the faces that look straight in a direction, where another part hides them.</summary>
    public Solid Open(Vector3 direction) => Without(facet => Vector3.Dot(facet.Normal, direction) > 0.99f);

    /// <summary>Leaves out the underside of a part that stands on another.</summary>
    public Solid OpenBelow() => Open(-Vector3.UnitY);

    /// <summary>Lights each face by itself, so that every edge shows.</summary>
    public Solid Faceted() => Map(facet => facet.Flattened());

    /// <summary>Rounds the light over every edge that bends by less than an angle.</summary>
    public Solid Smooth(float degrees = 80)
    {
        var joints = new Joints(this);
        float limit = MathF.Cos(degrees * Maths.DEG_TO_RAD);
        return Map(facet => facet.Map(corner => corner with { Normal = joints.NormalAt(corner.Position, facet.Normal, limit) }));
    }

    private Solid Map(Func<Facet, Facet> change) => new(Facets.Select(change));

    private Solid Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        var normals = Matrix4x4.Transpose(inverse);
        bool flips = matrix.GetDeterminant() < 0;
        return Map(facet => (flips ? facet with { B = facet.C, C = facet.B } : facet).Map(corner =>
            new Corner(Vector3.Transform(corner.Position, matrix), Vector3.TransformNormal(corner.Normal, normals).Unit())));
    }
}
