using System.Collections;

namespace Tolvane.Game.Puzzle;

/// <summary>The rail tiles that one tile is joined to, oldest first. The order decides how a player's rail bends.</summary>
public sealed class RailConnections(ARailTile owner) : IReadOnlyList<ARailTile>
{
    private readonly List<ARailTile> m_Tiles = [];

    public int Count => m_Tiles.Count;

    public ARailTile this[int index] => m_Tiles[index];

    public bool HasConnection(ARailTile target) => m_Tiles.Contains(target);

    public ARailTile? GetConnectionInDirection(Int2 direction)
    {
        Int2 cell = owner.Position + direction;
        foreach (ARailTile neighbour in m_Tiles)
        {
            if (neighbour.Position == cell)
                return neighbour;
        }

        return null;
    }

    public bool CanAddNeighbourConnection(ARailTile target) => !HasConnection(target) && owner.IsNextTo(target);

    /// <summary>Joins a neighbour whose track meets ours and, with <paramref name="updateConnection"/>, lets it know.</summary>
    public void TryAddConnection(ATile? target, bool updateConnection)
    {
        if (target is not ARailTile rail)
            return;

        TryAdd(rail);

        // A semaphore must hear of every neighbour, or the same rails would run differently after an undo.
        if (updateConnection && rail.Connections.TryAdd(owner))
            rail.HandleConnectionsUpdated();
    }

    public List<ARailTile>.Enumerator GetEnumerator() => m_Tiles.GetEnumerator();

    IEnumerator<ARailTile> IEnumerable<ARailTile>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Looks at all four neighbours afresh; the cells that were joined before keep their places.</summary>
    internal void Rebuild()
    {
        ARailTile[] previous = [.. m_Tiles];
        m_Tiles.Clear();
        foreach (ARailTile neighbour in previous)
            TryJoinCell(neighbour.Position);
        for (int rotation = 0; rotation < DirHelper.ROTATION_COUNT; rotation++)
            TryJoinCell(owner.Position + DirHelper.GetLogicDirectionFromRotation(rotation));
        owner.HandleConnectionsUpdated();
    }

    internal void Add(ARailTile target) => m_Tiles.Add(target);

    internal void Remove(ARailTile target) => m_Tiles.Remove(target);

    private void TryJoinCell(Int2 cell) => TryAddConnection(owner.Level?.GetTile(cell), updateConnection: true);

    private bool TryAdd(ARailTile target)
    {
        bool meets = CanAddNeighbourConnection(target) && owner.CheckOpenDirections(target);
        if (meets)
            Add(target);
        return meets;
    }
}
