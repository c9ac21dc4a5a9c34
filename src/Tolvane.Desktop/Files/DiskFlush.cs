using System.ComponentModel;
using System.Runtime.InteropServices;

namespace Tolvane.Desktop;

/// <summary>
/// Makes the data folder's changes last through a power cut. A file's bytes are flushed by its stream; its name, and a
/// rename, live in the folder, which on Linux and macOS is flushed on its own. Windows moves through to the disk instead.
/// </summary>
public sealed partial class DiskFlush : IDiskFlush
{
    private const int READ_ONLY = 0;

    // What a file system answers that cannot flush a folder on its own, and keeps its names safe some other way.
    private const int INVALID_ARGUMENT = 22;
    private const int LINUX_NOT_SUPPORTED = 95;
    private const int MACOS_NOT_SUPPORTED = 45;
    private const int MACOS_FULL_FLUSH = 51;
    private const uint WINDOWS_REPLACE_EXISTING = 0x1;
    private const uint WINDOWS_WRITE_THROUGH = 0x8;

    public void Move(string from, string to, bool isFolder)
    {
        if (OperatingSystem.IsWindows())
        {
            MoveOnWindows(from, to, isFolder);
            return;
        }

        // A folder's own names go first, so that it cannot arrive without them.
        if (isFolder)
            FlushFolder(from);

        if (isFolder)
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);

        FlushFolder(Path.GetDirectoryName(to)!);
        if (Path.GetDirectoryName(from) != Path.GetDirectoryName(to))
            FlushFolder(Path.GetDirectoryName(from)!);
    }

    /// <summary>Windows keeps a folder's names in its journal, which a move that goes through to the disk has written.</summary>
    public void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;

        int handle = Open(folder, READ_ONLY);
        if (handle < 0)
            throw Failure($"'{folder}' cannot be opened to be flushed");

        try
        {
            // An ordinary flush on macOS leaves the change in the drive's own cache.
            bool flushed = OperatingSystem.IsMacOS() && Control(handle, MACOS_FULL_FLUSH) == 0 || Flush(handle) == 0;
            if (!flushed && Marshal.GetLastPInvokeError() is not (INVALID_ARGUMENT or LINUX_NOT_SUPPORTED or MACOS_NOT_SUPPORTED))
                throw Failure($"'{folder}' could not be flushed");
        }
        finally
        {
            Close(handle);
        }
    }

    private static void MoveOnWindows(string from, string to, bool isFolder)
    {
        uint how = WINDOWS_WRITE_THROUGH | (isFolder ? 0 : WINDOWS_REPLACE_EXISTING);
        if (!MoveFileEx(from, to, how))
            throw new IOException($"'{from}' could not be moved: {new Win32Exception(Marshal.GetLastPInvokeError()).Message}");
    }

    private static IOException Failure(string what) =>
        new($"{what}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Flush(int handle);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int handle, int command);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int handle);

    [LibraryImport("kernel32.dll", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFileEx(string from, string to, uint flags);
}
