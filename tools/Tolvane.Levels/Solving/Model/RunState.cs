using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tolvane.Levels;

/// <summary>Everything that changes during a run, as one value that a search copies at each fork.</summary>
public struct RunState
{
    public const int CAR_LIMIT = 8;
    public const int STATION_LIMIT = 8;

    public CarArray Cars;

    /// <summary>By the station's place in <see cref="Board.Stations"/>.</summary>
    public PassengerArray Passengers;

    /// <summary>Barriers and semaphores that are closed, and barriers that close once their car moves off.</summary>
    public ulong Closed, Closing;

    /// <summary>Three-way pieces that turn the other way than at the start, and switches that are about to flip.</summary>
    public ulong Flipped, Flipping;

    /// <summary>Cells that a car in a tunnel or a wreck takes up, and tunnel mouths that a crash has blocked for good.</summary>
    public ulong Busy, Jammed;

    public ulong ReadyToSwap;
    public ulong Semaphores;

    /// <summary>The cells that a car has headed for, and those that a car has left.</summary>
    public ulong Approached, Passed;

    /// <summary>How long the finished trains have waited for trolleys.</summary>
    public long BeatsSinceWhole;

    public readonly bool Repeats(in RunState earlier) => Bytes(this).SequenceEqual(Bytes(earlier));

    private static ReadOnlySpan<byte> Bytes(in RunState state) => MemoryMarshal.AsBytes(new ReadOnlySpan<RunState>(in state));

    [InlineArray(CAR_LIMIT)]
    public struct CarArray
    {
        private ModelCar m_First;
    }

    [InlineArray(STATION_LIMIT)]
    public struct PassengerArray
    {
        private byte m_First;
    }
}
