/*
 * Drives LogFile through a stream and a clock that the tests control, so a full disk and the wait
 * before reopening need neither a real full disk nor real time. Each test changes the fields
 * between writes; Open and FillingStream read them at every call, so a change takes effect even on
 * a stream already open. The file is read back only after the log is disposed, and compared
 * without its times.
 */
namespace Tolvane.Desktop.Tests;

/// <summary>The log on a disk that fills up and empties again.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("tolvane-log-").FullName;
    /// <summary>
    /// The log's clock in milliseconds, which stands still until a test moves it on.
    /// </summary>
    private long m_Now;
    private bool m_IsFull;

    /// <summary>How long the file can grow, where the disk is nearly full.</summary>
    private long m_Capacity = long.MaxValue;

    /// <summary>
    /// When false, SetLength throws, so a half-written line cannot be cut off at once.
    /// </summary>
    private bool m_CanShrink = true;

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Fact]
    public void Lines_lost_to_a_full_disk_are_counted_and_the_log_goes_on_once_there_is_room()
    {
        using (var log = new LogFile(m_Folder, Open, () => m_Now))
        {
            log.Write(ELogLevel.Info, "before");
            m_IsFull = true;
            log.Write(ELogLevel.Info, "lost one");
            log.Write(ELogLevel.Info, "lost two");
            m_IsFull = false;
            // There is room again, but the clock has not moved, so this line is lost too and
            // brings the count to three.
            log.Write(ELogLevel.Info, "too soon to try again");
            m_Now += LogFile.MILLISECONDS_BEFORE_REOPENING;
            log.Write(ELogLevel.Info, "after");
        }

        string[] lines = [.. File.ReadAllLines(Path.Combine(m_Folder, "log.txt")).Select(WithoutTime)];
        Assert.Equal(["Info: before", "(3 lines could not be written here)", "Info: after"], lines);
    }

    [Fact]
    public void A_log_that_cannot_be_opened_at_the_start_is_opened_later()
    {
        // Set before the log is made, so even its first Open throws; the constructor has to
        // survive that and the line has to be counted.
        m_IsFull = true;
        using (var log = new LogFile(m_Folder, Open, () => m_Now))
        {
            log.Write(ELogLevel.Warning, "lost");
            m_IsFull = false;
            m_Now += LogFile.MILLISECONDS_BEFORE_REOPENING;
            log.Write(ELogLevel.Warning, "kept");
        }

        string[] lines = [.. File.ReadAllLines(Path.Combine(m_Folder, "log.txt")).Select(WithoutTime)];
        Assert.Equal(["(1 lines could not be written here)", "Warning: kept"], lines);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_line_that_the_disk_has_room_for_only_part_of_is_left_out_whole(bool canTakeBack)
    {
        string path = Path.Combine(m_Folder, "log.txt");
        using (var log = new LogFile(m_Folder, Open, () => m_Now))
        {
            log.Write(ELogLevel.Info, "before");
            (m_Capacity, m_CanShrink) = (new FileInfo(path).Length + 10, canTakeBack);
            // Only the first 10 bytes fit before the stream throws. Whether or not they can be
            // taken back at once, no trace of them may remain in the end.
            log.Write(ELogLevel.Info, "a line longer than the room that is left");
            (m_Capacity, m_CanShrink) = (long.MaxValue, true);
            m_Now += LogFile.MILLISECONDS_BEFORE_REOPENING;
            log.Write(ELogLevel.Info, "after");
        }

        string[] lines = [.. File.ReadAllLines(path).Select(WithoutTime)];
        Assert.Equal(["Info: before", "(1 lines could not be written here)", "Info: after"], lines);
    }

    /// <summary>
    /// Cuts up to and including the first "Z ", which ends the time. The line that counts losses
    /// starts with a bracket and is kept whole.
    /// </summary>
    private static string WithoutTime(string line) => line.StartsWith('(') ? line : line[(line.IndexOf("Z ", StringComparison.Ordinal) + 2)..];

    /// <summary>
    /// Stands in for opening the real file. With append the contents are kept, but the position
    /// starts at 0, so reaching the end is up to the caller.
    /// </summary>
    private Stream Open(string path, bool append)
    {
        if (m_IsFull)
            throw new IOException("No space left on device");
        return new FillingStream(new FileStream(path, append ? FileMode.OpenOrCreate : FileMode.Create), this);
    }

    /// <summary>
    /// A file that refuses every write while the disk is full, and, as a real one does, writes what fits of one that it
    /// has not room for before it refuses.
    /// </summary>
    private sealed class FillingStream(FileStream file, LogFileTests disk) : Stream
    {
        public override bool CanRead => true;
        public override bool CanSeek => true;
        public override bool CanWrite => true;
        public override long Length => file.Length;
        public override long Position { get => file.Position; set => file.Position = value; }

        public override void Write(byte[] buffer, int offset, int count)
        {
            if (disk.m_IsFull)
                throw new IOException("No space left on device");

            // With a capacity of 50, a position of 40 and a count of 30, 10 bytes are written
            // before the exception. A position past the capacity gives 0, not a negative count.
            int room = (int)Math.Clamp(disk.m_Capacity - file.Position, 0, count);
            file.Write(buffer, offset, room);
            // Pushes the bytes out of the FileStream's buffer, so that the part that fitted is
            // really in the file when the exception is thrown, and the length read by path is
            // current.
            file.Flush();
            if (room < count)
                throw new IOException("No space left on device");
        }

        public override void SetLength(long value)
        {
            if (!disk.m_CanShrink)
                throw new IOException("No space left on device");
            file.SetLength(value);
        }

        public override void Flush() => file.Flush();
        public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);
        public override long Seek(long offset, SeekOrigin origin) => file.Seek(offset, origin);

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                file.Dispose();
            base.Dispose(disposing);
        }
    }
}
