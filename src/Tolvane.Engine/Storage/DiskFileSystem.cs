namespace Tolvane.Engine;

/// <summary>A data folder on the disk. It is made when something is first written.</summary>
/// <param name="waitsForDisk">False where a power cut does not matter, as in a test.</param>
public sealed class DiskFileSystem(string root, bool waitsForDisk = true) : IFileSystem
{
    private readonly string m_Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public FileEntry? Find(string path) => At(path, full => InfoOf(full) is { } info ? EntryOf(info) : (FileEntry?)null);

    public IReadOnlyList<FileEntry> List(string folder) => At(folder, full => Directory.Exists(full)
        ? new DirectoryInfo(full).EnumerateFileSystemInfos().Select(EntryOf)
            .OrderBy(entry => entry.Name, StringComparer.Ordinal).ToArray()
        : []);

    public byte[] Read(string path) => At(path, File.ReadAllBytes);

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        using FileStream stream = At(path, CreateAfresh);
        stream.Write(contents);
        stream.Flush(waitsForDisk);
    }

    public void Move(string from, string to) => At(from, source =>
    {
        if (Directory.Exists(source))
            Directory.Move(source, FullPathOf(to));
        else
            File.Move(source, FullPathOf(to), overwrite: true);
    });

    public void CreateFolder(string path) => At(path, Directory.CreateDirectory);

    public void Delete(string path) => At(path, full =>
    {
        FileSystemInfo? info = full == m_Root ? throw new IOException("The data folder cannot be deleted.") : InfoOf(full);
        if (info is DirectoryInfo { LinkTarget: null } folder)
            folder.Delete(recursive: true);
        else
            info?.Delete();
    });

    // What is there goes first, so that a link in its place cannot lead the write elsewhere.
    private static FileStream CreateAfresh(string full)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.Delete(full);
        return new FileStream(full, FileMode.CreateNew, FileAccess.Write);
    }

    private static FileSystemInfo? InfoOf(string full)
    {
        FileSystemInfo info = Directory.Exists(full) ? new DirectoryInfo(full) : new FileInfo(full);
        return info.Exists ? info : null;
    }

    private static FileEntry EntryOf(FileSystemInfo info) => info switch
    {
        { LinkTarget: not null } => new(info.Name, EEntryKind.Link, 0, info.LastWriteTimeUtc),
        FileInfo file => new(info.Name, EEntryKind.File, file.Length, info.LastWriteTimeUtc),
        _ => new(info.Name, EEntryKind.Folder, 0, info.LastWriteTimeUtc),
    };

    private string FullPathOf(string path)
    {
        string full = Path.GetFullPath(path, m_Root);
        return full.StartsWith(m_Root, StringComparison.Ordinal)
            ? full
            : throw new IOException($"'{path}' is outside the data folder.");
    }

    private void At(string path, Action<string> work) => At(path, full =>
    {
        work(full);
        return true;
    });

    private T At<T>(string path, Func<string, T> work)
    {
        try
        {
            return work(FullPathOf(path));
        }
        catch (Exception failure) when (failure is UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new IOException(failure.Message, failure);
        }
    }
}
