namespace Tolvane.Engine;

/// <summary>
/// The platform's part of changes that last through a power cut: each call returns once its change is on the disk
/// itself, and not only in the system's cache. Full paths.
/// </summary>
public interface IDiskFlush
{
    /// <summary>Moves a file over another, or a folder to a free name.</summary>
    void Move(string from, string to, bool isFolder);

    /// <summary>Makes the names in a folder last: those of the files and folders made, moved or deleted in it.</summary>
    void FlushFolder(string folder);
}
