/*
 * Answers each lookup with the key in angle brackets, whatever Language holds; setting Language
 * does not raise LocalizationChanged.
 */
namespace Tolvane.Game.App;

// PENDING(app): delete this file.
public static class LocalizationManager
{
    public static AEvent LocalizationChanged { get; } = new();

    public static string Language { get; set; } = "en-US";

    public static string Localize(string key) => $"<{key}>";
}

public static class LocalizationCodes
{
    public const string JAPANESE = "ja-JP", CHINESE_S = "zh-CN", CHINESE_T = "zh-TW", KOREAN = "ko-KR";
}
