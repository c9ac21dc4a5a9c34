namespace Tolvane.Engine;

/// <summary>A corner of a mesh's triangle.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default)
{
    /// <summary>
    /// How much of the material's <c>_RChannel</c>, <c>_GChannel</c> and <c>_BChannel</c> it takes. They multiply
    /// <see cref="Color"/>, so white takes a channel as it is and grey takes a darker shade of it.
    /// </summary>
    public Vector3 Channels { get; set; }

    /// <summary>The way in which the outline stands off the surface here; zero for no outline.</summary>
    public Vector3 Outline { get; set; }

    /// <summary>1 for a surface that shines by itself, whatever light or shadow falls on it.</summary>
    public float Glow { get; set; }

    /// <summary>A white vertex of a flat picture that faces up.</summary>
    public static Vertex Flat(Vector3 position, Vector2 uv) => new(position, Vector3.UnitY, Color.White, uv);
}
