namespace Tolvane.Engine;

/// <summary>
/// Values by key in one file of the data folder. Reads come from memory and every change is stored at once, away from the
/// frame. A file that cannot be read is set aside, never overwritten; a write that fails is logged, and made up for by
/// the next.
/// </summary>
public sealed class KeyValueFile
{
    private readonly IFileSystem m_Files;
    private readonly string m_Name;
    private readonly FileQueue m_Queue;
    private readonly Dictionary<string, object> m_Entries = [];

    // Only the queue's work touches it once the file is open.
    private bool m_IsUnreadableFileInTheWay;
    private bool m_IsChanged;
    private volatile bool m_HasFailed;

    /// <param name="queue">Where the writes go; by default they are done at once.</param>
    public KeyValueFile(IFileSystem files, string name, FileQueue? queue = null)
    {
        (m_Files, m_Name, m_Queue) = (files, name, queue ?? FileQueue.AtOnce);
        WasUnreadable = m_IsUnreadableFileInTheWay = !TryLoadSaveFile();
        if (WasUnreadable)
            m_Queue.Add(m_Name, SetUnreadableFileAside, static _ => { });
    }

    public bool IsEmpty => m_Entries.Count == 0;

    /// <summary>Whether the stored file could not be read when it was opened, and so was set aside and left out.</summary>
    public bool WasUnreadable { get; }

    /// <summary>Whether the file on disk lags behind, because storing failed.</summary>
    public bool HasUnstoredChanges => m_HasFailed;

    public bool Contains(string key) => m_Entries.ContainsKey(key);

    /// <summary>The value under a key, or the fallback when there is none of that type.</summary>
    public T Get<T>(string key, T fallback) => m_Entries.GetValueOrDefault(key) is T value ? value : fallback;

    public void Set<T>(string key, T value) where T : notnull
    {
        if (!KeyValueFormat.CanHold(value))
            throw new ArgumentException($"A {typeof(T).Name} cannot be stored.", nameof(value));

        Put(key, value);
        Flush();
    }

    public void Merge(IReadOnlyDictionary<string, object> entries, bool replacesOwn = true)
    {
        foreach ((string key, object value) in entries.Where(entry => replacesOwn || !Contains(entry.Key)))
            Put(key, value);
        Flush();
    }

    /// <summary>Forgets every entry and deletes the stored file.</summary>
    public void Clear()
    {
        m_Entries.Clear();
        m_IsChanged = false;
        m_Queue.Add(m_Name, () =>
        {
            SetUnreadableFileAside();
            m_Files.Delete(m_Name);
        }, HandleStored);
    }

    public byte[] ToBytes() => KeyValueFormat.Write(m_Entries);

    /// <summary>Stores whatever is not stored yet.</summary>
    public void Flush()
    {
        if (!m_IsChanged && !m_HasFailed)
            return;

        m_IsChanged = false;
        byte[] contents = ToBytes();
        m_Queue.Add(m_Name, () => Store(contents), HandleStored);
    }

    private void Put(string key, object value)
    {
        m_IsChanged |= value is Array || !value.Equals(m_Entries.GetValueOrDefault(key));
        m_Entries[key] = value;
    }

    private void HandleStored(bool succeeded) => m_HasFailed = !succeeded;

    private bool TryLoadSaveFile() => FileSteps.Try(Load);

    private void Load()
    {
        if (!m_Files.Exists(m_Name))
            return;

        var stored = KeyValueFormat.Read(m_Files.Read(m_Name)) ?? throw new IOException($"{m_Name} is damaged.");
        foreach ((string key, object value) in stored)
            m_Entries[key] = value;
    }

    private void Store(byte[] contents)
    {
        SetUnreadableFileAside();
        m_Files.Replace(m_Name, contents);
    }

    private void SetUnreadableFileAside()
    {
        if (m_IsUnreadableFileInTheWay)
            m_Files.SetAside(m_Name);
        m_IsUnreadableFileInTheWay = false;
    }
}
