using System.Globalization;

namespace Tolvane.Engine;

/// <summary>A colour as it is seen on screen, each channel from 0 to 1, not multiplied by its opacity.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Grey(float level) => new(level, level, level);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads a colour written in the code or in shipped content.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out Color color) ? color : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
        {
            return false;
        }

        if (text.Length == 7)
            bits = bits << 8 | 0xFF;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    /// <summary>Blends from one colour to another; the amount is clamped to 0..1.</summary>
    public static Color Lerp(Color from, Color to, float amount)
    {
        Vector4 blend = Vector4.Lerp(from.ToVector4(), to.ToVector4(), Maths.Clamp01(amount));
        return new Color(blend.X, blend.Y, blend.Z, blend.W);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector4() => new(R, G, B, A);

    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(A < 1 ? $"{ToByte(A):X2}" : "")}";

    private static int ToByte(float channel) => Maths.Round(Maths.Clamp01(channel) * 255);
}
