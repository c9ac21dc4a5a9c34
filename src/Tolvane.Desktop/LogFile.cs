using System.Text;

namespace Tolvane.Desktop;

/// <summary>The log in the data folder. The run before keeps its log too, so restarting after a crash loses nothing.</summary>
internal sealed class LogFile : IDisposable
{
    private const string FILE_NAME = "log.txt";
    private const string PREVIOUS_FILE_NAME = "log-previous.txt";

    private readonly Lock m_Lock = new();
    private StreamWriter? m_Writer;
    private string? m_LastMessage;

    public LogFile(string folder)
    {
        FilePath = Path.Combine(folder, FILE_NAME);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, PREVIOUS_FILE_NAME), overwrite: true);

            // The default encoding throws on half a character, which a folder's name may hold.
            m_Writer = new StreamWriter(FilePath, append: false, new UTF8Encoding()) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"No log is kept: {exception.Message}");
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
            try
            {
                m_Writer?.WriteLine(FormattableString.Invariant($"{DateTime.UtcNow:u} {level}: {message}"));
            }
            catch (IOException)
            {
                m_Writer = null;
            }
        }
    }

    public void Dispose()
    {
        lock (m_Lock)
        {
            m_Writer?.Dispose();
            m_Writer = null;
        }
    }
}
