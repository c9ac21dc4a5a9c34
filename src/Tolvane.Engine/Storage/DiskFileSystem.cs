/*
 * Maps relative paths onto full paths under one root folder and does the file work there. Calls
 * pass through At, which resolves the path, refuses one outside the root and turns other expected
 * exceptions into IOException. With a disk flush given, a change is followed by a flush of the
 * folder that holds its name, or is handed to the flush as a move; without one, plain file calls
 * are used.
 */
namespace Tolvane.Engine;

/// <summary>A data folder on the disk. It is made when something is first written.</summary>
/// <param name="disk">Makes each change last through a power cut; none where that does not matter, as in a test.</param>
public sealed class DiskFileSystem(string root, IDiskFlush? disk = null) : IFileSystem
{
    /// <summary>
    /// The separator at the end matters to the prefix check in FullPathOf: with a root of /data/,
    /// the path /database/x does not pass.
    /// </summary>
    private readonly string m_Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public FileEntry? Find(string path) => At(path, full => InfoOf(full) is { } info ? EntryOf(info) : (FileEntry?)null);

    public IReadOnlyList<FileEntry> List(string folder) => At(folder, full => Directory.Exists(full)
        ? new DirectoryInfo(full).EnumerateFileSystemInfos().Select(EntryOf)
            .OrderBy(entry => entry.Name, StringComparer.Ordinal).ToArray()
        : []);

    public byte[] Read(string path) => At(path, File.ReadAllBytes);

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        // A span cannot be captured by a lambda, so At only opens the stream and the bytes are
        // written outside it.
        using (FileStream stream = At(path, CreateAfresh))
        {
            stream.Write(contents);
            stream.Flush(disk != null);
        }

        // Runs after the stream is closed: the flush above covers the file's contents, this one
        // its name in the folder.
        At(path, full => disk?.FlushFolder(Path.GetDirectoryName(full)!));
    }

    public void Move(string from, string to) => At(from, source =>
    {
        string target = FullPathOf(to);
        bool isFolder = Directory.Exists(source);
        if (disk != null)
            disk.Move(source, target, isFolder);
        else if (isFolder)
            Directory.Move(source, target);
        else
            File.Move(source, target, overwrite: true);
    });

    public void CreateFolder(string path) => At(path, CreateFolders);

    public void Delete(string path) => At(path, full =>
    {
        FileSystemInfo? info = full == m_Root ? throw new IOException("The data folder cannot be deleted.") : InfoOf(full);
        // Only a real folder is deleted with its contents; a link to a folder takes the other
        // branch, which removes just the link.
        if (info is DirectoryInfo { LinkTarget: null } folder)
            folder.Delete(recursive: true);
        else
            info?.Delete();
        if (info != null)
            disk?.FlushFolder(Path.GetDirectoryName(full)!);
    });

    private static FileSystemInfo? InfoOf(string full)
    {
        FileSystemInfo info = Directory.Exists(full) ? new DirectoryInfo(full) : new FileInfo(full);
        return info.Exists ? info : null;
    }

    /// <summary>
    /// The link case must stay first, since a link also arrives as a FileInfo or DirectoryInfo and
    /// would otherwise be reported as a file or folder.
    /// </summary>
    private static FileEntry EntryOf(FileSystemInfo info) => info switch
    {
        { LinkTarget: not null } => new(info.Name, EEntryKind.Link, 0, info.LastWriteTimeUtc),
        FileInfo file => new(info.Name, EEntryKind.File, file.Length, info.LastWriteTimeUtc),
        _ => new(info.Name, EEntryKind.Folder, 0, info.LastWriteTimeUtc),
    };

    // What is there goes first, so that a link in its place cannot lead the write elsewhere.
    private FileStream CreateAfresh(string full)
    {
        CreateFolders(Path.GetDirectoryName(full)!);
        File.Delete(full);
        return new FileStream(full, FileMode.CreateNew, FileAccess.Write);
    }

    /// <summary>Makes a folder and those above it that are missing, each of which lasts once it is made.</summary>
    private void CreateFolders(string full)
    {
        // Ends the recursion at the nearest folder that exists. For a/b/c with only a present, b
        // is made and a flushed, then c is made and b flushed.
        if (Directory.Exists(full))
            return;

        string? parent = Path.GetDirectoryName(full);
        if (parent != null)
            CreateFolders(parent);
        Directory.CreateDirectory(full);
        if (parent != null)
            disk?.FlushFolder(parent);
    }

    /// <summary>
    /// Resolving comes before the check, so ../x is judged by where it really leads; an absolute
    /// path is held to the same prefix.
    /// </summary>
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

    /// <summary>
    /// FileSteps.Try catches only IOException, so a denied access or malformed path has to become
    /// one here, or it would escape callers that can live without the file.
    /// </summary>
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
