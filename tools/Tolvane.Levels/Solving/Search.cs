using Tolvane.Game.Puzzle;
using static Tolvane.Levels.Pieces;

namespace Tolvane.Levels;

/// <summary>
/// Tries every layout within a budget. It runs the cars, and forks only when one of them heads for a cell that is not
/// yet decided, so track that no car would touch is never laid.
/// </summary>
public sealed class Search
{
    private const int FORKS_BETWEEN_CHECKS = 1024;

    /// <summary>Most runs fork again within a few beats, and are not worth watching for loops.</summary>
    private const int SHORTEST_WATCH = 4;

    private readonly Board m_Board;
    private readonly RunModel m_Model;
    private readonly Reach m_Reach;
    private readonly ulong m_PlainTrack;
    private int m_Rails;
    private int m_Semaphores;
    private bool m_IsAbandoned;

    public Search(Board board)
    {
        (m_Board, Layout) = (board, new Layout(board));
        (m_Model, m_Reach) = (new RunModel(board, Layout), new Reach(board, Layout));
        m_PlainTrack = board.Buildable
            | board.Where(tile => tile is { Type: ETileType.Rail, RailVariant: not ERailVariant.Triple });
    }

    public delegate void RunHandler(ERunOutcome outcome, in RunState state, int beats);

    public Layout Layout { get; }

    /// <summary>Hears of each run that is played to its end, while <see cref="Layout"/> holds its track.</summary>
    public RunHandler? OnRunEnded { get; set; }

    /// <summary>Asked every so often; true abandons the search.</summary>
    public Func<bool>? ShouldStop { get; set; }

    /// <summary>Off, hopeless runs are played out too; the wins must be the same.</summary>
    public bool UsesBound { get; init; } = true;

    /// <summary>The choices followed up so far, over all budgets: the measure of a level's effort.</summary>
    public long Forks { get; private set; }

    /// <summary>Whether every layout with at most so many rails, loose ones included, was tried.</summary>
    public bool Run(int rails, int semaphores)
    {
        (m_Rails, m_Semaphores, m_IsAbandoned) = (rails, semaphores, false);
        Explore(m_Model.Start(), beats: 0);
        return !m_IsAbandoned;
    }

    private void Explore(RunState state, int beats)
    {
        if (m_IsAbandoned || Layout.RailsLaid > m_Rails || (UsesBound && !m_Reach.IsWithin(state, m_Rails - Layout.RailsLaid)))
            return;
        if (++Forks % FORKS_BETWEEN_CHECKS == 0)
            m_IsAbandoned = ShouldStop?.Invoke() == true;

        // A run that comes back to a state goes round for ever. Keeping one at doubling intervals finds any such loop.
        RunState earlier = default;
        for (int age = 1; !TryFork(state, beats); age++, beats++)
        {
            ERunOutcome outcome = m_Model.Beat(ref state);
            if (outcome != ERunOutcome.Undecided || state.Repeats(earlier))
            {
                OnRunEnded?.Invoke(outcome, state, outcome == ERunOutcome.Undecided ? beats + 1 : beats);
                return;
            }

            if (age >= SHORTEST_WATCH && BitOperations.IsPow2(age))
                earlier = state;
        }
    }

    /// <summary>Explores each answer to the first open question that a car raises; false when there is none.</summary>
    private bool TryFork(in RunState state, int beats)
    {
        for (int i = 0; i < m_Board.Cars.Length; i++)
        {
            ref readonly ModelCar car = ref state.Cars[i];
            if (car.IsStopped || car.IsBetweenCells)
                continue;

            int next = m_Board.Next(car.Cell, car.Heading);
            int onward = Layout.Onward(next, car.Heading);
            if (onward == Layout.UNDECIDED)
                ForkOnRail(state, beats, next, car.Heading, mayEndHere: m_Board.Cars[i].CarID < 0);
            else if (onward != CLOSED && state.Semaphores.Count() < m_Semaphores && (m_PlainTrack & ~state.Approached).Has(next))
                ForkOnSemaphore(state, beats, next, Opposite(car.Heading), onward);
            else
                continue;
            return true;
        }

        return false;
    }

    private void ForkOnRail(in RunState state, int beats, int cell, int heading, bool mayEndHere)
    {
        int options = Layout[cell];
        for (int onward = mayEndHere ? CLOSED : HEADINGS - 1; onward >= 0; onward--)
        {
            if (TryNarrow(cell, options & Leading(heading, onward)))
                Explore(state, beats);
        }

        Layout[cell] = options;
    }

    /// <summary>A semaphore matters only if the first car to come finds it closed, so only that car asks.</summary>
    private void ForkOnSemaphore(RunState state, int beats, int cell, int back, int ahead)
    {
        state.Approached |= Cells.Only(cell);
        Explore(state, beats);

        int options = Layout[cell];
        if (!TryNarrow(cell, options & ~TRIPLES))
            return;

        state.Semaphores |= Cells.Only(cell);
        state.Closed |= Cells.Only(cell);
        ForkOnOpeners(state, beats, cell, [back, ahead], openers: 0);
        TryNarrow(cell, options);
    }

    /// <summary>Settles, for each end of a semaphore's rail, whether a three-way piece is joined to it.</summary>
    private void ForkOnOpeners(in RunState state, int beats, int semaphore, ReadOnlySpan<int> ends, ulong openers)
    {
        if (ends.IsEmpty)
        {
            Layout.Openers[semaphore] = openers;
            if (openers != 0)
                Explore(state, beats);
            return;
        }

        int cell = m_Board.Next(semaphore, ends[0]);
        int options = cell == Cells.NONE ? NOTHING : Layout[cell];
        int joinedTriples = options & TRIPLES & ~Leading(ends[0], CLOSED);
        if (joinedTriples == 0)
        {
            ForkOnOpeners(state, beats, semaphore, ends[1..], openers);
            return;
        }

        if (TryNarrow(cell, options & ~joinedTriples))
            ForkOnOpeners(state, beats, semaphore, ends[1..], openers);
        if (!WouldHaveOpened(state, cell, semaphore) && TryNarrow(cell, joinedTriples))
            ForkOnOpeners(state, beats, semaphore, ends[1..], openers | Cells.Only(cell));
        TryNarrow(cell, options);
    }

    private bool WouldHaveOpened(in RunState state, int triple, int semaphore)
    {
        foreach (ref readonly ModelCar car in state.Cars[..m_Board.Cars.Length])
        {
            if (car.Cell == triple && m_Board.Next(triple, car.Heading) != semaphore)
                return true;
        }

        return state.Passed.Has(triple);
    }

    private bool TryNarrow(int cell, int options)
    {
        if (options != 0 && options != Layout[cell])
            Layout[cell] = options;
        return options != 0;
    }
}
