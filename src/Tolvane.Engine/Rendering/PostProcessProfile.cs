namespace Tolvane.Engine;

/// <summary>The colour grading of a camera's picture. A new profile changes nothing.</summary>
public sealed record PostProcessProfile
{
    private static readonly Vector3 LUMA = new(0.2126f, 0.7152f, 0.0722f);

    /// <summary>Multiplies every colour.</summary>
    public float Brightness { get; set; } = 1;

    public float Contrast { get; set; } = 1;

    public float Saturation { get; set; } = 1;

    /// <summary>What white becomes.</summary>
    public Color Filter { get; set; } = Color.White;

    /// <summary>What black becomes.</summary>
    public Color Lift { get; set; } = Color.Black;

    /// <summary>How much darker the corners are than the middle, from 0 to 1.</summary>
    public float Vignette { get; set; }

    /// <summary>Everything but the vignette as one transform of a colour, so that grading costs next to nothing.</summary>
    public Matrix4x4 ToMatrix()
    {
        Vector3 grey = LUMA * (1 - Saturation);
        var saturation = new Matrix4x4(
            grey.X + Saturation, grey.X, grey.X, 0,
            grey.Y, grey.Y + Saturation, grey.Y, 0,
            grey.Z, grey.Z, grey.Z + Saturation, 0,
            0, 0, 0, 1);
        Vector3 black = Lift.ToVector4().AsVector3();
        return Matrix4x4.CreateScale(Brightness) * saturation * Matrix4x4.CreateScale(Contrast, new Vector3(0.5f))
            * Matrix4x4.CreateScale(Filter.ToVector4().AsVector3() - black) * Matrix4x4.CreateTranslation(black);
    }
}
