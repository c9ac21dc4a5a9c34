/*
 * Plays one round after another on the same player and fails at the end if any round had a fault.
 * A round's fault is the first logged error or, without one, the exception thrown; the player is
 * restarted only after a fault.
 */
using System.Text;

namespace Tolvane.Game.Tests;

/// <summary>Has a player use damaged files, one copy of each to a round, and reports each new fault with its files.</summary>
public static class Rounds
{
    private const int LONGEST_QUOTE = 1500;

    public static void Play(Player player, Dictionary<string, List<byte[]>> copies, Action<Dictionary<string, byte[]>> use)
    {
        // An empty list would make the remainder below divide by zero.
        Assert.All(copies.Values, Assert.NotEmpty);
        Dictionary<string, string> faults = [];
        for (int round = 0; round < copies.Values.Max(list => list.Count); round++)
        {
            // Shorter lists start over: with lists of three and five copies, round 3 takes the
            // first copy of one and the fourth of the other.
            var files = copies.ToDictionary(file => file.Key, file => file.Value[round % file.Value.Count]);
            string? thrown = Record.Exception(() => use(files))?.ToString();
            if ((player.Host.TakeErrors().FirstOrDefault() ?? thrown) is not { } fault)
                continue;

            string report = $"Round {round}: {fault}\n{string.Join('\n', files.Select(Quote))}";
            // Faults that share their first three lines count as one, reported only for the first
            // round that had it.
            if (faults.TryAdd(string.Concat(fault.Split('\n').Take(3)), report))
                TestContext.Current.TestOutputHelper!.WriteLine(report);
            player.Host.Runtime.Dispose();
            player.Host.TakeErrors();
            player.Restart();
        }

        Assert.True(faults.Count == 0, $"{faults.Count} different faults; see the output.");
    }

    private static string Quote(KeyValuePair<string, byte[]> file) =>
        $"{file.Key}: {Encoding.UTF8.GetString([.. file.Value.Take(LONGEST_QUOTE)]).ReplaceLineEndings("")}";
}
