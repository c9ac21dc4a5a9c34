using Tolvane.Game.Puzzle;
using static Tolvane.Levels.Pieces;

namespace Tolvane.Levels;

/// <summary>
/// The search's lower bound: whether each car, if it were alone, could still get to its stations and its locomotive
/// with the rails that are left. It never asks for more rails than a real solution needs.
/// </summary>
public sealed class Reach
{
    private readonly Board m_Board;
    private readonly Layout m_Layout;
    private readonly Goal[] m_Goals;
    private readonly Jump[] m_Jumps;
    private readonly ulong m_SwapTiles;
    private readonly ulong m_NotFirstColumn;
    private readonly ulong m_NotLastColumn;

    public Reach(Board board, Layout layout)
    {
        (m_Board, m_Layout) = (board, layout);
        m_SwapTiles = board.Where(tile => tile.Type == ETileType.CarSwap);
        m_NotFirstColumn = board.Where(tile => tile.X > 0);
        m_NotLastColumn = board.Where(tile => tile.X < board.Width - 1);
        m_Goals = [.. FindGoals()];
        m_Jumps = [.. Enumerable.Range(0, board.Size).SelectMany(FindJumps)];
    }

    public bool IsWithin(in RunState state, int rails)
    {
        Span<ulong> leaving = stackalloc ulong[HEADINGS];
        foreach (Goal goal in m_Goals)
        {
            if (goal.Station >= 0 && state.Passengers[goal.Station] == 0)
                continue;

            leaving.Clear();
            foreach (int index in goal.Cars)
            {
                ref readonly ModelCar car = ref state.Cars[index];
                if (!car.IsDocked && !goal.Cells.Has(car.Cell) && !m_SwapTiles.Has(car.Cell))
                    leaving[car.Heading] |= Cells.Only(car.Cell);
            }

            if (!AllReach(leaving, goal.Cells, rails))
                return false;
        }

        return true;
    }

    /// <summary>Floods backward from the goal, over all track and then over one more empty cell at a time.</summary>
    private bool AllReach(ReadOnlySpan<ulong> leaving, ulong goal, int rails)
    {
        Layout track = m_Layout;
        ulong laid = ~track.Unlaid;
        Span<ulong> entering = stackalloc ulong[HEADINGS];
        Span<ulong> good = stackalloc ulong[HEADINGS];
        for (int heading = 0; heading < HEADINGS; heading++)
            entering[heading] = track.Onward(goal.First(), heading) == CLOSED ? 0 : goal;

        while (true)
        {
            good[0] = entering[0] >> 1 & m_NotLastColumn;
            good[1] = entering[1] << m_Board.Width;
            good[2] = entering[2] << 1 & m_NotFirstColumn;
            good[3] = entering[3] >> m_Board.Width;
            if ((leaving[0] & ~good[0] | leaving[1] & ~good[1] | leaving[2] & ~good[2] | leaving[3] & ~good[3]) == 0)
                return true;
            if (FollowTrack(entering, good, laid))
                continue;

            // An empty cell may even turn a car round here, or a loop that crosses it twice would pay for it twice.
            ulong bridges = track.Unlaid & (good[0] | good[1] | good[2] | good[3]) & ~entering[0];
            if (bridges == 0 || --rails < 0)
                return false;
            foreach (ref ulong cells in entering)
                cells |= bridges;
        }
    }

    private bool FollowTrack(Span<ulong> entering, ReadOnlySpan<ulong> good, ulong laid)
    {
        ulong gained = 0;
        for (int heading = 0; heading < HEADINGS; heading++)
        {
            (int left, int right) = ((heading + 1) & 3, (heading + 3) & 3);
            ulong leading = m_Layout.Turning(heading, heading) & good[heading]
                | m_Layout.Turning(heading, left) & good[left] | m_Layout.Turning(heading, right) & good[right];
            gained |= leading & laid & ~entering[heading];
            entering[heading] |= leading & laid;
        }

        foreach (Jump jump in m_Jumps)
        {
            ulong leading = good[jump.Onward].Has(jump.To) ? Cells.Only(jump.From) : 0;
            gained |= leading & ~entering[jump.Heading];
            entering[jump.Heading] |= leading;
        }

        return gained != 0;
    }

    private IEnumerable<Goal> FindGoals()
    {
        foreach ((int cell, ETileType kind) in m_Board.Kinds.Index())
        {
            if (kind == ETileType.Locomotive)
                yield return GoalAt(cell, car => car.CarID >= 0 && car.LocomotiveID == m_Board.ValueAt(cell, 0));
            if (kind == ETileType.Station)
                yield return GoalAt(cell, car => m_Board.Serves(cell, car));
        }
    }

    private Goal GoalAt(int cell, Func<CarData, bool> isBoundThere) => new(
        Cells.Only(cell),
        Array.IndexOf(m_Board.Stations, cell),
        [.. Enumerable.Range(0, m_Board.Cars.Length).Where(index => isBoundThere(m_Board.Cars[index]))]);

    private IEnumerable<Jump> FindJumps(int cell)
    {
        bool leadsElsewhere = m_Board.Kinds[cell] is ETileType.Tunnel or ETileType.CarSwap;
        for (ulong partners = leadsElsewhere ? m_Board.Linked[cell] : 0; partners != 0; partners = partners.WithoutFirst())
        {
            foreach (int heading in WaysInto(cell))
            {
                foreach (int backward in WaysInto(partners.First()))
                    yield return new Jump(cell, heading, partners.First(), Opposite(backward));
            }
        }

        IEnumerable<int> WaysInto(int tile) =>
            Enumerable.Range(0, HEADINGS).Where(heading => m_Layout.Onward(tile, heading) != CLOSED);
    }

    /// <summary>A locomotive, or the station with this index, and the cars that must get there.</summary>
    private sealed record Goal(ulong Cells, int Station, int[] Cars);

    /// <summary>A car that enters one cell with a heading may leave another with the onward one.</summary>
    private readonly record struct Jump(int From, int Heading, int To, int Onward);
}
