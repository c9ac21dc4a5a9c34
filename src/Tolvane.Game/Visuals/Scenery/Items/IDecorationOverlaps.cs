namespace Tolvane.Game.Visuals;

/// <summary>What the editor's placement ghost touches: the board's placement locks and the decorations already placed.</summary>
public interface IDecorationOverlaps
{
    bool GridCollision { get; }

    bool DecorationCollision { get; }

    /// <summary>The first decoration touched, if any.</summary>
    DecorationItem? GetCollisionDecorationPrefab();

    /// <summary>Finds out at once what the ghost touches where it now stands.</summary>
    void Refresh();
}
