/*
 * Plays a run on a compact state: Start builds a RunState from the board, and the search calls
 * Beat on it repeatedly. A beat handles arrivals, judges crashes, chooses moves, checks for the
 * end and only then moves the cars. What changes in a run is kept in the RunState passed by
 * reference, so the search can copy it at a fork and go on from each copy.
 */
using Tolvane.Game.Puzzle;
using static Tolvane.Levels.ModelCar;

namespace Tolvane.Levels;

/// <summary>
/// The game's tick loop without its objects. Nothing is decided between two half moves, so it runs in beats of two
/// ticks, and it gives a run up as soon as a numbered car can no longer couple.
/// </summary>
public sealed class RunModel(Board board, Layout layout)
{
    public const int TICKS_PER_BEAT = 2;

    private const int BEATS_PER_PASSENGER = 4;
    private const int BEATS_OF_TROLLEY_WAIT = FinishRule.WAIT_TICK_COUNT / TICKS_PER_BEAT;

    private readonly CarData[] m_Cars = board.Cars;
    private readonly ModelTiles m_Tiles = new(board, layout);
    private readonly ModelCrashes m_Crashes = new(board, layout);

    public RunState Start()
    {
        // A barrier starts open only if its first value is above zero; with null or empty values
        // it starts closed.
        var state = new RunState { Closed = board.Where(tile => tile is { Type: ETileType.Barrier, Values: not [> 0, ..] }) };
        foreach ((int i, CarData data) in m_Cars.Index())
        {
            int cell = board.CellOf(data.InitialPosition);
            state.Cars[i] = new ModelCar { Cell = (sbyte)cell, Target = Cells.NONE, Heading = (byte)data.Rotation };
            Centre(ref state.Cars[i]);
            // The search offers semaphores only on cells not yet approached, so this rules out the
            // starting cells.
            state.Approached |= Cells.Only(cell);
        }

        // A station value below 1 still counts as one passenger. Unused slots stay zero, as
        // CheckFinish needs.
        foreach ((int i, int station) in board.Stations.Index())
            state.Passengers[i] = (byte)Math.Max(board.ValueAt(station, 1), 1);
        return state;
    }

    /// <summary>Judges where the cars stand, then moves them. Every cell ahead of a car must be decided.</summary>
    public ERunOutcome Beat(ref RunState state)
    {
        Span<ModelCar> cars = state.Cars[..m_Cars.Length];
        // Set aside before Tread, so that switches marked during this beat wait for the next one.
        ulong flipping = state.Flipping;
        state.Flipping = 0;
        foreach (ref ModelCar car in cars)
        {
            if (car.HasJustArrived)
                m_Tiles.Tread(ref state, ref car);
        }

        if (!m_Crashes.Judge(ref state))
            return ERunOutcome.Lost;

        for (int i = 0; i < cars.Length; i++)
        {
            // A car that is boarding keeps its Board move until the countdown ends.
            if (!cars[i].IsStopped && cars[i].BoardingBeats == 0)
                cars[i].Move = ChooseMove(ref state, i);
        }

        state.Flipped ^= flipping;
        ERunOutcome outcome = CheckFinish(ref state);
        if (outcome != ERunOutcome.Undecided)
            return outcome;

        foreach (ref ModelCar car in cars)
            StartMove(ref state, ref car);
        // A second pass, so that every car has started its move before the first one arrives.
        for (int i = 0; i < cars.Length; i++)
            FinishMove(ref state, i);
        return ERunOutcome.Undecided;
    }

    private EMove ChooseMove(ref RunState state, int index)
    {
        ref ModelCar car = ref state.Cars[index];
        bool isHeld = state.Closed.Has(car.Target);
        bool boards = board.Kinds[car.Cell] == ETileType.Station && board.Serves(car.Cell, m_Cars[index])
            && state.Passengers[Array.IndexOf(board.Stations, car.Cell)] > 0;
        // Stays set over later beats until StartMove sees the car exit or enter.
        car.IsWaiting |= isHeld | boards;
        if (!car.IsWaiting && state.Closing.Has(car.Cell))
            ModelTiles.ChangeBarrier(ref state, car.Cell);

        // Boarding comes before waiting, so a car at a closed signal still takes on its
        // passengers.
        return boards ? EMove.Board : isHeld ? EMove.Wait : car.IsBetweenCells ? EMove.Enter : EMove.Exit;
    }

    private ERunOutcome CheckFinish(ref RunState state)
    {
        (bool allDocked, bool anyNumbered, bool trolleyRolls) = (true, false, false);
        for (int i = 0; i < m_Cars.Length; i++)
        {
            ref ModelCar car = ref state.Cars[i];
            if (m_Cars[i].CarID < 0)
                trolleyRolls |= car.CanMove;
            else if (car.CanMove || car.IsStationed || m_Tiles.WillRide(state, car))
                return ERunOutcome.Undecided;
            else
                (allDocked, anyNumbered) = (allDocked && car.IsDocked, true);
        }

        // The counter rises only while all numbered cars are docked and a trolley rolls. It also
        // makes each such state differ from the last, so the search does not take a circling
        // trolley for an endless loop before the wait is over.
        if (trolleyRolls && (!allDocked || ++state.BeatsSinceWhole < BEATS_OF_TROLLEY_WAIT))
            return ERunOutcome.Undecided;

        bool allServed = !((ReadOnlySpan<byte>)state.Passengers).ContainsAnyExcept((byte)0);
        return anyNumbered && allDocked && allServed ? ERunOutcome.Won : ERunOutcome.Lost;
    }

    private void StartMove(ref RunState state, ref ModelCar car)
    {
        if (car.Move is EMove.Exit or EMove.Enter)
            car.IsWaiting = car.IsStationed = false;

        if (car.Move == EMove.Exit)
            ModelTiles.Leave(ref state, ref car);
        else if (car.Move == EMove.Enter)
            m_Tiles.BeginEntry(ref state, ref car);
        else if (car is { Move: EMove.Board, BoardingBeats: 0 })
            (car.IsStationed, car.BoardingBeats) = (true, BEATS_PER_PASSENGER);
    }

    private void FinishMove(ref RunState state, int index)
    {
        ref ModelCar car = ref state.Cars[index];
        switch (car.Move)
        {
            case EMove.Exit:
                // Positions count half cells: between columns 3 and 4, X is 7, while the centre of
                // column 3 is 6.
                car.X = (sbyte)(board.Tiles[car.Cell].X + board.Tiles[car.Target].X);
                car.Y = (sbyte)(board.Tiles[car.Cell].Y + board.Tiles[car.Target].Y);
                break;
            case EMove.Enter:
                // The rules see a car where it went in for one more tick, even if a tunnel or a swap has moved it.
                (car.Cell, car.IsBetweenCells) = (car.Target, false);
                Centre(ref car);
                m_Tiles.Arrive(ref state, ref car);
                break;
            // StartMove sets 4 and this takes off 1 in the same beat, so a passenger boards at the
            // end of the fourth beat and two take eight.
            case EMove.Board when --car.BoardingBeats == 0:
                state.Passengers[Array.IndexOf(board.Stations, car.Cell)]--;
                break;
            case EMove.Wait:
                // Brings the position back in line with Cell, which a tunnel or a swap may have
                // changed.
                Centre(ref car);
                break;
        }
    }

    private void Centre(ref ModelCar car) =>
        (car.X, car.Y) = ((sbyte)(2 * board.Tiles[car.Cell].X), (sbyte)(2 * board.Tiles[car.Cell].Y));
}
