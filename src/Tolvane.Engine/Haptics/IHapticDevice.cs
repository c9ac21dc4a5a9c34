namespace Tolvane.Engine;

/// <summary>Whatever shakes in the player's hands. It plays one haptic at a time, the newest.</summary>
public interface IHapticDevice
{
    void Play(Haptic haptic);

    void Stop();
}
