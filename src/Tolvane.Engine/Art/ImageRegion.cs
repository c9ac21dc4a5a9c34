namespace Tolvane.Engine;

/// <summary>A part of a texture, by the texture coordinates of the picture's bottom left and top right corners.</summary>
internal readonly record struct ImageRegion(ATexture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public static ImageRegion Whole(ATexture texture) => new(texture, Vector2.Zero, Vector2.One);

    public Vector2 At(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;

    public ImageRegion Part(Rect shares) => new(Texture, At(shares.Min), At(shares.Max));
}
