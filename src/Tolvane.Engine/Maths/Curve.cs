namespace Tolvane.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>An animation curve: smooth between its keys, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    /// <summary>The time of the last key.</summary>
    public float EndTime => keys[^1].Time;

    public static Curve Constant(float value) => Straight((0, value), (1, value));

    /// <summary>A curve that comes to rest at each point, so that it eases in and out between them.</summary>
    public static Curve Eased(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new CurveKey(point.Time, point.Value))]);

    /// <summary>A curve of straight lines from point to point.</summary>
    public static Curve Straight(params (float Time, float Value)[] points)
    {
        return new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(i - 1), Slope(i)))]);

        float Slope(int from) => from < 0 || from + 1 == points.Length
            ? 0
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
    }

    public float At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float length = to.Time - from.Time;
        float t = (time - from.Time) / length;
        float bend = t * (1 - t) * length * (from.SlopeOut * (1 - t) - to.SlopeIn * t);
        return from.Value + (to.Value - from.Value) * Maths.Smooth(t) + bend;
    }
}
