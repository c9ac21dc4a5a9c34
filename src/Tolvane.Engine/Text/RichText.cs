/*
 * Turns a text into a flat list of characters, each with the style in force at its place. Parse
 * walks it once, asks Apply what a tag makes of the current style, and carries the answer on to
 * what follows.
 */
using System.Text;

namespace Tolvane.Engine;

/// <summary>A character to be shown, with its place in the text that it came from.</summary>
internal readonly record struct StyledCharacter(int Code, int Index, TextStyle Style);

/// <summary>Reads the tags b, i, br, size=N%, line-height=N%, color=#RRGGBB and alpha=#AA. Any other is text.</summary>
internal static class RichText
{
    public static void Parse(string text, bool readsTags, TextStyle label, List<StyledCharacter> characters)
    {
        characters.Clear();
        TextStyle style = label;
        for (int i = 0, length; i < text.Length; i += length)
        {
            ReadOnlySpan<char> rest = text.AsSpan(i);
            ReadOnlySpan<char> tag = readsTags && rest[0] == '<' && rest.IndexOf('>') is > 0 and int end ? rest[1..end] : default;
            // Counts both brackets, so after a b tag at index 0 reading goes on at 3. Without a
            // tag Apply refuses the empty span, and the character's own length replaces this one.
            length = tag.Length + 2;
            if (tag is "br")
            {
                characters.Add(new StyledCharacter('\n', i, style));
            }
            else if (Apply(tag, style, label) is { } changed)
            {
                style = changed;
            }
            else
            {
                Rune.DecodeFromUtf16(rest, out Rune rune, out length);
                if (rune.Value != '\r')
                    characters.Add(new StyledCharacter(rune.Value == '\t' ? ' ' : rune.Value, i, style));
            }
        }
    }

    /// <summary>
    /// Null leaves the '&lt;' as plain text. Closing goes back to the label's trait, not an outer
    /// tag's, so no stack is kept.
    /// </summary>
    private static TextStyle? Apply(ReadOnlySpan<char> tag, TextStyle style, TextStyle label)
    {
        if (tag is ['/', .. var name])
            return style.Closing(name, label);

        int equals = tag.IndexOf('=');
        return equals < 0 ? style.Opening(tag, default) : style.Opening(tag[..equals], tag[(equals + 1)..]);
    }
}
