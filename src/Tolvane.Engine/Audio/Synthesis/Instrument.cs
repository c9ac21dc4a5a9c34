namespace Tolvane.Engine;

/// <summary>A kind of sound: a few sine waves that die away, and perhaps a band of noise.</summary>
/// <param name="Partials">Up to eight of: ratio to the note's frequency, gain, seconds of decay at concert A.</param>
/// <param name="Attack">Seconds until the note is at full strength.</param>
/// <param name="Release">Seconds of decay once the note is let go.</param>
/// <param name="Vibrato">How far a held note wavers, in semitones.</param>
/// <param name="Noise">The breath, steam or scrape that goes with the tone.</param>
public sealed record Instrument(float[][] Partials, float Attack, float Release, float Vibrato = 0, NoiseBand? Noise = null);

/// <summary>Noise around a multiple of the note's frequency. The higher the focus, the nearer it is to a whistle.</summary>
public sealed record NoiseBand(float Ratio, float Gain, float Decay, float Focus);
