/*
 * Each setter reads the image's colour, replaces one channel and assigns the whole colour back, so
 * the other three keep their values.
 */
namespace KTTools;

/// <summary>Changing one channel of an image's colour.</summary>
public static class KTImageExt
{
    public static void SetColorR(this UIImage i, float r) => i.Color = i.Color with { R = r };
    public static void SetColorG(this UIImage i, float g) => i.Color = i.Color with { G = g };
    public static void SetColorB(this UIImage i, float b) => i.Color = i.Color with { B = b };
    public static void SetColorA(this UIImage i, float a) => i.Color = i.Color with { A = a };
}
