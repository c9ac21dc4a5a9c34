namespace Tolvane.Desktop;

/// <summary>
/// Keeps a data folder to one copy of the game. Each copy holds its progress in memory and rewrites whole files, so two
/// on one folder would each undo what the other stored. The lock is the operating system's, held by an open file for the
/// life of the process, so a copy that is killed leaves no lock behind.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    public const string FILE_NAME = "running.lock";

    // What opening a file that another process has locked fails with: EWOULDBLOCK on Linux and on macOS, and the
    // sharing and lock violations on Windows.
    private const int LINUX_WOULD_BLOCK = 11;
    private const int MACOS_WOULD_BLOCK = 35;
    private const int WINDOWS_SHARING_VIOLATION = unchecked((int)0x80070020);
    private const int WINDOWS_LOCK_VIOLATION = unchecked((int)0x80070021);

    private readonly FileStream? m_File;

    private DataFolderLock(FileStream? file, string? whyNone) => (m_File, WhyNone) = (file, whyNone);

    /// <summary>Why no lock is held, where the folder cannot hold one, as when it is read-only; null if it is held.</summary>
    public string? WhyNone { get; }

    /// <summary>The folder's lock, or null when another copy holds it.</summary>
    public static DataFolderLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FILE_NAME);
        try
        {
            // Where the lock file is there already, nothing is written: a second copy leaves the folder as it found it.
            if (!File.Exists(path))
                CreateLasting(folder);

            // Sharing nothing locks the whole file: by a share mode on Windows, elsewhere by an advisory lock (flock).
            // A network folder grants that only to a file open for writing; a read-only folder keeps it for reading.
            return new DataFolderLock(Open(path, FileAccess.ReadWrite) ?? Open(path, FileAccess.Read)!, null);
        }
        catch (IOException failure) when (failure.HResult is LINUX_WOULD_BLOCK or MACOS_WOULD_BLOCK
                                              or WINDOWS_SHARING_VIOLATION or WINDOWS_LOCK_VIOLATION)
        {
            return null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Two copies on a folder that nothing can be written to can do each other no harm.
            return new DataFolderLock(null, failure.Message);
        }
    }

    public void Dispose() => m_File?.Dispose();

    /// <returns>Null where the file may not be opened so.</returns>
    private static FileStream? Open(string path, FileAccess access)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, access, FileShare.None);
        }
        catch (UnauthorizedAccessException) when (access != FileAccess.Read)
        {
            return null;
        }
    }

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
}
