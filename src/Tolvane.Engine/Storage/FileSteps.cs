namespace Tolvane.Engine;

/// <summary>What is done with files in more than one step.</summary>
public static class FileSteps
{
    public const string DRAFT_SUFFIX = ".draft";

    public static bool Exists(this IFileSystem files, string path) => files.Find(path) != null;

    /// <summary>Writes a file so that a kill at any moment leaves either its old contents or the new.</summary>
    public static void Replace(this IFileSystem files, string path, ReadOnlySpan<byte> contents)
    {
        string draft = path + DRAFT_SUFFIX;
        files.Write(draft, contents);
        files.Move(draft, path);
    }

    /// <summary>Does something with files that the game can live without; a failure is logged.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (IOException failure)
        {
            Log.Error(failure.Message);
            return false;
        }
    }
}
