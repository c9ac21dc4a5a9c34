using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>Keeps ALSA from printing a screenful where there is no sound card. Our log says so in one line.</summary>
internal static unsafe class AlsaComplaints
{
    public static void Silence()
    {
        // The library is never freed: it would forget the handler before SDL loads it.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
