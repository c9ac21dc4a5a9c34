using Tolvane.Desktop;

namespace Tolvane.Pictures;

/// <summary>A picture of the documentation: its name, its window's size, and how it is taken.</summary>
public sealed record Picture(string Name, Int2 Size, Func<DesktopHost, Image> Take)
{
    public void Draw(string folder)
    {
        using var data = new TemporaryFolder();
        using var host =
            new DesktopHost(new DesktopOptions { DataFolder = data.Path, WindowSize = Size, IsWindowFixed = true, Seed = 1 });
        string path = Path.Combine(folder, Name + ".png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, host.Images.EncodePng(Take(host)));
    }
}
