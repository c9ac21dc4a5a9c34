/*
 * Checks the reading of text tables, the messages about damaged ones, and the choice of language.
 * TextTables is fed bytes directly, while TextFolder.Read is given a temporary folder and the
 * names of tables that must be there. Damage to some tables gives warnings and keeps what could be
 * read; if nothing can be read, there is one error instead. LocalizationManager is static, so
 * tests that set its language end with AutoLanguage.
 */
using System.Text;
using Tolvane.Game.App;
using Tolvane.Game.Editor;

namespace Tolvane.Game.Tests;

public sealed class LocalizationTests
{
    private const string DAMAGED = "A text table cannot be read whole, so some texts show as their keys: ";
    private const string NOTHING = "No text table can be read, so each text shows as its key: ";
    private static readonly string HEADER = $"key,{string.Join(",", LocalizationCodes.LANGUAGE_ORDER)}\n";

    [Fact]
    public void A_table_keeps_quoted_commas_markers_and_the_first_of_two_rows()
    {
        using var host = new HeadlessHost();
        var tables = new TextTables();

        // Covers several rules at once: spaces around the header's names are trimmed, both kinds
        // of line end and a blank line are accepted, and [comma] and [Newline] become the
        // characters they name. A row may be short: "short" has no Polish cell and is absent from
        // that language.
        tables.Add(Encoding.UTF8.GetBytes(
            " key,en-US,pl-PL \r\nhello,\"Hi, you\",a[comma] b[Newline]c\r\n\r\nshort,only\nhello,again,znowu"));

        Assert.Equal(new Dictionary<string, string> { ["hello"] = "Hi, you", ["short"] = "only" }, tables["en-US"]);
        Assert.Equal(new Dictionary<string, string> { ["hello"] = "a, b\nc" }, tables["pl-PL"]);
        // The repeated key is told once for each of the two languages, and the first text stays.
        Assert.Equal(Enumerable.Repeat("Duplicate localization key found: hello", 2), host.TakeErrors());
    }

    /// <summary>A copy of the game whose tables were damaged: one deleted, some overwritten, some edited badly.</summary>
    [Fact]
    public void Each_table_that_cannot_be_read_whole_is_told_once_and_what_reads_of_it_is_kept()
    {
        using var host = new HeadlessHost();
        using var content = new TemporaryFolder();
        string folder = Path.Combine(content.Path, "text");
        // A folder under the table's name makes the reading fail with a denied access.
        Directory.CreateDirectory(Path.Combine(folder, "browser.csv"));
        Write("app.csv", Text(HEADER + Row("app_whole", "Whole")));
        Write("credits.csv", Text("\n \r\n"));
        Write("editor.csv",
        [
            .. Text(HEADER + Row("editor_kept", "Kept") + "editor_short,Short,Krótki\n"),
            .. "editor_torn,Zerr"u8, 0xC3, (byte)'\n',
            .. Text(Row("", "Keyless") + "editor_quote,\"Open, not closed\n" + Row("editor_after", "After")),
        ]);
        Write("map.csv", new Random(36).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], 4000));
        Write("settings.csv", Text("key,en-US,pl-PL\nsettings_two,Two,Dwa\n"));
        Write("story.csv", Text(Row("story_first", "First") + Row("story_second", "Second")));

        // The names given are those that must exist, which is how the absence of play.csv is
        // noticed. The credits, editor and settings tables are not named but are read all the
        // same, since they lie in the folder.
        TextTables tables = TextFolder.Read(folder, ["app.csv", "browser.csv", "map.csv", "play.csv", "story.csv"]);

        Assert.Equal(
        [
            $"text/browser.csv: it cannot be read (Access to the path '{Path.Combine(folder, "browser.csv")}' is denied.)",
            "text/credits.csv: it is empty",
            "text/editor.csv: line 3 has 3 cells where the header has 12; line 4 is not text; line 5 has no key; and 2 more",
            "text/map.csv: it is not text",
            "text/play.csv: it is missing",
            $"text/settings.csv: its header has no column for {string.Join(" ", LocalizationCodes.LANGUAGE_ORDER.Skip(2))}",
            "text/story.csv: its first row, line 1, names none of the languages",
        ], host.Warnings.Select(warning => warning.Replace(DAMAGED, "")));
        Assert.Equal(
            new Dictionary<string, string>
            {
                ["app_whole"] = "Whole en-US", ["editor_kept"] = "Kept en-US", ["editor_short"] = "Short",
                ["editor_quote"] = "\"Open", ["editor_after"] = "After en-US", ["settings_two"] = "Two",
            },
            tables["en-US"]);
        // Only rows that reach the Korean column appear here: the short ones end before it, and
        // the settings table has no such column.
        Assert.Equal(["app_whole", "editor_kept", "editor_after"], tables["ko-KR"]!.Keys);

        void Write(string name, byte[] contents) => File.WriteAllBytes(Path.Combine(folder, name), contents);
    }

    [Fact]
    public void Without_a_table_that_can_be_read_one_error_says_why()
    {
        using var host = new HeadlessHost();
        using var content = new TemporaryFolder();
        string folder = Path.Combine(content.Path, "text");

        // The folder does not exist yet, so this call gives the first of the two errors. The
        // second call finds the folder, but one table missing and one empty, and joins both
        // reasons in one message.
        TextFolder.Read(folder, ["app.csv"]);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "map.csv"), []);
        Assert.True(TextFolder.Read(folder, ["app.csv", "map.csv"]).IsEmpty);

        Assert.Collection(
            host.TakeErrors(),
            error => Assert.StartsWith($"{NOTHING}Could not find a part of the path", error),
            error => Assert.Equal($"{NOTHING}text/app.csv: it is missing / text/map.csv: it is empty", error));
        Assert.Empty(host.Warnings);
    }

    /// <summary>A row with a text for each language, made of the language's code.</summary>
    private static string Row(string key, string text) =>
        $"{key},{string.Join(",", LocalizationCodes.LANGUAGE_ORDER.Select(code => $"{text} {code}"))}\n";

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);

    [Theory]
    [InlineData("ru-RU", "[ru-RU] <nothing>")]
    [InlineData("en-US", "<nothing>")]
    public void A_missing_text_shows_what_is_missing(string language, string shown)
    {
        LocalizationManager.Read();
        LocalizationManager.Language = language;
        // The key appears in angle brackets, and for Russian the language's code is put in front
        // of it.
        Assert.Equal(shown, LocalizationManager.Localize("nothing"));
        LocalizationManager.AutoLanguage();
    }

    [Theory]
    [InlineData("de-DE", "15.06.2026")]
    [InlineData("ja-JP", "2026/06/15")]
    [InlineData("en-US", "6/15/2026")]
    public void A_user_level_s_time_is_dated_as_the_game_s_language_writes_dates(string language, string date)
    {
        // Midday in UTC falls on 15 June in zones from twelve hours behind to almost twelve ahead,
        // so the expected date does not hang on the zone of the machine within that range.
        uint midday = (uint)(new DateTime(2026, 6, 15, 12, 0, 0, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;
        LocalizationManager.Language = language;
        Assert.StartsWith(date, UGCLevelData.GetUIntTimeString(midday));
        LocalizationManager.AutoLanguage();
    }

    /// <summary>
    /// A language that is not offered falls back to English, and another region of an offered one
    /// to the region there is. For Chinese the script decides before the region: zh-Hans-HK is
    /// simplified although zh-HK alone is traditional. The form with an underscore and an encoding
    /// is the one Unix systems use.
    /// </summary>
    [Theory]
    [InlineData("sv-SE", "en-US")]
    [InlineData("", "en-US")]
    [InlineData("pt-PT", "pt-BR")]
    [InlineData("ko", "ko-KR")]
    [InlineData("fr_CA.UTF-8", "fr-FR")]
    [InlineData("zh", "zh-CN")]
    [InlineData("zh-Hans-HK", "zh-CN")]
    [InlineData("zh-Hant", "zh-TW")]
    [InlineData("zh-HK", "zh-TW")]
    public void The_system_language_picks_the_nearest_of_ours(string system, string code) =>
        Assert.Equal(code, LocalizationCodes.GetCodeForLanguage(system));
}
