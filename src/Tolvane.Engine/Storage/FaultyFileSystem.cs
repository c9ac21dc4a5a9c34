/*
 * Wraps another file system and asks Fails before passing a step on. Steps other than Write go
 * through Unless, which either throws before the real system is touched or returns it for the
 * call. With no Fails set, everything passes through.
 */
namespace Tolvane.Engine;

public enum EFileStep
{
    Find,
    List,
    Read,
    Write,
    Move,
    CreateFolder,
    Delete,
}

/// <summary>Lets a test make any step fail. A write that fails leaves half its bytes, as on a full disk.</summary>
public sealed class FaultyFileSystem(IFileSystem real) : IFileSystem
{
    /// <summary>Asked before each step, with its path.</summary>
    public Func<EFileStep, string, bool>? Fails { get; set; }

    public FileEntry? Find(string path) => Unless(EFileStep.Find, path).Find(path);

    public IReadOnlyList<FileEntry> List(string folder) => Unless(EFileStep.List, folder).List(folder);

    public byte[] Read(string path) => Unless(EFileStep.Read, path).Read(path);

    public void Write(string path, ReadOnlySpan<byte> contents)
    {
        bool fails = Fails?.Invoke(EFileStep.Write, path) ?? false;
        // A failing write of 5 bytes stores the first 2 and then throws, so callers meet a file
        // that exists but is cut short.
        real.Write(path, fails ? contents[..(contents.Length / 2)] : contents);
        if (fails)
            throw Failure(EFileStep.Write, path);
    }

    /// <summary>
    /// Fails is asked about the source path only; the target is not shown to it.
    /// </summary>
    public void Move(string from, string to) => Unless(EFileStep.Move, from).Move(from, to);

    public void CreateFolder(string path) => Unless(EFileStep.CreateFolder, path).CreateFolder(path);

    public void Delete(string path) => Unless(EFileStep.Delete, path).Delete(path);

    private static IOException Failure(EFileStep step, string path) => new($"{step} of '{path}' was made to fail.");

    private IFileSystem Unless(EFileStep step, string path) =>
        Fails?.Invoke(step, path) ?? false ? throw Failure(step, path) : real;
}
