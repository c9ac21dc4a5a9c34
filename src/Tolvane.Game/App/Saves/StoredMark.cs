namespace Tolvane.Game.App;

/// <summary>A yes or no that survives a restart as an empty file, and so cannot be damaged.</summary>
/// <remarks>It is stored in its turn with the files whose meaning it changes.</remarks>
public sealed class StoredMark
{
    private readonly IFileSystem m_Files;
    private readonly string m_Path;
    private readonly FileQueue m_Queue;

    public StoredMark(IFileSystem files, string path, FileQueue queue)
    {
        (m_Files, m_Path, m_Queue) = (files, path, queue);
        FileSteps.Try(() => IsOn = files.Exists(path));
    }

    public bool IsOn { get; private set; }

    /// <summary>How often it has been switched on in this run, by which a late answer can tell that it is out of date.</summary>
    public int TimesSet { get; private set; }

    public void Set(bool isOn)
    {
        IsOn = isOn;
        TimesSet += isOn ? 1 : 0;
        m_Queue.Add(m_Path, isOn ? () => m_Files.Write(m_Path, []) : () => m_Files.Delete(m_Path), static _ => { });
    }
}
