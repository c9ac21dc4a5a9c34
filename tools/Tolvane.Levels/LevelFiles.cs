using System.Text.Json;
using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>Reads the levels that a command line names, and reports the files that are none.</summary>
public sealed class LevelFiles(TextWriter errors)
{
    public bool AnyFailed { get; private set; }

    /// <summary>The levels in the given files, and in and below the given folders in the order of their paths.</summary>
    public IEnumerable<LevelData> Read(IEnumerable<string> paths) => paths.SelectMany(Expand).Select(TryRead).OfType<LevelData>();

    /// <summary>The level files in and below a folder, or else the path itself.</summary>
    public static IEnumerable<string> Expand(string path) => Directory.Exists(path)
        ? Directory.EnumerateFiles(path, "*" + LevelFile.EXTENSION, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
        : [path];

    private LevelData? TryRead(string path)
    {
        try
        {
            LevelData level = LevelFile.Read(path);
            bool hasGrid = LevelText.DeserializeTileData(level.Level, out string? fault) is { Length: > 0 };
            return hasGrid ? level : Refuse(path, fault ?? "it has no grid");
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Refuse(path, error.Message);
        }
    }

    private LevelData? Refuse(string path, string reason)
    {
        errors.WriteLine($"{path} is not a level: {reason.ReplaceLineEndings(" ")}");
        AnyFailed = true;
        return null;
    }
}
