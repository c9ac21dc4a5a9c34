/*
 * Checks how a catalogue of worlds becomes stops with places, joining lines and arrow-key
 * neighbours. The first three tests build small catalogues from route strings and read the
 * MapLayout alone, without a player. The last hands the stops' positions on to IslandSite and
 * IslandPlanting, for the shipped catalogue and for twelve full worlds.
 */
using Tolvane.Game.Menus;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Menus.EButtonNavDir;

namespace Tolvane.Game.Tests;

public sealed class MapLayoutTests
{
    [Fact]
    public void Levels_without_offsets_stand_in_one_row_with_their_bonus_levels_above()
    {
        LevelSelectData catalogue = Catalogues.Of("0 0+00", "0");
        catalogue.Worlds.ForEach(world => world.WorldMapStartPos = Vector2.Zero);
        // Half the step of 140 between levels, so the expected x values tell the two offsets
        // apart: 290 to 430 is a level step, while 430 to 500 and 500 to 570 lead to and from the
        // postcard.
        catalogue.StorySelectMapOffset = new Vector2(70);

        var layout = new MapLayout(catalogue);

        Assert.Equal(
            [("1-1", 290, 0), ("1-2", 430, 0), ("1-2A", 430, 140), ("1-2B", 430, 280), ("Postcard 1", 500, 0), ("2-1", 570, 0),
                ("Postcard 2", 640, 0)],
            layout.Stops.Select(stop => ($"{stop}", (int)stop.Position.X, (int)stop.Position.Y)));
        Assert.Equal(
            ["Bonus 1-2,1-2A,1-2B", "World 1-1", "Level 1-1,1-2,Postcard 1", "World Postcard 1,2-1", "Level 2-1,Postcard 2"],
            layout.Lines.Select(line => $"{line.Type} {string.Join<MapStop>(',', line.Stops)}"));
        // The route gave this bonus level a zero offset, yet the catalogue answers with one step
        // up, where the layout puts it.
        Assert.Equal(new Int2(0, 1), catalogue.FirstWorld.GetBonusOffset(1, 0));
    }

    [Fact]
    public void A_level_listed_twice_gets_one_stop_and_leaves_a_gap()
    {
        LevelSelectData catalogue = Catalogues.Of("R R R");
        // The second entry now repeats 1-1, so two levels and the postcard remain. The skipped
        // entry still uses up its step.
        catalogue.FirstWorld.Levels[1].Level = catalogue.FirstWorld.FirstLevel!;

        IReadOnlyList<MapStop> stops = new MapLayout(catalogue).Stops;

        Assert.Equal(3, stops.Count);
        Assert.Equal(2 * Catalogues.STEP, stops[1].Position.X - stops[0].Position.X);
        Assert.Same(stops[0], stops[1].Previous);
    }

    [Theory]
    [InlineData("1-1", Left, null)]
    [InlineData("1-1", Up, "1-1A")]
    [InlineData("1-1A", Down, "1-1")]
    [InlineData("1-1A", Right, "1-4A")]
    [InlineData("1-4A", Right, null)]
    [InlineData("1-8", Right, "Postcard 1")]
    [InlineData("Postcard 1", Right, "2-1")]
    [InlineData("2-1", Left, "Postcard 1")]
    [InlineData("Postcard 1", Left, "1-8")]
    [InlineData("Postcard 2", Right, null)]
    public void Arrows_bridge_three_steps_and_cross_worlds_by_the_postcard(string from, EButtonNavDir direction, string? to)
    {
        // 1-1A and 1-4A are three steps apart and get joined, but 1-4A and 1-8A are four apart, so
        // Right from 1-4A gives null.
        var layout = new MapLayout(Catalogues.Of("R+u R R R+u R R R R+u", "R R"));

        Assert.Equal(to, layout.Stops.Single(stop => $"{stop}" == from).Neighbour(direction)?.ToString());
    }

    [Fact]
    public void Every_button_has_land_under_it_and_no_scenery_over_it()
    {
        foreach (LevelSelectData catalogue in (LevelSelectData[])[LevelSelectData.Shipped, Catalogues.Full()])
        {
            var layout = new MapLayout(catalogue);
            Assert.All(catalogue.Worlds, world =>
            {
                var site = new IslandSite(world.WorldPalette!, [.. layout.StopsOf(world).Select(stop => stop.Position)], []);
                List<PlantedItem> scenery = IslandPlanting.Plan(site);

                Assert.NotEmpty(scenery);
                // More than half a token from the coast, so that the button's edge is on land as
                // well as its centre.
                Assert.All(site.Buttons, button => Assert.True(site.Coast.Inland(button) > TokenArt.SIZE / 2));
                Assert.DoesNotContain(scenery, item => site.Buttons.Any(item.Cover.Contains));
                Assert.DoesNotContain(scenery, item => site.Coast.Inland(item.Place) < 0);

                // The map makes these models ahead of the picture, so a kind left out would be made in its frame.
                Assert.Subset(IslandPlanting.KindsFor(site.Palette).ToHashSet(), scenery.Select(item => item.Kind).ToHashSet());
            });
        }
    }
}
