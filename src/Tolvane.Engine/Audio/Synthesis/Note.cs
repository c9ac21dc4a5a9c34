namespace Tolvane.Engine;

/// <summary>One note to be played. Times are in seconds, and pitches in semitones with middle C at 60.</summary>
/// <param name="Instrument">What plays it.</param>
/// <param name="Start">When it is struck.</param>
/// <param name="Length">How long it is held.</param>
/// <param name="Pitch">Where it begins.</param>
/// <param name="Gain">How strongly it is struck.</param>
/// <param name="Pan">From left at -1 to right at 1.</param>
/// <param name="Slide">The semitones that it rises while it is held.</param>
public readonly record struct Note(
    Instrument Instrument, float Start, float Length, int Pitch, float Gain, float Pan = 0, int Slide = 0);
