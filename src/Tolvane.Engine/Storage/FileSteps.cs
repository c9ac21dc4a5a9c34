namespace Tolvane.Engine;

/// <summary>What is done with files in more than one step.</summary>
public static class FileSteps
{
    public const string DRAFT_SUFFIX = ".draft";

    public static bool Exists(this IFileSystem files, string path) => files.Find(path) != null;

    /// <summary>
    /// Writes a file so that a kill at any moment leaves either its old contents or the new. A write that fails, as on a
    /// full disk, or a move that fails, takes its draft away with it.
    /// </summary>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> contents)
    {
        string draft = path + DRAFT_SUFFIX;
        try
        {
            files.Write(draft, contents);
            files.Move(draft, path);
        }
        catch (IOException)
        {
            Try(() => files.Delete(draft), logged: false);
            throw;
        }
    }

    /// <summary>
    /// Moves a file that could not be read out of the way of what is to take its place, to a name beside it that begins
    /// with the time, so that nothing ever writes over it. Nothing there is no failure.
    /// </summary>
    public static void SetAside(this IFileSystem files, string path)
    {
        if (!files.Exists(path))
            return;

        int nameStart = path.LastIndexOf('/') + 1;
        (string folder, string name) = (path[..nameStart], path[nameStart..]);
        long time = Clock.UtcNow.ToFileTimeUtc();
        while (files.Exists($"{folder}{time}-{name}"))
            time++;
        files.Move(path, $"{folder}{time}-{name}");
    }

    /// <summary>Does something with files that the game can live without; a failure is logged.</summary>
    public static bool Try(Action work) => Try(work, logged: true);

    private static bool Try(Action work, bool logged)
    {
        try
        {
            work();
            return true;
        }
        catch (IOException failure)
        {
            if (logged)
                Log.Error(failure.Message);
            return false;
        }
    }
}
