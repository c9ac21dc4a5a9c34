/*
 * Puts different things where the lock file belongs and checks who then gets the data folder.
 * TryTake has three outcomes here: null when another holder has the folder, a lock whose WhyNone
 * is null, and one whose WhyNone tells why there is no real lock. The flag canLockFolder chooses
 * between locking the folder itself and relying on the file alone. A second folder, which links
 * point into, shows whether anything was written through them.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Tolvane.Desktop.Tests;

/// <summary>The lock of a data folder, against what a hostile user could put where its lock file should be.</summary>
public sealed class DataFolderLockTests : IDisposable
{
    private readonly TemporaryFolder m_Home = new();

    /// <summary>Kept open, as a socket's file goes with it.</summary>
    private readonly Socket m_Socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    /// <summary>
    /// Set once the folder has really been made immutable, so that Dispose knows to undo it.
    /// </summary>
    private bool m_IsFolderFixed;

    public DataFolderLockTests()
    {
        Directory.CreateDirectory(Folder);
        Directory.CreateDirectory(Elsewhere);
        // The target of the link to a file, with contents that would show a write.
        File.WriteAllText(Path.Combine(Elsewhere, "kept.txt"), "untouched");
    }

    private string Folder => Path.Combine(m_Home.Path, "data");

    private string Elsewhere => Path.Combine(m_Home.Path, "elsewhere");

    private string LockPath => Path.Combine(Folder, DataFolderLock.FILE_NAME);

    public static TheoryData<string, bool> Obstacles()
    {
        var cases = new TheoryData<string, bool>();
        // Seven obstacles, each with and without a lockable folder, make 14 cases. Put has no
        // branch for "nothing", which leaves the place empty.
        string[] obstacles =
            ["nothing", "a folder", "a named pipe", "a socket", "a link to nowhere", "a link to a file", "a file nobody may open"];
        foreach (string obstacle in obstacles)
        {
            cases.Add(obstacle, true);
            cases.Add(obstacle, false);
        }

        return cases;
    }

    public void Dispose()
    {
        // An immutable folder cannot be emptied, so this has to come before the temporary folder
        // is deleted.
        if (m_IsFolderFixed)
            Assert.True(SetFixed(Folder, false));
        m_Socket.Dispose();
        m_Home.Dispose();
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void Whatever_stands_in_the_lock_files_place_one_copy_holds_the_folder_and_nothing_elsewhere_is_written(
        string obstacle, bool canLockFolder)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Pipes, sockets and links are made as on Linux.");
        Put(obstacle);
        // Taken after the obstacle is in place and before the first lock, so that only what
        // TryTake does can make a difference.
        string[] elsewhere = Snapshot(Elsewhere);

        using (DataFolderLock? first = DataFolderLock.TryTake(Folder, canLockFolder))
        {
            Assert.NotNull(first);
            // A lock object alone is not enough, as one is also returned where nothing could be
            // locked.
            Assert.Null(first.WhyNone);
            Assert.Null(DataFolderLock.TryTake(Folder, canLockFolder));
        }

        // The first holder is gone by now, so the folder must be free again, whatever the first
        // try did to the obstacle.
        using (DataFolderLock? next = DataFolderLock.TryTake(Folder, canLockFolder))
            Assert.Null(Assert.IsType<DataFolderLock>(next).WhyNone);
        // The names are part of the snapshot, so a file made through the link to nowhere would
        // show as well.
        Assert.Equal(elsewhere, Snapshot(Elsewhere));
    }

    [Fact]
    public void A_locked_folder_leaves_what_stands_in_the_lock_files_place_as_it_is_and_needs_no_lock_file()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Only Linux and macOS lock a folder.");
        Put("a link to nowhere");
        using DataFolderLock? first = DataFolderLock.TryTake(Folder);
        Assert.NotNull(first);
        Assert.Equal([LockPath], Directory.GetFileSystemEntries(Folder));

        // The first lock is still held. That the next try is refused with no file there shows that
        // the folder itself is locked.
        File.Delete(LockPath);
        Assert.Null(DataFolderLock.TryTake(Folder));
        Assert.Empty(Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void Where_only_the_file_can_be_locked_one_that_cannot_be_opened_is_set_aside_for_a_new_one()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS(), "Links are made as on Linux.");
        Put("a link to a file");
        using DataFolderLock? first = DataFolderLock.TryTake(Folder, canLockFolder: false);
        Assert.NotNull(first);

        // Exactly one entry besides the lock file may be there: the link, moved aside under a
        // longer name.
        string aside = Assert.Single(Directory.GetFileSystemEntries(Folder), path => path != LockPath);
        Assert.EndsWith($"-{DataFolderLock.FILE_NAME}", aside);
        // The link itself was moved and still points to the same file, rather than being followed
        // or copied.
        Assert.Equal(Path.Combine(Elsewhere, "kept.txt"), new FileInfo(aside).LinkTarget);
        Assert.Null(new FileInfo(LockPath).LinkTarget);
    }

    [Fact]
    public void Only_a_folder_that_cannot_be_written_goes_without_a_lock_and_says_why_where_the_folder_cannot_be_locked()
    {
        m_IsFolderFixed = OperatingSystem.IsLinux() && SetFixed(Folder, true);
        Assert.SkipUnless(m_IsFolderFixed, "Only chattr makes a folder that root cannot write.");

        // With neither the folder to lock nor a file to make, the caller still gets an object, and
        // its reason names the lock file.
        using (DataFolderLock? unlocked = DataFolderLock.TryTake(Folder, canLockFolder: false))
            Assert.Contains(DataFolderLock.FILE_NAME, Assert.IsType<DataFolderLock>(unlocked).WhyNone);

        // Locking the folder writes nothing into it, so it works even while the folder is
        // immutable.
        using (DataFolderLock? locked = DataFolderLock.TryTake(Folder))
        {
            Assert.Null(Assert.IsType<DataFolderLock>(locked).WhyNone);
            Assert.Null(DataFolderLock.TryTake(Folder));
        }

        Assert.Empty(Directory.GetFileSystemEntries(Folder));
    }

    [Fact]
    public void A_copy_that_holds_only_the_lock_file_keeps_a_new_copy_off_the_folder()
    {
        // Stands for a copy that locks the file and not the folder, so TryTake must heed the file
        // even where it can lock the folder.
        using var earlier = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        Assert.Null(DataFolderLock.TryTake(Folder));
    }

    private void Put(string obstacle)
    {
        switch (obstacle)
        {
            case "a folder":
                Directory.CreateDirectory(LockPath);
                break;
            case "a named pipe":
                File.Delete(LockPath);
                Assert.Equal(0, MakePipe(LockPath));
                break;
            case "a socket":
                // Binding is what makes the socket's file at this path.
                m_Socket.Bind(new UnixDomainSocketEndPoint(LockPath));
                break;
            case "a link to nowhere":
                // The target does not exist, so opening the link to create a file would make it in
                // the other folder.
                File.CreateSymbolicLink(LockPath, Path.Combine(Elsewhere, "made.txt"));
                break;
            case "a link to a file":
                File.CreateSymbolicLink(LockPath, Path.Combine(Elsewhere, "kept.txt"));
                break;
            case "a file nobody may open":
                File.WriteAllBytes(LockPath, []);
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(LockPath, UnixFileMode.None);
                break;
        }
    }

    /// <summary>Makes a folder immutable, or lets it change again; false where that cannot be done here.</summary>
    private static bool SetFixed(string folder, bool isFixed)
    {
        try
        {
            var start = new ProcessStartInfo("chattr", [isFixed ? "+i" : "-i", folder]) { RedirectStandardError = true };
            using Process chattr = Process.Start(start)!;
            // The exit code may be read only after the process has ended, so a wait that runs out
            // counts as a failure first.
            return chattr.WaitForExit(RunningProgram.PATIENCE) && chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Thrown where the program cannot be started, as on a system without chattr.
            return false;
        }
    }

    /// <summary>Each file's name, time and contents.</summary>
    private static string[] Snapshot(string folder) =>
    [
        .. Directory.EnumerateFiles(folder).Order(StringComparer.Ordinal)
            .Select(path => $"{path} {File.GetLastWriteTimeUtc(path).Ticks} {File.ReadAllText(path)}"),
    ];

    /// <summary>
    /// Returns 0 on success. The mode lets the owner read and write and others read, less what the
    /// process's umask takes away.
    /// </summary>
    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakePipe(string path, int mode = 0b110_100_100);
}
