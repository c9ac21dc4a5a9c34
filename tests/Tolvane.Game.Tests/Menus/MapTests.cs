/*
 * Plays through the level map with a scripted player, from the save's progress to the look of the
 * buttons, the place of the marker and the level that opens. A test puts a catalogue and a set of
 * completed levels on the map with OnMap, acts by mouse, touch, key or pad, and then reads looks,
 * sounds, state and positions back. Changes to the save or the debug flag reach a map only when it
 * is shown again or told to refresh, so the order of these calls matters. Waits come before
 * assertions where an animation, a pan or a scene change has to end first.
 */
using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Menus;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Menus.ELevelLook;

namespace Tolvane.Game.Tests;

/// <summary>Journeys about what the map's buttons show and do.</summary>
public sealed class MapTests
{
    /// <summary>
    /// The first world has the main levels 1-1, 1-2 and 1-3, with the chain 1-2A and 1-2B above
    /// 1-2. The two worlds after it have two main levels each and no bonus levels.
    /// </summary>
    private readonly LevelSelectData m_Worlds = Catalogues.Of("R R+uu R", "R R", "R R");

    [Fact]
    public void Levels_open_one_after_another_and_a_bonus_chain_opens_with_its_main_level()
    {
        using Player player = Player.Starts().OnMap(m_Worlds);
        Assert.Equal([Unlocked, Locked, Locked, Locked, Locked, Locked], Looks(player));

        // With 1-1 and 1-2 complete, both 1-3 and the first bonus level 1-2A open. 1-2B waits for
        // 1-2A, and the postcard waits for 1-3.
        player.OnMap(m_Worlds, m_Worlds.FirstWorld.GetAllMainLevels()[..2]);
        Assert.Equal([Complete, Complete, Unlocked, Locked, Unlocked, Locked], Looks(player));
        Assert.False(player.MapButton("Postcard 1").IsUnlocked);

        player.OnMap(m_Worlds, m_Worlds.FirstWorld.GetAllMainLevels());
        // Completing 1-3 opens the postcard, 2-1 and the second world's button together, although
        // the bonus chain is unfinished.
        Assert.Equal([Complete, Complete, Unlocked, Locked, Complete, Unlocked], Looks(player));
        Assert.True(player.MapButton("Postcard 1").IsUnlocked);
        Assert.Equal([true, true, false], player.App.Menu!.UIMgr.TopPanel.WorldButtons.Select(world => world.IsUnlocked));
    }

    [Fact]
    public void Unlocking_all_and_clearing_the_save_change_the_map_that_is_showing()
    {
        using Player player = Player.Starts().OnMap(m_Worlds, [m_Worlds.VeryFirstLevel!]);

        player.App.Settings.DEBUG_UnlockAll = true;
        // The map is not shown anew in this test, so this call and the refresh further down have
        // to change buttons that already stand there.
        player.Map.SetForceButtonsState();
        Assert.All(player.Map.ButtonsList, button => Assert.True(button.IsUnlocked));

        player.App.Settings.DEBUG_UnlockAll = false;
        player.App.Save.ClearSaveData();
        player.Map.RefreshButtonsStates();
        // The level completed at the start must count no longer, which leaves only the very first
        // one open.
        Assert.Equal("1-1", Assert.Single(player.Map.ButtonsList, button => button.IsUnlocked).Object.Name);
    }

    [Theory]
    [InlineData("1-2")]
    [InlineData("Postcard 1")]
    public void A_locked_button_only_answers_with_its_sound(string button)
    {
        using Player player = Player.Starts().OnMap(m_Worlds);
        // Taken before the click, because the host's list may already hold entries. The test asks
        // only that the click adds none.
        int haptics = player.Host.Haptics.Felt.Count;

        player.Click(button);
        player.Wait(1);

        Assert.Equal(EStateID.MenuLevelSelect, player.MapState);
        Assert.Equal("LockedLevelButton", player.Host.Audio.Played[^1]);
        Assert.Equal(haptics, player.Host.Haptics.Felt.Count);
    }

    [Theory]
    [InlineData(EInputDevice.Mouse)]
    [InlineData(EInputDevice.Touch)]
    [InlineData(EInputDevice.Keyboard)]
    [InlineData(EInputDevice.Gamepad)]
    public void An_open_level_is_started_with_any_device(EInputDevice device)
    {
        using Player player = Player.Starts().OnMap(LevelSelectData.Shipped);
        player.UsesTouch = device == EInputDevice.Touch;

        // Key and pad press at once, without moving, so they also show that the marker of a fresh
        // save starts on 1-1. Mouse and touch share Click and differ only in UsesTouch.
        if (device == EInputDevice.Keyboard)
            player.Press(EKey.Return);
        else if (device == EInputDevice.Gamepad)
            player.PressPad(InputActionId.MENU_B_SELECT);
        else
            player.Click("1-1");
        player.WaitUntilReady();

        Assert.Same(LevelSelectData.Shipped.VeryFirstLevel, player.Level.Data);
    }

    [Fact]
    public void Every_button_of_the_shipped_map_is_reached_by_arrow_keys_alone_and_its_key_tag_covers_no_other()
    {
        // Paired by index with the moves below: each key stands beside the step on the map that it
        // is expected to make, with y growing upwards.
        EKey[] arrows = [EKey.LeftArrow, EKey.UpArrow, EKey.DownArrow, EKey.RightArrow];
        Int2[] moves = [(-1, 0), (0, 1), (0, -1), (1, 0)];
        using Player player = Player.Starts().OnMap(LevelSelectData.Shipped);
        player.App.Settings.IsReduceMotionOn = true;
        player.Press(EKey.LeftArrow);

        foreach (AUILevelSelectButton goal in player.Map.ButtonsList)
        {
            // The way is planned from the button marked now, so each goal starts where the last
            // one ended.
            foreach (EKey key in WayTo(goal, player.Map.ButtonSelectionMarker.CurrentButton!))
                player.Press(key);
            // Planning uses the panel's own neighbour lookup, while the keys go through the real
            // input. A difference between the two leaves the marker on another button and fails
            // here.
            Assert.Equal(goal.Object.Name, player.Marked);
            Assert.True(player.Sees(goal.Object.Name), $"{goal.Object.Name} is off screen.");
            Rect tag = ((UIRect)player.Map.ButtonSelectionMarker.Glyph.Transform).ScreenBounds;
            string[] covered = [.. player.Map.ButtonsList
                .Where(other => other != goal && other.RectTransform.ScreenBounds.Overlaps(tag)).Select(other => other.Object.Name)];
            Assert.True(covered.Length == 0, $"The key tag of {goal.Object.Name} at {tag} covers {string.Join(", ", covered)}.");
        }

        // Finds a shortest way by a breadth-first search. The dictionary is also the queue: its
        // order of insertion is the order of visiting, and TryAdd keeps the first way found to a
        // button, which has the fewest keys.
        EKey[] WayTo(AUILevelSelectButton goal, AUILevelSelectButton start)
        {
            OrderedDictionary<AUILevelSelectButton, EKey[]> ways = new() { [start] = [] };
            for (int i = 0; i < ways.Count && !ways.ContainsKey(goal); i++)
            {
                (AUILevelSelectButton here, EKey[] way) = ways.GetAt(i);
                // Where there is no neighbour, the step leads back to the current button. That is
                // already a key of the dictionary, so TryAdd changes nothing.
                foreach ((EKey key, Int2 move) in arrows.Zip(moves))
                    ways.TryAdd(UILevelSelectPanel.GetButtonwithPos(here, move) ?? here, [.. way, key]);
            }

            // A goal that cannot be reached gives an empty way, just as the start does. No key is
            // pressed then, and the check of the marked button fails.
            return ways.GetValueOrDefault(goal, []);
        }
    }

    [Fact]
    public void Every_number_on_the_shipped_map_is_set_in_one_size_and_fits_its_token_whole()
    {
        // Three completed levels put complete, open and locked tokens on the map together, so
        // numbers are measured in each of these looks.
        LevelSelectData shipped = LevelSelectData.Shipped;
        using Player player = Player.Starts().OnMap(shipped, shipped.FirstWorld.GetAllMainLevels()[..3]);
        // Gathered over both screen sizes and asserted once at the end, so that a failure lists
        // each number that is wrong and not just the first.
        List<string> faults = [];
        foreach (Int2 size in new Int2[] { (1024, 768), (1920, 1080) })
        {
            player.Host.Screen.Size = size;
            player.Settle();
            foreach (UILevelButton token in player.Map.ButtonsList.OfType<UILevelButton>())
            {
                (UILabel number, string text) = (token.Token.TileName, token.Level!.LevelNum);
                (float width, float room) = (number.TextSize.X, number.UIRect.Size.X);
                // The width that the whole text would have at the font size shown. A label wider
                // or narrower than this by over half a unit has a part set in another size.
                float inOneSize = number.Font.Measure(text, number.IsBold, player.Host.Rasterizer) * number.ShownFontSize;
                if (MathF.Abs(width - inOneSize) > 0.5f || width > room)
                    faults.Add($"{text} at {size}: {width:0.0} of {room:0.0} wide, {inOneSize:0.0} in one size");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void Every_number_on_the_map_stands_at_one_size_at_which_the_longest_fills_its_token_in_each_language()
    {
        using var player = Player.Starts();
        player.ReturnToMap();
        foreach (string language in new[] { LocalizationCodes.JAPANESE, LocalizationCodes.ENGLISH })
        {
            // Switched while the map is showing, so the common size must be right after a change
            // of language too, not just when the labels are made.
            player.App.Settings.Language = language;
            player.Settle();

            UILabel[] numbers = [.. player.Map.ButtonsList.OfType<UILevelButton>().Select(button => button.Token.TileName)];
            Assert.Single(numbers.Select(number => number.ShownFontSize).Distinct());
            // The upper bound keeps the longest number inside its token. The lower bound stops the
            // common size from being needlessly small.
            Assert.InRange(numbers.Max(number => number.TextSize.X), MapButtons.NUMBER_ROOM * 0.95f, MapButtons.NUMBER_ROOM);
        }
    }

    [Fact]
    public void The_marker_starts_on_the_level_last_played_follows_the_mouse_and_hides_from_fingers()
    {
        using var player = Player.Starts();
        // Set before OnMap, which picks the marker's first place. 1-3 is still locked here, so
        // being locked does not keep the marker away.
        player.App.Save.LastPlayed = m_Worlds.FirstWorld.LastLevel!.Name;
        player.OnMap(m_Worlds);
        Assert.Equal("1-3", player.Marked);

        // Over the water, the marker goes, and its tag with it.
        player.Hands.MoveMouse(new Vector2(5, player.Host.Screen.Size.Y / 2f));
        player.Settle();
        Assert.Null(player.Marked);

        player.Hands.MoveMouse(player.PointOf("1-2A"));
        player.Settle();
        Assert.Equal("1-2A", player.Marked);

        player.Press(EKey.UpArrow);
        Assert.Equal("1-2B", player.Marked);

        player.UsesTouch = true;
        // 1-2 is locked in this save, so the tap starts no level and the map stays to be read.
        player.Click("1-2");
        Assert.Null(player.Marked);
    }

    [Fact]
    public void After_a_level_that_is_not_on_the_map_the_marker_starts_in_the_world_that_is_showing()
    {
        using var player = Player.Starts();
        (player.App.Save.LastPlayed, player.App.Save.LastWorld) = ("made_in_the_editor", m_Worlds.LastWorld.Name);
        player.OnMap(m_Worlds);

        Assert.Equal("3-1", player.Map.GetLastValidLevel().Object.Name);
    }

    [Fact]
    public void After_a_restart_from_a_test_in_the_editor_the_marker_stands_at_once_on_the_level_last_played_on_the_map()
    {
        using var player = Player.Starts();
        // Two wins carry the progress beyond 1-1. Playing 1-1 again afterwards makes the level
        // last played differ from the furthest one, so the marker's place shows which of them
        // counts.
        player.Win();
        player.Win();
        player.Press(EKey.Escape);
        player.Host.RunUntil(() => player.MapState == EStateID.MenuLevelSelect);
        player.Click("1-1");
        player.WaitUntilReady();
        player.Press(EKey.Escape);
        player.WaitUntilReady();
        // The test in the editor is the last thing played before the restart, yet it must not
        // replace 1-1 as the level last played on the map.
        player.InEditor().GoTo(ESandboxStage.Test);

        player.Restart();
        player.Host.RunUntil(() => player.MapState == EStateID.MenuLevelSelect);
        Assert.Equal("1-1", player.Marked);

        player.Press(EKey.Return);
        player.WaitUntilReady();
        Assert.Same(LevelSelectData.Shipped.VeryFirstLevel, player.Level.Data);
    }

    [Fact]
    public void A_pointer_at_rest_where_the_window_opens_leaves_the_marker_on_the_level_that_the_map_opens_on()
    {
        // Still null at the first start, so no pointer is reported then. The callback reads the
        // variable when it runs, and so finds the point set before the restart.
        Vector2? resting = null;
        using var player = Player.Starts(host =>
        {
            // The window system tells of the pointer that the window opens under, though the player has not moved it.
            if (resting is { } point)
                host.Input.Events.MouseMove(point, isStill: true);
        });
        WorldData world = LevelSelectData.Shipped.FirstWorld;
        foreach (LevelData level in world.GetAllMainLevels()[..6])
            player.App.Save.SetLevelCompleted(level);
        player.App.Save.ClearLevelsQueue();
        // The index counts from zero, so this is 1-7, the level after the six completed ones.
        player.App.Save.LastPlayed = world.GetLevelAt(6)!.Name;
        player.ReturnToMap();
        // Can be read only while the map is showing, hence the return to it before the restart. It
        // lies on 1-5, so a marker that followed the resting pointer would not be on 1-7.
        resting = player.MapButton("1-5").RectTransform.ScreenBounds.Center;

        player.Restart();
        player.Host.RunUntil(() => player.MapState == EStateID.MenuLevelSelect);
        player.Wait(1);
        Assert.Equal("1-7", player.Marked);

        player.Press(EKey.Return);
        player.WaitUntilReady();
        Assert.Same(world.GetLevelAt(6), player.Level.Data);
    }

    [Fact]
    public void A_finished_world_flips_its_last_token_pans_on_and_bounces_the_next_level()
    {
        using Player player = Player.Starts().OnMap(m_Worlds, m_Worlds.FirstWorld.GetAllMainLevels()[..2]);
        // Completed only after the map was first shown, so the return to it has news to play: 1-3
        // is still drawn as open while the panel loads.
        player.App.Save.SetLevelCompleted(m_Worlds.FirstWorld.LastLevel);

        player.ReturnToMap();
        Assert.Equal((Unlocked, 1), (player.LookOf("1-3"), player.WorldOnBar));
        Assert.Equal(EStateID.MenuLevelSelectPanelLoad, player.MapState);

        // The bounce of 2-1 ends the sequence. Once its scale passes 1.05, the flip and the pan
        // must both be over.
        player.Host.RunUntil(() => player.MapButton("2-1").Transform.LocalScale.X > 1.05f);
        Assert.Equal((Complete, EStateID.MenuLevelSelect, 2), (player.LookOf("1-3"), player.MapState, player.WorldOnBar));
        Assert.Equal(0, player.OffCentre, tolerance: 0.5f);

        // The second return finds nothing new and shows the end result at once.
        player.ReturnToMap();
        Assert.Equal((Complete, 2), (player.LookOf("1-3"), player.WorldOnBar));
    }

    [Fact]
    public void After_a_restart_past_a_finished_world_the_marker_and_the_map_start_on_the_next_world()
    {
        using Player player = Player.Starts().OnMap(m_Worlds, m_Worlds.FirstWorld.GetAllMainLevels()[..2]);
        // The level last played is 1-3, but its world is finished, so the marker must prefer 2-1.
        player.App.Save.LastPlayed = m_Worlds.FirstWorld.LastLevel!.Name;
        player.App.Save.SetLevelCompleted(m_Worlds.FirstWorld.LastLevel);
        player.ReturnToMap();
        player.Host.RunUntil(() => player.MapButton("2-1").Transform.LocalScale.X > 1.05f);

        player.Restart();
        player.OnMap(m_Worlds);
        player.WaitForPan();

        Assert.Equal(("2-1", 2), (player.Marked, player.WorldOnBar));
        Assert.Equal(0, player.OffCentre, tolerance: 0.5f);
    }

    [Fact]
    public void A_link_is_shown_only_when_it_has_an_address()
    {
        using Player player = Player.Starts().OnMap(m_Worlds, addresses: new WebAddresses(Chat: "https://chat.example/"));

        player.Click("Chat");

        Assert.Equal("https://chat.example/", $"{Assert.Single(player.Host.OpenedAddresses)}");
        // These have no address in this catalogue. The level editor needs none and therefore stays
        // visible.
        Assert.DoesNotContain(["Social", "Review", "OtherGames"], player.Sees);
        Assert.True(player.Sees("LevelEditor"));
    }

    [Fact]
    public void The_layout_tool_shows_with_the_debug_flag_and_moves_undoes_and_resets()
    {
        using Player player = Player.Starts().OnMap(m_Worlds);
        Assert.False(player.Sees("Arrange"));
        player.App.TurnOnDebug();
        // The flag does not add the tool to the map that is showing, so the map is entered again.
        player.ReturnToMap();

        player.Click("Arrange");
        player.Click("1-2");
        player.Click("MoveDown");
        // The move replaces the level's offset and does not add to it: 1-2 goes from right of 1-1
        // to just below it. Its bonus levels come along, so 1-2B, two steps above 1-2, ends one
        // step above 1-1.
        Assert.Equal(new Vector2(0, Catalogues.STEP), Between("1-1", "1-2B"));

        player.Press(EKey.Z);
        // 1-3 hangs on the offset of 1-2, so two steps to the right mean that the move is undone.
        Assert.Equal(new Vector2(2 * Catalogues.STEP, 0), Between("1-1", "1-3"));

        player.Click("MoveUp");
        player.Click("ResetOffsets");
        Assert.Equal(new Vector2(2 * Catalogues.STEP, 0), Between("1-1", "1-3"));

        Vector2 Between(string from, string to) =>
            player.MapButton(to).RectTransform.AnchoredPosition - player.MapButton(from).RectTransform.AnchoredPosition;
    }

    private static ELevelLook[] Looks(Player player) =>
        Array.ConvertAll(["1-1", "1-2", "1-2A", "1-2B", "1-3", "2-1"], (string level) => player.LookOf(level));
}
