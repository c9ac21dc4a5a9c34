using Tolvane.Game.App;

namespace Tolvane.Game.Tests;

/// <summary>
/// Abuses the whole game in sittings, each of which its seed repeats. In every round of a sitting the player goes
/// somewhere from the map, does what chance says, and must then find the way back.
/// </summary>
public sealed class RandomPlayer(Func<TemporaryFolder, int, IRig> openRig, ITestOutputHelper output)
{
    private const int ROUNDS = 4;
    private const int MOVES_RECALLED = 12;

    private static readonly Int2 USUAL_SIZE = (1280, 720);

    private readonly Queue<string> m_LastMoves = [];
    private int m_NextSeed = LongRuns.Setting("RANDOM_PLAY_SEED") ?? 0;

    public Coverage Coverage { get; } = new();

    public List<string> Faults { get; } = [];

    public long Frames { get; private set; }

    /// <summary>The numbers of moves that a round may have.</summary>
    public required int[] RoundLengths { get; init; }

    /// <summary>The number of frames that <c>RANDOM_PLAY_FRAMES</c> asks for, if it is set.</summary>
    public static int? AskedFrames => LongRuns.Setting("RANDOM_PLAY_FRAMES");

    /// <summary>Plays whole sittings, with seeds counting up from <c>RANDOM_PLAY_SEED</c>.</summary>
    public void PlayUntil(Func<bool> isEnough)
    {
        while (!isEnough())
            Play(m_NextSeed++);
    }

    private static string Whereabouts()
    {
        AppManager app = AppManager.Instance;
        KTTools.AFSMModule?[] flows = [app.Menu?.Flow, app.Sandbox?.Flow, app.Game?.Flow, app.Story?.Flow];
        return $"{Runtime.Current.Scenes.Active.Name} {app.Game?.LevelMgr.CurrentLevel?.Data.Name} "
            + string.Join(' ', flows.Select(flow => flow == null ? null : Player.Innermost(flow.FSM)).OfType<object>());
    }

    private void Play(int seed)
    {
        using var sitting = new Sitting(seed, openRig, Coverage);
        try
        {
            PlayRounds(sitting, firstRoute: seed * ROUNDS);
        }
        catch (Exception fault)
        {
            string place = Runtime.IsRunning && AppManager.Exists ? Whereabouts() : "";
            Faults.Add($"Seed {seed}, frame {sitting.Frames}, in {place}, after {string.Join(' ', m_LastMoves)}:\n{fault}");
            output.WriteLine(Faults[^1]);
        }

        Frames += sitting.Frames;
        output.WriteLine($"{Frames} frames by the end of seed {seed}; not yet reached: {string.Join(", ", Coverage.Missed)}");
    }

    private void PlayRounds(Sitting sitting, int firstRoute)
    {
        var errands = new Errands(sitting);
        var moves = new RandomMoves(sitting, errands);
        sitting.Begin();
        errands.GoHome();
        for (int round = 0; round < ROUNDS; round++)
        {
            errands.Follow(Errands.Routes[(firstRoute + round) % Errands.Routes.Count]);
            for (int left = sitting.Any(RoundLengths); left > 0; left--)
            {
                sitting.RestartIfQuit();
                Recall(moves.MakeOne());
                Soundness.CheckAfterMove();
            }

            moves.LetGoOfAll();
            sitting.Resize(USUAL_SIZE);
            sitting.Settle();
            sitting.Wait(1);
            sitting.RestartIfQuit();
            Soundness.CheckAtRest();
            errands.GoHome();
            Soundness.CheckOnMap();
            errands.CheckThatMapAnswers();
        }

        sitting.Close();
    }

    private void Recall(string move)
    {
        m_LastMoves.Enqueue(move);
        if (m_LastMoves.Count > MOVES_RECALLED)
            m_LastMoves.Dequeue();
    }
}
