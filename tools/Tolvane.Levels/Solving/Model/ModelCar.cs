namespace Tolvane.Levels;

/// <summary>A car of the compact model; the flags mean what those of the game's car do.</summary>
public struct ModelCar
{
    public enum EMove : byte
    {
        None,
        Exit,
        Enter,
        Wait,
        Board,
    }

    public sbyte Cell;
    public sbyte Target;
    public byte Heading;

    /// <summary>The heading that the tile being entered has given the car.</summary>
    public byte Onward;

    /// <summary>Where the crash rules see the car, in half cells.</summary>
    public sbyte X, Y;

    public EMove Move;
    public byte BoardingBeats;

    /// <summary>It has begun to leave its cell and has not yet reached the centre of the next.</summary>
    public bool IsBetweenCells;

    public bool HasJustArrived;
    public bool IsWaiting;
    public bool IsStationed;
    public bool IsCrashed;
    public bool IsDocked;

    public readonly bool IsStopped => IsCrashed | IsDocked;

    public readonly bool CanMove => !IsStopped && !IsWaiting;
}
