/*
 * Stores small levels through the static serializer, alters their folders or files on disk, and
 * checks what a fresh listing makes of them. The host supplies the data folder, collects the
 * warnings and lets a test hook into each file step. Text that can't be read should drop the level
 * with a warning, a level that parses but breaks a rule should be listed as corrupted, and a
 * spoilt decoration should cost only itself. The private helpers at the end turn a listed level
 * into paths and edit its JSON in place.
 */
using System.Text.Json.Nodes;
using CsCheck;
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;
using static Tolvane.Game.Tests.UserLevels;

namespace Tolvane.Game.Tests;

/// <summary>What the store makes of folders that may have been written anywhere, by anybody.</summary>
public sealed class StoreReadingTests : IDisposable
{
    /// <summary>
    /// Both files of a level start with its HashName and differ in these suffixes; FileOf joins the
    /// two.
    /// </summary>
    private const string LEVEL = UGCDataSerializer.LD_SUFFIX;
    private const string SCENERY = UGCDataSerializer.LDD_SUFFIX;

    /// <summary>
    /// xUnit builds a new instance for each test case, so warnings, hooks and stored levels don't
    /// carry over from one case to the next.
    /// </summary>
    private readonly HeadlessHost m_Host = new();

    [Fact]
    public void A_level_comes_back_as_it_was_stored()
    {
        // Letters outside ASCII and markup in the name show whether the text survives encoding and
        // escaping.
        LevelData stored = OneRailShort("Żółw <b>駅</b>");
        stored.LevelMinCorner = (-3, 2);
        UGCLevelData listed = Store(stored);

        (LevelDecorationData before, LevelDecorationData after) = (stored.LevelDecorationData!, listed.LevelDecorationData!);
        Assert.Matches(@"^Sandbox/\d{4}-\d\d-\d\d_\d\d_\d\d_\d\d_\d{1,4}$", listed.FolderPath);
        // Every null becomes an empty string on both sides, so a text that was null before storing
        // and empty afterwards counts as equal.
        Assert.Equal(
            LevelFile.ToJson(stored).Replace("null", "\"\""), LevelFile.ToJson(listed.LevelData).Replace("null", "\"\""));
        Assert.Equal(before.ToJson(), after.ToJson());
        // The stored floor was given no palette, only the scenery a PaletteType, so reading must
        // have joined the two.
        Assert.Equal(EPaletteType.World3, after.FloorTextureData!.Palette!.PaletteType);
        Assert.True(listed.LevelData is { IsUGCLevel: true, IsCorrupted: false, HasInvalidSolution: false });
        Assert.Empty(m_Host.Warnings);
    }

    [Fact]
    public void The_files_keep_the_members_that_other_machines_expect()
    {
        UGCLevelData level = Store(OneRailShort());

        // Members joins the keys in the order of the file, so a changed order fails here as well
        // as a renamed or missing member.
        Assert.Equal(
            "Level LevelSolution RailCount SemaphoreCount Cars TutorialPanels Test Recovered NotPossibleFasterSolution "
            + "m_IsAlwaysUnlocked m_ForceSandboxPaletteType CameraData LevelDecorationData LevelName LevelDescription "
            + "LevelMinCorner WorkshopFileId HashName m_AppVersionOnSave",
            Members(Json(level, LEVEL)));
        JsonNode scenery = Json(level, SCENERY);
        Assert.Equal("DecorationObjects FloorTextureData FloorPosition RiverPoints ShadowOOB PaletteType", Members(scenery));
        Assert.Equal("Position Rotation Scale DecorationPrefabType", Members(scenery["DecorationObjects"]![0]!));
        Assert.EndsWith("GlobalOffsets Offsets palette Colors", Members(scenery["FloorTextureData"]!));

        static string Members(JsonNode node) => string.Join(' ', node.AsObject().Select(member => member.Key));
    }

    [Fact]
    public void A_new_level_never_takes_the_folder_of_another()
    {
        bool isFirstTry = true;
        // The hook breaks no step, because the assignment it returns yields false. On its first
        // call it puts a folder with a subfolder at the very path that the store is working on, as
        // if another level had just taken it.
        m_Host.Files.Fails = (step, path) =>
        {
            if (isFirstTry)
                Directory.CreateDirectory(Path.Combine(m_Host.DataFolder, path, "precious"));
            return isFirstTry = false;
        };

        Store(OneRailShort());

        // The search covers the whole data folder, so it asks only that the planted subfolder
        // still exists once, not how the store got out of its way.
        Assert.Single(Directory.GetDirectories(m_Host.DataFolder, "precious", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("..")]
    [InlineData("/tmp")]
    [InlineData("neighbour")]
    public void A_level_is_known_by_its_folder_whatever_its_file_says(string claimed)
    {
        // Gives the claim "neighbour" a real folder to hit: a store that believed the file would
        // overwrite or delete this level.
        Directory.Move(FolderOf(Store(OneRailShort("Neighbour"))), Path.Combine(m_Host.DataFolder, "Sandbox", "neighbour"));
        string[] before = Snapshot(m_Host.DataFolder);
        UGCLevelData copied = Store(OneRailShort());
        // The claim must be written before the folder is renamed, since Change finds the file by
        // the path and name that the level was stored under.
        Change(copied, LEVEL, level => level["HashName"] = claimed);
        Directory.Move(FolderOf(copied), Path.Combine(m_Host.DataFolder, "Sandbox", "from a friend_LD.json"));

        UGCLevelData listed = List().Single(level => level.LevelName != "Neighbour");
        Assert.Equal("from a friend_LD.json", listed.LevelData.HashName);
        // Saving must return the same path, and the count of two that follows shows that no
        // further folder was made.
        Assert.Equal(listed.FolderPath, UGCDataSerializer.SerializeUGC(listed.LevelData, newLevel: false));
        Assert.Equal(2, List().Count);
        Assert.True(UGCDataSerializer.RemoveLocalUGC(listed));
        Assert.False(UGCDataSerializer.RemoveLocalUGC(listed));
        // The snapshot dates from before the copy was stored, so equality means that the copy is
        // wholly gone and the neighbour is unchanged byte for byte.
        Assert.Equal(before, Snapshot(m_Host.DataFolder));
    }

    [Theory]
    [InlineData(LEVEL, "{\"Level\":\"-;\\n\",\"Rail")]
    [InlineData(LEVEL, "")]
    [InlineData(LEVEL, null)]
    [InlineData(LEVEL, "null")]
    [InlineData(LEVEL, "{\"Cars\":[null]}")]
    [InlineData(SCENERY, "{\"DecorationObjects\":[{\"Position\":{\"x\":")]
    [InlineData(SCENERY, "{\"DecorationObjects\":null}")]
    [InlineData(SCENERY, null)]
    [InlineData(SCENERY, "locked")]
    public void An_unreadable_folder_is_logged_and_left_alone_and_the_others_are_listed(string file, string? contents)
    {
        Store(OneRailShort("Good"));
        UGCLevelData bad = Store(OneRailShort());
        // Null contents stand for a missing file and "locked" for a folder whose listing fails;
        // anything else replaces the file's text.
        if (contents == null)
            File.Delete(FileOf(bad, file));
        else if (contents == "locked")
            m_Host.Files.Fails = (step, path) => step == EFileStep.List && path == bad.FolderPath;
        else
            File.WriteAllText(FileOf(bad, file), contents);
        // Taken after the damage, so the last check shows that listing neither repairs nor removes
        // the bad folder. Snapshot reads the disk directly and isn't stopped by the hook.
        string[] before = Snapshot(m_Host.DataFolder);

        Assert.Equal("Good", Assert.Single(List()).LevelName);
        Assert.Contains(m_Host.Warnings, line => line.Contains(bad.FolderPath));
        Assert.Equal(before, Snapshot(m_Host.DataFolder));
    }

    /// <summary>
    /// Each value is JSON text for one member and still parses, but breaks a rule of the level.
    /// Examples are rows of two cells and one cell, a rail count of -1, a car at x 9 on a grid
    /// three cells wide, and two cars on one cell.
    /// </summary>
    [Theory]
    [InlineData("Level", "\"\"")]
    [InlineData("Level", "\"R$,,;-;\\n-;\\n\"")]
    [InlineData("Level", "\"R$,,;-;-;-;-;-;-;-;-;-;-;-;-;\\n\"")]
    [InlineData("Level", "\"R$,,;L$,,;\\n\"")]
    [InlineData("Level", "\"R$,,;L$,,,2;\\n\"")]
    [InlineData("Level", "\"R$,,;L$,1,,0;L$,1,,0;\\n\"")]
    [InlineData("Level", "\"R$,,;L$,,,0;O,,;\\n\"")]
    [InlineData("Level", "\"R$,,;R$,7,;\\n\"")]
    [InlineData("Level", "\"R$,,;P$,,3;\\n\"")]
    [InlineData("Level", "\"R$,,;S$,,,0,2000000000,0;\\n\"")]
    [InlineData("Level", "\"R$,,;T$,,0;T$,,0;T$,,0;\\n\"")]
    [InlineData("LevelMinCorner", "{\"x\":7,\"y\":0}")]
    [InlineData("LevelMinCorner", "{\"x\":2147483647,\"y\":0}")]
    [InlineData("RailCount", "-1")]
    [InlineData("Cars", "[{\"InitialPosition\":{\"x\":9,\"y\":0}}]")]
    [InlineData("Cars", "[{\"InitialPosition\":{\"x\":0,\"y\":0},\"CarID\":4}]")]
    [InlineData("Cars", "[{\"InitialPosition\":{\"x\":0,\"y\":0},\"LocomotiveID\":2}]")]
    [InlineData("Cars", "[{\"InitialPosition\":{\"x\":0,\"y\":0}},{\"InitialPosition\":{\"x\":0,\"y\":0},\"CarID\":1}]")]
    public void What_the_editor_could_not_hold_is_listed_as_corrupted(string member, string value)
    {
        Change(Store(OneRailShort()), LEVEL, level => level[member] = JsonNode.Parse(value));

        // Unlike an unreadable folder, such a level stays in the list and carries the flag.
        Assert.True(Assert.Single(List()).LevelData.IsCorrupted);
    }

    [Fact]
    public void A_huge_grid_is_corrupted_and_can_be_deleted()
    {
        // A row is 1500 cells of two characters and a line end, 3001 characters; 1500 rows make
        // 2,250,000 cells in about 4.5 million characters.
        string row = string.Concat(Enumerable.Repeat("-;", 1500)) + "\n";
        Change(Store(OneRailShort()), LEVEL, level => level["Level"] = string.Concat(Enumerable.Repeat(row, 1500)));

        UGCLevelData listed = Assert.Single(List());
        Assert.True(listed.LevelData.IsCorrupted);
        Assert.True(UGCDataSerializer.RemoveLocalUGC(listed));
    }

    [Theory]
    [InlineData("\"DecorationPrefabType\":100", "\"DecorationPrefabType\":123456")]
    [InlineData("\"x\":-2", "\"x\":\"NaN\"")]
    [InlineData("\"x\":-2", "\"x\":1e999")]
    [InlineData("\"Scale\":{\"x\":1.5", "\"Scale\":{\"x\":\"-Infinity\"")]
    public void A_decoration_that_cannot_be_built_is_skipped(string sound, string spoilt)
    {
        // Splitting into at most two halves replaces the first match only, which belongs to the
        // tree at x -2. The tree at 5.25 stays sound and must be the one left. If the text to
        // spoil isn't in the file, halves[1] throws and the case fails.
        string file = FileOf(Store(OneRailShort()), SCENERY);
        string[] halves = File.ReadAllText(file).Split(sound, 2);
        File.WriteAllText(file, halves[0] + spoilt + halves[1]);

        UGCLevelData listed = Assert.Single(List());
        Assert.Equal(5.25f, Assert.Single(listed.LevelDecorationData!.DecorationObjects).Position.X);
        Assert.False(listed.LevelData.IsCorrupted);
        Assert.Single(m_Host.Warnings);
    }

    [Fact]
    public void A_missing_floor_and_a_bad_preview_get_stand_ins()
    {
        UGCLevelData level = Store(OneRailShort());
        Change(level, SCENERY, scenery => scenery.AsObject().Remove("FloorTextureData"));
        File.WriteAllText(Path.Combine(FolderOf(level), "LevelPreview.png"), "not a picture");

        UGCLevelData listed = Assert.Single(List());
        // The stored floor was turned by 33, so 0 shows a fresh one, while its palette still
        // follows the scenery's own PaletteType.
        Assert.Equal(0, listed.LevelDecorationData!.FloorTextureData!.Rotation);
        Assert.Equal(EPaletteType.World3, listed.LevelDecorationData.FloorTextureData.Palette!.PaletteType);
        Assert.Same(UGCLevelData.NO_PREVIEW, listed.LevelPreview);
    }

    [Fact]
    public void No_damage_to_a_file_makes_reading_throw()
    {
        UGCLevelData level = Store(OneRailShort());
        byte[][] files = [File.ReadAllBytes(FileOf(level, LEVEL)), File.ReadAllBytes(FileOf(level, SCENERY))];
        // Mixes arbitrary bytes with signs that JSON and the grid text use, so that some damage
        // gets past the first parsing error.
        Gen<byte> sign = Gen.OneOf(Gen.Byte, Gen.Char["{}[]\",:-;0129en\\"].Select(letter => (byte)letter));

        Gen.Select(Gen.Int[0, 1], Gen.Int[0, 100_000], sign).Array[1, 3].Sample(
            damages =>
            {
                // Copies the bytes for each sample, so damage doesn't pile up from one sample to
                // the next.
                byte[][] copies = [[.. files[0]], [.. files[1]]];
                // The remainder fits any place into the file: in one of 900 bytes, place 1000 hits
                // byte 100.
                foreach ((int file, int place, byte value) in damages)
                    copies[file][place % copies[file].Length] = value;
                // Nothing is asserted about the result, because an exception alone fails the
                // sample.
                UGCDataSerializer.DeserializeUGCJSON(copies[0], copies[1], SandboxSerializationData.Shipped);
            },
            iter: 5000,
            threads: 1);
    }

    [Theory]
    [InlineData(EUGCSortMode.LastUpdated, "b c a")]
    [InlineData(EUGCSortMode.SubscriptionDate, "a b c")]
    [InlineData(EUGCSortMode.LevelName, "a b c")]
    [InlineData(EUGCSortMode.Completed, "c a b")]
    [InlineData(EUGCSortMode.Published, "b a c")]
    [InlineData((EUGCSortMode)7, "b c a")]
    public void The_loader_sorts_by_its_mode_and_then_by_the_newest(EUGCSortMode mode, string expected)
    {
        // Dates a, c and b on the 1st, 2nd and 3rd of January, so newest first reads b, c, a. The
        // unknown mode 7 must give that order too.
        foreach ((int day, string name) in "a c b".Split(' ').Index())
            File.SetLastWriteTimeUtc(FileOf(Store(OneRailShort(name)), LEVEL), new DateTime(2026, 1, 1 + day));
        SandboxLevelDataLoader loader = new SceneObject("Loader").Add(new SandboxLevelDataLoader(AppManager.Instance.Save));
        loader.Initialize();
        // The indexes rely on the loader starting out newest first: 2 is a, 1 is c and 0 is b.
        // Each mark lifts or sinks one level and the rest stay newest first, so Completed puts b
        // last, after c and a.
        loader.LocalLevels[2].TimeSubscribed = 9;
        loader.LocalLevels[1].LevelData.WorkshopFileId = 9;
        AppManager.Instance.Save.SetLevelCompleted(loader.LocalLevels[0].LevelData);

        loader.SetLevelSortingMode(mode);

        Assert.Equal(expected, string.Join(' ', loader.LocalLevels.Select(level => level.LevelName)));
    }

    public void Dispose() => m_Host.Dispose();

    private string FolderOf(UGCLevelData level) => Path.Combine(m_Host.DataFolder, level.FolderPath);

    private string FileOf(UGCLevelData level, string suffix) => Path.Combine(FolderOf(level), level.LevelData.HashName + suffix);

    private JsonNode Json(UGCLevelData level, string suffix) => JsonNode.Parse(File.ReadAllText(FileOf(level, suffix)))!;

    /// <summary>
    /// The path comes from the level in memory, so even a change to HashName in the JSON is written
    /// back to the same file.
    /// </summary>
    private void Change(UGCLevelData level, string suffix, Action<JsonNode> change)
    {
        JsonNode json = Json(level, suffix);
        change(json);
        File.WriteAllText(FileOf(level, suffix), json.ToJsonString());
    }
}
