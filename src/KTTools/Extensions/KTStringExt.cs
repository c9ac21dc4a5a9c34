/*
 * Looks up the first or last match by ordinal comparison, so case counts, and leaves the text as
 * it is when there is none.
 */
namespace KTTools;

/// <summary>Replacing one occurrence in a text.</summary>
public static class KTStringExt
{
    public static string ReplaceFirst(this string text, string search, string replace) =>
        ReplaceAt(text, text.IndexOf(search, StringComparison.Ordinal), search.Length, replace);

    public static string ReplaceLast(this string text, string search, string replace) =>
        ReplaceAt(text, text.LastIndexOf(search, StringComparison.Ordinal), search.Length, replace);

    /// <summary>
    /// Start 1 and length 1 in "banana" with "o" give "b" + "o" + "nana".
    /// </summary>
    private static string ReplaceAt(string text, int start, int length, string replace) =>
        start < 0 ? text : text[..start] + replace + text[(start + length)..];
}
