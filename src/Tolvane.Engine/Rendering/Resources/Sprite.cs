namespace Tolvane.Engine;

/// <summary>A part of a texture, to be shown as a flat picture.</summary>
/// <param name="Uv">The part, in texture coordinates.</param>
/// <param name="Size">Its natural size, in the units of whatever shows it.</param>
/// <param name="Border">The left, bottom, right and top margins that never stretch, in the same units.</param>
public sealed record Sprite(ATexture Texture, Rect Uv, Vector2 Size, Vector4 Border = default)
{
    /// <summary>A whole texture, one unit wide.</summary>
    public Sprite(ATexture texture)
        : this(texture, new Rect(0, 0, 1, 1), texture.Size.ToVector2() / texture.Size.X)
    {
    }
}
