namespace Tolvane.Game.Visuals;

/// <summary>The line by which a train leaves the board: the first cell beyond the edge, and the way on from there.</summary>
public readonly record struct Departure(Vector3 Start, Vector3 Heading)
{
    /// <summary>The line of a locomotive that stands at a place on a board and heads along one of its axes.</summary>
    public static Departure From(Vector3 place, Vector3 heading, Int2 boardSize)
    {
        Box cells = Box.Between(new Vector3(-0.5f, -1, 0.5f - boardSize.Y), new Vector3(boardSize.X - 0.5f, 1, 0.5f));
        while (heading != Vector3.Zero && cells.Contains(place))
            place += heading;
        return new Departure(place, heading);
    }

    public float DistanceTo(Vector3 point) =>
        Vector3.Distance(point, Start + Heading * MathF.Max(-0.5f, Vector3.Dot(point - Start, Heading)));
}
