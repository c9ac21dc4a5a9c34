/*
 * Works through a score line by line, each line changing the reader's state at once, so order
 * matters: a metre must precede the bars it measures, and parts, tunes and chords must precede the
 * play line that names them. Bars become one sign per quaver, and a play line has its parts turn
 * these into strokes, which become timed notes. Sections follow one another by a running count of
 * played quavers, and at the end the notes are sorted into one score.
 */
namespace Tolvane.Engine;

/// <summary>Turns the text of a score into its notes. The notation is described in content/sound/README.md.</summary>
public sealed class ScoreReader
{
    private const float OFFBEAT_GAIN = 0.8f;
    private const float UNEVENNESS = 0.16f;
    private const float STRUM_SECONDS = 0.012f;
    private const float HELD_SHARE = 0.94f;
    private const int QUAVERS_IN_A_WHOLE_NOTE = 8;

    private readonly IReadOnlyDictionary<string, Instrument> m_Instruments;
    private readonly Dictionary<string, ScorePart> m_Parts = [];
    private readonly Dictionary<string, string[]> m_Tunes = [];
    private readonly Dictionary<string, string[]> m_Chords = [];
    private readonly List<Note> m_Notes = [];
    /// <summary>
    /// The fixed seed gives a score the same unevenness at every reading.
    /// </summary>
    private readonly Random m_Touch = new(1);
    private float m_QuaverSeconds, m_Swing, m_Room, m_Gain = 1;
    private int m_BarQuavers, m_PlayedQuavers;

    private ScoreReader(IReadOnlyDictionary<string, Instrument> instruments) => m_Instruments = instruments;

    /// <exception cref="FormatException">With the line that is at fault.</exception>
    public static Score Read(string text, IReadOnlyDictionary<string, Instrument> instruments)
    {
        var reader = new ScoreReader(instruments);
        foreach (string line in text.Split('\n', StringSplitOptions.TrimEntries))
        {
            try
            {
                reader.ReadLine(Pitches.Words(line));
            }
            catch (Exception fault) when (fault is FormatException or KeyNotFoundException)
            {
                // Unknown parts, sections and instruments fail as missing keys and are reported
                // like malformed lines; other kinds of exception pass through without the line.
                throw new FormatException($"{fault.Message} In: {line}", fault);
            }
        }

        // Notes were added part by part, so only sorting puts them in order of time. After the
        // last section, TimeOf(0) is the end of the piece.
        return new Score([.. reader.m_Notes.OrderBy(note => note.Start)], reader.TimeOf(0), reader.m_Room);
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case [] or ["//", ..]:
                break;
            case ["metre", var metre] when metre.Split('/') is [var count, var unit]:
                // For 3/4 this is 3 * 8 / 4 = 6 quavers.
                m_BarQuavers = (int)(Pitches.Number(count) * QUAVERS_IN_A_WHOLE_NOTE / Pitches.Number(unit));
                break;
            case ["tempo", var crotchetsPerMinute]:
                m_QuaverSeconds = 60 / Pitches.Number(crotchetsPerMinute) / 2;
                break;
            case ["swing", var share]:
                m_Swing = Pitches.Number(share);
                break;
            case ["room", var share]:
                m_Room = Pitches.Number(share);
                break;
            case ["level", var decibels]:
                m_Gain = AudioFormat.GainOf(Pitches.Number(decibels));
                break;
            case ["part", var name, var instrument, var decibels, var pan, var register, .. var figure]:
                // A repeated name replaces the part for later play lines, whereas repeated tune or
                // chords lines extend their section.
                m_Parts[name] = ReadPart(m_Instruments[instrument], decibels, pan, register, figure);
                break;
            case ["tune", var section, .. var bars]:
                m_Tunes[section] = [.. m_Tunes.GetValueOrDefault(section, []), .. ReadBars(bars)];
                break;
            case ["chords", var section, .. var bars]:
                m_Chords[section] = [.. m_Chords.GetValueOrDefault(section, []), .. ReadBars(bars)];
                break;
            case ["play", var section, .. var parts]:
                Play(m_Tunes[section], m_Chords[section], parts);
                break;
            default:
                throw new FormatException("A score has no such line.");
        }
    }

    private ScorePart ReadPart(Instrument instrument, string decibels, string pan, string register, string[] figure)
    {
        bool hasTune = figure is ["tune"];
        return new ScorePart(instrument, AudioFormat.GainOf(Pitches.Number(decibels)), Pitches.Number(pan),
            hasTune ? (int)Pitches.Number(register) : Pitches.Parse(register), hasTune ? null : ReadBars(figure));
    }

    /// <summary>
    /// A bar line at either end would leave an empty bar, which Spread refuses.
    /// </summary>
    private string[] ReadBars(string[] words) => [.. string.Join(' ', words).Split('|').Select(Pitches.Words).SelectMany(Spread)];

    private IEnumerable<string> Spread(string[] bar)
    {
        if (bar.Length == 0 || m_BarQuavers % bar.Length != 0)
            throw new FormatException($"'{string.Join(' ', bar)}' does not fill a bar of {m_BarQuavers} quavers evenly.");

        // With 6 quavers to the bar, each of three signs is followed by one hold; four signs were
        // refused above, as 6 % 4 is 2.
        return bar.SelectMany(sign => Enumerable.Repeat(ScorePart.HOLD, m_BarQuavers / bar.Length - 1).Prepend(sign));
    }

    private void Play(string[] tune, string[] chords, string[] parts)
    {
        if (tune.Length != chords.Length)
            throw new FormatException("The tune and the chords differ in length.");

        // All parts start from the same count, which moves on only after the last of them. With no
        // parts named, the section passes in silence.
        foreach (ScorePart part in parts.Select(name => m_Parts[name]))
        {
            foreach ((int start, int length, int[] pitches) in part.Strokes(tune, chords))
                Strike(part, start, length, pitches);
        }

        m_PlayedQuavers += tune.Length;
    }

    // No two strokes are equally strong, and a chord is spread from below, as hands would play them.
    private void Strike(ScorePart part, int quaver, int quavers, int[] pitches)
    {
        float start = TimeOf(quaver);
        // The difference of two swung times, so a stroke keeps to the swing at both its ends.
        float length = (TimeOf(quaver + quavers) - start) * HELD_SHARE;
        float accent = quaver % m_BarQuavers == 0 || quavers > 1 ? 1 : OFFBEAT_GAIN;
        // Drawn once a stroke, so the pitches of a chord share one strength, between 84 and 100
        // percent.
        float gain = m_Gain * part.Gain * accent * (1 - UNEVENNESS * m_Touch.NextSingle());
        for (int i = 0; i < pitches.Length; i++)
            m_Notes.Add(new Note(part.Instrument, start + i * STRUM_SECONDS, length, pitches[i], gain, part.Pan));
    }

    /// <summary>
    /// Odd quavers of a section come late by the swing's share of a quaver: at 0.2, quaver 1 falls
    /// at 1.2 and quaver 2 still at 2.
    /// </summary>
    private float TimeOf(int quaver) => (m_PlayedQuavers + quaver + quaver % 2 * m_Swing) * m_QuaverSeconds;
}
