namespace Tolvane.Engine;

/// <summary>The read-only files that ship beside the program, by their paths within the content folder.</summary>
public static class Content
{
    private static readonly string ROOT = Path.Combine(AppContext.BaseDirectory, "content");

    public static string PathOf(string path) => Path.Combine(ROOT, path);

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));

    /// <summary>The matching files in a folder and below it, in the same order on every system.</summary>
    public static string[] List(string folder, string pattern) =>
    [
        .. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(ROOT, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];
}
