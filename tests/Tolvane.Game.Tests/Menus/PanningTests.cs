/*
 * Moves the view over twelve worlds by button, pad, drag, wheel and key, and reads the world on
 * the bar, the marked level and the distance from the centre. Travel and spring-back take time, so
 * the tests wait before they expect a world to be centred.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Tests;

/// <summary>Journeys about moving over the map.</summary>
public sealed class PanningTests
{
    [Fact]
    public void The_world_bar_and_the_shoulder_buttons_travel_from_world_to_world()
    {
        using Player player = Player.Starts().OnMap(Catalogues.Full());

        // There is no world before the first, so the bar stays at 1 and only the sound answers.
        player.Click("PreviousWorld");
        Assert.Equal((1, "OutOfBoundsWorld"), (player.WorldOnBar, player.Host.Audio.Played[^1]));

        player.Click("World 9");
        player.WaitForPan();
        Assert.True(player.Sees("9-1"));

        player.PressPad(InputActionId.MENU_B_WORLD_MOVE_LEFT);
        player.WaitForPan();
        // Going back lands on the last level of the world, as if walking the route in reverse.
        // World 8 uses the second route, which has 13 main levels.
        Assert.Equal((8, "8-13"), (player.WorldOnBar, player.Marked));

        player.PressPad(InputActionId.MENU_B_WORLD_MOVE_RIGHT);
        player.WaitForPan();
        Assert.Equal((9, "9-1"), (player.WorldOnBar, player.Marked));
        Assert.Equal(0, player.OffCentre, tolerance: 0.5f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_stays_where_it_is_let_go_except_beyond_the_ends(bool usesTouch)
    {
        using Player player = Player.Starts().OnMap(Catalogues.Full());
        player.UsesTouch = usesTouch;
        Vector2 open = player.PointOf("1-1");
        var right = new Vector2(player.Host.Screen.Size.X - 10, open.Y);

        // Pulls the first world to the right, beyond the map's end, so it must spring back.
        player.Stroke(open, right);
        Assert.InRange(player.OffCentre, 100, right.X);
        player.Wait(3);
        Assert.Equal(0, player.OffCentre, tolerance: 0.5f);

        // The same stroke reversed goes towards the second world. That is within the map, so the
        // offset must not change after letting go.
        player.Stroke(right, open);
        float letGo = player.OffCentre;
        player.Wait(1);
        Assert.Equal((2, letGo), (player.WorldOnBar, player.OffCentre));
        Assert.InRange(letGo, 100, right.X);
    }

    [Fact]
    public void The_wheel_pans_and_a_key_brings_the_marked_world_back()
    {
        using Player player = Player.Starts().OnMap(Catalogues.Full());

        for (int notch = 0; notch < 10; notch++)
        {
            player.Hands.Scroll(-1);
            player.Settle();
        }

        Assert.Equal(2, player.WorldOnBar);

        player.Press(EKey.LeftArrow);
        player.WaitForPan();
        // Left from 1-1 leads nowhere, so the marker stays and the press only brings its world
        // back into view.
        Assert.Equal((1, "1-1"), (player.WorldOnBar, player.Marked));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void A_world_stays_in_the_middle_with_its_buttons_uncovered_when_the_window_changes(int width, int height)
    {
        using Player player = Player.Starts().OnMap(Catalogues.Full());
        player.Click("World 12");

        // A window without any size comes in between, and the layout must recover from it.
        player.Host.Screen.Size = Int2.Zero;
        player.Settle();
        player.Host.Screen.Size = (width, height);
        player.Wait(2);

        Assert.Equal(0, player.OffCentre, tolerance: 0.5f);
        // The point itself is not used: the check relies on PointOf failing for a button that
        // cannot be pressed.
        Assert.All(player.Map.ButtonsOf(player.Map.CurrentWorld!), button => player.PointOf(button.Object.Name));
        Assert.All(["Exit", "Settings", "Credits", "PreviousWorld", "NextWorld", "LevelEditor"], name => player.PointOf(name));
    }
}
