namespace Tolvane.Game.Tests;

/// <summary>
/// A short stretch that always runs, and a long one on request: <c>RANDOM_PLAY_FRAMES=1000000 RANDOM_PLAY_SEED=7 dotnet run
/// -c Release --project tests/Tolvane.Game.Tests -- -class '*RandomPlayTests' -showLiveOutput</c>. A fault that the long one
/// reports is repeated by its seed and one frame.
/// </summary>
public sealed class RandomPlayTests(ITestOutputHelper output)
{
    private const int SHORT_STRETCH = 12_000;

    /// <summary>Any change to a screen sends a seed another way, so the short stretch goes on while a state is missing.</summary>
    private const int MOST_FRAMES_FOR_MISSING_STATES = 150_000;

    [Fact]
    public void Random_input_reaches_every_state_logs_no_error_and_always_leaves_a_way_back_to_the_map()
    {
        int? asked = RandomPlayer.AskedFrames;
        var player = new RandomPlayer(Open, output) { RoundLengths = asked == null ? [30, 120] : [40, 120, 400] };
        player.PlayUntil(() =>
            player.Frames >= (asked ?? (player.Coverage.Missed.Any() ? MOST_FRAMES_FOR_MISSING_STATES : SHORT_STRETCH)));

        output.WriteLine($"{player.Frames} frames reached: {player.Coverage}");
        Assert.True(player.Faults.Count == 0, string.Join("\n\n", player.Faults));
        if (player.Frames >= MOST_FRAMES_FOR_MISSING_STATES)
            Assert.Empty(player.Coverage.Missed);
    }

    private static HeadlessRig Open(TemporaryFolder folder, int seed) => new(folder, seed);
}
