/*
 * Tests the static helpers for shuffling, number ranges, grids, rectangles, strings and the
 * navigation mesh. The shuffles are judged by their contents and by statistics, the rest by fixed
 * inputs with exact results. Only the search for a walkable point needs a host, since it looks for
 * an area in the scene.
 */
namespace KTTools.Tests;

public sealed class HelperTests
{
    [Fact]
    public void Shuffle_handles_more_items_than_a_byte_can_count()
    {
        int[] ordered = [.. Enumerable.Range(0, 1000)];
        int[] list = [.. ordered];

        list.Shuffle();

        Assert.Equal(ordered, list.Order());
        Assert.Contains(list[..255], item => item > 255);
    }

    [Fact]
    public void Shuffle_gives_every_order_equally_often()
    {
        int[] counts = [.. Enumerable.Range(0, 120_000).CountBy(_ => Shuffled("abc")).Select(order => order.Value)];

        // Seven standard deviations: chance never fails this, and swapping with any index (4/27 against 5/27) always does.
        Assert.Equal(6, counts.Length);
        // 120,000 shuffles over six orders average 20,000 each; the biased swap would give about
        // 17,800 or 22,200.
        Assert.All(counts, count => Assert.InRange(count, 19_100, 20_900));

        static string Shuffled(string text)
        {
            char[] letters = text.ToCharArray();
            letters.Shuffle();
            return new string(letters);
        }
    }

    [Fact]
    public void Ranges_are_mapped_by_truncation_and_looped_by_a_jump()
    {
        // 1 of 3 maps to 3.33 and is cut to 3; a source range of no width gives the target's
        // start, 7.
        Assert.Equal([3, 7], [KTMath.Map(1, 0, 3, 0, 10), KTMath.Map(4, 2, 2, 7, 9)]);
        // 9 + 2 passes the end and lands on 0, not on 1: the overshoot is dropped.
        Assert.Equal([0, 9, 5], [KTMath.OffsetLoop(9, 2, 0, 9), KTMath.OffsetLoop(0, -1, 0, 9), KTMath.OffsetLoop(4, 1, 0, 9)]);
    }

    [Fact]
    public void Grids_start_at_the_top_left_and_splits_leave_the_rest_to_the_last_part()
    {
        Vector2 size = GridTools.GetGridSize(3, 2, 10, 1);

        // The grid is 3 * 10 + 2 * 1 = 32 wide and 21 high, so the first cell's centre lies at -16
        // + 5 = -11 and 10.5 - 5 = 5.5.
        Assert.Equal(new Vector3(-11, 5.5f, 0), GridTools.GetLocalPosition(0, 0, size, 10, 1));
        Assert.Equal(new Vector3(11, -5.5f, 0), GridTools.GetLocalPosition(2, 1, size, 10, 1));
        Assert.Equal(
            [new(0, 0, 25, 20), new(25, 0, 25, 20), new(50, 0, 50, 20)],
            RectTools.SplitHorizontal(new Rect(0, 0, 100, 20), [0.25f, 0.25f]));
    }

    [Fact]
    public void Only_one_occurrence_is_replaced() => Assert.Equal(
        ["x-ab", "ab-x", "ab-ab"],
        ["ab-ab".ReplaceFirst("ab", "x"), "ab-ab".ReplaceLast("ab", "x"), "ab-ab".ReplaceLast("c", "x")]);

    /// <summary>
    /// The third point is about 9.9 from the triangle's slanted edge, beyond the radius of 3, and
    /// yields the zero vector.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 1, 1)]
    [InlineData(-1, 0, 2, 0, 2)]
    [InlineData(9, 0, 9, 0, 0)]
    public void The_nearest_walkable_point_is_below_on_an_edge_or_out_of_reach(
        float x, float y, float z, float foundX, float foundZ)
    {
        using var host = new HeadlessHost();
        new SceneObject("Ground").Add(new WalkableArea((Vector3.Zero, new(4, 0, 0), new(0, 0, 4))));

        Assert.Equal(new Vector3(foundX, 0, foundZ), NavMeshTools.GetNavmeshPoint(new Vector3(x, y, z), maxRadius: 3));
    }
}
