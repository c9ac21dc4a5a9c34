/*
 * Runs the saving program under strace and reads the trace afterwards. Calls turns its lines into
 * an ordered list of renames and flushes, and the test looks around each rename into the data
 * folder: the target's folder must be flushed after it, and a draft must be flushed before it.
 * Both are looked for on the renaming thread only. Where strace is missing or may not trace, the
 * test is skipped.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// Watches the system calls of a real process that saves progress, rails, a user level and the saved game, as the game
/// does. A power cut right after a rename keeps it only once the folder that holds the new name has been flushed.
/// </summary>
public sealed partial class DurableWriteTests
{
    /// <summary>
    /// With at least four renames expected in each round, three rounds must show 12 or more.
    /// </summary>
    private const int ROUNDS = 3;

    [Fact]
    public void Every_rename_in_the_data_folder_is_flushed_and_so_is_every_file_before_it_takes_its_place()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && CanTrace(), "Watching system calls needs strace, which may trace.");
        using var folder = new TemporaryFolder();
        string trace = Path.Combine(folder.Path, "calls.txt");
        string data = Path.Combine(folder.Path, "data");
        // The option -f follows child processes and threads and puts an id before each line, which
        // Line relies on. With -o the calls go to a file, apart from the program's own output.
        string[] watched = ["-f", "-qq", "-e", "trace=openat,rename,renameat,renameat2,fsync,fdatasync", "-o", trace];
        ProcessStartInfo saver = RunningProgram.Command("Tolvane.TestScene", "save", data, "1", $"{ROUNDS}");
        using (var program = new RunningProgram(new ProcessStartInfo("strace", [.. watched, saver.FileName, .. saver.ArgumentList]), null))
            Assert.Equal(0, program.WaitForExit().ExitCode);

        List<Call> calls = Calls(File.ReadLines(trace));
        // The slash keeps out a sibling whose name merely begins like the data folder's.
        Call[] renames = [.. calls.Where(call => call.Renamed is { } renamed && renamed.To.StartsWith(data + '/'))];
        // Assert.All passes on an empty list, so a trace without renames has to fail here.
        Assert.True(renames.Length >= ROUNDS * 4, $"Only {renames.Length} renames were seen.");
        Assert.All(renames, rename =>
        {
            (string from, string to) = rename.Renamed!.Value;
            Assert.True(IsFlushedAfter(calls, rename, Path.GetDirectoryName(to)!), $"Nothing flushed the folder of {to}.");
            if (from.EndsWith(FileSteps.DRAFT_SUFFIX))
                Assert.True(IsFlushedBefore(calls, rename, from), $"{from} took the place of {to} unflushed.");
        });
    }

    /// <summary>Whether the thread flushed the folder before it renamed anything else.</summary>
    private static bool IsFlushedAfter(List<Call> calls, Call rename, string folder) => calls
        .SkipWhile(call => call != rename).Skip(1)
        .Where(call => call.Thread == rename.Thread)
        .TakeWhile(call => call.Renamed == null)
        .Any(call => call.FlushedPath == folder);

    /// <summary>
    /// A flush at any time before the rename will do, but one by another thread does not count.
    /// </summary>
    private static bool IsFlushedBefore(List<Call> calls, Call rename, string file) => calls
        .TakeWhile(call => call != rename)
        .Any(call => call.Thread == rename.Thread && call.FlushedPath == file);

    private static bool CanTrace()
    {
        try
        {
            using Process? strace = Process.Start(new ProcessStartInfo("strace", ["-o", "/dev/null", "true"]) { RedirectStandardError = true });
            // Traces a program that does nothing. A system that forbids tracing gives an exit code
            // other than 0, which counts as no.
            return strace != null && strace.WaitForExit(RunningProgram.PATIENCE) && strace.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }

    /// <summary>The calls in order, with what each file handle was opened on when it was flushed.</summary>
    private static List<Call> Calls(IEnumerable<string> lines)
    {
        // From a handle's number to its path. Numbers are used again after a close, so a later
        // opening replaces the earlier path.
        var opened = new Dictionary<string, string>();
        // Keyed by thread, as a thread can wait in only one call at a time.
        var unfinished = new Dictionary<string, string>();
        var calls = new List<Call>();
        foreach (string line in lines)
        {
            Match split = Line().Match(line);
            if (!split.Success)
                continue;

            (string thread, string text) = (split.Groups[1].Value, split.Groups[2].Value);
            if (text.EndsWith("<unfinished ...>"))
            {
                // Another thread's call came in between, so the beginning is kept until the line
                // that resumes it.
                unfinished[thread] = text[..^"<unfinished ...>".Length];
                continue;
            }

            // Joins the two halves into one line, so that the patterns below see a call as if it
            // had not been split. Remove also clears the thread for its next call.
            if (Resumed().Match(text) is { Success: true } resumed && unfinished.Remove(thread, out string? start))
                text = start + resumed.Groups[1].Value;

            // A failed call ends in -1 and matches none of these patterns, so it neither opens,
            // flushes nor renames anything here.
            if (Opened().Match(text) is { Success: true } open)
                opened[open.Groups[2].Value] = open.Groups[1].Value;
            else if (Flushed().Match(text) is { Success: true } flush && opened.TryGetValue(flush.Groups[1].Value, out string? path))
                calls.Add(new Call(thread, null, path));
            else if (Renamed().Match(text) is { Success: true } rename)
                calls.Add(new Call(thread, (rename.Groups[1].Value, rename.Groups[2].Value), null));
        }

        return calls;
    }

    [GeneratedRegex(@"^(\d+)\s+(.*)$")]
    private static partial Regex Line();

    [GeneratedRegex(@"^<\.\.\. \w+ resumed>(.*)$")]
    private static partial Regex Resumed();

    [GeneratedRegex(@"^openat\(AT_FDCWD, ""([^""]*)"", [^)]*\)\s+= (\d+)$")]
    private static partial Regex Opened();

    /// <summary>
    /// Takes both fsync and fdatasync, and only with the result 0.
    /// </summary>
    [GeneratedRegex(@"^f(?:data)?sync\((\d+)\)\s+= 0$")]
    private static partial Regex Flushed();

    /// <summary>
    /// Covers rename, renameat and renameat2, with or without the folder handle and the flags, and
    /// captures the old path and then the new one.
    /// </summary>
    [GeneratedRegex(@"^rename(?:at2?)?\((?:AT_FDCWD, )?""([^""]*)"", (?:AT_FDCWD, )?""([^""]*)""(?:, \w+)?\)\s+= 0$")]
    private static partial Regex Renamed();

    /// <summary>
    /// Calls sets either Renamed or FlushedPath and leaves the other null, which is how a rename is
    /// told from a flush.
    /// </summary>
    private sealed record Call(string Thread, (string From, string To)? Renamed, string? FlushedPath);
}
