/*
 * Applies the effects of tiles to a moving car: turns, tunnels, swaps, plates, switches and
 * semaphores. The order of calls matters: BeginEntry stores the heading that Arrive takes over,
 * and Arrive sets the flag that Tread clears. BeginEntry works on the car's Target, whereas Arrive
 * and Tread expect Cell to be the tile already entered. Cars affect each other through the shared
 * RunState, whose sets hold one bit for each cell.
 */
using Tolvane.Game.Puzzle;
using static Tolvane.Levels.ModelCar;

namespace Tolvane.Levels;

/// <summary>What the tiles of the compact model do to a car that enters, stands on or leaves them.</summary>
public sealed class ModelTiles(Board board, Layout layout)
{
    public static void ChangeBarrier(ref RunState state, int cell)
    {
        // Toggling opens a closed cell and closes an open one; either way a closure that was still
        // pending is settled.
        state.Closed ^= Cells.Only(cell);
        state.Closing &= ~Cells.Only(cell);
    }

    public static void Leave(ref RunState state, ref ModelCar car)
    {
        // Cell still names the old cell, but the car no longer occupies it: a tunnel mouth becomes
        // free, and a swap tile stops offering its car.
        car.IsBetweenCells = true;
        state.Passed |= Cells.Only(car.Cell);
        state.Busy &= ~Cells.Only(car.Cell);
        state.ReadyToSwap &= ~Cells.Only(car.Cell);
    }

    public void BeginEntry(ref RunState state, ref ModelCar car)
    {
        // The route is fixed on entry, so a flip of the tile before the car arrives no longer
        // turns it.
        car.Onward = (byte)Route(state, car.Target, car.Heading);
        if (board.Kinds[car.Target] != ETileType.Tunnel)
            return;

        // Say mouths 3 and 9 are a pair. A car entering 3 marks it busy; another that starts into
        // 9 before the first is through jams both, and each then finds its exit jammed in
        // PassTunnel.
        ulong pair = board.Linked[car.Target];
        state.Busy |= Cells.Only(car.Target);
        if ((state.Busy & pair) != 0)
            state.Jammed |= pair | Cells.Only(car.Target);
    }

    public void Arrive(ref RunState state, ref ModelCar car)
    {
        car.HasJustArrived = true;
        if (board.Kinds[car.Cell] == ETileType.Tunnel)
        {
            PassTunnel(ref state, ref car);
            return;
        }

        car.Heading = car.Onward;
        // This follows the turn because it looks at the cell ahead, and precedes the swap, which
        // may move the car elsewhere.
        OpenSemaphores(ref state, car);
        if (board.Kinds[car.Cell] == ETileType.CarSwap)
            Swap(ref state, ref car);
    }

    /// <summary>Lets a plate or a switch feel the car that has just arrived.</summary>
    public void Tread(ref RunState state, ref ModelCar car)
    {
        car.HasJustArrived = false;
        // A switch is only marked to flip, while a plate flips its three-way rails at once.
        if (board.Kinds[car.Cell] == ETileType.SwitchRail)
            state.Flipping |= Cells.Only(car.Cell);
        if (board.Kinds[car.Cell] != ETileType.PressurePlateRail)
            return;

        state.Flipped ^= board.Linked[car.Cell] & ~board.Barriers;
        for (ulong barriers = board.Linked[car.Cell] & board.Barriers; barriers != 0; barriers = barriers.WithoutFirst())
        {
            int barrier = barriers.First();
            // Only the closing of a barrier can be put off, while a car holds it open; a closed
            // barrier opens at once.
            if (!state.Closed.Has(barrier) && IsHeldOpen(state, barrier))
                state.Closing |= Cells.Only(barrier);
            else
                ChangeBarrier(ref state, barrier);
        }
    }

    /// <summary>
    /// Stopped cars are ruled out first, because a docked one may have no cell to look up.
    /// </summary>
    public bool WillRide(in RunState state, in ModelCar car) =>
        !car.IsStopped && Joined(car.Cell, car.Heading) is var next and not Cells.NONE && !state.Closed.Has(next);

    /// <summary>
    /// The layout knows only unflipped routes, so that of a flipped tile is worked out from its
    /// piece.
    /// </summary>
    private int Route(in RunState state, int cell, int heading) => state.Flipped.Has(cell)
        ? Pieces.Onward(Pieces.Flipped(Pieces.Of(board.Tiles[cell])), heading)
        : layout.Onward(cell, heading);

    private int Joined(int cell, int heading) =>
        board.Next(cell, heading) is var next && layout.Onward(next, heading) == Pieces.CLOSED ? Cells.NONE : next;

    /// <summary>
    /// A car holds the barrier open if it waits on it, or if it is on it or coming and cannot ride
    /// on for two cells. A wreck on the barrier counts, since WillRide is false for it.
    /// </summary>
    private bool IsHeldOpen(in RunState state, int barrier)
    {
        foreach (ref readonly ModelCar car in state.Cars[..board.Cars.Length])
        {
            bool isOnIt = car.Cell == barrier;
            bool isComing = car.Target == barrier && car.IsBetweenCells && !car.IsWaiting;
            if ((isOnIt && car.IsWaiting) || ((isOnIt || isComing) && !WillRideTwoCells(state, car)))
                return true;
        }

        return false;
    }

    private bool WillRideTwoCells(in RunState state, in ModelCar car)
    {
        if (!WillRide(state, car))
            return false;

        int next = board.Next(car.Cell, car.Heading);
        // Nothing is checked beyond a tunnel mouth, and a dead end after the next cell is no
        // obstacle either; only a closed cell there is.
        int after = board.Kinds[next] == ETileType.Tunnel ? Cells.NONE : Joined(next, Route(state, next, car.Heading));
        return after == Cells.NONE || !state.Closed.Has(after);
    }

    private void OpenSemaphores(ref RunState state, in ModelCar car)
    {
        for (ulong closed = state.Semaphores & state.Closed; closed != 0; closed = closed.WithoutFirst())
        {
            int semaphore = closed.First();
            // A car on a joined piece that is heading for the semaphore itself leaves it closed.
            if (layout.Openers[semaphore].Has(car.Cell) && board.Next(car.Cell, car.Heading) != semaphore)
                ChangeBarrier(ref state, semaphore);
        }
    }

    private void PassTunnel(ref RunState state, ref ModelCar car)
    {
        int exit = board.Linked[car.Cell].First();
        car.Target = (sbyte)exit;
        // On a crash the car stays in the mouth that it entered, which remains busy.
        if (state.Jammed.Has(exit))
        {
            (car.IsCrashed, car.Move) = (true, EMove.None);
            return;
        }

        state.Busy = state.Busy & ~Cells.Only(car.Cell) | Cells.Only(exit);
        (car.Cell, car.Heading) = ((sbyte)exit, (byte)board.Tiles[exit].Rotation);
    }

    private void Swap(ref RunState state, ref ModelCar car)
    {
        ulong ready = state.ReadyToSwap & board.Linked[car.Cell];
        // The first car to arrive marks its own tile as ready. If a car then reaches tile 5 while
        // its partner tile 12 is ready, bit 12 is cleared and the two cars trade cells and
        // headings.
        state.ReadyToSwap ^= Cells.Only(ready == 0 ? car.Cell : ready.First());
        foreach (ref ModelCar partner in state.Cars[..board.Cars.Length])
        {
            if (ready == 0 || partner.Cell != ready.First())
                continue;

            (car.Cell, partner.Cell, car.Heading, partner.Heading) = (partner.Cell, car.Cell, partner.Heading, car.Heading);
            if (partner.Move == EMove.Wait)
                (partner.X, partner.Y) = (car.X, car.Y);
            // The search must stop here: the arriving car now has the cell that was sought and
            // would match as its own partner.
            return;
        }
    }
}
