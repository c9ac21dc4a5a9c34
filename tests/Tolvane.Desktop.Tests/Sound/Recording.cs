using System.Runtime.InteropServices;

namespace Tolvane.Desktop.Tests;

/// <summary>What a program played through SDL's write-to-disk audio driver, and the means to find an effect in it.</summary>
public sealed class Recording : IDisposable
{
    private const int MATCHED_SAMPLES = 8192;
    private const int TUNE_STRIDE = 6;
    private const float CONVINCING_MATCH = 0.65f;
    private const double QUIETEST_ENERGY = 1e-4;

    private static readonly Lazy<SoundLibrary> LIBRARY = new(SoundLibrary.Load);

    private readonly string m_Path = Path.GetTempFileName();

    /// <summary>Give these to a process as environment variables, or to SDL as hints, and it plays into this recording.</summary>
    public Dictionary<string, string> Settings => new()
    {
        ["SDL_AUDIO_DRIVER"] = "disk",
        ["SDL_AUDIO_DISK_OUTPUT_FILE"] = m_Path,
        ["SDL_AUDIO_FORMAT"] = "F32",
        ["SDL_AUDIO_CHANNELS"] = "2",
        ["SDL_AUDIO_FREQUENCY"] = $"{AudioFormat.SAMPLE_RATE}",
    };

    public float Seconds => new FileInfo(m_Path).Length / (float)Marshal.SizeOf<Vector2>() / AudioFormat.SAMPLE_RATE;

    public float Peak => Frames().Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>Whether an effect is heard somewhere. Music drowns the likeness, so record with its volume at 0.</summary>
    public bool Holds(string item) => Likeness(item) > CONVINCING_MATCH;

    /// <summary>The best correlation of the effect's opening with any stretch of the recording; 1 is a perfect match.</summary>
    public float Likeness(string item)
    {
        // One bell is much like another, so a match with a tune must span several notes. Every few samples are enough for that.
        int stride = item.StartsWith("Level", StringComparison.Ordinal) ? TUNE_STRIDE : 1;
        float[] heard = [.. Frames().Select(frame => frame.X + frame.Y)];
        float[] wanted = [.. Thinned(LIBRARY.Value.Effects[item].Samples, 0, stride).Take(MATCHED_SAMPLES)];
        return Enumerable.Range(0, stride).Max(first => BestMatch([.. Thinned(heard, first, stride)], wanted));
    }

    public void Dispose() => File.Delete(m_Path);

    private static IEnumerable<float> Thinned(float[] samples, int first, int stride) =>
        samples.Where((_, i) => i % stride == first);

    private static float BestMatch(float[] heard, float[] wanted)
    {
        double wantedEnergy = Dot(wanted, wanted), heardEnergy = 0, best = 0;
        for (int end = 0; end < heard.Length; end++)
        {
            int start = end + 1 - wanted.Length;
            heardEnergy += Math.Pow(heard[end], 2) - (start > 0 ? Math.Pow(heard[start - 1], 2) : 0);
            if (start >= 0 && heardEnergy > QUIETEST_ENERGY)
                best = Math.Max(best, Dot(wanted, heard.AsSpan(start, wanted.Length)) / Math.Sqrt(wantedEnergy * heardEnergy));
        }

        return (float)best;
    }

    private static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        ReadOnlySpan<Vector<float>> left = MemoryMarshal.Cast<float, Vector<float>>(a);
        ReadOnlySpan<Vector<float>> right = MemoryMarshal.Cast<float, Vector<float>>(b);
        Vector<float> sum = default;
        for (int i = 0; i < left.Length; i++)
            sum += left[i] * right[i];
        return Vector.Sum(sum);
    }

    private Vector2[] Frames() => MemoryMarshal.Cast<byte, Vector2>(File.ReadAllBytes(m_Path)).ToArray();
}
