using System.Collections.Concurrent;

namespace Tolvane.Engine;

/// <summary>
/// The player that makes real sound. The game's calls only queue requests; the device's thread takes them up in
/// <see cref="Render"/>, which neither locks nor allocates. Requests wait in silence while the library is loading.
/// </summary>
public sealed class Mixer(Task<SoundLibrary> library) : IAudioPlayer
{
    // Half the setting then seems about half as loud.
    private const float VOLUME_EXPONENT = 1.6f;
    private const float LOWEST_PITCH = 0.1f;

    // Reached only when no device listens, and then the oldest requests are worth nothing.
    private const int MAX_WAITING_REQUESTS = 256;

    private readonly ConcurrentQueue<Request> m_Requests = new();
    private readonly MixingDesk m_Desk = new();
    private readonly float[] m_Gains = [1, 1];
    private volatile string? m_Music;
    private string? m_StartedMusic;
    private int m_LastId;

    private enum ERequest
    {
        Play,
        Stop,
        Pitch,
    }

    public string? CurrentMusic => m_Music;

    public SoundInstance Play(string item)
    {
        if (library.IsCompletedSuccessfully && !library.Result.Effects.ContainsKey(item))
            Log.Warning($"There is no sound called '{item}'.");

        var instance = new SoundInstance(++m_LastId);
        Ask(new Request(ERequest.Play, item, instance));
        return instance;
    }

    public void PlayMusic(string item) => m_Music = item;

    public void Stop(string item) => Ask(new Request(ERequest.Stop, item));

    public void SetPitch(SoundInstance instance, float pitch) =>
        Ask(new Request(ERequest.Pitch, Instance: instance, Pitch: MathF.Max(pitch, LOWEST_PITCH)));

    public void SetVolume(EAudioCategory category, float volume) =>
        m_Gains[(int)category] = MathF.Pow(Maths.Clamp01(volume), VOLUME_EXPONENT);

    /// <summary>Fills the next frames, which must be a whole number of blocks.</summary>
    public void Render(Span<Vector2> frames)
    {
        if (library.IsCompletedSuccessfully)
            TakeRequests(library.Result);

        for (; !frames.IsEmpty; frames = frames[AudioFormat.BLOCK..])
            m_Desk.Mix(frames[..AudioFormat.BLOCK], m_Gains[(int)EAudioCategory.Themes], m_Gains[(int)EAudioCategory.SFX]);
    }

    private void Ask(Request request)
    {
        if (m_Requests.Count >= MAX_WAITING_REQUESTS)
            m_Requests.TryDequeue(out _);
        m_Requests.Enqueue(request);
    }

    private void TakeRequests(SoundLibrary sounds)
    {
        if (m_Music is { } music && music != m_StartedMusic && sounds.Themes.TryGetValue(music, out Score? score))
        {
            m_StartedMusic = music;
            m_Desk.CrossFadeTo(score);
        }

        while (m_Requests.TryDequeue(out Request request))
        {
            SoundClip? clip = sounds.Effects.GetValueOrDefault(request.Item);
            if (request.Kind == ERequest.Pitch)
                m_Desk.Effects.SetPitch(request.Instance, request.Pitch);
            else if (request.Kind == ERequest.Play && clip != null)
                m_Desk.Effects.Start(clip, request.Instance);
            else if (clip != null)
                m_Desk.Effects.Stop(clip);
        }
    }

    private readonly record struct Request(ERequest Kind, string Item = "", SoundInstance Instance = default, float Pitch = 1);
}
