namespace Tolvane.Game.Visuals;

/// <summary>The colour of a face: a fixed part, plus a share of each of its material's three palette channels.</summary>
public readonly record struct Paint(Vector3 Fixed, Vector3 Channels)
{
    public static Paint R => new(Vector3.Zero, Vector3.UnitX);
    public static Paint G => new(Vector3.Zero, Vector3.UnitY);
    public static Paint B => new(Vector3.Zero, Vector3.UnitZ);
    public static Paint White => Color.White;

    public static implicit operator Paint(Color color) => new(new Vector3(color.R, color.G, color.B), Vector3.Zero);

    public static implicit operator Paint(string hex) => Color.Hex(hex);

    public Paint Mix(Paint other, float amount) =>
        new(Vector3.Lerp(Fixed, other.Fixed, amount), Vector3.Lerp(Channels, other.Channels, amount));

    /// <summary>Below 1 darkens, down to black at 0; above 1 lightens, up to white at 2.</summary>
    public Paint Shade(float shade) => shade <= 1 ? new Paint(Fixed * shade, Channels * shade) : Mix(White, shade - 1);
}
