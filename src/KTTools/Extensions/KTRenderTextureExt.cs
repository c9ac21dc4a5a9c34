namespace KTTools;

/// <summary>Giving a render texture another size; what it held is lost.</summary>
public static class KTRenderTextureExt
{
    public static void ResizeAndRecreate(this RenderTexture rt, int width, int height) => rt.Resize(new Int2(width, height));

    public static void ResizeAndRecreate(this RenderTexture rt, Int2 size) => rt.Resize(size);
}
