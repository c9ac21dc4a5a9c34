namespace Tolvane.Engine;

/// <summary>A theme, ready to be performed.</summary>
/// <param name="Notes">Every note of one time through, by its start.</param>
/// <param name="Seconds">The time after which it begins again.</param>
/// <param name="Room">How much of it echoes, from 0 to 1.</param>
public sealed record Score(Note[] Notes, float Seconds, float Room);
