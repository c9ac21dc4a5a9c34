/*
 * Checks where the layout puts elements and what drawing them costs. The tests build small trees
 * with the helpers of AUITests, run a frame or call RebuildLayout, and then compare rectangles in
 * window pixels, with Y growing upwards.
 */
namespace Tolvane.Engine.Tests;

public sealed class LayoutTests : AUITests
{
    [Fact]
    public void Anchored_elements_follow_the_window_and_scale_with_its_tighter_side()
    {
        UIRect corner = Block(0, 0, 100, 50), cover = Block(0, 0, 0, 0);
        corner.Pin(Anchor.TopRight, new Vector2(-10, -20));
        cover.Stretch(new Edges(1, 2, 3, 4));
        m_Host.RunFrames();
        Assert.Equal(new Rect(1170, 650, 100, 50), corner.ScreenBounds);

        m_Host.Screen.Size = (3440, 1440);
        m_Host.RunFrames();
        // The window grew from 1280 x 720 by about 2.69 across and 2 upwards, and the smaller
        // factor scales everything. The block becomes 200 x 100 and its offset (-20, -40), so its
        // left edge is at 3440 - 20 - 200 = 3220 and its lower edge at 1440 - 40 - 100 = 1300.
        Assert.Equal(new Rect(3220, 1300, 200, 100), corner.ScreenBounds);
        // Edges run left, top, right, bottom and are scaled too: the 4 below becomes 8, the 3 at
        // the right becomes 6.
        Assert.Equal(Rect.Between(new(2, 8), new(3434, 1436)), cover.ScreenBounds);
    }

    [Fact]
    public void A_column_grows_around_text_that_wraps_to_the_column_and_skips_what_is_inactive()
    {
        UIRect column = Block(0, 0, 60, 0);
        column.Object.Add(
            new UIStack { IsVertical = true, Spacing = 5, Padding = 10, StretchesChildren = true, Fit = EFit.Height });
        UILabel label = Label("一二三四五六七八", 0, 0, column);
        label.Fit = EFit.Both;
        Block(0, 0, 10, 500, column).Object.SetActive(false);
        UIRect below = Block(0, 0, 10, 20, column);

        column.RebuildLayout();
        // Counted from below: padding 10, block 20, spacing 5, label 25, padding 10, which makes
        // 70. The inactive block adds neither its 500 nor a spacing, and both children are
        // stretched to 60 - 2 * 10 = 40.
        Assert.Equal(new Rect(10, 35, 40, 25), label.UIRect.ScreenBounds);
        Assert.Equal(new Rect(10, 10, 40, 20), below.ScreenBounds);
        Assert.Equal(70, column.Size.Y);
    }

    [Fact]
    public void A_grid_fills_its_rows_from_the_top()
    {
        UIRect grid = Block(0, 0, 0, 0);
        grid.Object.Add(new UIGrid { Columns = 2, CellSize = new Vector2(10), Spacing = new Vector2(2) });
        UIRect[] cells = [.. Enumerable.Range(0, 3).Select(_ => Block(0, 0, 0, 0, grid))];

        grid.RebuildLayout();
        Assert.Equal([new(0, 12), new(12, 12), new(0, 0)], cells.Select(cell => cell.ScreenBounds.Min));
    }

    [Fact]
    public void A_screen_at_rest_is_one_batch_and_allocates_nothing()
    {
        UIRect row = Block(0, 0, 0, 0);
        row.Object.Add(new UIStack());
        Label("<b>All</b> aboard", 100, 20, row).Fit = EFit.Both;
        Block(0, 0, 80, 80, row).Object.Get<UIImage>()!.Sprite = new Drawing(20, 20) { Border = 8 };
        Block(0, 0, 80, 80, row).Object.Add(new ButtonControl());
        var list = new DrawList();

        // Two frames go unasserted, so that what is allocated once, on first use, does not count
        // against a screen at rest.
        AllocatedByAFrame();
        AllocatedByAFrame();
        Assert.Equal(0, AllocatedByAFrame());
        Assert.Equal(1, list.Batches.Length);

        long AllocatedByAFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            m_Host.RunFrames();
            list.Clear();
            m_Host.Runtime.UI.Draw(list);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
