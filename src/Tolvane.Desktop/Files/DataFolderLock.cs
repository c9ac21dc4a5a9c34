using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Desktop;

/// <summary>
/// Keeps a data folder to one copy of the game. Each copy holds its progress in memory and rewrites whole files, so two
/// on one folder would each undo what the other stored. The lock is the operating system's, held by open handles for the
/// life of the process, so a copy that is killed leaves no lock behind.
/// </summary>
/// <remarks>
/// On Linux and macOS the folder itself is locked, so that nothing done to a file in it, as deleting the lock file or
/// putting a folder or a link in its place, lets a second copy in. The lock file is locked as well, for a file system that
/// cannot lock a folder, as a network one may not, and for the earlier copies that locked only the file. On Windows the
/// lock file is held open sharing nothing. Where nothing else is locked, a lock file that cannot be opened is set aside for
/// a new one; only a folder that cannot be written, or a file system that locks nothing, runs the game without a lock.
/// </remarks>
internal sealed partial class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "running.lock";

    // What locking a file that another process holds fails with: EWOULDBLOCK on Linux and on macOS, and the sharing and
    // lock violations on Windows.
    private const int LINUX_WOULD_BLOCK = 11;
    private const int MACOS_WOULD_BLOCK = 35;
    private const int WINDOWS_SHARING_VIOLATION = unchecked((int)0x80070020);
    private const int WINDOWS_LOCK_VIOLATION = unchecked((int)0x80070021);

    // flock(2)'s operation, the same on Linux and on macOS.
    private const int EXCLUSIVE_LOCK = 2;
    private const int DO_NOT_WAIT = 4;

    // open(2)'s flags; Linux numbers one of them differently on some processors.
    private const int READ_ONLY = 0;
    private const int READ_WRITE = 2;
    private const int LINUX_NON_BLOCKING = 0x800;
    private const int LINUX_NO_TERMINAL = 0x100;
    private const int LINUX_CLOSE_ON_EXEC = 0x80000;
    private const int LINUX_NO_FOLLOWING = 0x20000;
    private const int LINUX_ARM_NO_FOLLOWING = 0x8000;
    private const int MACOS_NON_BLOCKING = 0x4;
    private const int MACOS_NO_TERMINAL = 0x20000;
    private const int MACOS_CLOSE_ON_EXEC = 0x1000000;
    private const int MACOS_NO_FOLLOWING = 0x100;

    /// <summary>
    /// For a handle that no child process inherits, so that the lock ends with the game; that never waits, as opening a
    /// named pipe would; and that never makes a terminal the game's own.
    /// </summary>
    private static readonly int OWN_AND_NOT_WAITING = OperatingSystem.IsMacOS()
        ? MACOS_CLOSE_ON_EXEC | MACOS_NON_BLOCKING | MACOS_NO_TERMINAL
        : LINUX_CLOSE_ON_EXEC | LINUX_NON_BLOCKING | LINUX_NO_TERMINAL;

    private static readonly int NO_FOLLOWING = OperatingSystem.IsMacOS() ? MACOS_NO_FOLLOWING
        : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
            ? LINUX_ARM_NO_FOLLOWING
            : LINUX_NO_FOLLOWING;

    private readonly SafeFileHandle[] m_Handles;

    private DataFolderLock(SafeFileHandle[] handles, string? whyNone) => (m_Handles, WhyNone) = (handles, whyNone);

    /// <summary>Why no lock is held, where the folder cannot hold one, as when it is read-only; null if it is held.</summary>
    public string? WhyNone { get; }

    /// <summary>The folder's lock, or null when another copy holds it.</summary>
    public static DataFolderLock? TryTake(string folder) => TryTake(folder, canLockFolder: IsPosix);

    /// <param name="canLockFolder">False to lock as on a file system that cannot lock a folder.</param>
    internal static DataFolderLock? TryTake(string folder, bool canLockFolder)
    {
        string path = Path.Combine(folder, FILE_NAME);
        SafeFileHandle? folderHandle = null;
        try
        {
            if (!Directory.Exists(folder))
                CreateLasting(folder);

            // A second copy meets this lock before it looks at the file, and so leaves the folder as it found it.
            folderHandle = canLockFolder ? LockFolder(folder) : null;
            SafeFileHandle fileHandle = LockFile(path);
            return new DataFolderLock(folderHandle == null ? [fileHandle] : [folderHandle, fileHandle], null);
        }
        catch (Exception unusable) when (IsUnusable(unusable) && folderHandle != null)
        {
            return new DataFolderLock([folderHandle], null);
        }
        catch (NoLocksException none)
        {
            return new DataFolderLock([], none.Message);
        }
        catch (Exception unusable) when (IsUnusable(unusable))
        {
            return TakeInstead(path);
        }
        catch (HeldElsewhereException)
        {
            folderHandle?.Dispose();
            return null;
        }
    }

    public void Dispose()
    {
        foreach (SafeFileHandle handle in m_Handles)
            handle.Dispose();
    }

    private static bool IsPosix => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// Sets aside what stands where the lock file should be, and locks a new one; or holds no lock where the folder
    /// cannot be written, since two copies on it can do each other no harm.
    /// </summary>
    private static DataFolderLock? TakeInstead(string path)
    {
        try
        {
            if (IsThere(path))
                Directory.Move(path, FreeNameAside(path));
            return new DataFolderLock([LockFile(path)], null);
        }
        catch (Exception failure) when (IsUnusable(failure))
        {
            return new DataFolderLock([], failure.Message);
        }
        catch (Exception held) when (held is HeldElsewhereException || held is IOException sharing && IsHeldElsewhere(sharing))
        {
            // Windows refuses to move a lock file that a copy that started at the same moment holds.
            return null;
        }
    }

    /// <returns>The folder's handle, locked; null where its file system cannot lock a folder.</returns>
    private static SafeFileHandle? LockFolder(string folder)
    {
        SafeFileHandle? handle = Open(folder, READ_ONLY | OWN_AND_NOT_WAITING);
        if (handle == null || TryLock(handle))
            return handle;

        handle.Dispose();
        return null;
    }

    /// <returns>The lock file's handle, locked.</returns>
    /// <exception cref="IOException">Where the file cannot be made, opened or locked.</exception>
    /// <exception cref="NoLocksException">Where the file system locks no file.</exception>
    /// <exception cref="HeldElsewhereException">Where another copy holds it.</exception>
    private static SafeFileHandle LockFile(string path)
    {
        if (!IsThere(path))
            CreateEmpty(path);
        if (!IsPosix)
            return LockFileBySharing(path);

        // Never through a link, which could lead anywhere, and nothing is ever written to it.
        int flags = OWN_AND_NOT_WAITING | NO_FOLLOWING;
        SafeFileHandle? handle = Open(path, READ_WRITE | flags);
        bool isForReading = handle == null;
        handle ??= Open(path, READ_ONLY | flags) ?? throw new IOException($"'{path}' cannot be opened: {LastError()}");
        if (TryLock(handle))
            return handle;

        // A network file system may lock only a file open for writing, as a new lock file would be; where even that one
        // is refused, the file system locks nothing.
        string why = $"'{path}' cannot be locked: {LastError()}";
        handle.Dispose();
        throw isForReading ? new IOException(why) : new NoLocksException(why);
    }

    /// <summary>On Windows, sharing nothing locks the file; a read-only folder keeps it so for reading.</summary>
    private static SafeFileHandle LockFileBySharing(string path)
    {
        // Opening a link opens where it leads.
        if (new FileInfo(path).LinkTarget != null)
            throw new IOException($"'{path}' is a link.");

        try
        {
            try
            {
                return File.OpenHandle(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
            }
            catch (UnauthorizedAccessException)
            {
                return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.None);
            }
        }
        catch (IOException held) when (IsHeldElsewhere(held))
        {
            throw new HeldElsewhereException();
        }
    }

    /// <returns>False where the file system cannot lock it.</returns>
    /// <exception cref="HeldElsewhereException">Where another copy holds it.</exception>
    private static bool TryLock(SafeFileHandle handle)
    {
        if (Lock(handle, EXCLUSIVE_LOCK | DO_NOT_WAIT) == 0)
            return true;
        if (Marshal.GetLastPInvokeError() is LINUX_WOULD_BLOCK or MACOS_WOULD_BLOCK)
            throw new HeldElsewhereException();
        return false;
    }

    /// <summary>Creates the file only where nothing is, not even a link, so that it can never be made elsewhere.</summary>
    private static void CreateEmpty(string path)
    {
        try
        {
            File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete).Dispose();
        }
        catch (IOException) when (IsThere(path))
        {
            // A copy that started at the same moment made it.
        }
    }

    /// <summary>Whether anything at all is there: a file, a folder, or a link that may lead nowhere.</summary>
    private static bool IsThere(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    private static string FreeNameAside(string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        long time = DateTime.UtcNow.ToFileTimeUtc();
        while (IsThere(Path.Combine(folder, $"{time}-{FILE_NAME}")))
            time++;
        return Path.Combine(folder, $"{time}-{FILE_NAME}");
    }

    private static bool IsUnusable(Exception failure) =>
        failure is UnauthorizedAccessException || failure is IOException io && !IsHeldElsewhere(io);

    private static bool IsHeldElsewhere(IOException failure) =>
        failure.HResult is WINDOWS_SHARING_VIOLATION or WINDOWS_LOCK_VIOLATION;

    /// <returns>Null where it cannot be opened.</returns>
    private static SafeFileHandle? Open(string path, int flags)
    {
        int handle = OpenNative(path, flags);
        return handle < 0 ? null : new SafeFileHandle(handle, ownsHandle: true);
    }

    private static string LastError() => Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError());

    /// <summary>Makes the folder and those above it that are missing, so that a power cut keeps them.</summary>
    private static void CreateLasting(string folder)
    {
        string? missing = folder;
        var made = new Stack<string>();
        for (; missing != null && !Directory.Exists(missing); missing = Path.GetDirectoryName(missing))
            made.Push(missing);

        Directory.CreateDirectory(folder);
        var disk = new DiskFlush();
        foreach (string each in made)
            disk.FlushFolder(Path.GetDirectoryName(each)!);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenNative(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle handle, int operation);

    /// <summary>Another copy holds the lock.</summary>
    private sealed class HeldElsewhereException : Exception;

    /// <summary>The file system locks no file, so that neither setting the lock file aside nor any other file helps.</summary>
    private sealed class NoLocksException(string message) : IOException(message);
}
