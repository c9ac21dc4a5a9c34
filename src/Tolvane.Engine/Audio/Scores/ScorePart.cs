namespace Tolvane.Engine;

/// <summary>One player of a theme, who has either the tune or a figure that follows the chords.</summary>
/// <param name="Instrument">What the part is played on.</param>
/// <param name="Gain">Its strength in the mix.</param>
/// <param name="Pan">From left at -1 to right at 1.</param>
/// <param name="Register">The lowest pitch of a figure, or the semitones by which the tune is moved.</param>
/// <param name="Figure">A sign for every quaver, repeated through the section; null for the tune.</param>
internal sealed record ScorePart(Instrument Instrument, float Gain, float Pan, int Register, string[]? Figure)
{
    public const string HOLD = "-";
    public const string REST = ".";

    /// <summary>What this part plays of a section: the start and length, in quavers, and the pitches of each stroke.</summary>
    public IEnumerable<(int Start, int Length, int[] Pitches)> Strokes(string[] tune, string[] chords)
    {
        string sign = REST;
        string chord = chords[0];
        for (int start = 0, end; start < tune.Length; start = end)
        {
            sign = SignAt(start) == HOLD ? sign : SignAt(start);
            for (end = start + 1; end < tune.Length && Continues(end);)
                end++;

            chord = chords[..(start + 1)].Last(symbol => symbol != HOLD);
            if (sign != REST)
                yield return (start, end - start, PitchesOf(sign, chord));
        }

        string SignAt(int quaver) => Figure == null ? tune[quaver] : Figure[quaver % Figure.Length];

        // A figure that is held while the chord changes moves to the new chord.
        bool Continues(int quaver) => SignAt(quaver) == HOLD && (Figure == null || chords[quaver] == HOLD);
    }

    private int[] PitchesOf(string sign, string chord) =>
        Figure == null ? [Pitches.Parse(sign) + Register] : Chord.Parse(chord).PitchesOf(sign, Register);
}
