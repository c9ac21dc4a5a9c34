using Tolvane.Desktop;
using Tolvane.Game.App;

namespace Tolvane.Bench;

/// <summary>A window without vertical sync, an empty data folder, and the floor against which times are given.</summary>
public sealed class Bench : IDisposable
{
    private const int WARM_UP_FRAMES = 100;
    private const int FLOOR_FRAMES = 1000;

    private static readonly TimeSpan FRAME = TimeSpan.FromSeconds(1.0 / 60);

    private readonly TemporaryFolder m_Folder = new();

    public Bench()
    {
        Host = new DesktopHost(new DesktopOptions { DataFolder = m_Folder.Path, IsWindowFixed = true, Seed = 1 });
        var shading = new Material("camera/gradient");
        Samples.Of(WARM_UP_FRAMES, DrawFloor);
        Floor = new Result("floor_ms", Samples.Of(FLOOR_FRAMES, DrawFloor).Milliseconds(50), "ms");

        void DrawFloor()
        {
            Host.GraphicsDevice.Blit(null, null, shading);
            Host.Present();
        }
    }

    public DesktopHost Host { get; }

    /// <summary>The time of one full-screen shaded pass and a swap.</summary>
    public Result Floor { get; }

    /// <summary>Runs one frame of a game that is shown sixty times a second.</summary>
    public void RunFrame() => Host.RunFrame(FRAME);

    /// <summary>Changes to one of the game's scenes, and lets it settle.</summary>
    public void Open(string scene, int frames = 1)
    {
        Application.DefineScenes();
        Runtime.Current.Scenes.Load(scene);
        Samples.Of(frames, RunFrame);
    }

    public Result InFloors(string name, double milliseconds) => new(name, milliseconds / Floor.Value, "floors");

    public void Dispose()
    {
        Host.Dispose();
        m_Folder.Dispose();
    }
}
