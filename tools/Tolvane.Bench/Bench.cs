using Tolvane.Desktop;
using Tolvane.Game.App;

namespace Tolvane.Bench;

/// <summary>A window without vertical sync, an empty data folder, and the floor against which times are given.</summary>
public sealed class Bench : IDisposable
{
    private const int WARM_UP_FRAMES = 100;

    private static readonly TimeSpan FRAME = TimeSpan.FromSeconds(1.0 / 60);

    private readonly TemporaryFolder m_Folder = new();
    private readonly Material m_Shading;
    private readonly Dictionary<string, Rounds> m_Measured = [];
    private readonly Dictionary<string, List<double>> m_Gathered = [];

    public Bench()
    {
        Host = new DesktopHost(new DesktopOptions { DataFolder = m_Folder.Path, IsWindowFixed = true, Seed = 1 });
        m_Shading = new Material("camera/gradient");
        Samples.Of(WARM_UP_FRAMES, DrawFloor);
    }

    public DesktopHost Host { get; }

    /// <summary>The median floor of all rounds so far, for the record, since each figure has its own; none before the first.</summary>
    public IEnumerable<Result> Floor => m_Measured.Count == 0
        ? []
        : [new Result("floor_ms", Rounds.Median(m_Measured.Values.SelectMany(rounds => rounds.Floors)), "ms")];

    /// <summary>The floor: one full-screen shaded pass and a swap.</summary>
    public void DrawFloor()
    {
        Host.GraphicsDevice.Blit(null, null, m_Shading);
        Host.Present();
    }

    /// <summary>Runs one frame of a game that is shown sixty times a second.</summary>
    public void RunFrame() => Host.RunFrame(FRAME);

    /// <summary>Changes to one of the game's scenes, and lets it settle.</summary>
    public void Open(string scene, int frames = 1)
    {
        Application.DefineScenes();
        Runtime.Current.Scenes.Load(scene);
        Samples.Of(frames, RunFrame);
    }

    /// <summary>The rounds of something measured, gathered over the passes of the run.</summary>
    public Rounds RoundsOf(string name)
    {
        if (!m_Measured.TryGetValue(name, out Rounds? rounds))
            m_Measured[name] = rounds = new Rounds(this);
        return rounds;
    }

    /// <summary>The values of something measured once in each pass, gathered over the run.</summary>
    public List<double> GatheredOf(string name)
    {
        if (!m_Gathered.TryGetValue(name, out List<double>? values))
            m_Gathered[name] = values = [];
        return values;
    }

    /// <summary>Takes something as many times in each of as many more rounds, each take followed by as many floors.</summary>
    public Rounds Measure(string name, int rounds, int takes, Action take, int floors = 1)
    {
        Rounds measured = RoundsOf(name);
        for (int each = 0; each < rounds; each++)
        {
            Round round = measured.Next();
            for (int count = 0; count < takes; count++)
                round.Take(take, floors);
        }

        return measured;
    }

    public static Result InFloors(string name, Rounds rounds, int percentile, double? limit = null) =>
        new(name, rounds.InFloors(percentile), "floors", limit);

    /// <summary>A percentile of frames that the rounds repeat, each frame the median of its repeats.</summary>
    public static Result InFloorsOfRepeats(string name, Rounds rounds, int percentile, double? limit = null, int roundsApart = 1) =>
        new(name, rounds.InFloorsOfRepeats(percentile, roundsApart), "floors", limit);

    public void Dispose()
    {
        Host.Dispose();
        m_Folder.Dispose();
    }
}
