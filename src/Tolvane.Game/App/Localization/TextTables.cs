using System.Text;
using System.Text.RegularExpressions;

namespace Tolvane.Game.App;

/// <summary>
/// Texts by language and key, read from comma-separated tables with a row to a key and a column to a language. Of a
/// damaged table it keeps what reads correctly, and tells what does not.
/// </summary>
public sealed partial class TextTables
{
    private const string MATCH_REGEX = "\".+?\"";
    private const string COMMA = "[comma]";
    private const string NEWLINE = "[Newline]";
    private const string QUOTE = "\"";

    // A table saved by a spreadsheet may begin with the mark of its encoding, which is not part of the title cell.
    private static readonly byte[] BYTE_ORDER_MARK = [0xEF, 0xBB, 0xBF];
    private static readonly UTF8Encoding STRICT_UTF8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly Dictionary<string, Dictionary<string, string>> m_Dictionary = [];

    public bool IsEmpty => m_Dictionary.Count == 0;

    public IReadOnlyDictionary<string, string>? this[string language] => m_Dictionary.GetValueOrDefault(language);

    /// <summary>A table's rows, header first, each split into its cells; lines that are not text are left out.</summary>
    public static string[][] Parse(string table) => [.. RowsOf(Encoding.UTF8.GetBytes(table), []).Select(row => row.Cells)];

    /// <summary>Adds what reads correctly of a table.</summary>
    /// <returns>What keeps the table from being read whole, in the order of its lines; nothing for a whole table.</returns>
    public string[] Add(ReadOnlySpan<byte> table)
    {
        var faults = new List<Fault>();
        if (RowsOf(table, faults) is not [Row header, .. List<Row> rows])
            return faults is [] ? ["it is empty"] : Told(faults);

        string[] languages = header.Cells[1..];
        if (!languages.Intersect(LocalizationCodes.LANGUAGE_ORDER).Any())
            return [$"its first row, line {header.Line}, names none of the languages"];
        if (LocalizationCodes.LANGUAGE_ORDER.Except(languages).ToArray() is [_, ..] missing)
            faults.Add(new Fault(0, $"its header has no column for {string.Join(" ", missing)}"));

        foreach (string language in languages)
            m_Dictionary.TryAdd(language, []);
        foreach (Row row in rows)
            AddRow(row, header.Cells, faults);
        return Told(faults);
    }

    private static List<Row> RowsOf(ReadOnlySpan<byte> table, List<Fault> faults)
    {
        if (table.StartsWith(BYTE_ORDER_MARK))
            table = table[BYTE_ORDER_MARK.Length..];

        var rows = new List<Row>();
        int line = 0;
        foreach (Range range in table.Split((byte)'\n'))
        {
            line++;
            if (TextOf(table[range]) is not { } text)
            {
                // Of a table whose first row is not text, as one overwritten with other data, nothing can be trusted.
                faults.Add(rows is [] ? new Fault(0, "it is not text") : new Fault(line, $"line {line} is not text"));
                if (rows is [])
                    return rows;
                continue;
            }

            foreach (string row in text.Split('\r'))
            {
                if (!string.IsNullOrWhiteSpace(row))
                    rows.Add(RowOf(rows is [] ? row.Trim() : row, line));
            }
        }

        return rows;
    }

    /// <summary>The text of a line, unless its bytes are not text in the encoding of every table.</summary>
    private static string? TextOf(ReadOnlySpan<byte> line)
    {
        try
        {
            string text = STRICT_UTF8.GetString(line);
            return text.Any(character => char.IsControl(character) && character is not ('\t' or '\r')) ? null : text;
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private static Row RowOf(string row, int line)
    {
        // A quoted cell may hold commas, which must not separate its cells.
        string unquoted = QuotedCell().Replace(row, cell => cell.Value.Replace(QUOTE, "").Replace(",", COMMA));
        return new Row(line, Array.ConvertAll(unquoted.Split(','), Unescape), unquoted.Contains(QUOTE, StringComparison.Ordinal));
    }

    private void AddRow(Row row, string[] header, List<Fault> faults)
    {
        if (row.Cells.All(cell => cell.Length == 0))
            return;

        if (row.Cells[0].Length == 0)
        {
            faults.Add(new Fault(row.Line, $"line {row.Line} has no key"));
            return;
        }

        if (row.HasOpenQuote)
            faults.Add(new Fault(row.Line, $"line {row.Line} has a double quote that does not close"));

        // A row with too few cells leaves the last languages without its texts; the cells it has are kept.
        if (row.Cells.Length != header.Length)
            faults.Add(new Fault(row.Line, $"line {row.Line} has {row.Cells.Length} cells where the header has {header.Length}"));
        foreach ((string language, string text) in header.Zip(row.Cells).Skip(1))
        {
            if (!m_Dictionary[language].TryAdd(row.Cells[0], text))
                Log.Error($"Duplicate localization key found: {row.Cells[0]}");
        }
    }

    private static string[] Told(List<Fault> faults) => [.. faults.OrderBy(fault => fault.Line).Select(fault => fault.Text)];

    private static string Unescape(string cell) => cell.Replace(COMMA, ",").Replace(NEWLINE, "\n");

    [GeneratedRegex(MATCH_REGEX)]
    private static partial Regex QuotedCell();

    private readonly record struct Row(int Line, string[] Cells, bool HasOpenQuote);

    /// <param name="Line">The line it is on, 0 for what concerns the whole table.</param>
    private readonly record struct Fault(int Line, string Text);
}
