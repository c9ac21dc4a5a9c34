namespace Tolvane.Game.App;

/// <summary>Reads a folder of text tables, and says in the log which of them could not be read whole, and why.</summary>
public static class TextFolder
{
    private const string PATTERN = "*.csv";
    private const string NONE_READ = "No text table can be read, so each text shows as its key";
    private const string SOME_UNREAD = "A text table cannot be read whole, so some texts show as their keys";

    // A table that is damaged throughout would otherwise make a line too long to read.
    private const int FAULTS_TOLD = 3;

    /// <param name="folder">Where the tables lie. The log names each by its path from the folder's parent, as "text/app.csv".</param>
    /// <param name="shipped">The tables that belong there, by their paths within it; any others found there are read too.</param>
    public static TextTables Read(string folder, IEnumerable<string> shipped)
    {
        var tables = new TextTables();
        string[] found;
        try
        {
            found = [.. Directory.EnumerateFiles(folder, PATTERN, SearchOption.AllDirectories).Select(file => NameIn(folder, file))];
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{NONE_READ}: {problem.Message}");
            return tables;
        }

        var damaged = new List<string>();
        foreach (string table in found.Union(shipped).Order(StringComparer.Ordinal))
        {
            if (ReadInto(tables, Path.Combine(folder, table)) is [_, ..] faults)
                damaged.Add($"{Path.GetFileName(folder)}/{table}: {Told(faults)}");
        }

        if (tables.IsEmpty)
            Log.Error($"{NONE_READ}: {string.Join(" / ", damaged)}");
        else
            damaged.ForEach(table => Log.Warning($"{SOME_UNREAD}: {table}"));
        return tables;
    }

    private static string[] ReadInto(TextTables tables, string path)
    {
        try
        {
            return tables.Add(File.ReadAllBytes(path));
        }
        catch (Exception problem) when (problem is FileNotFoundException or DirectoryNotFoundException)
        {
            return ["it is missing"];
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return [$"it cannot be read ({problem.Message})"];
        }
    }

    private static string Told(string[] faults) => faults.Length <= FAULTS_TOLD
        ? string.Join("; ", faults)
        : $"{string.Join("; ", faults.Take(FAULTS_TOLD))}; and {faults.Length - FAULTS_TOLD} more";

    private static string NameIn(string folder, string file) => Path.GetRelativePath(folder, file).Replace('\\', '/');
}
