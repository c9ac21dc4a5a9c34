using System.Text.RegularExpressions;

namespace Tolvane.Engine;

/// <summary>A chord symbol such as "Am7" or "C/E": its root, the semitones of its tones above that, and its bass note.</summary>
internal sealed partial record Chord(int Root, int[] Tones, int Bass)
{
    private static readonly Dictionary<string, int[]> KINDS = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string symbol)
    {
        GroupCollection parts = Symbol().Match(symbol).Groups;
        if (!parts[0].Success || !KINDS.TryGetValue(parts["kind"].Value, out int[]? tones))
            throw new FormatException($"'{symbol}' is not a chord.");

        int root = Pitches.Parse(parts["root"].Value);
        return new Chord(root, tones, parts["bass"].Success ? Pitches.Parse(parts["bass"].Value) : root);
    }

    /// <summary>The pitches that one sign of an accompanying figure stands for, from <paramref name="lowest"/> upwards.</summary>
    public int[] PitchesOf(string sign, int lowest)
    {
        int root = Pitches.Fold(Root, lowest);
        return sign switch
        {
            "x" => [lowest],
            "b" => [Pitches.Fold(Bass, lowest)],
            "v" => [Pitches.Fold(Root + Tones[2], lowest)],
            "t" => [Pitches.Fold(Root + Tones[1], lowest)],

            // The bass has the root of a four-note chord; doubled, it would rub against the seventh.
            "*" => [.. Tones[^3..].Select(tone => Pitches.Fold(Root + tone, lowest)).Order()],
            "1" => [root],
            "3" => [root + Tones[1]],
            "5" => [root + Tones[2]],
            "8" => [root + Pitches.OCTAVE],
            "10" => [root + Pitches.OCTAVE + Tones[1]],
            _ => throw new FormatException($"'{sign}' means nothing in a figure."),
        };
    }

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<kind>[^/]*)(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
