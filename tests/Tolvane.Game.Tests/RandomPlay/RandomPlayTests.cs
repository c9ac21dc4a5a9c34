namespace Tolvane.Game.Tests.RandomPlay;

/// <summary>
/// For a long run, or to repeat a fault: <c>RANDOM_PLAY_FRAMES=1000000 RANDOM_PLAY_SEED=7 dotnet run -c Release --project
/// tests/Tolvane.Game.Tests -- -class '*RandomPlayTests' -showLiveOutput</c>.
/// </summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int USUAL_FRAMES = 15_000;

    /// <summary>Any change to a screen sends a seed another way, so play goes on for a while if a state is still missing.</summary>
    private const int MOST_FRAMES_FOR_MISSING_STATES = 150_000;

    [Fact]
    public void Random_input_reaches_every_state_logs_no_error_and_always_leaves_a_way_back_to_the_map()
    {
        var player = new RandomPlayer((folder, seed) => new HeadlessRig(folder, seed));
        player.PlayUntil(() => player.Frames >= (RandomPlayer.AskedFrames ?? USUAL_FRAMES));
        if (RandomPlayer.AskedFrames == null)
            player.PlayUntil(() => !player.Coverage.Missed.Any() || player.Frames >= MOST_FRAMES_FOR_MISSING_STATES);

        output.WriteLine($"{player.Frames} frames reached: {player.Coverage}");
        Assert.True(player.Faults.Count == 0, string.Join("\n\n", player.Faults));
        Assert.Empty(player.Coverage.Missed);
    }
}
