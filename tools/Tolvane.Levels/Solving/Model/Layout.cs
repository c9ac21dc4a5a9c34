using Tolvane.Game.Puzzle;
using static Tolvane.Levels.Pieces;

namespace Tolvane.Levels;

/// <summary>
/// The track of a search in progress. A cell holds the set of pieces that it could still be: each car that reaches it
/// narrows the set, so a corner can later turn out to have been a three-way piece all along.
/// </summary>
public sealed class Layout
{
    /// <summary>In place of a heading: the cell's pieces disagree about where the car goes.</summary>
    public const int UNDECIDED = 5;

    private readonly Board m_Board;
    private readonly int[] m_Options;
    private readonly byte[] m_Onward;
    private readonly ulong[] m_Turns = new ulong[HEADINGS * HEADINGS];

    public Layout(Board board)
    {
        (m_Board, m_Options, m_Onward) = (board, new int[board.Size], new byte[board.Size * HEADINGS]);
        Openers = new ulong[board.Size];
        ulong worked = board.Linked.Aggregate(0UL, (all, linked) => all | linked);
        for (int cell = 0; cell < board.Size; cell++)
        {
            int piece = Of(board.Tiles[cell]);
            bool flips = (1 << piece & TRIPLES) != 0 && (worked.Has(cell) || board.Kinds[cell] == ETileType.SwitchRail);
            this[cell] = board.Buildable.Has(cell) ? ANY : 1 << piece | (flips ? 1 << Flipped(piece) : 0);
            if (!board.Buildable.Has(cell))
                FixRoutes(cell, piece);
        }
    }

    /// <summary>The buildable cells that may still stay empty.</summary>
    public ulong Unlaid { get; private set; }

    public int RailsLaid => (m_Board.Buildable & ~Unlaid).Count();

    /// <summary>For a cell with a semaphore, the three-way pieces that are joined to it.</summary>
    public ulong[] Openers { get; }

    /// <summary>The pieces that a cell could still be.</summary>
    public int this[int cell]
    {
        get => m_Options[cell];
        set
        {
            m_Options[cell] = value;
            Unlaid = With(Unlaid, cell, (value & NOTHING) != 0 && m_Board.Buildable.Has(cell));
            for (int heading = 0; heading < HEADINGS; heading++)
                UpdateRoutes(cell, heading, value);
        }
    }

    /// <summary>The heading after an unflipped cell, or <see cref="CLOSED"/> or <see cref="UNDECIDED"/>.</summary>
    public int Onward(int cell, int heading) => cell == Cells.NONE ? CLOSED : m_Onward[cell * HEADINGS + heading];

    /// <summary>The cells that could send a car with one heading on with another.</summary>
    public ulong Turning(int heading, int onward) => m_Turns[heading * HEADINGS + onward];

    private static ulong With(ulong cells, int cell, bool isIn) => cells & ~Cells.Only(cell) | (isIn ? 1UL : 0UL) << cell;

    private void UpdateRoutes(int cell, int heading, int options)
    {
        int agreed = (options & ~Leading(heading, CLOSED)) == 0 ? CLOSED : UNDECIDED;
        for (int onward = 0; onward < HEADINGS; onward++)
        {
            int leading = options & Leading(heading, onward);
            m_Turns[heading * HEADINGS + onward] = With(Turning(heading, onward), cell, leading != 0);
            agreed = leading == options ? onward : agreed;
        }

        m_Onward[cell * HEADINGS + heading] = (byte)agreed;
    }

    private void FixRoutes(int cell, int piece)
    {
        TileData tile = m_Board.Tiles[cell];
        for (int heading = 0; heading < HEADINGS; heading++)
        {
            bool isMouth = tile.Type == ETileType.Tunnel;
            if (isMouth)
                UpdateRoutes(cell, heading, NOTHING);
            bool isBackOfTunnel = isMouth && heading != Opposite(tile.Rotation);
            m_Onward[cell * HEADINGS + heading] = (byte)(isBackOfTunnel ? CLOSED : Pieces.Onward(piece, heading));
        }
    }
}
