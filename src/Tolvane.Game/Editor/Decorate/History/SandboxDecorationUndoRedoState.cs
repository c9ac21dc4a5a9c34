using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>One step of the decorate stage's history: a decoration to switch, or the floor or palette to go back to.</summary>
public sealed record SandboxDecorationUndoRedoState(
    DecorationCollection? DecorationCollection = null, FloorTextureData? FloorTextureData = null, WorldPalette? Palette = null);
