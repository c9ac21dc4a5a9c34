using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// Copies parts of the back buffer of the current GLX window to the screen, where the driver offers it
/// (GLX_MESA_copy_sub_buffer). A software driver then sends the X server only the pixels that changed.
/// </summary>
internal readonly unsafe struct SubBufferCopy
{
    private const string EXTENSION = "GLX_MESA_copy_sub_buffer";

    private readonly nint m_Display;
    private readonly nint m_Drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> m_Copy;

    private SubBufferCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copy)
    {
        (m_Display, m_Drawable) = (display, drawable);
        m_Copy = copy;
    }

    public bool IsAvailable => m_Copy != null;

    /// <summary>For the context that is current, or none where it is not a GLX one that has the extension.</summary>
    /// <param name="screen">The X screen that the window is on.</param>
    public static SubBufferCopy OfCurrent(int screen)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out nint gl)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out nint currentDisplay)
            || !NativeLibrary.TryGetExport(gl, "glXGetCurrentDrawable", out nint currentDrawable)
            || !NativeLibrary.TryGetExport(gl, "glXQueryExtensionsString", out nint queryExtensions)
            || !NativeLibrary.TryGetExport(gl, "glXGetProcAddressARB", out nint getProcAddress))
            return default;

        nint display = ((delegate* unmanaged<nint>)currentDisplay)();
        nint drawable = ((delegate* unmanaged<nint>)currentDrawable)();
        if (display == 0 || drawable == 0)
            return default;

        string? extensions = Marshal.PtrToStringUTF8(((delegate* unmanaged<nint, int, nint>)queryExtensions)(display, screen));
        if (extensions == null || !extensions.Split(' ').Contains(EXTENSION))
            return default;

        nint copy;
        fixed (byte* name = "glXCopySubBufferMESA\0"u8)
            copy = ((delegate* unmanaged<byte*, nint>)getProcAddress)(name);
        return copy == 0 ? default : new SubBufferCopy(display, drawable, (delegate* unmanaged<nint, nint, int, int, int, int, void>)copy);
    }

    /// <summary>Implies a flush of what was drawn before.</summary>
    public void Show(ReadOnlySpan<PixelRect> areas)
    {
        foreach (PixelRect area in areas)
            m_Copy(m_Display, m_Drawable, area.Left, area.Bottom, area.Width, area.Height);
    }
}
