namespace Tolvane.Engine;

public enum EColorFormat
{
    None,
    Rgba8,
    Rgba16,
    R16,
}

public enum EDepthFormat
{
    None,
    Depth16,
    Depth24,
}

/// <summary>A texture that cameras and blits draw into. Shaders read its colours, or its depths when it has no colours.</summary>
public sealed class RenderTexture(Int2 size, EColorFormat color = EColorFormat.Rgba8, EDepthFormat depth = EDepthFormat.None)
    : ATexture
{
    private Int2 m_Size = size;

    public override Int2 Size => m_Size;

    public EColorFormat ColorFormat => color;

    public EDepthFormat DepthFormat => depth;

    /// <summary>Changes the size, which loses the picture.</summary>
    public void Resize(Int2 newSize)
    {
        if (newSize == m_Size)
            return;

        Dispose();
        m_Size = newSize;
        MarkChanged();
    }

    /// <summary>Fills it with a colour and the farthest depth.</summary>
    public void Clear(Color fill)
    {
        Runtime.Current.Host.GraphicsDevice?.Clear(this, fill);
        MarkChanged();
    }

    /// <summary>Runs a material once over all of it. A source becomes the material's <c>_MainTex</c>.</summary>
    public void Blit(Material material, ATexture? source = null)
    {
        Runtime.Current.Host.GraphicsDevice?.Blit(source, this, material);
        MarkChanged();
    }

    /// <summary>Copies the picture into memory. A host that draws nothing gives a blank image of the right size.</summary>
    public Image Read() => Runtime.Current.Host.GraphicsDevice?.Read(this) ?? new Image(Size);
}
