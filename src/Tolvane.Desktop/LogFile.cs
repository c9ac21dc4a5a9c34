using System.Text;

namespace Tolvane.Desktop;

/// <summary>
/// The log in the data folder. The run before keeps its log too, so restarting after a crash loses nothing. When a line
/// cannot be written, as on a full disk, the file is closed and opened again a while later, and says what it missed. Each
/// line is there whole or not at all: a disk that has room for only part of one takes that part back.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string FILE_NAME = "log.txt";
    private const string PREVIOUS_FILE_NAME = "log-previous.txt";

    /// <summary>Trying at every line would slow every frame that logs while the disk stays full.</summary>
    public const long MILLISECONDS_BEFORE_REOPENING = 5000;

    /// <summary>How far back the end of a line is looked for at a time, where a file was left with part of one.</summary>
    private const int TAIL_BYTES = 4096;

    // The default encoding throws on half a character, which a folder's name may hold.
    private static readonly UTF8Encoding TEXT = new();

    private readonly Lock m_Lock = new();
    private readonly Func<string, bool, Stream> m_Open;
    private readonly Func<long> m_Milliseconds;
    private Stream? m_File;
    private string? m_LastMessage;
    private long m_ReopenAt;
    private int m_LostLines;

    public LogFile(string folder)
        : this(folder, OpenFile, () => Environment.TickCount64)
    {
    }

    /// <param name="open">Opens the file at a path to read and write, kept or emptied, unbuffered.</param>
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
            m_File = Open(append: false);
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

    // Each line goes to the disk in one write, so that a line that fails can be taken back.
    private static Stream OpenFile(string path, bool append) => new FileStream(
        path, append ? FileMode.OpenOrCreate : FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite, bufferSize: 0);

    private void WriteLine(string line)
    {
        if (m_File == null && m_Milliseconds() >= m_ReopenAt)
            Reopen();
        if (m_File == null)
        {
            m_LostLines++;
            return;
        }

        if (m_LostLines > 0)
            line = FormattableString.Invariant($"({m_LostLines} lines could not be written here){Environment.NewLine}{line}");
        if (TryWriteWhole(line))
        {
            m_LostLines = 0;
            return;
        }

        Close();
        m_LostLines++;
    }

    /// <returns>False where the line could not be written, and then nothing of it is left in the file.</returns>
    private bool TryWriteWhole(string lines)
    {
        long start = m_File!.Position;
        try
        {
            m_File.Write(TEXT.GetBytes(lines + Environment.NewLine));
            return true;
        }
        catch (IOException)
        {
            try
            {
                m_File.SetLength(start);
            }
            catch (IOException)
            {
                // Cut back when the file is opened again.
            }

            return false;
        }
    }

    private void Reopen()
    {
        try
        {
            m_File = Open(append: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            m_ReopenAt = m_Milliseconds() + MILLISECONDS_BEFORE_REOPENING;
        }
    }

    private void Close()
    {
        m_File?.Dispose();
        m_File = null;
        m_ReopenAt = m_Milliseconds() + MILLISECONDS_BEFORE_REOPENING;
    }

    private Stream Open(bool append)
    {
        Stream file = m_Open(FilePath, append);
        if (!append)
            return file;

        try
        {
            long end = AfterLastWholeLine(file);
            file.SetLength(end);
            file.Position = end;
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Where the last whole line ends, so that part of a line that could not be taken back goes now.</summary>
    private static long AfterLastWholeLine(Stream file)
    {
        var tail = new byte[TAIL_BYTES];
        for (long end = file.Length; end > 0;)
        {
            long start = Math.Max(0, end - TAIL_BYTES);
            file.Position = start;
            file.ReadExactly(tail, 0, (int)(end - start));
            int newLine = Array.LastIndexOf(tail, (byte)'\n', (int)(end - start) - 1);
            if (newLine >= 0)
                return start + newLine + 1;
            end = start;
        }

        return 0;
    }
}
