namespace Tolvane.Engine;

/// <summary>The groups of sound that have a volume of their own.</summary>
public enum EAudioCategory
{
    Themes,
    SFX,
}

/// <summary>One playing of an item. It may outlive the sound, and then acts on nothing.</summary>
public readonly record struct SoundInstance(int Id);

/// <summary>Plays the effects and themes of the content's sound folder by their names. No call waits for anything.</summary>
public interface IAudioPlayer
{
    /// <summary>The theme that plays, or null before the first.</summary>
    string? CurrentMusic { get; }

    /// <summary>Starts a new instance of an effect, which plays once or, if it is a loop, until it is stopped.</summary>
    SoundInstance Play(string item);

    /// <summary>Starts another theme from its beginning, while the one before it fades.</summary>
    void PlayMusic(string item);

    /// <summary>Stops every instance of an effect.</summary>
    void Stop(string item);

    /// <summary>Plays an instance faster and higher (above 1) or slower and lower.</summary>
    void SetPitch(SoundInstance instance, float pitch);

    /// <summary>Sets how loud a category seems, from silence at 0 to full volume at 1.</summary>
    void SetVolume(EAudioCategory category, float volume);
}
