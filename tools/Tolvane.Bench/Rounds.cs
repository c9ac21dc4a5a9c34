namespace Tolvane.Bench;

/// <summary>
/// What a case took, in rounds. Each take is followed by the floor, so that a round's figures are given against the
/// floor measured among its own takes, and a loaded machine slows both alike. The case's figure is the median of its
/// rounds, so that a round in which the load changed counts for no more than one.
/// </summary>
public sealed class Rounds(Bench bench)
{
    private readonly List<Round> m_Rounds = [];

    public int Count => m_Rounds.Count;

    /// <summary>The median floor of each round, in milliseconds.</summary>
    public IEnumerable<double> Floors => m_Rounds.Select(round => round.Floor);

    public Round Next()
    {
        m_Rounds.Add(new Round(bench));
        return m_Rounds[^1];
    }

    public double InFloors(int percentile) => Median(m_Rounds.Select(round => round.Takes.Milliseconds(percentile) / round.Floor));

    /// <summary>
    /// For rounds that repeat the same frames, as a pan round and round or a level played again: each frame, in floors
    /// of its round, is the median of its repeats, so that one slowed by other work in a repeat does not count, while
    /// one that the game makes slow in every repeat does. Then the percentile of those frames.
    /// </summary>
    /// <param name="roundsApart">
    /// How many rounds lie between a round and its repeat: the rounds of one pass, where each of them goes over other
    /// frames, as a pan from one end of the map to the other does, and the next pass goes over the same again.
    /// </param>
    public double InFloorsOfRepeats(int percentile, int roundsApart = 1)
    {
        int frames = m_Rounds.Min(round => round.Takes.Count);
        IEnumerable<double> medians =
            from first in Enumerable.Range(0, Math.Min(roundsApart, m_Rounds.Count))
            from frame in Enumerable.Range(0, frames)
            select Median(RepeatsOf(first, roundsApart).Select(round => round.Takes.MillisecondsOf(frame) / round.Floor));
        return Samples.Percentile(medians, percentile);
    }

    public double MedianBytes => Median(m_Rounds.Select(round => round.Takes.MedianBytes));

    private IEnumerable<Round> RepeatsOf(int first, int roundsApart) =>
        m_Rounds.Where((_, index) => index % roundsApart == first);

    public static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        int middle = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
    }
}

/// <summary>Takes of a case, each followed by the floor.</summary>
public sealed class Round(Bench bench)
{
    public Samples Takes { get; } = new();

    public Samples Floors { get; } = new();

    public double Floor => Floors.Milliseconds(50);

    /// <summary>
    /// Times the take, then as many floors. A floor right after a frame of the game finds the processor's caches full of
    /// that frame and takes longer, so the first one clears the way and is not timed.
    /// </summary>
    public void Take(Action take, int floors = 1)
    {
        Takes.Take(take);
        bench.DrawFloor();
        for (int floor = 0; floor < floors; floor++)
            Floors.Take(bench.DrawFloor);
    }
}
