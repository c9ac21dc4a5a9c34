using System.Text.RegularExpressions;

namespace Tolvane.Game.App;

/// <summary>Texts by language and key, read from comma-separated tables with a row to a key and a column to a language.</summary>
public sealed partial class TextTables
{
    private const string MATCH_REGEX = "\".+?\"";
    private const string COMMA = "[comma]";
    private const string NEWLINE = "[Newline]";

    private readonly Dictionary<string, Dictionary<string, string>> m_Dictionary = [];

    public bool IsEmpty => m_Dictionary.Count == 0;

    public IReadOnlyDictionary<string, string>? this[string language] => m_Dictionary.GetValueOrDefault(language);

    /// <summary>A table's rows, header first, each split into its cells.</summary>
    public static string[][] Parse(string table)
    {
        string unquoted = QuotedCell().Replace(table, cell => cell.Value.Replace("\"", "").Replace(",", COMMA));
        string[] rows = unquoted.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        return [.. rows.Select((row, index) => Array.ConvertAll((index == 0 ? row.Trim() : row).Split(','), Unescape))];
    }

    public void Add(string table)
    {
        if (Parse(table) is not [string[] header, .. string[][] rows])
            return;

        foreach (string language in header.Skip(1))
            m_Dictionary.TryAdd(language, []);
        foreach (string[] row in rows.Where(row => row[0].Length > 0))
        {
            foreach ((string language, string text) in header.Zip(row).Skip(1))
            {
                if (!m_Dictionary[language].TryAdd(row[0], text))
                    Log.Error($"Duplicate localization key found: {row[0]}");
            }
        }
    }

    private static string Unescape(string cell) => cell.Replace(COMMA, ",").Replace(NEWLINE, "\n");

    [GeneratedRegex(MATCH_REGEX)]
    private static partial Regex QuotedCell();
}
