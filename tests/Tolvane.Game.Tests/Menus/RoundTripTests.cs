/*
 * Leaves the map for a level, a postcard and the credits and returns, with the shipped worlds. One
 * test follows the progress from a world's last level into the next world. The other repeats a
 * fixed round and compares two counts of objects and event listeners, so that anything a scene
 * leaves behind shows up as a difference.
 */
using System.Reflection;
using KTTools;
using Tolvane.Game.App;
using Tolvane.Game.Menus;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>Journeys that leave the map for the other scenes and come back to it.</summary>
public sealed class RoundTripTests
{
    private static readonly LevelSelectData WORLDS = LevelSelectData.Shipped;

    [Fact]
    public void A_worlds_last_level_leads_by_its_postcard_to_the_next_world()
    {
        (LevelData last, LevelData next) = (WORLDS.FirstWorld.LastLevel!, WORLDS.Worlds[1].FirstLevel!);
        using Player player = Player.Starts().OnMap(WORLDS, WORLDS.FirstWorld.GetAllMainLevels()[..^1]);
        // The one main level left out of the completed ones keeps the next world locked.
        Assert.Equal(ELevelLook.Locked, player.LookOf(next.LevelNum));

        Go(player, last.LevelNum, SceneNames.GAME);
        player.Win();
        player.WaitUntilReady();
        Assert.Equal(SceneNames.STORY, player.Scene);

        Go(player, "Continue", SceneNames.MENU);
        Assert.Equal((ELevelLook.Unlocked, 1), (player.LookOf(last.LevelNum), player.WorldOnBar));

        // The map returns in its old state and then plays the change. Two seconds cover the flip
        // of the token and the pan to the second world.
        player.Wait(2);
        Assert.Equal((ELevelLook.Complete, 2), (player.LookOf(last.LevelNum), player.WorldOnBar));

        player.Press(EKey.Return);
        player.WaitUntilReady();
        Assert.Same(next, player.Level.Data);
    }

    [Fact]
    public void Fifty_rounds_of_level_postcard_and_credits_leave_no_object_or_listener_behind()
    {
        using Player player = Player.Starts().OnMap(WORLDS, WORLDS.FirstWorld.GetAllMainLevels());
        // One round goes before the first count, so that whatever is made once on first use is not
        // taken for a leak.
        GoRound(player);
        string[] before = Census(player);

        for (int round = 0; round < 50; round++)
            GoRound(player);

        Assert.Equal(before, Census(player));
    }

    /// <summary>
    /// Starts and ends on the map, which lets rounds follow one another. Postcard 1 can be entered
    /// because the test completes the first world.
    /// </summary>
    private static void GoRound(Player player)
    {
        Go(player, "1-1", SceneNames.GAME);
        Go(player, "Menu", SceneNames.MENU);
        Go(player, "Postcard 1", SceneNames.STORY);
        Go(player, "Exit", SceneNames.MENU);
        Go(player, "Credits", SceneNames.CREDITS);
        Go(player, "Exit", SceneNames.MENU);
    }

    private static void Go(Player player, string button, string scene)
    {
        player.Click(button);
        // Waits for the scene's name first, since readiness alone could still be that of the scene
        // being left.
        player.Host.RunUntil(() => player.Scene == scene);
        player.WaitUntilReady();
    }

    /// <summary>The number of objects, and of the listeners of each event that outlives a scene.</summary>
    private static string[] Census(Player player)
    {
        const BindingFlags ANY = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

        AppManager app = player.App;
        object[] services = [app, app.Input, app.Time, app.Audio, app.Platform, app.Settings, app.Save, Runtime.Current.Scenes];
        Type[] statics = [typeof(UIInputMode), typeof(LocalizationManager)];
        // Pairs each field's name with its current value. Instance fields are read from the
        // service, static ones with null as their target.
        IEnumerable<(string Name, object? Value)> fields = services
            .SelectMany(service => service.GetType().GetFields(ANY).Select(field => (field.Name, field.GetValue(service))))
            .Concat(statics.SelectMany(type => type.GetFields(ANY)).Select(field => (field.Name, field.GetValue(null))));

        // Fields that hold no event, or a delegate without listeners, give an empty string. Each
        // field thus keeps its position, and a first listener left behind turns "" into a name
        // with 1.
        return
        [
            $"objects {Runtime.Current.Scenes.AllObjects.Count()}",
            .. fields.Select(field => field.Value switch
            {
                ABaseEvent source => $"{field.Name} {source.ListenerCount}",
                Delegate source => $"{field.Name} {source.GetInvocationList().Length}",
                _ => "",
            }),
        ];
    }
}
