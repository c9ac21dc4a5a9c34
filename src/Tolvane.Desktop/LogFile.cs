using System.Text;

namespace Tolvane.Desktop;

/// <summary>
/// The log in the data folder. The run before keeps its log too, so restarting after a crash loses nothing. When a line
/// cannot be written, as on a full disk, the file is closed and opened again a while later, and says what it missed.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string FILE_NAME = "log.txt";
    private const string PREVIOUS_FILE_NAME = "log-previous.txt";

    /// <summary>Trying at every line would slow every frame that logs while the disk stays full.</summary>
    public const long MILLISECONDS_BEFORE_REOPENING = 5000;

    private readonly Lock m_Lock = new();
    private readonly Func<string, bool, Stream> m_Open;
    private readonly Func<long> m_Milliseconds;
    private StreamWriter? m_Writer;
    private string? m_LastMessage;
    private long m_ReopenAt;
    private int m_LostLines;

    public LogFile(string folder)
        : this(folder, OpenFile, () => Environment.TickCount64)
    {
    }

    /// <param name="open">Opens the file at a path, to append or from the start.</param>
    /// <param name="milliseconds">A clock that only goes forward.</param>
    internal LogFile(string folder, Func<string, bool, Stream> open, Func<long> milliseconds)
    {
        (m_Open, m_Milliseconds) = (open, milliseconds);
        FilePath = Path.Combine(folder, FILE_NAME);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, PREVIOUS_FILE_NAME), overwrite: true);
            m_Writer = Open(append: false);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log is kept for now: {exception.Message}");
            m_ReopenAt = m_Milliseconds() + MILLISECONDS_BEFORE_REOPENING;
        }
    }

    public string FilePath { get; }

    public void Write(ELogLevel level, string message)
    {
        lock (m_Lock)
        {
            // A fault in a per-frame callback would otherwise fill the disk.
            if (level != ELogLevel.Info && message == m_LastMessage)
                return;

            m_LastMessage = message;
            if (level != ELogLevel.Info)
                Console.Error.WriteLine(message);
            WriteLine(FormattableString.Invariant($"{DateTime.UtcNow:u} {level}: {message}"));
        }
    }

    public void Dispose()
    {
        lock (m_Lock)
            Close();
    }

    private static Stream OpenFile(string path, bool append) =>
        new FileStream(path, append ? FileMode.Append : FileMode.Create, FileAccess.Write, FileShare.ReadWrite);

    private void WriteLine(string line)
    {
        if (m_Writer == null && m_Milliseconds() >= m_ReopenAt)
            Reopen();
        if (m_Writer == null)
        {
            m_LostLines++;
            return;
        }

        try
        {
            if (m_LostLines > 0)
                m_Writer.WriteLine(FormattableString.Invariant($"({m_LostLines} lines could not be written here)"));
            m_Writer.WriteLine(line);
            m_LostLines = 0;
        }
        catch (IOException)
        {
            Close();
            m_LostLines++;
        }
    }

    private void Reopen()
    {
        try
        {
            m_Writer = Open(append: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            m_ReopenAt = m_Milliseconds() + MILLISECONDS_BEFORE_REOPENING;
        }
    }

    private void Close()
    {
        try
        {
            m_Writer?.Dispose();
        }
        catch (IOException)
        {
            // What the writer still held goes the way of the line that failed.
        }

        m_Writer = null;
        m_ReopenAt = m_Milliseconds() + MILLISECONDS_BEFORE_REOPENING;
    }

    // The default encoding throws on half a character, which a folder's name may hold.
    private StreamWriter Open(bool append) => new(m_Open(FilePath, append), new UTF8Encoding()) { AutoFlush = true };
}
