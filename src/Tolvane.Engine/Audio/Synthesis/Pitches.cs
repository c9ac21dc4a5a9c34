using System.Globalization;

namespace Tolvane.Engine;

/// <summary>Reads the names of notes, and the numbers beside them, in recipes and scores.</summary>
internal static class Pitches
{
    public const int OCTAVE = 12;
    public const float CONCERT_A_HERTZ = 440;

    private const int CONCERT_A = 69;
    private const int MIDDLE_C = 60;
    private const string LETTERS = "C D EF G A B";

    public static float HertzOf(float pitch) => CONCERT_A_HERTZ * MathF.Pow(2, (pitch - CONCERT_A) / OCTAVE);

    /// <summary>Reads a name with its octave's number ("F#5"), or a tune's shorthand: "C," "C" "c" "c'" are C3 to C6.</summary>
    public static int Parse(string name)
    {
        int step = LETTERS.IndexOf(char.ToUpperInvariant(name[0]));
        if (step < 0)
            throw new FormatException($"'{name}' is not a note.");

        return MIDDLE_C + step + (char.IsLower(name[0]) ? OCTAVE : 0) + name.Skip(1).Sum(mark => mark switch
        {
            '#' => 1,
            'b' => -1,
            '\'' => OCTAVE,
            ',' => -OCTAVE,
            >= '0' and <= '9' => (mark - '4') * OCTAVE,
            _ => throw new FormatException($"'{name}' is not a note."),
        });
    }

    /// <summary>The same note in the octave that begins at <paramref name="lowest"/>.</summary>
    public static int Fold(int pitch, int lowest) => lowest + ((pitch - lowest) % OCTAVE + OCTAVE) % OCTAVE;

    public static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
