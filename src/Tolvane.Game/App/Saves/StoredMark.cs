namespace Tolvane.Game.App;

/// <summary>
/// A yes or no that survives a restart as an empty file. Anything else under its name was not written by it: that is
/// set aside, and taken as no, which at worst brings back what the yes would have kept away.
/// </summary>
/// <remarks>It is stored in its turn with the files whose meaning it changes.</remarks>
public sealed class StoredMark
{
    private readonly IFileSystem m_Files;
    private readonly string m_Path;
    private readonly FileQueue m_Queue;

    // Only the queue's work touches it once the mark is read.
    private bool m_IsDamageInTheWay;

    public StoredMark(IFileSystem files, string path, FileQueue queue)
    {
        (m_Files, m_Path, m_Queue) = (files, path, queue);
        FileSteps.Try(() =>
        {
            FileEntry? entry = files.Find(path);
            IsOn = entry is { Kind: EEntryKind.File, Size: 0 };
            WasDamaged = m_IsDamageInTheWay = entry != null && !IsOn;
        });

        if (WasDamaged)
        {
            Log.Warning($"{path} is damaged, and is taken as not set.");
            queue.Add(path, SetDamageAside, static _ => { });
        }
    }

    public bool IsOn { get; private set; }

    /// <summary>Whether something else lay under the mark's name at the start, and so was set aside.</summary>
    public bool WasDamaged { get; private set; }

    /// <summary>How often it has been switched on in this run, by which a late answer can tell that it is out of date.</summary>
    public int TimesSet { get; private set; }

    public void Set(bool isOn)
    {
        IsOn = isOn;
        TimesSet += isOn ? 1 : 0;
        m_Queue.Add(m_Path, () =>
        {
            SetDamageAside();
            if (isOn)
                m_Files.Write(m_Path, []);
            else
                m_Files.Delete(m_Path);
        }, static _ => { });
    }

    private void SetDamageAside()
    {
        if (m_IsDamageInTheWay)
            m_Files.SetAside(m_Path);
        m_IsDamageInTheWay = false;
    }
}
