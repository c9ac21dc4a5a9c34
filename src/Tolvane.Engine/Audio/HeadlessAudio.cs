namespace Tolvane.Engine;

/// <summary>Makes no sound, and keeps a list of what it was asked to play for a test to read.</summary>
public sealed class HeadlessAudio : IAudioPlayer
{
    private readonly Dictionary<int, string> m_Unstopped = [];
    private readonly Dictionary<int, float> m_Pitches = [];
    private int m_LastId;

    /// <summary>Every effect played so far, in order. A test may clear it.</summary>
    public List<string> Played { get; } = [];

    /// <summary>Every theme started so far, in order.</summary>
    public List<string> Themes { get; } = [];

    public Dictionary<EAudioCategory, float> Volumes { get; } = new() { [EAudioCategory.Themes] = 1, [EAudioCategory.SFX] = 1 };

    public string? CurrentMusic { get; private set; }

    /// <summary>Whether a loop has been started and not stopped since.</summary>
    public bool IsLooping(string item) => m_Unstopped.ContainsValue(item);

    /// <summary>The pitch of the newest instance of a loop that plays.</summary>
    public float PitchOf(string item) =>
        m_Pitches.GetValueOrDefault(m_Unstopped.Where(sound => sound.Value == item).Max(sound => sound.Key), 1);

    public SoundInstance Play(string item)
    {
        Played.Add(item);
        m_Unstopped[++m_LastId] = item;
        return new SoundInstance(m_LastId);
    }

    public void PlayMusic(string item) => Themes.Add(CurrentMusic = item);

    public void Stop(string item)
    {
        foreach ((int id, string playing) in m_Unstopped)
        {
            if (playing == item)
                m_Unstopped.Remove(id);
        }
    }

    public void SetPitch(SoundInstance instance, float pitch) => m_Pitches[instance.Id] = pitch;

    public void SetVolume(EAudioCategory category, float volume) => Volumes[category] = volume;
}
