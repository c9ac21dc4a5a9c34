/*
 * Gives the inherited tap the hint's first tile as its point, or the world's origin without one.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Taps a tile.</summary>
public sealed class UITutorialTilePointPanel(TutorialPanelData data) : AUITutorialPointPanel(data)
{
    protected override Vector3 EndOffset => new(0.1f, 0, -0.3f);

    protected override Vector3 GetPosition() => PositionOfTile(0) ?? Vector3.Zero;
}
