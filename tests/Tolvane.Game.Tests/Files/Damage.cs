using System.Text;
using System.Text.RegularExpressions;

namespace Tolvane.Game.Tests;

/// <summary>
/// Spoils files as a bad disk or a careless hand would, alike in every run. For a long one: <c>FILE_ABUSE_TIMES=10000
/// FILE_ABUSE_SEED=7 dotnet run -c Release --project tests/Tolvane.Game.Tests -- -class '*Damaged*' -showLiveOutput</c>.
/// </summary>
public sealed class Damage
{
    private const int LONGEST_STRETCH = 40;
    private const string SIGNS = "{}[]\",:;-.0123456789e\\~!$?#LSTBERWPOCZ";

    /// <summary>What to look for in a JSON text or the grids in it, and what to put in its place.</summary>
    private static readonly (Regex Place, string[] Values)[] SWAPS =
    [
        (new(@"-?\d+(\.\d+)?"),
            ["-1", "-2", "0", "2", "3", "4", "13", "999", "2147483647", "-2147483648", "1e39", "0.5", "1e-44"]),
        (new(@"(?<=:\s?)(""[^""]*""|[-\w.]+|\[[^\[\]]*\]|\{[^{}]*\})"),
        [
            "null", "true", "false", "7", "-7", "\"\"", "\"NaN\"", "\"../..\"", "\"<size=900%>{0}\\n\\u0000\"", "\"\\ud800\"",
            "[]", "[null]", "[false]", "[-9,99]", "{}", new string('[', 500), $"\"{new string('W', 20_000)}\"",
        ]),
        (new(@"(?<=;|\\n|"")([-~]|[A-Z][^;""]*);"),
        [
            "-;", "~;", ";", "L;", "L,,,9;", "S;", "S,,,1;", "S,1,,0,1,0;", "T;", "T,,77;", "B;", "B,,1,1;", "W,,2;", "P!,,2;",
            "C!;", "O!;", "O,,,5,5;", "R;", "R!,9;", "R!,,-5;", "R!,,,x;", "R!&,3,8;", "E!;", "E!&;", "E?,1;",
        ]),
    ];

    private readonly Dice m_Dice = new(LongRuns.Setting("FILE_ABUSE_SEED") ?? 1);

    /// <summary>How often <c>FILE_ABUSE_TIMES</c> asks for each abuse, if it is set.</summary>
    public static int? Asked => LongRuns.Setting("FILE_ABUSE_TIMES");

    public byte[] ToBytes(byte[] file)
    {
        int start = m_Dice.Index(file.Length);
        int end = Math.Min(file.Length, start + 1 + m_Dice.Index(LONGEST_STRETCH));
        (byte[] before, byte[] stretch, byte[] after) = (file[..start], file[start..end], file[end..]);
        return m_Dice.Index(7) switch
        {
            0 => before,
            1 => [.. before, .. after],
            2 => [.. before, .. stretch, .. stretch, .. after],
            3 => [.. before, .. new byte[stretch.Length], .. after],
            4 => [.. before, .. stretch.Select(_ => (byte)m_Dice.Index(256)), .. after],
            5 => [.. before, (byte)SIGNS[m_Dice.Index(SIGNS.Length)], .. stretch[1..], .. after],
            _ => [.. before, (byte)(stretch[0] ^ (1 << m_Dice.Index(8))), .. stretch[1..], .. after],
        };
    }

    /// <summary>As often as not the result is still JSON, and so gets further into the game.</summary>
    public byte[] ToText(byte[] file)
    {
        string text = Encoding.UTF8.GetString(file);
        (Regex place, string[] values) = SWAPS[m_Dice.Index(SWAPS.Length)];
        if (m_Dice.Happens(0.5f) || place.Matches(text) is not { Count: > 0 } places)
            return ToBytes(file);

        Match found = places[m_Dice.Index(places.Count)];
        string value = values[m_Dice.Index(values.Length)];
        return Encoding.UTF8.GetBytes(text.Remove(found.Index, found.Length).Insert(found.Index, value));
    }

    /// <summary>Damages a text again and again, and keeps one copy for each new thing that the game makes of them.</summary>
    /// <param name="read">What the game has taken from a copy; null when it has refused it.</param>
    public List<byte[]> ThatGetsThrough(string name, byte[] file, int times, Func<byte[], string?> read)
    {
        HashSet<string?> seen = [null, read(file)];
        List<byte[]> copies = [.. Enumerable.Range(0, times).Select(_ => ToText(file)).Where(copy => seen.Add(read(copy)))];
        TestContext.Current.TestOutputHelper!.WriteLine($"{name}: {times} damages, {copies.Count} different ones got through.");
        return copies;
    }
}
