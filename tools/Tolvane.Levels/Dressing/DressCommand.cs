/*
 * Dresses the level files that the given paths expand to, one at a time. TryDress reads a level,
 * settles its palette, has Dresser make the scenery and writes the result beside the level. What
 * stops a single file goes through Refuse, which prints the reason and gives the false that Create
 * counts towards the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Levels;

/// <summary>The "dress" command: writes the scenery file beside each level.</summary>
public static class DressCommand
{
    private const string CREDITS_FOLDER = "credits";

    public static Command Create()
    {
        var paths = new Argument<string[]>("paths") { Description = "Level files or folders.", Arity = ArgumentArity.OneOrMore };
        var seed = new Option<int>("--seed") { Description = "Each number gives a level other scenery." };
        var palette = new Option<EPaletteType?>("--palette") { Description = "The world; by default that of the folder." };
        var command = new Command("dress", "Writes each level's island and scenery anew.") { paths, seed, palette };
        // Count goes through all the files, so a refused one does not keep the rest from being
        // dressed, as stopping at the first failure would.
        command.SetAction(given => given.GetRequiredValue(paths).SelectMany(LevelFiles.Expand)
            .Count(file => !TryDress(file, given.GetValue(palette), given.GetValue(seed))) == 0 ? 0 : 1);
        return command;
    }

    /// <summary>A seed of the level's own, the same on every machine, so that neighbouring levels differ.</summary>
    public static int SeedOf(string levelName) => levelName.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));

    private static bool TryDress(string file, EPaletteType? palette, int seed)
    {
        try
        {
            LevelData level = LevelFile.Read(file);
            if (LevelText.DeserializeTileData(level.Level, out string? fault) is not { Length: > 0 })
                return Refuse(file, fault ?? "The board is empty.");
            // A palette given on the command line wins over the folder, but it too must be among
            // Palettes.Types.
            if ((palette ?? PaletteOfFolder(file)) is not { } type || !Palettes.Types.Contains(type))
                return Refuse(file, "Its folder names no world; give --palette World1 to World14.");

            using var host = new HeadlessHost();
            // A seed of 0, the option's default, leaves the level's own seed unchanged, since XOR
            // with 0 does nothing.
            LevelDecorationData record = Dresser.Dress(Site.Of(level), Palettes.Get(type), SeedOf(level.Name) ^ seed);
            // Replaces an earlier file, and comes after the dressing, so that a failure before it
            // leaves that file alone.
            File.WriteAllText(Path.ChangeExtension(file, LevelDecorationData.EXTENSION), record.ToJson());
            string river = record.RiverPoints is [] ? "" : " and a river";
            Console.WriteLine($"{level.Name}: {record.DecorationObjects.Count} items{river}");
            return true;
        }
        catch (Exception exception) when (exception is IOException or JsonException or UnauthorizedAccessException)
        {
            return Refuse(file, exception.Message);
        }
    }

    private static EPaletteType? PaletteOfFolder(string file)
    {
        string folder = new FileInfo(file).Directory!.Name;
        // The cast to a nullable type makes FirstOrDefault give null when no folder matches,
        // rather than the enum's zero value. A type whose number is 3 matches world03.
        return folder == CREDITS_FOLDER
            ? EPaletteType.World13
            : Palettes.Types.Cast<EPaletteType?>().FirstOrDefault(type => folder == $"world{(int)type!:00}");
    }

    private static bool Refuse(string file, string reason)
    {
        Console.Error.WriteLine($"{file}: {reason}");
        return false;
    }
}
