/*
 * Checks that DiskFileSystem keeps to its data folder, does not follow links and replaces files
 * whole. The data folder lies inside a temporary folder, which leaves room beside it for files
 * that must not be touched. Tests act through m_Files and prepare links and outside files directly
 * on the disk; the last one wraps m_Files to make single steps fail.
 */
namespace Tolvane.Engine.Tests;

public sealed class DiskFileSystemTests : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();
    private readonly DiskFileSystem m_Files;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the path is put together in the
    /// constructor.
    /// </summary>
    public DiskFileSystemTests() => m_Files = new DiskFileSystem(Path.Combine(m_Folder.Path, "data"));

    public void Dispose() => m_Folder.Dispose();

    /// <summary>
    /// "../data-beside/file" begins with the data folder's own path as text, so comparing prefixes
    /// without a separator would let it pass. Assert.Throws wants exactly IOException, not a
    /// derived type, for the bad character as well.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("../data-beside/file")]
    [InlineData("/outside")]
    [InlineData("bad\0name")]
    public void A_path_cannot_leave_the_data_folder(string path) => Assert.Throws<IOException>(() => m_Files.Write(path, [1]));

    [Fact]
    public void The_data_folder_itself_cannot_be_deleted()
    {
        m_Files.Write("Save", [1]);
        Assert.Throws<IOException>(() => m_Files.Delete(""));
        // The refusal must come before anything is removed, so the file in the folder has to be
        // there still.
        Assert.Equal("Save", Assert.Single(m_Files.List("")).Name);
    }

    [Fact]
    public void Links_are_listed_as_links_and_their_targets_are_left_alone()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Making a link needs a privilege there.");
        string precious = Path.Combine(Directory.CreateDirectory(Path.Combine(m_Folder.Path, "outside")).FullName, "precious");
        File.WriteAllText(precious, "kept");
        m_Files.CreateFolder("level");
        foreach (string link in new[] { "data/link", "data/level/link" })
            Directory.CreateSymbolicLink(Path.Combine(m_Folder.Path, link), Path.GetDirectoryName(precious)!);
        // This link stands where Replace puts its draft. Writing through it would overwrite the
        // precious file.
        File.CreateSymbolicLink(Path.Combine(m_Folder.Path, "data/Save" + FileSteps.DRAFT_SUFFIX), precious);

        m_Files.Replace("Save", [1]);
        Assert.Equal([EEntryKind.File, EEntryKind.Folder, EEntryKind.Link], m_Files.List("").Select(entry => entry.Kind));
        m_Files.Delete("link");
        // The folder holds a link to the outside folder, so a recursive delete must remove the
        // link and not go into it.
        m_Files.Delete("level");

        Assert.Single(m_Files.List(""));
        Assert.Equal("kept", File.ReadAllText(precious));
    }

    [Theory]
    [InlineData(EFileStep.Write)]
    [InlineData(EFileStep.Move)]
    public void A_replace_that_fails_leaves_the_old_file_and_no_draft(EFileStep failing)
    {
        m_Files.Write("Save", [1]);
        var faulty = new FaultyFileSystem(m_Files) { Fails = (step, _) => step == failing };
        Assert.Throws<IOException>(() => faulty.Replace("Save", [2]));

        // When the move fails the draft has already been written, so Replace must remove it. The
        // check reads through m_Files, which has no faults.
        Assert.Equal("Save", Assert.Single(m_Files.List("")).Name);
        Assert.Equal([1], m_Files.Read("Save"));
    }
}
