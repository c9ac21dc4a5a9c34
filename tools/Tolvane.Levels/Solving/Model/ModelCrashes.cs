/*
 * Decides, for one moment of a run, which cars dock, which aim at a next cell and which crash.
 * Judge first treats each car alone, with TryCouple on a locomotive's tile and AimOrCrash
 * elsewhere, and then compares the cars in pairs. The pairs must come second, because ShareTrack
 * reads the targets that AimOrCrash has just set. Results are written into the RunState that is
 * passed by reference.
 */
using Tolvane.Game.Puzzle;
using static Tolvane.Levels.ModelCar;

namespace Tolvane.Levels;

/// <summary>The compact model's <see cref="CrashRules"/>: coupling, dead ends and collisions.</summary>
public sealed class ModelCrashes(Board board, Layout layout)
{
    /// <summary>One cell, in the half cells that positions are kept in.</summary>
    private const int REACH = 2;

    private readonly CarData[] m_Cars = board.Cars;

    /// <summary>False when the run cannot be won any more. A trolley's wreck is only in the way.</summary>
    public bool Judge(ref RunState state)
    {
        Span<ModelCar> cars = state.Cars[..m_Cars.Length];
        for (int i = 0; i < cars.Length; i++)
        {
            // A docked car may have no cell, and the lookup below would then use -1 as its index.
            if (cars[i].IsStopped)
                continue;
            if (board.Kinds[cars[i].Cell] != ETileType.Locomotive)
                AimOrCrash(ref state, ref cars[i]);
            else if (!TryCouple(cars, i))
                return false;
        }

        // A new wreck is halted and can bring down a car that was following it unharmed, so the
        // pairs are compared until nothing changes. This ends because pairs of two wrecks are
        // skipped, so each further pass needs a new wreck.
        while (CrashPairs(ref state))
        {
        }

        for (int i = 0; i < cars.Length; i++)
        {
            if (cars[i].IsCrashed && m_Cars[i].CarID >= 0)
                return false;
        }

        return true;
    }

    private static void Crash(ref RunState state, ref ModelCar car)
    {
        (car.IsCrashed, car.IsWaiting, car.Move) = (true, false, EMove.None);
        // Leave may have cleared this bit when the car set off, but the wreck still occupies the
        // cell. The car must have a cell, as a shift by -1 would set bit 63.
        state.Busy |= Cells.Only(car.Cell);
    }

    private static bool IsHalted(in ModelCar car) => car.IsCrashed || (car.IsWaiting && !car.IsStationed);

    private void AimOrCrash(ref RunState state, ref ModelCar car)
    {
        // Beyond the edge next is NONE, whose route is CLOSED, so leaving the board is a dead end
        // too. UNDECIDED passes as open.
        int next = board.Next(car.Cell, car.Heading);
        if (layout.Onward(next, car.Heading) == Pieces.CLOSED)
        {
            Crash(ref state, ref car);
            return;
        }

        car.Target = (sbyte)next;
        state.Approached |= Cells.Only(next);
    }

    /// <summary>
    /// Cars dock in the order of their CarID: with cars 0 and 1 docked, coupled is 2 and only car 2
    /// is accepted. A trolley's negative ID matches no count, so a trolley that gets here loses the
    /// run.
    /// </summary>
    private bool TryCouple(Span<ModelCar> cars, int index)
    {
        (CarData data, int coupled, bool isLast) = (m_Cars[index], 0, true);
        for (int i = 0; i < cars.Length; i++)
        {
            if (i != index && m_Cars[i].CarID >= 0 && m_Cars[i].LocomotiveID == data.LocomotiveID)
                (coupled, isLast) = cars[i].IsDocked ? (coupled + 1, isLast) : (coupled, false);
        }

        ref ModelCar car = ref cars[index];
        if (data.CarID != coupled || data.LocomotiveID != board.ValueAt(car.Cell, 0))
            return false;

        (car.IsDocked, car.Move, car.Target) = (true, EMove.None, Cells.NONE);
        // Without a cell, a docked car is ignored by ShareTrack and leaves the locomotive's tile
        // free for the next one.
        if (!isLast)
            car.Cell = Cells.NONE;
        return true;
    }

    private bool CrashPairs(ref RunState state)
    {
        bool crashedAnother = false;
        for (int i = 0; i < m_Cars.Length; i++)
        {
            for (int j = i + 1; j < m_Cars.Length; j++)
            {
                ref ModelCar a = ref state.Cars[i];
                ref ModelCar b = ref state.Cars[j];
                // Neighbours at the centres of their cells are 2 apart. Nearer cars on shared
                // track crash at once; at exactly 2, Touch decides.
                int distance = Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);
                if (distance > REACH || (a.IsCrashed && b.IsCrashed) || !ShareTrack(a, b))
                    continue;
                if (distance == REACH && !Touch(state, i, j))
                    continue;

                Crash(ref state, ref a);
                Crash(ref state, ref b);
                crashedAnother = true;
            }
        }

        return crashedAnother;
    }

    /// <summary>
    /// Nearness alone is no crash, since separate tracks may lie side by side. Two cars that both
    /// lack a target do not count as having the same one.
    /// </summary>
    private bool ShareTrack(in ModelCar a, in ModelCar b) => a.Cell != Cells.NONE && b.Cell != Cells.NONE
        && (HeadsFor(a, b.Cell) || HeadsFor(b, a.Cell) || (a.Target == b.Target && a.Target != Cells.NONE));

    // A wreck that a swap has moved keeps its old target, although no track leads there.
    private bool HeadsFor(in ModelCar car, int cell) =>
        car.Target == cell && board.Next(car.Cell, car.Heading) == cell && layout.Onward(cell, car.Heading) != Pieces.CLOSED;

    /// <summary>Whether two cars that are exactly one cell apart crash.</summary>
    private bool Touch(in RunState state, int i, int j)
    {
        ref readonly ModelCar a = ref state.Cars[i];
        ref readonly ModelCar b = ref state.Cars[j];
        // Cars that meet head-on, or enter one cell with different headings, crash even while both
        // are moving.
        if (a.Heading == Pieces.Opposite(b.Heading) || (a.Heading != b.Heading && a.Target == b.Target))
            return !a.IsDocked && !b.IsDocked && !(a.IsStationed && b.IsStationed);

        // Others, such as cars in a queue, may ride on one cell apart until one of them halts or
        // docks. Waiting behind a car at its own station is exempt.
        bool isQueueAtStation = (a.IsWaiting && IsAtOwnStation(state, j)) || (b.IsWaiting && IsAtOwnStation(state, i));
        return (IsHalted(a) || IsHalted(b) || a.IsDocked != b.IsDocked) && !isQueueAtStation;
    }

    private bool IsAtOwnStation(in RunState state, int index)
    {
        ref readonly ModelCar car = ref state.Cars[index];
        // IndexOf gives -1 where there is no station, which must be ruled out before Passengers is
        // indexed.
        int station = Array.IndexOf(board.Stations, car.Cell);
        return car.IsStationed
            || (station >= 0 && board.ValueAt(car.Cell, 0) == m_Cars[index].CarID && state.Passengers[station] > 0);
    }
}
