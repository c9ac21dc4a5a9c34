/*
 * Follows the map's state while something else opens from it: the store page behind the review
 * button, or the level browser over a running animation. Each test sets progress through OnMap or
 * the save, acts, and reads which buttons and which menu state remain.
 */
using Tolvane.Game.App;
using Tolvane.Game.Menus;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>Journeys about the ways between the map and the windows over it.</summary>
public sealed class MenuFlowTests
{
    private const string STORE = "https://store.example/tolvane";

    private readonly LevelSelectData m_Worlds = Catalogues.Of("R R", "R R", "R R");

    [Theory]
    [InlineData(EDeviceKind.Mobile, true)]
    [InlineData(EDeviceKind.Desktop, false)]
    public void The_review_button_asks_on_a_phone_once_the_second_world_is_begun_until_it_is_pressed(
        EDeviceKind device, bool asks)
    {
        var addresses = new WebAddresses(Store: STORE);
        using Player player = Player.Starts(host => host.DeviceKind = device).OnMap(m_Worlds, addresses: addresses);
        Assert.False(player.Sees("Review"));

        // Completes the first world and 2-1. The store address is the same as before, so only
        // progress can bring the button up.
        player.OnMap(m_Worlds, [.. m_Worlds.FirstWorld.GetAllMainLevels(), m_Worlds.Worlds[1].FirstLevel!], addresses);
        Assert.Equal(asks, player.Sees("Review"));
        if (!asks)
            return;

        player.Click("Review");
        Assert.False(player.Sees("Review"));
        Assert.Equal(STORE, $"{Assert.Single(player.Host.OpenedAddresses)}");

        // The map is built anew, so the button stays away because the press was remembered, not
        // because it was hidden once.
        player.OnMap(m_Worlds, addresses: addresses);
        Assert.False(player.Sees("Review"));
    }

    [Fact]
    public void The_browser_opened_during_the_completion_animation_stays_open_when_it_ends()
    {
        using Player player = Player.Starts().OnMap(m_Worlds);
        player.App.Save.SetLevelCompleted(m_Worlds.VeryFirstLevel);
        player.ReturnToMap();
        Assert.Equal(EStateID.MenuLevelSelectPanelLoad, player.MapState);

        // Opened while the panel still loads. The animation must finish behind it, turning 1-1
        // complete and freeing the camera, without setting the state back to the map.
        player.App.Menu!.Flow.ShowLevelEditorPanel(false);
        player.Wait(5);

        Assert.Equal((ELevelLook.Complete, EStateID.MenuUGCBrowserLocal), (player.LookOf("1-1"), player.MapState));
        Assert.False(player.App.Input.CameraLockActive);
        player.Click("CloseBrowser");
        Assert.Equal(EStateID.MenuLevelSelect, player.MapState);
    }
}
