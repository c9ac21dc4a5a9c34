/*
 * Checks that what the player sees of a piece agrees with the rules of the puzzle. Most tests
 * write a small board as text, let Build turn it into a Level, and then look up the running
 * renderers below a tile by the mesh they show, through All, Showing and Shown. Geometry is
 * compared with the tile's own answers, usually for all four rotations. The later tests advance
 * the headless host to follow blinking and removal, and to hold a board to its limits on triangles
 * and allocations.
 */
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public sealed class PieceViewTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in textual order, so the host exists before the tile list is built.
    /// </summary>
    private readonly HeadlessHost m_Host = new();
    private readonly TileList m_Tiles = new(new PieceViews(settings: null));

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData("R!$")]
    [InlineData("R?")]
    [InlineData("R!&")]
    [InlineData(@"W&\")]
    public void Rails_reach_exactly_the_sides_that_a_car_can_leave_by(string cell)
    {
        for (int rotation = 0; rotation < 4; rotation++)
        {
            var tile = (ARailTile)Build($"{cell},{rotation};").GetTile(0, 0)!;
            // The cell at (0, 0) is centred on the origin and ends at 0.5, so metal beyond 0.499
            // touches the edge.
            Assert.Equal(tile.GetOpenDir(), SidesReached(Shown(tile, ShapeOf(tile).Metal), reach: 0.499f));
        }
    }

    [Fact]
    public void The_arrow_of_a_three_way_piece_joins_the_branch_to_where_its_cars_go()
    {
        for (int rotation = 0; rotation < 4; rotation++)
        {
            var tile = (ARailTile)Build($"R!&,{rotation};").GetTile(0, 0)!;
            // The branch is the side clockwise from the front; a car entering there leaves by
            // whichever side the switch currently selects, so the arrow must span exactly those
            // two sides.
            ETileDir branch = DirHelper.GetClockwiseDir(tile.GetFrontDir());
            foreach (bool turnsLeft in (bool[])[true, false])
            {
                tile.SetTripleLeftTurn(turnsLeft, setInitialValue: false, animate: false);
                Assert.Equal(branch | tile.GetNewCarDir(branch), SidesReached(Shown(tile, ShapeOf(tile).Junction!), reach: 0.4f));
            }
        }
    }

    [Fact]
    public void A_platform_stands_on_the_cell_that_the_station_blocks()
    {
        for (int rotation = 0; rotation < 4; rotation++)
        {
            // The station stands in the middle of a 3 by 3 board so that its blocked neighbour is
            // on the board for every rotation.
            Level level = Build($"-;-;-;\n-;S$,{rotation},,0;-;\n-;-;-;");
            Vector3 platform = Shown(level.GetTile(1, 1)!, StationModels.PLATFORM).Bounds.Center;
            // Rows count downwards while world Z points up the board, hence the minus sign: a
            // platform near Z = -2 belongs to row 2.
            Assert.IsType<ObstacleTile>(level.GetTile(Maths.Round(platform.X), Maths.Round(-platform.Z)));
        }
    }

    /// <summary>
    /// The fifth field is the number of passengers and the sixth the kind of train they wait for.
    /// Kind 1 brings out the other figure, and kind 2 leaves the platform empty although two
    /// passengers are written down.
    /// </summary>
    [Theory]
    [InlineData("S$,,,0,3;", 3)]
    [InlineData("S$,,,0,2,1;", 2)]
    [InlineData("S$,,,0,2,2;", 0)]
    public void Passengers_wait_only_for_a_train_that_the_station_knows(string cell, int waiting)
    {
        ATile station = Build($"-;\n{cell}").GetTile(0, 1)!;
        Model figure = waiting == 2 ? StationModels.POSTIE : StationModels.TRAVELLER;
        Assert.Equal(waiting, Showing(station, figure).Count());
    }

    [Theory]
    [InlineData("B$")]
    [InlineData("B?")]
    public void A_closed_barrier_lies_across_its_track_and_an_open_one_does_not_hide_it(string cell)
    {
        for (int rotation = 0; rotation < 4; rotation++)
        {
            var barrier = (ABarrierTile)Build($"{cell},{rotation},0,0;").GetTile(0, 0)!;
            MeshRenderer arm = Shown(barrier, SignalModels.BARRIER_ARM);
            TrackLine line = barrier.RailVariant == ERailVariant.Corner ? TrackLine.Bend : TrackLine.Straight;
            // The middle of the track is lifted to the height of the hinge, so only its place on
            // the ground decides whether it lies inside the arm's box.
            Vector3 track = barrier.Transform.ToWorld(line.At(0.5f)) with { Y = SignalModels.BARRIER_HINGE.Y };
            Assert.True(arm.Mesh!.Bounds.Contains(arm.Transform.ToLocal(track)));

            barrier.SetOpen(true);
            // No frame runs in between, so SetOpen has to move the arm at once.
            Assert.False(arm.Mesh.Bounds.Contains(arm.Transform.ToLocal(track)));
            Assert.True(arm.Transform.Position.Z >= track.Z - 0.001f);
        }
    }

    /// <summary>
    /// The text depends on the kind of piece: L$ changes its script with the fourth field, T$
    /// writes one dot and then as many as its group number, and letters start again after Z, so
    /// group 26 is A.
    /// </summary>
    [Theory]
    [InlineData("L$;", "1")]
    [InlineData("L$,,,1;", "一")]
    [InlineData("L$,,,2;", "")]
    [InlineData("T$,,0;", "●\n")]
    [InlineData("T$,,3;", "●\n●●●")]
    [InlineData("B$,,1;", "B")]
    [InlineData("P$,,26;", "A")]
    public void A_colour_label_names_the_group(string cell, string text) =>
        Assert.Equal(text, ColorAccessibilityObject.TextFor(Build(cell).GetTile(0, 0)!.Data));

    /// <summary>
    /// Both numbers count from zero: car 9 of locomotive 0 reads 10. Locomotive 1 uses strokes up
    /// to four and digits from five on, and a car numbered -1 stays blank.
    /// </summary>
    [Theory]
    [InlineData(9, 0, "10")]
    [InlineData(3, 1, "IIII")]
    [InlineData(4, 1, "5")]
    [InlineData(-1, 0, "")]
    public void A_car_shows_its_number_upright_whichever_way_it_faces(int carID, int locomotiveID, string text)
    {
        for (int rotation = 0; rotation < 4; rotation++)
        {
            Car car = m_Tiles.CreateCar(null);
            car.Initialize(new CarData { CarID = carID, LocomotiveID = locomotiveID, Rotation = rotation }, Palettes.Fallback);
            m_Host.RunFrames();
            WorldLabel label = All<WorldLabel>(car).Single();
            Assert.Equal(text, label.Text);
            // Both vectors have length 1, so a product of 1 means that the label's right is the
            // right of the view, however the car is turned.
            Assert.Equal(1, Vector3.Dot(label.Transform.Right, Viewpoint.Rotation.Apply(Vector3.UnitX)), 3);
        }
    }

    [Fact]
    public void A_semaphore_blinks_towards_each_waiting_car_until_it_opens()
    {
        SemaphoreLamp lamp = new SceneObject("Lamp").Add(new SemaphoreLamp());
        Assert.Empty(SidesThatBlink());
        lamp.TurnLight(-Vector3.UnitX, greenLight: false);
        Assert.Equal([-1], SidesThatBlink());
        lamp.TurnLight(Vector3.UnitX, greenLight: false);
        Assert.Equal([-1, 1], SidesThatBlink());
        // Green towards one side is enough to end the blinking on both.
        lamp.TurnLight(Vector3.UnitX, greenLight: true);
        Assert.Empty(SidesThatBlink());

        // Collects the sides over 50 frames because a halo may be dark in any single one. The set
        // is sorted, so left (-1) comes before right (1) in the comparisons.
        SortedSet<int> SidesThatBlink()
        {
            SortedSet<int> sides = [];
            for (int step = 0; step < 50; step++)
            {
                m_Host.RunFrames();
                sides.UnionWith(Showing(lamp, MarkModels.HALO).Select(glow => MathF.Sign(glow.Transform.Position.X)));
            }

            return sides;
        }
    }

    [Fact]
    public void A_rail_that_is_removed_as_it_lands_shrinks_away_and_leaves_nothing_behind()
    {
        Level level = Build("-;");
        var builder = new LevelBuilder(m_Tiles, Palettes.Fallback);
        ATile laid = builder.TrySwapTile((0, 0), ETileType.Rail, level, playerTile: true)!;
        // Fetched before the swap, because afterwards the level no longer leads to the removed
        // tile.
        MeshRenderer rails = Shown(laid, TrackModels.STRAIGHT.Metal);
        m_Host.RunFrames(2);
        builder.TrySwapTile((0, 0), ETileType.Empty, level, playerTile: true);
        m_Host.RunFrames(2);
        // Two frames after the removal the rails must still be there, shrinking; only the full
        // length of the animation may destroy them.
        Assert.True(rails.IsRunning);
        m_Host.RunSeconds(RailAnimationData.Default.DestroyAnimLength);
        Assert.True(rails.IsDestroyed);
    }

    [Fact]
    public void A_board_full_of_track_stays_within_its_triangles()
    {
        string row = string.Concat(Enumerable.Repeat("R!$;R?;R$;R!?;R$;R!&;", 2));
        Level level = Build(string.Join('\n', Enumerable.Repeat(row, 12)));
        int triangles = level.GetTilesOfType<ATile>().SelectMany(All<MeshRenderer>)
            .Sum(renderer => renderer.IsRunning ? renderer.Mesh?.TriangleCount ?? 0 : 0);
        // The board has 12 by 12 pieces, which leaves about 121 triangles for each. The lower
        // limit of 1 keeps a count that finds nothing from passing.
        Assert.InRange(triangles, 1, 17_500);
    }

    [Fact]
    public void A_frame_of_a_waiting_board_allocates_nothing()
    {
        Build("-;-;-;-;-;-;-;\n-;E$;S$,,,0,3;P$;C$;B$;L$;", new CarData { InitialPosition = (0, 1) });
        // Six seconds let the opening animations and first-time allocations pass before counting
        // starts.
        m_Host.RunSeconds(6);
        long before = GC.GetAllocatedBytesForCurrentThread();
        m_Host.RunFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static IEnumerable<T> All<T>(AComponent root) =>
        root.Object.SelfAndDescendants().SelectMany(part => part.Components).OfType<T>();

    /// <summary>
    /// Leaves out renderers that are switched off, so a model that exists but is hidden does not
    /// count as shown.
    /// </summary>
    private static IEnumerable<MeshRenderer> Showing(AComponent root, Model model) =>
        All<MeshRenderer>(root).Where(renderer => renderer.IsRunning && renderer.Mesh == model.Mesh);

    private static MeshRenderer Shown(AComponent root, Model model) => Assert.Single(Showing(root, model));

    private static TrackShape ShapeOf(ARailTile tile) => ((RailBase)tile.Base!).Shape;

    /// <summary>
    /// Works on world bounds and sets one flag for each side passed, so a straight piece from left
    /// to right gives Left | Right.
    /// </summary>
    private static ETileDir SidesReached(MeshRenderer renderer, float reach)
    {
        Box bounds = renderer.Bounds;
        return (bounds.Max.X > reach ? ETileDir.Right : 0) | (bounds.Max.Z > reach ? ETileDir.Up : 0)
            | (bounds.Min.X < -reach ? ETileDir.Left : 0) | (bounds.Min.Z < -reach ? ETileDir.Down : 0);
    }

    /// <summary>
    /// Cells end in a semicolon and rows in a line break; the last break is added here, so callers
    /// leave it out.
    /// </summary>
    private Level Build(string text, params CarData[] cars) =>
        new LevelBuilder(m_Tiles, Palettes.Fallback).GenerateLevel(new LevelData { Level = text + "\n", Cars = [.. cars] }, null);
}
