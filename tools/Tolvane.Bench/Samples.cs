/*
 * Times an action and counts the bytes it allocates on the current thread, in two lists that grow
 * together and from which percentiles are read.
 */
using System.Diagnostics;

namespace Tolvane.Bench;

/// <summary>The time and the memory that each of many runs of something took.</summary>
public sealed class Samples
{
    private readonly List<double> m_Milliseconds = [];
    private readonly List<double> m_Bytes = [];

    public int Count => m_Milliseconds.Count;

    public double MedianBytes => Percentile(m_Bytes, 50);

    public static Samples Of(int count, Action action)
    {
        var samples = new Samples();
        while (samples.Count < count)
            samples.Take(action);
        return samples;
    }

    public void Take(Action action)
    {
        (long bytesBefore, long start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        action();
        (TimeSpan time, long bytesAfter) = (Stopwatch.GetElapsedTime(start), GC.GetAllocatedBytesForCurrentThread());
        // Stored after both readings, so that the growth of the lists is not counted.
        m_Milliseconds.Add(time.TotalMilliseconds);
        m_Bytes.Add(bytesAfter - bytesBefore);
    }

    public double Milliseconds(int percentile) => Percentile(m_Milliseconds, percentile);

    /// <summary>The time of one take, in the order taken.</summary>
    public double MillisecondsOf(int take) => m_Milliseconds[take];

    public static double Percentile(IEnumerable<double> values, int percentile)
    {
        double[] sorted = [.. values.Order()];
        // The division rounds down and nothing is interpolated: of ten values the 50th percentile
        // is at 9 * 50 / 100 = 4, the lower of the middle two. An empty list makes this throw.
        return sorted[(sorted.Length - 1) * percentile / 100];
    }
}
