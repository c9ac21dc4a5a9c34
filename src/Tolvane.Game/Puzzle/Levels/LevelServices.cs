using Tolvane.Game.App;

namespace Tolvane.Game.Puzzle;

/// <summary>What a level that is being played makes itself heard and felt through. A headless run has none.</summary>
public sealed record LevelServices(AudioManager Audio, VibrationsManager Vibrations, Action ReportEarlySemaphore);
