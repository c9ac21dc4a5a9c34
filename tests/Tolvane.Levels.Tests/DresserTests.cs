/*
 * Checks that generated scenery leaves the board in view and that dressing can be repeated. The
 * first test calls the Dresser on sites of random size and projects every model onto the ground to
 * see which cells it covers. The second runs the command on level files in a temporary folder and
 * compares the text of the decoration file it writes beside the level.
 */
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Levels.Tests;

public class DresserTests
{
    public static TheoryData<EPaletteType> Worlds => [.. Palettes.Types];

    [Theory]
    [MemberData(nameof(Worlds))]
    public void Scenery_hides_no_cell_and_keeps_off_the_line_and_out_of_the_sea(EPaletteType world)
    {
        using var host = new HeadlessHost();
        // Seeded by the world, so each world meets the same four board sizes on every run and a
        // failure comes back.
        var random = new Random((int)world);
        for (int seed = 0; seed < 4; seed++)
        {
            // The upper bounds are exclusive: widths run from 2 to 12 and heights from 1 to 12.
            // The seed serves as heading too, so each of the rotations 0 to 3 gets a turn.
            Site site = SiteOf((random.Next(2, 13), random.Next(1, 13)), heading: seed);
            // The trip through JSON and back makes the checks see what a file would hold, not just
            // what the Dresser had in memory.
            LevelDecorationData record = LevelDecorationData.FromJson(Dresser.Dress(site, Palettes.Get(world), seed).ToJson());
            var shore = new Shoreline(record.FloorTextureData!);
            Assert.InRange(record.DecorationObjects.Count, 20, 150);
            // The shoreline takes points relative to the floor, so the floor's position is
            // subtracted first.
            Assert.All(
                [site.Board.Min, site.Board.Max],
                corner => Assert.True(shore.Inland(corner - Flat(record.FloorPosition)) > 0.5f));
            Assert.All(record.DecorationObjects, entry =>
            {
                Assert.True(shore.Inland(Flat(entry.Position - record.FloorPosition)) > 0);
                Assert.True(site.Departures[0].DistanceTo(entry.Position) > 0.5f);
                Assert.DoesNotContain(GroundHiddenBy(entry), site.Board.Contains);
            });
        }
    }

    [Fact]
    public void The_command_dresses_a_folder_the_same_way_each_time_and_reports_what_it_cannot()
    {
        using var root = new TemporaryFolder();
        string folder = Directory.CreateDirectory(Path.Combine(root.Path, "world05")).FullName;
        string level = Path.Combine(folder, "LVL_a.json");
        File.WriteAllText(level, """{ "Level": "-;-;-;\n-;-;L$,,,0;\n" }""");

        string first = Dress(0, folder);
        // The level's JSON names no world; the palette can only follow from the folder, world05.
        Assert.Equal(EPaletteType.World5, LevelFile.Read(level).LevelDecorationData!.PaletteType);
        Assert.Equal(first, Dress(0, level));
        Assert.NotEqual(first, Dress(0, level, "--seed", "2"));

        // The decoration file holds the text of seed 2 at this point, so finding the first text
        // again proves that the good level was dressed anew although its neighbour cannot be
        // parsed and the exit code is 1.
        File.WriteAllText(Path.Combine(folder, "LVL_0.json"), "{");
        Assert.Equal(first, Dress(1, folder));

        string Dress(int exitCode, params string[] arguments)
        {
            Assert.Equal(exitCode, DressCommand.Create().Parse(arguments).Invoke());
            return File.ReadAllText(Path.ChangeExtension(level, LevelDecorationData.EXTENSION));
        }
    }

    private static Site SiteOf(Int2 size, int heading)
    {
        var board = new TileData?[size.X, size.Y];
        // Counts through the board row by row: with a width of 5, i = 7 is the cell (2, 1).
        for (int i = 0; i < board.Length; i++)
            board[i % size.X, i / size.X] = new TileData(i % size.X, i / size.X, ETileType.Empty, true);
        board[0, 0] = new TileData(0, 0, ETileType.Locomotive, false, [0]) { Rotation = heading };
        return Site.Of(new LevelData { Level = LevelText.SerializeTiles(board) });
    }

    /// <summary>Every corner of the real model, followed along the line of sight to the ground.</summary>
    private static Vector2[] GroundHiddenBy(DecorationObjectData entry)
    {
        DecorationItem item = entry.DecorationItem!.Instantiate(null, entry.Position);
        item.Pose(entry);
        Vector3 sight = CameraRig.ROTATION.Apply(Vector3.UnitZ);
        // Moves each corner along the line of sight until its height is 0. With a sight of (0, -1,
        // 1), the corner (2, 3, 4) lands on (2, 0, 7) and hides the ground at (2, 7). The sight
        // must not be level, or the division fails.
        return
        [
            .. from renderer in item.Object.SelfAndDescendants().SelectMany(part => part.Components).OfType<MeshRenderer>()
               from vertex in renderer.Mesh!.Vertices.ToArray()
               let corner = renderer.Transform.ToWorld(vertex.Position)
               select Flat(corner - sight * corner.Y / sight.Y),
        ];
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
