using Tolvane.Game.Puzzle;

namespace Tolvane.Levels;

/// <summary>A finished layout, with each cell settled on the simplest piece that it could be.</summary>
public sealed class Solution
{
    private readonly Board m_Board;
    private readonly int[] m_Pieces;
    private readonly ulong m_Semaphores;

    public Solution(Board board, Layout layout, ulong semaphores, int beats)
    {
        (m_Board, m_Semaphores, Beats) = (board, semaphores, beats);
        m_Pieces = [.. Enumerable.Range(0, board.Size).Select(cell => Pieces.Simplest(layout[cell]))];
        Rails = Math.Max(layout.RailsLaid - board.LooseRails, 0);
        LooseEnds = Enumerable.Range(0, board.Size).Where(cell => board.Buildable.Has(cell)).Sum(CountLooseEnds);
    }

    /// <summary>The rail budget that it needs.</summary>
    public int Rails { get; }

    public int Semaphores => m_Semaphores.Count();

    public int Beats { get; }

    /// <summary>The ends of corners and three-way pieces that meet no track; a player can draw these only by trickery.</summary>
    public int LooseEnds { get; }

    public bool HasSemaphoreAt(int cell) => m_Semaphores.Has(cell);

    /// <summary>In the form of <see cref="LevelData.LevelSolution"/>.</summary>
    public string ToText()
    {
        var grid = new TileData?[m_Board.Width, m_Board.Height];
        foreach ((int cell, TileData given) in m_Board.Tiles.Index())
        {
            bool isBuilt = m_Board.Buildable.Has(cell) && m_Pieces[cell] != Pieces.Of(given);
            if (!isBuilt && !HasSemaphoreAt(cell))
                continue;

            TileData piece = grid[given.X, given.Y] =
                isBuilt ? Pieces.ToTile(m_Pieces[cell], given.Position) : new TileData(given);
            if (HasSemaphoreAt(cell))
                piece.Type = ETileType.Semaphore;
        }

        return LevelText.SerializeTiles(grid);
    }

    private int CountLooseEnds(int cell) => Pieces.IsStraight(m_Pieces[cell]) ? 0 : Enumerable.Range(0, Pieces.HEADINGS)
        .Count(side => IsOpen(cell, side) && !IsOpen(m_Board.Next(cell, side), Pieces.Opposite(side)));

    private bool IsOpen(int cell, int side) => cell != Cells.NONE && (m_Board.Kinds[cell] == ETileType.Tunnel
        ? m_Board.Tiles[cell].Rotation == side
        : Pieces.Onward(m_Pieces[cell], Pieces.Opposite(side)) != Pieces.CLOSED);
}
