/*
 * Checks the decoration panel of the level editor: its tabs, its button pictures, its draggable
 * strip, its layout on several screens and its cost per frame. The tests open the editor on a
 * simulated player, most of them through Decorating, and work the controls by object name, such as
 * KindWell or PaletteWorld1. The first test needs no player and compares two tables directly.
 */
using KTTools;
using Tolvane.Game.Editor;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public class DecoratePanelTests
{
    /// <summary>
    /// SelectMany keeps duplicates, so a kind listed under two tabs makes the sequences differ just
    /// as one that is missing does.
    /// </summary>
    [Fact]
    public void Every_kind_of_decoration_is_offered_under_exactly_one_tab() => Assert.Equal(
        DecorationCatalogue.Templates.Keys.Order(), DecorationCategories.Kinds.Values.SelectMany(kinds => kinds).Order());

    [Fact]
    public void Pictures_are_taken_one_a_frame_and_only_of_buttons_in_view()
    {
        using Player player = Player.Starts().InEditor();
        // Gathered once, before the panel is opened, so the same portraits are counted throughout.
        DecorationPortrait[] portraits =
            [.. player.Host.Runtime.Scenes.AllObjects.SelectMany(each => each.Components).OfType<DecorationPortrait>()];
        Assert.Equal(0, Taken());

        // The frame number is also the most pictures that may exist: after frame 5, no more than
        // 5.
        player.Hands.Click(player.PointOf("Decorate"));
        for (int frame = 1; frame < 60; frame++)
        {
            player.Host.RunFrames();
            Assert.InRange(Taken(), 0, frame);
        }

        // The 59 frames leave ample time for 14 pictures, so the count has come to rest and the
        // other portraits are waiting to be seen.
        Assert.Equal(14, Taken());

        int Taken() => portraits.Count(portrait => portrait.IsTaken);
    }

    [Fact]
    public void A_dragged_strip_chooses_nothing_and_springs_back_to_its_last_button()
    {
        using Player player = Player.Starts().InEditor().Decorating();
        // Both points are read before the strip moves; later the same names would give other
        // places.
        Vector2 right = player.PointOf("KindWell");
        Vector2 left = player.PointOf("KindTree1");
        for (int pull = 0; pull < 3; pull++)
            player.Stroke(right, (right + left) / 2, left);
        // Gives the strip time to spring back after being pulled past its end.
        player.Wait(1.5f);

        // The pulls start on the well's button, yet Tree1 is still chosen. The strip rests with
        // the last forest kind where the well was, to within one pixel.
        Assert.Equal(EDecorationItemType.Tree1, player.Decoration.CurrentDecorationPrefabType);
        Assert.Equal(right.X, player.PointOf($"Kind{DecorationCategories.Kinds[EDecorationCategory.Forest][^1]}").X, 1f);
    }

    [Theory]
    [InlineData(1024, 768, 100)]
    [InlineData(1280, 720, 100)]
    [InlineData(3440, 1440, 70)]
    public void The_panels_lie_on_the_screen_and_clear_of_each_other(int width, int height, int uiScale)
    {
        using var player = Player.Starts(host => host.Screen.Size = (width, height));
        // The scale is set before the editor is opened, so the panels are laid out with it from
        // the start.
        player.App.Settings.SandboxUIScale = uiScale;
        player.InEditor().Decorating().Click("EditFloor");
        player.Wait(0.5f);

        (SandboxUIManager ui, SandboxUIDecoratePanels own) = (player.Sandbox.SandboxUIManager, player.DecoratePanels);
        AUIPanel[] panels =
        [
            ui.TopPanel, ui.TopLeftPanel,
            own.TopRightPanel_Decoration, own.LeftPanelDecorateInstruction, own.PanelDecoration_Sliders, own.BottomPanel,
        ];
        Rect[] places = [.. panels.Select(panel => panel.RectTransform.ScreenBounds)];
        var screen = new Rect(0, 0, width, height);
        Assert.All(places, place => Assert.True(screen.Contains(place.Min) && screen.Contains(place.Max)));
        // A rectangle overlaps itself, so exactly one match means that it touches no other panel.
        Assert.All(places, place => Assert.Single(places, place.Overlaps));
        // Clicking through the palettes shows that their buttons can be reached at this size,
        // which the rectangles alone do not tell.
        foreach (EPaletteType palette in Palettes.Types)
        {
            player.Click($"Palette{palette}");
            Assert.Equal(palette, player.Decoration.CurrentPalette.PaletteType);
        }
    }

    [Fact]
    public void A_frame_in_which_the_ghost_rests_allocates_nothing()
    {
        using Player player = Player.Starts().InEditor().Decorating();
        // Places a decoration and lets the motion that follows die down, so that only resting
        // frames are measured.
        player.ClickGround(2, 2);
        player.Wait(1);

        // The counter covers the calling thread alone and includes everything RunFrames does
        // there.
        long before = GC.GetAllocatedBytesForCurrentThread();
        player.Host.RunFrames(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
