namespace Tolvane.Engine;

/// <summary>A part of a texture, by the texture coordinates of the picture's bottom left and top right corners.</summary>
internal readonly record struct ImageRegion(ATexture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    private static readonly Rect WHOLE = new(0, 0, 1, 1);

    /// <summary>The share of the picture outside which it is clear, so that a quad need not cover the rest.</summary>
    public Rect Content { get; init; } = WHOLE;

    public static ImageRegion Whole(ATexture texture) => new(texture, Vector2.Zero, Vector2.One);

    public Vector2 At(Vector2 share) => BottomLeft + (TopRight - BottomLeft) * share;

    public ImageRegion Part(Rect shares) => new(Texture, At(shares.Min), At(shares.Max));
}
