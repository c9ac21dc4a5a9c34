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
    /// Moves a file that cannot be used out of the way of what is to take its place, beside where it was, under a free
    /// name that begins with the time as a file time: a later start never takes it for the file itself, and nothing
    /// written later replaces it. Nothing there is no failure.
    /// </summary>
    /// <returns>The path that it has now; null when there was nothing to move.</returns>
    public static string? SetAside(this IFileSystem files, string path)
    {
        if (!files.Exists(path))
            return null;

        int slash = path.LastIndexOf('/') + 1;
        long time = Clock.UtcNow.ToFileTimeUtc();
        while (files.Exists(Aside(time)))
            time++;
        files.Move(path, Aside(time));
        return Aside(time);

        string Aside(long stamp) => $"{path[..slash]}{stamp}-{path[slash..]}";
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
