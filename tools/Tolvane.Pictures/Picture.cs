using Tolvane.Desktop;

namespace Tolvane.Pictures;

/// <summary>A picture of the documentation: its file's name, its size, and how a fresh window is brought to show it.</summary>
public sealed record Picture(string Name, Int2 Size, Action<DesktopHost> Stage)
{
    public void Draw(string folder)
    {
        using var data = new TemporaryFolder();
        using var host =
            new DesktopHost(new DesktopOptions { DataFolder = data.Path, WindowSize = Size, IsWindowFixed = true, Seed = 1 });
        Stage(host);
        host.SaveScreenshot(Path.Combine(folder, Name + ".png"));
    }
}
