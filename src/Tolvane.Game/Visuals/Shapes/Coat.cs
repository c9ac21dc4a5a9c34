namespace Tolvane.Game.Visuals;

/// <summary>The colour of a face: a fixed part, plus a share of each of its material's three palette channels.</summary>
public readonly record struct Coat(Vector3 Fixed, Vector3 Channels, float Glow = 0)
{
    public static Coat R => new(Vector3.Zero, Vector3.UnitX);
    public static Coat G => new(Vector3.Zero, Vector3.UnitY);
    public static Coat B => new(Vector3.Zero, Vector3.UnitZ);
    public static Coat White => Color.White;

    public static implicit operator Coat(Color color) => new(new Vector3(color.R, color.G, color.B), Vector3.Zero);

    public static implicit operator Coat(string hex) => Color.Hex(hex);

    public Coat Mix(Coat other, float amount) =>
        new(Vector3.Lerp(Fixed, other.Fixed, amount), Vector3.Lerp(Channels, other.Channels, amount), Glow);

    /// <summary>Below 1 darkens, down to black at 0; above 1 lightens, up to white at 2.</summary>
    public Coat Shade(float shade) => shade <= 1 ? Mix(Color.Black, 1 - shade) : Mix(White, shade - 1);

    /// <summary>The same colour, shining by itself whatever light or shadow falls on it.</summary>
    public Coat Glowing() => this with { Glow = 1 };
}
