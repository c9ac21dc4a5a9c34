/*
 * Checks how far the frame rate drops when the game is calm or in the background, and what brings
 * it back. Each test runs a headless host through simulated time and then asks its runtime's pace
 * either for the rate on a given display or whether it is at rest. The pace belongs to the host,
 * so calm counted in one test does not carry over to another.
 */
namespace Tolvane.Engine.Tests;

public sealed class FramePaceTests : IDisposable
{
    private const float DISPLAY = 60;

    private readonly HeadlessHost m_Host = new();

    private FramePace Pace => m_Host.Runtime.Pace;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void The_game_slows_once_nothing_has_happened_for_a_while_and_input_brings_the_full_rate_back_at_once()
    {
        m_Host.RunSeconds(FramePace.CALM_BEFORE_REST * 0.9f);
        Assert.Equal(DISPLAY, Pace.RateFor(DISPLAY));
        // Together with the run above this makes 1.1 times the calm, so rest begins between the
        // two checks.
        m_Host.RunSeconds(FramePace.CALM_BEFORE_REST * 0.2f);
        Assert.Equal(FramePace.REST_RATE, Pace.RateFor(DISPLAY));

        m_Host.Input.MoveMouse(new Vector2(10, 10));
        m_Host.RunFrames();
        Assert.Equal(DISPLAY, Pace.RateFor(DISPLAY));
    }

    [Theory]
    [InlineData(false, false, DISPLAY)]
    [InlineData(true, false, FramePace.REST_RATE)]
    [InlineData(false, true, FramePace.BACKGROUND_RATE)]
    [InlineData(true, true, FramePace.BACKGROUND_REST_RATE)]
    public void Rest_and_the_background_each_lower_the_rate(bool isAtRest, bool isInBackground, float rate)
    {
        m_Host.RunSeconds(isAtRest ? FramePace.CALM_BEFORE_REST + 0.1f : 0.1f);
        Pace.IsInBackground = isInBackground;

        Assert.Equal(rate, Pace.RateFor(DISPLAY));
        // The display caps the result: at 10 frames a second, a higher expected rate comes down to
        // 10.
        Assert.Equal(Math.Min(rate, 10), Pace.RateFor(10));
    }

    [Fact]
    public void What_the_player_follows_and_a_scene_about_to_load_keep_the_full_rate()
    {
        m_Host.Runtime.Scenes.Define("next", () => { });
        var mover = new SceneObject("Mover").Add(new Mover());
        // Twice the calm would bring rest, were it not for the mover, which calls KeepAwake in
        // each frame.
        m_Host.RunSeconds(FramePace.CALM_BEFORE_REST * 2);
        Assert.False(Pace.IsAtRest);

        mover.IsFollowed = false;
        m_Host.RunSeconds(FramePace.CALM_BEFORE_REST + 0.1f);
        Assert.True(Pace.IsAtRest);
        mover.LoadsNext = true;
        m_Host.RunFrames();
        Assert.False(Pace.IsAtRest);
    }

    private sealed class Mover : AComponent
    {
        public bool IsFollowed { get; set; } = true;

        public bool LoadsNext { get; set; }

        protected override void HandleFrame()
        {
            if (IsFollowed)
                Runtime.Current.Pace.KeepAwake();
            if (LoadsNext)
                Runtime.Current.Scenes.Load("next", ELoadMode.OnTop);
            // Cleared at once, so that one request loads the scene once.
            LoadsNext = false;
        }
    }
}
