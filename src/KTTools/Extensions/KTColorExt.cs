namespace KTTools;

/// <summary>Opposite and contrasting colours.</summary>
public static class KTColorExt
{
    public static readonly Color C_LIGHT_RED = new(1, 0.7f, 0.7f);
    public static readonly Color C_LIGHT_GREEN = new(0.7f, 1, 0.7f);
    public static readonly Color C_LIGHT_BLUE = new(0.7f, 0.7f, 1);

    public static Color Invert(this Color col, bool normalizeAlpha = true) =>
        new(1 - col.R, 1 - col.G, 1 - col.B, normalizeAlpha ? 1 : 1 - col.A);

    /// <summary>Black or white, whichever reads better on a background.</summary>
    public static Color GetContrastColor(this Color bgCol) =>
        0.299f * bgCol.R + 0.587f * bgCol.G + 0.114f * bgCol.B > 0.5f ? Color.Black : Color.White;
}
