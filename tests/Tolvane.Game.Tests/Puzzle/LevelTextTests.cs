/*
 * Tests how level text, level files and version strings are read, written and compared. The tile
 * tests parse a text and check its rewritten form or compare two parsed pieces as hint and answer.
 * The file tests go through JSON, and a property test feeds random text through loading, solving
 * and running. Errors go to the shared HeadlessHost, from which TakeErrors fetches them for
 * checking.
 */
using System.Text;
using CsCheck;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class LevelTextTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// The last case shows how rows are squared: the first row sets a width of two, the blank line
    /// is skipped, the short row is filled with "~" and the third cell of the last row is dropped.
    /// An unknown kind such as Z becomes an empty cell.
    /// </summary>
    [Theory]
    [InlineData("R;", "R$,,;")]
    [InlineData("-#;", "-;")]
    [InlineData("Z;", "-;")]
    [InlineData("T!?,1;", "T$,1,0;")]
    [InlineData(@"W!\$;", @"W\&,,;")]
    [InlineData("R!#$?;", "R?,,;")]
    [InlineData("R!$,12,x;", "R!$,,;")]
    [InlineData("O,,,3;", "O,,,3;")]
    [InlineData("S$,3,,1,2,0;", "S$,3,,1,2,0;")]
    [InlineData("-;-; ;\n\n-;\n~;-;R;", "-;-;\n-;~;\n~;-;")]
    public void A_text_is_read_as_its_kind_allows_and_written_in_one_form(string text, string written) =>
        Assert.Equal(written + "\n", LevelText.SerializeTiles(LevelText.DeserializeTileData(text)!));

    /// <summary>
    /// The comparison is made from the hint's side. A "&amp;" piece can stand in for "?" if its
    /// rotation and mirroring fit: mirrored, it meets "R!?,1;" at rotation 2 but not at 1. A "$"
    /// piece looks the same after a half turn, so 1 meets 3.
    /// </summary>
    [Theory]
    [InlineData("R!?,1;", "R!&,1;", true)]
    [InlineData("R!?,1;", @"R!\&,2;", true)]
    [InlineData("R!?,1;", @"R!\&,1;", false)]
    [InlineData("R!?,1;", "R!?,3;", false)]
    [InlineData("R!$,1;", "R!$,3;", true)]
    [InlineData("R!&,1;", @"R!\&,1;", false)]
    public void A_hint_is_met_by_any_piece_that_does_its_job(string hint, string built, bool meets) =>
        Assert.Equal(meets, LevelText.DeserializeTileData(hint)![0, 0]!.HintEquals(LevelText.DeserializeTileData(built)![0, 0]));

    [Fact]
    public void A_level_file_from_an_old_editor_gets_a_rail_for_each_semaphore()
    {
        // The limit is the sum 6 + 2 = 8, and a null panel list has to come back as an empty one.
        LevelData level = LevelFile.FromJson(
            """{ "RailCount": 6, "SemaphoreCount": 2, "TutorialPanels": null, "IsUGCLevel": true, "m_AppVersionOnSave": 3.5 }""");
        Assert.Equal(8, level.MaxRailCount);
        Assert.Empty(level.TutorialPanels);
    }

    /// <summary>
    /// One comma counts as a decimal point, so "3,05" gives 3.05. A second separator or a trailing
    /// one gives null rather than a partly read number.
    /// </summary>
    [Theory]
    [InlineData("3.5", 3.5f)]
    [InlineData(" 3.6 ", 3.6f)]
    [InlineData("3,05", 3.05f)]
    [InlineData("1.2.3", null)]
    [InlineData("1,2,3", null)]
    [InlineData("4,", null)]
    [InlineData("beta", null)]
    public void A_saved_version_is_read_with_either_separator_or_not_at_all(string text, float? version) =>
        Assert.Equal(version, AppVersion.Parse(text));

    [Fact]
    public void An_unreadable_value_is_logged_and_gives_an_empty_level()
    {
        using var board = new HeadlessRun(SmallBoards.Of("-;L,,,x;", SmallBoards.Car(0, 0, 0)));
        Assert.Equal(0, board.Level.XSize);
        Assert.Contains("unreadable", Assert.Single(m_Host.TakeErrors()));
    }

    [Fact]
    public void Random_text_as_a_level_or_a_solution_never_throws()
    {
        // Random bytes cover broken encodings, while the second alphabet holds the format's own
        // characters, with ";" repeated so that many cells come about.
        Gen<string> text = Gen.OneOf(
            Gen.Byte.Array[0, 80].Select(bytes => Encoding.UTF8.GetString(bytes)),
            Gen.String[Gen.Char["LOSBERWPTC-~!#\\$?&&0129;;;;;;,\n"], 0, 80]);
        // The ranges include negative places and rotations outside 0 to 3, so cars may start off
        // the board or face no valid way.
        Gen<CarData> car =
            Gen.Select(Gen.Int[-1, 2], Gen.Int[-1, 3], Gen.Int[-1, 2], Gen.Int[-1, 5], Gen.Int[0, 2], SmallBoards.Car);

        Gen.Select(text, text, car.List[0, 3]).Sample(
            (level, solution, cars) =>
            {
                var data = new LevelData { Level = level, LevelSolution = solution, Cars = cars };
                data.ValidateFileStructure();
                data.GetSolvedLevel();
                using var board = new HeadlessRun(data);
                board.Lay(solution);
                new SolutionLoader(board.Level, board.Builder).TryLoadCustomSolution(solution, (1, 0), out _);
                board.Run(maxTicks: 40);
                m_Host.RunFrames();
                // Complaints about the level text are expected here; an error with another
                // beginning fails the sample. Taking them per sample keeps them from being blamed
                // on the next.
                Assert.All(m_Host.TakeErrors(), error => Assert.StartsWith("Level text", error));
            },
            iter: 2000, threads: 1);
    }

    [Fact]
    public void A_level_comes_back_from_its_file_as_it_was_written()
    {
        LevelData level = SmallBoards.Of("-;L;", SmallBoards.Car(2, 3, 4, rotation: 1));
        level.CameraData.Save(new Vector3(1, 2, 3), zoom: 5);
        level.SetApplicationVersionOnSave();

        LevelData read = LevelFile.FromJson(LevelFile.ToJson(level));

        Assert.Equal(level.Level, read.Level);
        Assert.True(level.Cars[0].Equals(Assert.Single(read.Cars)));
        Assert.Equal((new Vector3(1, 2, 3), 5f), (read.CameraData.CameraOffset, read.CameraData.CameraZoomOffset));
        // Pins the version that SetApplicationVersionOnSave stamps, so a changed stamp needs a new
        // number here.
        Assert.Equal(4, read.AppVersionOnSave);
    }
}
