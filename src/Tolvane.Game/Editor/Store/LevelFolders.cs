namespace Tolvane.Game.Editor;

/// <summary>
/// The folders of the user levels. A folder is only ever replaced or removed by renaming, so that a failure or a kill at any
/// step leaves every level whole: the old one or the new.
/// </summary>
/// <remarks>Everything here throws <see cref="IOException"/> when it fails.</remarks>
internal sealed class LevelFolders(IFileSystem files)
{
    public const string FOLDER_NAME = "Sandbox";

    /// <summary>Begins the name of each folder that is the store's own business, and no level.</summary>
    private const string WORK_PREFIX = ".~";

    private const string DRAFT_PREFIX = WORK_PREFIX + "draft.";
    private const string PREVIOUS_PREFIX = WORK_PREFIX + "previous.";
    private const string DISCARDED_PREFIX = WORK_PREFIX + "discarded.";

    /// <summary>A younger draft may be one that a second copy of the game is filling just now.</summary>
    private static readonly TimeSpan ABANDONED_AFTER = TimeSpan.FromMinutes(10);

    public static string PathOf(string name) => $"{FOLDER_NAME}/{name}";

    /// <summary>Whether a name can be a level's: that of a direct child of the root.</summary>
    public static bool IsLevelName(string name) =>
        name.AsSpan().ContainsAnyExcept(". ") && name == Path.GetFileName(name) && !Has(name, WORK_PREFIX);

    /// <summary>What lies in the root, after mending whatever an earlier run left half done.</summary>
    public IEnumerable<FileEntry> List()
    {
        foreach (FileEntry entry in files.List(FOLDER_NAME))
        {
            if (Has(entry.Name, PREVIOUS_PREFIX) && IsLevelName(entry.Name[PREVIOUS_PREFIX.Length..]))
                Tidy(() => Recover(entry.Name[PREVIOUS_PREFIX.Length..]));
            else if (Has(entry.Name, DISCARDED_PREFIX))
                Tidy(() => files.Delete(PathOf(entry.Name)));
            else if (Has(entry.Name, DRAFT_PREFIX) && Clock.UtcNow - entry.ModifiedUtc > ABANDONED_AFTER)
                Tidy(() => Discard(PathOf(entry.Name)));
        }

        return files.List(FOLDER_NAME).Where(entry => IsLevelName(entry.Name));
    }

    public bool IsTaken(string name) => files.Exists(PathOf(name)) || files.Exists(PathOf(PREVIOUS_PREFIX + name));

    /// <summary>Has a new folder filled beside the level's, then swaps the two.</summary>
    public void Replace(string name, Action<string> fill)
    {
        (string level, string draft) = (PathOf(Checked(name)), PathOf(DRAFT_PREFIX + name));
        Recover(name);
        if (files.Find(level) is { Kind: not EEntryKind.Folder })
            throw new IOException($"'{level}' is not a folder.");

        try
        {
            Discard(draft);
            files.CreateFolder(draft);
            fill(draft);
            if (files.Exists(level))
                files.Move(level, PathOf(PREVIOUS_PREFIX + name));
            files.Move(draft, level);
        }
        catch (IOException)
        {
            Tidy(() => Discard(draft));
            throw;
        }
        finally
        {
            Tidy(() => Recover(name));
        }
    }

    /// <summary>Whether there was such a folder.</summary>
    public bool Remove(string name)
    {
        // An older copy that was left behind would otherwise come back in the level's place.
        Recover(Checked(name));
        if (files.Find(PathOf(name)) is not { Kind: EEntryKind.Folder })
            return false;

        Discard(PathOf(name));
        Tidy(() => Discard(PathOf(DRAFT_PREFIX + name)));
        return true;
    }

    private static bool Has(string name, string prefix) => name.StartsWith(prefix, StringComparison.Ordinal);

    private static string Checked(string name) =>
        IsLevelName(name) ? name : throw new IOException($"'{name}' cannot be the name of a level's folder.");

    /// <summary>A step that can wait for another day if it fails.</summary>
    private static void Tidy(Action step)
    {
        try
        {
            step();
        }
        catch (IOException failure)
        {
            Log.Warning(failure.Message);
        }
    }

    /// <summary>Ends a swap: the previous folder goes if the new one has arrived, and comes back if not.</summary>
    private void Recover(string name)
    {
        string previous = PathOf(PREVIOUS_PREFIX + name);
        if (!files.Exists(previous))
            return;

        if (files.Exists(PathOf(name)))
            Discard(previous);
        else
            files.Move(previous, PathOf(name));
    }

    /// <summary>Deleting takes many steps, so the folder first gets a name under which nobody will look for a level.</summary>
    private void Discard(string path)
    {
        if (!files.Exists(path))
            return;

        string bin = Enumerable.Range(0, int.MaxValue)
            .Select(number => PathOf(FormattableString.Invariant($"{DISCARDED_PREFIX}{number}")))
            .First(free => !files.Exists(free));
        files.Move(path, bin);
        Tidy(() => files.Delete(bin));
    }
}
