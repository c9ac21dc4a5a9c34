using SDL;
using Tolvane.Game.Tests;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// Random play with the real renderer, fonts and mixer. It is slow, and the window manager keeps a seed from repeating
/// exactly, so it runs only when <c>RANDOM_PLAY_FRAMES</c> is set.
/// </summary>
public sealed class RealWindowRandomPlayTests(VirtualScreen screen, ITestOutputHelper output)
{
    [Fact]
    public void Random_input_in_a_real_window_logs_no_error()
    {
        Assert.SkipWhen(RandomPlayer.AskedFrames == null, "RANDOM_PLAY_FRAMES is not set.");
        var player = new RandomPlayer(OpenWindow, output) { RoundLengths = [30, 100] };
        player.PlayUntil(() => player.Frames >= RandomPlayer.AskedFrames);

        output.WriteLine($"{player.Frames} frames reached: {player.Coverage}");
        Assert.True(player.Faults.Count == 0, string.Join("\n\n", player.Faults));
    }

    private WindowRig OpenWindow(TemporaryFolder folder, int seed) =>
        new(screen.OpenHost(folder, (1280, 720), isFixed: false), folder);

    private sealed class WindowRig(DesktopHost host, TemporaryFolder folder) : IRig
    {
        private readonly StreamReader m_Log =
            new(File.Open(Path.Combine(folder.Path, "log.txt"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));

        public void RunFrame(TimeSpan elapsed) => host.RunFrame(elapsed);

        /// <summary>A tiling window manager heeds no least size, so this one is told of none.</summary>
        public unsafe void Resize(Int2 size)
        {
            using SDLOpaquePointerArray<SDL_Window> windows = SDL3.SDL_GetWindows()!;
            SDL3.SDL_SetWindowMinimumSize(windows[0], 1, 1);
            host.Screen.Apply((Math.Max(size.X, 1), Math.Max(size.Y, 1)), EWindowMode.Windowed);
        }

        public string[] TakeErrors() => m_Log.ReadToEnd() is var news && news.Contains(" Error: ") ? [news] : [];

        public void Dispose()
        {
            host.Dispose();
            using (m_Log)
                Assert.Empty(TakeErrors());
        }
    }
}
