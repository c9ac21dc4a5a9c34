namespace Tolvane.Engine;

public enum EEntryKind
{
    File,
    Folder,

    /// <summary>A link to somewhere else, which may lie outside the data folder.</summary>
    Link,
}

/// <summary>Something that lies in a folder.</summary>
public readonly record struct FileEntry(string Name, EEntryKind Kind, long Size, DateTime ModifiedUtc);

/// <summary>
/// The user's data folder. Paths are relative to it, with forward slashes, and cannot climb out of it. Every failure is an
/// <see cref="IOException"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>What lies at a path, without following a link there; null for nothing.</summary>
    FileEntry? Find(string path);

    /// <summary>What lies directly in a folder, by name; nothing for a folder that is not there.</summary>
    IReadOnlyList<FileEntry> List(string folder);

    byte[] Read(string path);

    /// <summary>
    /// Writes a file, and the folders above it that are missing. On a real disk they last once this returns. See
    /// <see cref="FileSteps.Replace"/>.
    /// </summary>
    void Write(string path, ReadOnlySpan<byte> contents);

    /// <summary>
    /// Renames a file or folder in one step, which on a real disk lasts once this returns. A file takes the place of one
    /// that is there.
    /// </summary>
    void Move(string from, string to);

    void CreateFolder(string path);

    /// <summary>Deletes a file, a link (never its target), or a folder with all in it. Nothing there is no failure.</summary>
    void Delete(string path);
}
