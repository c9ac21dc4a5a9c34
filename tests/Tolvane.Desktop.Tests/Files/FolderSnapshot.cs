namespace Tolvane.Desktop.Tests;

/// <summary>What a running game's data folder holds, to tell whether something else touched it.</summary>
public static class FolderSnapshot
{
    private static readonly TimeSpan SETTLING = TimeSpan.FromSeconds(1);

    /// <summary>What the folder holds once the game has stored what it stores as it starts.</summary>
    public static string[] Settled(string dataFolder)
    {
        string[] last = [];
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    string[] before = last;
                    Thread.Sleep(SETTLING);
                    return (last = Take(dataFolder)).SequenceEqual(before) && last.Length > 0;
                },
                RunningProgram.PATIENCE),
            "The game never stopped writing.");
        return last;
    }

    /// <summary>
    /// Each file's name, time and contents; not the log's, which the game goes on writing, nor the empty lock's, which
    /// cannot be read while it is held.
    /// </summary>
    public static string[] Take(string dataFolder) =>
    [
        .. Directory.EnumerateFiles(dataFolder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) is not ("log.txt" or DataFolderLock.FILE_NAME))
            .Order(StringComparer.Ordinal)
            .Select(path => $"{Path.GetRelativePath(dataFolder, path)} {File.GetLastWriteTimeUtc(path).Ticks}: " +
                Convert.ToBase64String(File.ReadAllBytes(path))),
    ];
}
