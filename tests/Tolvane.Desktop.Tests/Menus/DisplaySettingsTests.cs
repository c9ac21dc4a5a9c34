using Tolvane.Game.App;
using Tolvane.Game.Menus;

namespace Tolvane.Desktop.Tests;

/// <summary>The display settings, worked by the keyboard, against a real window under a window manager.</summary>
public sealed class DisplaySettingsTests(VirtualScreen screen)
{
    private const int MOST_FRAMES = 500;
    private const int FRAMES_PER_KEY = 3;

    private static readonly TimeSpan FRAME = TimeSpan.FromMilliseconds(100);

    [Fact]
    public void The_window_takes_the_applied_size_and_mode_and_has_them_again_at_the_next_start()
    {
        // The pointer rests outside the window, until the full screen comes to lie under it.
        using var folder = new TemporaryFolder();
        screen.Xdotool("mousemove 0 0");
        using (DesktopHost host = OpenMap(folder))
        {
            Press(host, "o Left Down Down Return");
            RunUntil(host, () => host.Screen.Size == (1024, 768));
            Assert.Contains("1024x768", screen.Xdotool($"getwindowgeometry {Window()}"));

            Press(host, "Up Left Down Return");
            RunUntil(host, () => host.Screen is { Mode: EWindowMode.FullScreenWindow, Size.X: 1920 });
            Assert.Contains("1920x1080", screen.Xdotool($"getwindowgeometry {Window()}"));

            Press(host, "Up Right Up Left Down Down Return");
            RunUntil(host, () => host.Screen is { Mode: EWindowMode.Windowed, Size.X: 1600 });
        }

        using (DesktopHost host = OpenMap(folder))
            RunUntil(host, () => host.Screen is { Mode: EWindowMode.Windowed, Size.X: 1600 });
    }

    [Fact]
    public void A_nudge_of_the_mouse_takes_over_from_the_keys_within_a_frame_or_two()
    {
        using var folder = new TemporaryFolder();
        using DesktopHost host = OpenMap(folder);
        Press(host, "o");
        Assert.Equal(EControllerKind.Keyboard, Devices.LastUsed);

        screen.Xdotool($"mousemove --window {Window()} 200 200 sleep 0.1");
        host.RunFrames(FRAMES_PER_KEY);
        Assert.Equal(EControllerKind.Mouse, Devices.LastUsed);
    }

    private static void RunUntil(DesktopHost host, Func<bool> condition)
    {
        for (int frames = 0; !condition(); frames++)
        {
            Assert.True(frames < MOST_FRAMES, $"The window stays {host.Screen.Mode} at {host.Screen.Size}.");
            host.RunFrame(FRAME);
        }
    }

    private DesktopHost OpenMap(TemporaryFolder folder)
    {
        DesktopHost host = screen.OpenHost(folder, (1280, 720), isFixed: false);
        Application.DefineScenes();
        host.Runtime.Scenes.Load(SceneNames.MENU);
        host.RunFrames(FRAMES_PER_KEY);
        return host;
    }

    private string Window() => screen.OwnWindow();

    /// <summary>
    /// Presses each key once the one before has shown its effect, since a window manager that is still busy with the last
    /// change of mode can keep the window waiting.
    /// </summary>
    private void Press(DesktopHost host, string keys)
    {
        foreach (string key in keys.Split(' '))
        {
            object before = Shown(host);
            screen.Xdotool($"windowfocus --sync {Window()} key {key}");
            for (int frames = 0; Shown(host).Equals(before); frames++)
            {
                Assert.True(frames < MOST_FRAMES, $"The key {key} changed nothing: {Chosen()?.Object.Name} stays chosen.");
                host.RunFrame(FRAME);
            }

            host.RunFrames(FRAMES_PER_KEY);
        }
    }

    private static AUISettingsButton? Chosen() => AppManager.Instance.Menu?.UIMgr.SettingsForm.SettingNavCtrl.CurrentSelection;

    /// <summary>What each key in these tests changes: the chosen control, a pending choice, or the window.</summary>
    private static object Shown(DesktopHost host)
    {
        SettingsManager settings = AppManager.Instance.Settings;
        return (Chosen(), settings.Resolution, settings.WindowMode, settings.DirtyVisuals, host.Screen.Mode, host.Screen.Size);
    }
}
