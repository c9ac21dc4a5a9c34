/*
 * Starts the game from a save written beforehand, with the X pointer parked mid-screen, and runs
 * frames until the map's marker is active. The save and the pointer must both be in place before
 * the host opens, since the test is about what the first appearance of the marker shows.
 */
using Tolvane.Game.App;
using Tolvane.Game.Menus;

namespace Tolvane.Desktop.Tests;

/// <summary>The map's marker after a start, in a real window that opens under the pointer.</summary>
public sealed class MapMarkerTests(VirtualScreen screen)
{
    private const int MOST_FRAMES = 300;

    private static readonly TimeSpan FRAME = TimeSpan.FromMilliseconds(100);

    [Fact]
    public void A_restart_under_a_pointer_at_rest_shows_the_marker_on_the_level_last_played_at_once()
    {
        using var folder = new TemporaryFolder();
        File.WriteAllText(Path.Combine(folder.Path, SaveManager.GAME_PROGRESS_SAVE_FILE), """
            { "last_played": "LVL_first_rails", "sav_lastworld": "Clover Halt", "LVL_first_rails": [true, true],
              "world01": true, "last_unlocked": "LVL_round_the_rock" }
            """);

        // The window opens in the middle of the screen, around the pointer.
        screen.Xdotool("mousemove 960 540");
        using DesktopHost host = screen.OpenHost(folder, (1280, 720));
        Application.DefineScenes();
        host.Runtime.Scenes.Load(SceneNames.MENU);
        // The pattern also fails while Menu is null, so this waits out the scene's load too, for
        // at most 300 frames or 30 seconds of game time.
        for (int frames = 0; AppManager.Instance.Menu?.UIMgr.LevelSelectPanel.ButtonSelectionMarker is not { IsActive: true }; frames++)
        {
            Assert.True(frames < MOST_FRAMES, $"No marker on the map; the pointer is at {Devices.Mouse.Position}.");
            host.RunFrame(FRAME);
        }

        // Guards the premise: with the pointer outside, the next check would prove nothing about a
        // pointer at rest.
        Assert.True(new Rect(0, 0, host.Screen.Size.X, host.Screen.Size.Y).Contains(Devices.Mouse.Position), "The pointer is outside.");
        Assert.Equal("1-1", AppManager.Instance.Menu!.UIMgr.LevelSelectPanel.ButtonSelectionMarker.CurrentButton?.Object.Name);
    }
}
