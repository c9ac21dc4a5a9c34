/*
 * Copies the colours and offsets into the constructor's material only when SetData is called,
 * which BakeShader does before it blits that material.
 */
namespace Tolvane.Game.Visuals;

/// <summary>Gives a procedural material its bands of colour.</summary>
public sealed class FillColorArray(Material material) : AComponent
{
    private const int BAND_COUNT = 5;

    public Color[] Colors { get; init; } = new Color[BAND_COUNT];

    public float[] Offsets { get; init; } = new float[BAND_COUNT];

    public void SetData()
    {
        material.Set("Colors", Colors);
        material.Set("Offsets", Offsets);
    }
}
