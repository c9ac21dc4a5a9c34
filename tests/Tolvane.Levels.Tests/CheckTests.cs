/*
 * Checks the checker that guards the shipped levels. Small catalogues are built in code, each with
 * a known fault, and the tests look for a telling piece of the message that CatalogueCheck or
 * MapRules returns. Level, Catalogue and FaultsOf fill in everything a sound level needs, so that
 * only the intended fault remains. The first test runs the whole command on the real catalogue.
 */
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Levels.Tests;

public sealed class CheckTests
{
    [Fact]
    public void The_shipped_catalogue_has_no_fault()
    {
        var report = new StringWriter();
        // The report serves as the failure message, so a failing run lists the faults themselves.
        Assert.True(CheckCommand.Run(report) == 0, report.ToString());
    }

    /// <summary>
    /// The first row is sound and the others change one thing each. In the row with 3 rails the
    /// budget exceeds the 2 that are needed, and in the next a budget of exactly 2 is not marked as
    /// the fewest. The last row is LVL_a laid on its side, so a turned copy counts as the same
    /// level.
    /// </summary>
    [Theory]
    [InlineData("LVL_b", "-;-;-;L;", "~;R!;R!;~;", 2, true, null)]
    [InlineData("LVL_a", "-;-;-;L;", "~;R!;R!;~;", 2, true, "unique")]
    [InlineData("b", "-;-;-;L;", "~;R!;R!;~;", 2, true, "begin with LVL")]
    [InlineData("LVL_b", "-;-;-;L;", "~;R!;R!,1;~;", 2, true, "does not win")]
    [InlineData("LVL_b", "-;R;L;", "~;~;~;", 0, true, "no rails")]
    [InlineData("LVL_b", "-;-;-;L;", "~;R!;R!;~;", 3, true, "as the fewest")]
    [InlineData("LVL_b", "-;-;-;L;", "~;R!;R!;~;", 2, false, "to spare")]
    [InlineData("LVL_b", "-;-;L;", "~;R!;~;", 1, true, "LVL_a again")]
    public void A_faulty_level_is_reported(string name, string board, string solution, int rails, bool isTight, string? fault)
    {
        using var host = new HeadlessHost();
        LevelData upward = Level("LVL_a", "L,1;\n-;\n-;", "~;\nR!,1;\n~;", rails: 1, isTight: true);
        upward.Cars = [new CarData { InitialPosition = (0, 2), Rotation = 1 }];
        LevelData other = Level(name, board, solution, rails, isTight);

        List<string> faults = FaultsOf(upward, other);

        if (fault == null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }

    [Fact]
    public void A_budget_below_the_minimum_fails_both_the_solution_and_the_proof()
    {
        // The solution lays two rails on a budget of one, so it breaks the budget, and one rail
        // cannot be proved to be the fewest either.
        using var host = new HeadlessHost();
        Assert.Collection(
            FaultsOf(Level("LVL_a", "-;-;-;L;", "~;R!;R!;~;", rails: 1, isTight: true)),
            fault => Assert.Contains("within its budgets", fault),
            fault => Assert.Contains("as the fewest", fault));
    }

    [Fact]
    public void A_mirrored_twin_is_reported_and_so_is_a_bare_level()
    {
        using var host = new HeadlessHost();
        // The two boards are each other's reflection from top to bottom; the car of the lower one
        // moves to row 1 to match, and its scenery is taken away for the second fault.
        LevelData above = Level("LVL_a", "-;-;-;\n-;-;L;", "~;R!?,3;~;\n~;R!?,1;~;", rails: 2, isTight: true);
        LevelData below = Level("LVL_b", "-;-;L;\n-;-;-;", "~;R!?;~;\n~;R!?,2;~;", rails: 2, isTight: true);
        (below.Cars[0].InitialPosition, below.LevelDecorationData) = ((0, 1), null);

        Assert.Collection(
            FaultsOf(above, below),
            fault => Assert.Contains("LVL_a again", fault),
            fault => Assert.Contains("no scenery", fault));
    }

    [Fact]
    public void A_sixth_bonus_level_is_reported()
    {
        LevelSelectData catalogue = Catalogue([new(new LevelData(), [.. Enumerable.Range(0, 6).Select(_ => new LevelData())])]);
        // Numbers the levels first, since the message names the level as 1-1.
        catalogue.SetLevelsNumber();

        Assert.Contains("1-1 has too many bonus levels", MapRules.FindFaults(catalogue));
    }

    /// <summary>
    /// Each pair is a step from the level before. For example, 1,0 1,0 -1,0 visits x = 1, 2 and 1
    /// again, so two levels share a place, while a last step of -2,0 runs back over the level at 1.
    /// </summary>
    [Theory]
    [InlineData("1,0 1,0 0,1", null)]
    [InlineData("1,0 1,0 -1,0", "share a place")]
    [InlineData("1,0 1,1 -1,0 1,-1", "cross")]
    [InlineData("1,0 1,0 -2,0", "runs over")]
    [InlineData("1,0 0,3", "one screen")]
    [InlineData("1,0 3,0 3,0 3,0 3,0", "one screen")]
    [InlineData("1,0 1,1 1,0", "cannot reach")]
    public void A_faulty_map_is_reported(string offsets, string? fault)
    {
        LevelSelectData catalogue =
            Catalogue([.. offsets.Split(' ').Select(_ => new LevelCollectionData(new LevelData(), null))]);
        foreach ((int index, string offset) in offsets.Split(' ').Index())
            catalogue.FirstWorld.SetLevelOffset(index, ReadOffset(offset.Split(',')));

        if (fault == null)
            Assert.Empty(MapRules.FindFaults(catalogue));
        else
            Assert.Contains(MapRules.FindFaults(catalogue), found => found.Contains(fault, StringComparison.Ordinal));

        static Int2 ReadOffset(string[] parts) => (int.Parse(parts[0], provider: null), int.Parse(parts[1], provider: null));
    }

    /// <summary>
    /// The car starts in the first cell, and the scenery is empty but not null, because a level
    /// without any is itself a fault.
    /// </summary>
    private static LevelData Level(string name, string board, string solution, int rails, bool isTight) => new()
    {
        Name = name,
        Level = board,
        LevelSolution = solution,
        RailCount = rails,
        NotPossibleFasterSolution = isTight,
        Cars = [new CarData { InitialPosition = (0, 0) }],
        LevelDecorationData = new LevelDecorationData(),
    };

    private static List<string> FaultsOf(params LevelData[] levels) =>
        new CatalogueCheck(Catalogue([.. levels.Select(level => new LevelCollectionData(level, null))])).FindFaults();

    /// <summary>
    /// Puts all levels into a single world, so they are compared with each other and lie on one
    /// map.
    /// </summary>
    private static LevelSelectData Catalogue(List<LevelCollectionData> levels) =>
        new() { Worlds = [new WorldData { Levels = levels }], LevelSelectMapOffset = new Vector2(140) };
}
