namespace Tolvane.Engine;

/// <summary>
/// Shows a drawing in the world, centred in its object's x-y plane, with as many pixels as the camera gives it. Sprites
/// that show one drawing at about one size share a texture.
/// </summary>
public class WorldSprite : AComponent
{
    private const int FEWEST_PIXELS = 32;
    private const int MOST_PIXELS = 2048;

    public Drawing? Drawing { get; set; }

    /// <summary>How high the drawing is in the world; its width follows from its shape.</summary>
    public float Height { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>For its order and its material.</summary>
    public SpriteRenderer Renderer { get; } = new(null);

    protected override void HandleCreated() => Object.Add(Renderer);

    protected override void HandleEnabled()
    {
        Renderer.Enabled = true;
        HandleLateFrame();
    }

    protected override void HandleDisabled() => Renderer.Enabled = false;

    protected override void HandleLateFrame()
    {
        if (Drawing == null)
        {
            Renderer.Sprite = null;
            return;
        }

        Vector2 size = Drawing.PaintedSize * Height / Drawing.Size.Y;
        Texture texture = Runtime.Current.UI.Images.GetTexture(Drawing, PixelsFor(size), hasMipmaps: true);
        if (Renderer.Sprite?.Texture != texture)
            Renderer.Sprite = new Sprite(texture);
        (Renderer.Size, Renderer.Color) = (size, Color);
    }

    // In powers of two, so that zooming paints it anew only a few times.
    private Int2 PixelsFor(Vector2 size)
    {
        float pixelsPerUnit = Camera.Main is { } camera ? camera.PixelSize.Y / (2 * camera.Size) : 0;
        float longest = MathF.Max(size.X, size.Y);
        float shown = longest * pixelsPerUnit * MathF.Max(MathF.Abs(Transform.Scale.X), MathF.Abs(Transform.Scale.Y));
        float pixels = BitOperations.RoundUpToPowerOf2((uint)Maths.Clamp(shown, FEWEST_PIXELS, MOST_PIXELS));
        return new Int2(Math.Max(1, (int)(pixels * size.X / longest)), Math.Max(1, (int)(pixels * size.Y / longest)));
    }
}
