/*
 * Checks services that the application manager holds: what an idle frame allocates, when a change
 * of speed takes effect and how the version is written. The first two need a HeadlessHost, which
 * is created before AppManager.Instance is used and disposed at the end of the test.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Tests;

public sealed class AppManagerTests
{
    [Fact]
    public void An_idle_frame_of_the_services_allocates_nothing()
    {
        using var host = new HeadlessHost();
        AppManager.Instance.Input.SetPlayerInputMap(EInputMap.Game);
        // The stick and the finger stay down, so the measured frames have input to process. The
        // second that follows lets allocations made on first use happen before the count starts.
        host.Input.Press(EPadControl.LeftStickUp);
        host.Input.TouchDown(Vector2.One);
        host.RunSeconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        host.RunFrames(20);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Theory]
    [InlineData(-1, 16)]
    [InlineData(1, 8)]
    [InlineData(5, 2)]
    public void A_new_speed_holds_from_the_end_of_the_next_step(int level, float stepsPerTick)
    {
        using var host = new HeadlessHost();
        Assert.True(AppManager.Instance.Time.IsInitialized);

        TimeManager.SetFixedTimeScale(level, force: false);
        // The call alone changes nothing yet: the starting value of 4 still holds until a frame
        // has run.
        Assert.Equal(4, TimeManager.CurrentFramesPerTick);

        host.RunFrames();
        Assert.Equal(stepsPerTick, TimeManager.CurrentFramesPerTick);
    }

    [Theory]
    [InlineData("", " v4.0 ()")]
    [InlineData("abc", " v4.0 (abc)")]
    [InlineData("0123456789abcdef", " v4.0 (01234567)")]
    public void The_version_text_shows_the_start_of_the_commit(string hash, string text) =>
        Assert.Equal(text, new GitData(hash).VersionText);
}
