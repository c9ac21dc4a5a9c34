using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>A design kept by <see cref="DesignRecovery"/>, with the rails laid in its tests, if any.</summary>
public sealed record KeptDesign(LevelData Design, string? TestRails);
