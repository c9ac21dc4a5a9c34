namespace Tolvane.Engine;

/// <summary>Everything that the engine needs of the machine: a real window, or a stand-in for tests and tools.</summary>
public interface IHost
{
    EDeviceKind DeviceKind { get; }

    /// <summary>The system's language as a tag, such as "de-DE".</summary>
    string SystemLanguage { get; }

    DateTime UtcNow { get; }

    /// <summary>The seed of <see cref="Chance"/>.</summary>
    int Seed { get; }

    IScreen Screen { get; }

    /// <summary>Null for a host that draws nothing.</summary>
    IGraphicsDevice? GraphicsDevice { get; }

    IImageCodec Images { get; }

    IRasterizer Rasterizer { get; }

    IInputHost Input { get; }

    /// <summary>The user's data folder.</summary>
    IFileSystem Files { get; }

    IGameServices Services { get; }

    IAudioPlayer Audio { get; }

    IHapticDevice Haptics { get; }

    /// <summary>Does slow work away from the frame, one piece after another. The work must not touch the scene.</summary>
    Task<T> RunInBackground<T>(Func<T> work);

    /// <summary>Shows an address that <see cref="Runtime.OpenAddress"/> has checked in the player's browser.</summary>
    void OpenInBrowser(Uri address);

    /// <summary>Receives every line of the <see cref="Log"/>, from any thread.</summary>
    void WriteLog(ELogLevel level, string message);
}
