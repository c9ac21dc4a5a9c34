namespace Tolvane.Engine;

/// <summary>Where a line may end: after a space or hyphen, and between most characters of Chinese and Japanese.</summary>
internal static class LineBreaks
{
    public const int FIRST_WIDE_CHARACTER = 0x2E80;

    private const string NEVER_FIRST = " ,.:;!?)]%…、。，．：；！？）」』】》〉”’・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NEVER_LAST = "([（「『【《〈“‘";

    public static bool IsAllowedBetween(int before, int after) =>
        !IsAmong(NEVER_FIRST, after) && !IsAmong(NEVER_LAST, before)
        && (before is ' ' or '-' or '\u3000' || BreaksAnywhere(before) || BreaksAnywhere(after));

    // Korean is written with spaces, and reads best when its words stay whole.
    private static bool BreaksAnywhere(int character) => character is >= FIRST_WIDE_CHARACTER and not (>= 0xAC00 and <= 0xD7A3);

    private static bool IsAmong(string characters, int character) =>
        character <= char.MaxValue && characters.Contains((char)character);
}
