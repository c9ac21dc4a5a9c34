/*
 * Treats the game's source as plain text and compares the keys found in it with the rows of the
 * shipped CSV tables. One test goes from the code to the tables and finds missing texts; another
 * goes from the tables to the code and the JSON content and finds unused ones. The static fields
 * are filled in written order, so TABLES must stay above ROWS, and ROWS above KEYS.
 */
using System.Text.RegularExpressions;
using Tolvane.Game.App;

namespace Tolvane.Game.Tests;

/// <summary>
/// Checks the shipped texts against each other and against the code. To be found, a key is one lower-case literal, given
/// straight to a call that takes a key or kept under a name that ends in "key" or "keys"; a computed key has a fixed prefix.
/// </summary>
public sealed class TextContentTests
{
    /// <summary>
    /// At least one underscore is required, so "achievement_locked" counts as a key and a plain
    /// word such as "play" does not.
    /// </summary>
    private const string KEY = "[a-z][a-z0-9]*(?:_[a-zA-Z0-9]+)+";
    /// <summary>
    /// One argument: it ends at a comma, a semicolon or a closing bracket, but may contain calls
    /// whose own brackets are not nested further.
    /// </summary>
    private const string ARGUMENT = """(?:[^(),;]|\([^();]*\))*""";

    /// <summary>
    /// These stand in places where text keys are looked for, but name stored settings and have no
    /// row.
    /// </summary>
    private static readonly string[] KEYS_OF_SETTINGS = [SettingsManager.HINT_KEY, "debug_panel_state"];

    /// <summary>
    /// Every pattern must capture into the group "keys", which is what the test reads. The first
    /// takes the first argument of a call, the second skips the arguments before the key, the third
    /// takes a value given to a name, and the last a whole list up to its semicolon.
    /// </summary>
    private static readonly string[] KEY_PLACES =
    [
        $@"\b(?:Localize|SetKey|Label|Heading|Paragraph|Window|Ticket|ServiceWindow\.Open)\((?<keys>{ARGUMENT})",
        $@"\b(?:TextButton|GetTextForLanguage)\((?:new {ARGUMENT},)?{ARGUMENT},(?<keys>{ARGUMENT})",
        $@"(?:[kK]ey|KEY)\b\s*(?:=>|=|:)(?<keys>{ARGUMENT})",
        @"(?:Keys|KEYS)\b\s*=(?<keys>[^;]*);",
    ];

    private static readonly string[][][] TABLES =
        [.. Content.List(LocalizationManager.RESOURCES_FOLDER, "*.csv").Select(Content.ReadText).Select(TextTables.Parse)];

    private static readonly string[][] ROWS = [.. TABLES.SelectMany(table => table.Skip(1))];
    private static readonly string[] KEYS = [.. ROWS.Select(row => row[0])];
    private static readonly string CODE = ReadAll("src/Tolvane.Game", "*.cs");

    [Fact]
    public void Every_key_has_one_row_with_a_text_in_each_language()
    {
        Assert.All(TABLES, table => Assert.Equal(LocalizationCodes.LANGUAGE_ORDER, table[0].Skip(1)));
        // All headers were just found equal, so the first table's width serves for the rows of
        // every table.
        Assert.Empty(ROWS.Where(row => row.Length != TABLES[0][0].Length || row.Any(string.IsNullOrWhiteSpace))
            .Select(row => row[0]));
        Assert.Distinct(KEYS);
    }

    [Fact]
    public void The_game_knows_every_table_that_it_ships_and_reads_each_whole()
    {
        string folder = LocalizationManager.RESOURCES_FOLDER;
        Assert.Equal([.. LocalizationManager.TABLES.Select(table => $"{folder}/{table}")], Content.List(folder, "*.csv"));
        Assert.All(LocalizationManager.TABLES, table =>
            Assert.Empty(new TextTables().Add(File.ReadAllBytes(Content.PathOf($"{folder}/{table}")))));
    }

    [Fact]
    public void Placeholders_and_tags_are_the_same_in_every_language()
    {
        // Sorting lets a translation change the word order: "{0} of {1}" and "{1}: {0}" count as
        // the same. A brace without its partner is matched too, so it shows up as a difference.
        Assert.Empty(ROWS.Where(row => row.Skip(1).Select(PlaceholdersOf).Distinct().Count() > 1).Select(row => row[0]));

        static string PlaceholdersOf(string text) =>
            string.Concat(Regex.Matches(text, @"\{[^{}]*\}|[{}]|</?[a-z][^<>]*>").Select(match => match.Value).Order());
    }

    [Fact]
    public void Every_key_that_the_code_uses_has_a_text()
    {
        string places = string.Concat(KEY_PLACES.SelectMany(place => Regex.Matches(CODE, place))
            .Select(match => match.Groups["keys"]));

        // Guards the test itself: if the patterns stopped matching, the next two checks would pass
        // on empty lists.
        Assert.Contains("achievement_locked", WholeKeysIn(places));
        Assert.Empty(WholeKeysIn(places).Except(KEYS).Except(KEYS_OF_SETTINGS));
        Assert.All(PrefixesIn(places), prefix => Assert.Contains(KEYS, key => key.StartsWith(prefix, StringComparison.Ordinal)));
    }

    [Fact]
    public void Every_text_is_named_by_the_code_or_the_content()
    {
        // The whole source is searched here, not just the known places, so any quoted mention
        // keeps a key alive.
        string everything = CODE + ReadAll("content", "*.json");
        string[] prefixes = PrefixesIn(CODE);

        Assert.Empty(KEYS.Where(key => !everything.Contains($"\"{key}\"") && !prefixes.Any(key.StartsWith))
            .Except(["language_name"]));
    }

    private static string[] WholeKeysIn(string code) => Captures(code, $"\"({KEY})\"");

    /// <summary>
    /// Takes the fixed start of an interpolated string: $"world_{n}" gives "world_".
    /// </summary>
    private static string[] PrefixesIn(string code) => Captures(code, @"\$""([a-z][a-z0-9]*_[a-z0-9_]*)\{");

    private static string[] Captures(string text, string pattern) =>
        [.. Regex.Matches(text, pattern).Select(match => match.Groups[1].Value).Distinct()];

    /// <summary>
    /// Reads from the repository, not the build output, so the source tree must be present when the
    /// tests run.
    /// </summary>
    private static string ReadAll(string folder, string pattern) =>
        string.Concat(Directory
            .EnumerateFiles(Path.Combine(Repository.ROOT, folder), pattern, SearchOption.AllDirectories)
            .Select(File.ReadAllText));
}
