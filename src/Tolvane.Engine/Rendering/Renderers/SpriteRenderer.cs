/*
 * Shows a sprite as a grid of up to nine quads, whose middle row and column take up the
 * stretching. PrepareMesh calls Build only when the sprite, size or colour differs from what
 * m_Built records. Build also puts the texture into this renderer's overrides, so that renderers
 * sharing a material can show different sprites.
 */
namespace Tolvane.Engine;

/// <summary>Shows a flat picture centred in its object's x-y plane; turn it 90 degrees about x to lay it on the ground.</summary>
public sealed class SpriteRenderer(Sprite? sprite, Material? material = null) : ARenderer(material ?? Material.Unlit())
{
    private readonly Mesh m_Mesh = new();
    /// <summary>
    /// Starts without a sprite, so the first one shown is always built.
    /// </summary>
    private (Sprite?, Vector2, Color) m_Built;
    private Vector2? m_Size;

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>The sprite's own size until it is set. The sprite's border keeps its width at any size.</summary>
    public Vector2 Size
    {
        get => m_Size ?? Sprite?.Size ?? Vector2.Zero;
        set => m_Size = value;
    }

    protected override void HandleCreated() => Own(m_Mesh);

    protected override Mesh? PrepareMesh()
    {
        if (Sprite == null || Color.A <= 0)
            return null;

        if (m_Built != (Sprite, Size, Color))
            Build(Sprite);
        return m_Mesh;
    }

    private void Build(Sprite shown)
    {
        m_Built = (shown, Size, Color);
        m_Mesh.Clear();
        Overrides.Set(Material.MAIN_TEXTURE, shown.Texture);

        (Vector2 low, Vector2 high) = (shown.Border.AsVector2(), new Vector2(shown.Border.Z, shown.Border.W));
        // Shrinks the borders when both do not fit: 4 and 4 in a width of 6 give 0.75, so 3 each.
        // Where size and borders are both zero, MinNumber takes the 1 over the NaN.
        Vector2 squeeze = Vector2.MinNumber(Vector2.One, Size / (low + high));
        Vector2 uvPerUnit = shown.Uv.Size / shown.Size;
        ReadOnlySpan<Vector2> places = [-Size / 2, -Size / 2 + low * squeeze, Size / 2 - high * squeeze, Size / 2];
        ReadOnlySpan<Vector2> uvs = [shown.Uv.Min, shown.Uv.Min + low * uvPerUnit, shown.Uv.Max - high * uvPerUnit, shown.Uv.Max];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                // Leaves out slices without area: a sprite with no border becomes the middle quad
                // alone.
                if (places[x].X != places[x + 1].X && places[y].Y != places[y + 1].Y)
                    AddSlice(places, uvs, x, y);
            }
        }
    }

    /// <summary>
    /// Clockwise as seen from -z, the side that the normals face.
    /// </summary>
    private void AddSlice(ReadOnlySpan<Vector2> places, ReadOnlySpan<Vector2> uvs, int x, int y) => m_Mesh.AddQuad(
        Corner(places, uvs, x, y), Corner(places, uvs, x, y + 1),
        Corner(places, uvs, x + 1, y + 1), Corner(places, uvs, x + 1, y));

    private Vertex Corner(ReadOnlySpan<Vector2> places, ReadOnlySpan<Vector2> uvs, int x, int y) =>
        new(new Vector3(places[x].X, places[y].Y, 0), -Vector3.UnitZ, Color, new Vector2(uvs[x].X, uvs[y].Y));
}
