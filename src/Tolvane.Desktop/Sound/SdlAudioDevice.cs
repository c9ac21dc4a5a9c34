using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Feeds the system's default audio output from a mixer. Where there is no output, the game runs silent.</summary>
public sealed unsafe class SdlAudioDevice : IDisposable
{
    private const int FRAMES_AT_A_TIME = 2 * AudioFormat.BLOCK;

    private readonly Task<SoundLibrary> m_Library = Task.Run(SoundLibrary.Load);
    private GCHandle m_MixerHandle;
    private SDL_AudioStream* m_Stream;
    private bool m_HasTriedToOpen;

    public SdlAudioDevice() => Mixer = new Mixer(m_Library);

    public Mixer Mixer { get; }

    public bool IsOpen => m_Stream != null;

    /// <summary>
    /// Call after every frame. It opens the output once the sounds are ready: the start waits for neither, and the player's
    /// volumes are in force before the first sample.
    /// </summary>
    public void Update()
    {
        if (m_HasTriedToOpen || !m_Library.IsCompleted)
            return;

        m_HasTriedToOpen = true;
        if (m_Library.Exception is { } fault)
            Log.Error(fault);
        else if (!TryOpen())
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (IsOpen)
        {
            SDL_DestroyAudioStream(m_Stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            m_Stream = null;
        }

        if (m_MixerHandle.IsAllocated)
            m_MixerHandle.Free();
    }

    private bool TryOpen()
    {
        AlsaComplaints.Silence();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        m_MixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioFormat.SAMPLE_RATE };
        m_Stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(m_MixerHandle));
        return IsOpen && SDL_ResumeAudioStreamDevice(m_Stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        Vector2* frames = stackalloc Vector2[FRAMES_AT_A_TIME];
        for (int bytes = FRAMES_AT_A_TIME * sizeof(Vector2); missingBytes > 0; missingBytes -= bytes)
        {
            mixer.Render(new Span<Vector2>(frames, FRAMES_AT_A_TIME));
            SDL_PutAudioStreamData(stream, (nint)frames, bytes);
        }
    }
}
