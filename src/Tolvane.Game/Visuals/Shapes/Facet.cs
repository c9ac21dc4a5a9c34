namespace Tolvane.Game.Visuals;

/// <summary>A corner of a <see cref="Facet"/>, with the normal that it is lit by.</summary>
public readonly record struct Corner(Vector3 Position, Vector3 Normal);

/// <summary>One triangle of a <see cref="Solid"/>; its corners run clockwise seen from outside.</summary>
public readonly record struct Facet(Corner A, Corner B, Corner C, Coat? Coat = null)
{
    public Vector3 Center => (A.Position + B.Position + C.Position) / 3;

    /// <summary>The outward direction of the triangle itself, whatever its corners are lit by.</summary>
    public Vector3 Normal => Vector3.Normalize(Cross);

    public float Area => Cross.Length() / 2;

    public Corner[] Corners => [A, B, C];

    private Vector3 Cross => Vector3.Cross(B.Position - A.Position, C.Position - A.Position);

    public static Facet Flat(Vector3 a, Vector3 b, Vector3 c) =>
        new Facet(new(a, default), new(b, default), new(c, default)).Flattened();

    public Facet Flattened()
    {
        Vector3 normal = Normal;
        return Map(corner => corner with { Normal = normal });
    }

    /// <summary>The same triangle seen from its other side.</summary>
    public Facet Reversed() => (this with { B = C, C = B }).Map(corner => corner with { Normal = -corner.Normal });

    public Facet Map(Func<Corner, Corner> change) => new(change(A), change(B), change(C), Coat);
}
