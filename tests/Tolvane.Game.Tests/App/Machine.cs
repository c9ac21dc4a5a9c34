using Tolvane.Game.App;

namespace Tolvane.Game.Tests;

/// <summary>A data folder on which the application's services are started again and again, with empty scenes.</summary>
public sealed class Machine : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();

    public HeadlessHost Host { get; private set; } = null!;

    public AppManager App => AppManager.Instance;

    public string PathOf(string file) => Path.Combine(m_Folder.Path, file);

    /// <summary>Starts the program and waits until the start-up scene has chosen the next.</summary>
    /// <returns>That scene's name.</returns>
    public string Start(Action<HeadlessHost>? prepare = null)
    {
        Quit();
        Host = new HeadlessHost(dataFolder: m_Folder.Path);
        prepare?.Invoke(Host);
        Application.Start();
        SceneLoader scenes = Host.Runtime.Scenes;
        scenes.Define(SceneNames.GAME, () => { });
        scenes.Define(SceneNames.MENU, () => { });
        Host.RunUntil(() => scenes.Active.Name is SceneNames.GAME or SceneNames.MENU);
        return scenes.Active.Name;
    }

    /// <summary>Ends the program, and gives the errors that it logged.</summary>
    public string[] QuitWithErrors()
    {
        Host.Runtime.Dispose();
        return Host.TakeErrors();
    }

    public void Quit() => Host?.Dispose();

    public void Dispose()
    {
        Quit();
        m_Folder.Dispose();
    }
}
