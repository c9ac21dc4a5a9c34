using Tolvane.Game.App;
using Tolvane.Game.Editor;

namespace Tolvane.Game.Tests;

public sealed class LocalizationTests
{
    [Fact]
    public void A_table_keeps_quoted_commas_markers_and_the_first_of_two_rows()
    {
        using var host = new HeadlessHost();
        var tables = new TextTables();

        tables.Add(" key,en,pl \r\nhello,\"Hi, you\",a[comma] b[Newline]c\r\n\r\n,no,key\nshort,only\nhello,again,znowu");

        Assert.Equal(new Dictionary<string, string> { ["hello"] = "Hi, you", ["short"] = "only" }, tables["en"]);
        Assert.Equal(new Dictionary<string, string> { ["hello"] = "a, b\nc" }, tables["pl"]);
        Assert.Equal(Enumerable.Repeat("Duplicate localization key found: hello", 2), host.TakeErrors());
    }

    [Theory]
    [InlineData("ru-RU", "[ru-RU] <nothing>")]
    [InlineData("en-US", "<nothing>")]
    public void A_missing_text_shows_what_is_missing(string language, string shown)
    {
        LocalizationManager.Read();
        LocalizationManager.Language = language;
        Assert.Equal(shown, LocalizationManager.Localize("nothing"));
        LocalizationManager.AutoLanguage();
    }

    [Theory]
    [InlineData("de-DE", "15.06.2026")]
    [InlineData("ja-JP", "2026/06/15")]
    [InlineData("en-US", "6/15/2026")]
    public void A_user_level_s_time_is_dated_as_the_game_s_language_writes_dates(string language, string date)
    {
        uint midday = (uint)(new DateTime(2026, 6, 15, 12, 0, 0, DateTimeKind.Utc) - DateTime.UnixEpoch).TotalSeconds;
        LocalizationManager.Language = language;
        Assert.StartsWith(date, UGCLevelData.GetUIntTimeString(midday));
        LocalizationManager.AutoLanguage();
    }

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
