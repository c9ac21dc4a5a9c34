/*
 * Writes the given colour, alpha included, to the emitter's StartColor.
 */
namespace KTTools;

/// <summary>Colouring particles.</summary>
public static class KTParticleExt
{
    public static void SetStartColor(this ParticleEmitter main, Color col) => main.StartColor = col;
}
