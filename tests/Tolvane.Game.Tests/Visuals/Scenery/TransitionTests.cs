/*
 * Checks the animations that cover and uncover the view between levels: the cloud wipe, the colour
 * fade, and the clouds that frame the window. An outro covers the view and an intro clears it
 * again. The tests start one, advance the headless host by a chosen time, and compare position or
 * colour before, during and after.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public sealed class TransitionTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// Neither frame time divides 1.2 seconds evenly, so the last step overshoots and has to be
    /// clamped to the end point.
    /// </summary>
    [Theory]
    [InlineData(0.007f)]
    [InlineData(0.09f)]
    public void A_wipe_crosses_the_view_and_ends_exactly_whatever_the_frame_rate(float frameTime)
    {
        m_Host.FrameTime = frameTime;
        CloudAnimation clouds = CloudAnimation.Create();
        clouds.Initialize(true);
        clouds.SetInAndOutPoint(ECloudAnimationInOut.TopToBottom);

        clouds.PlayOutroAnimation();
        // Read before any frame has run: the call itself must place the clouds more than a full
        // height away.
        Assert.True(clouds.CloudPosition.Y < -clouds.RectTransform.Size.Y);
        m_Host.RunSeconds(1.2f);
        Assert.Equal((Vector2.Zero, true), (clouds.CloudPosition, clouds.IsCloudInView));

        clouds.PlayIntroAnimation();
        m_Host.RunSeconds(1.2f);
        Assert.Equal((clouds.InPoint, false), (clouds.CloudPosition, clouds.IsCloudInView));
    }

    [Fact]
    public void An_intro_stops_a_running_outro()
    {
        CloudAnimation clouds = CloudAnimation.Create();
        clouds.PlayOutroAnimation();
        m_Host.RunSeconds(0.3f);
        clouds.PlayIntroAnimation();
        // The intro starts from full cover at once, not from where the outro had got to. Had the
        // outro kept running, it would pull the clouds back to zero.
        Assert.Equal(Vector2.Zero, clouds.CloudPosition);
        m_Host.RunSeconds(0.5f);
        Assert.True(clouds.CloudPosition.X < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fade_out_ends_on_the_story_colour_only_after_a_worlds_last_level(bool isLast)
    {
        WorldPalette palette = Palettes.Get(EPaletteType.World8);
        FadeAnimation fade = FadeAnimation.Create(null, () => new FadeSetting(palette, isLast));
        // The argument is a wait in seconds: still clear at 1.9, finished by 3.4.
        fade.StartFadeOutAnimation(2);
        m_Host.RunSeconds(1.9f);
        Assert.Equal(0, fade.Veil.A);
        m_Host.RunSeconds(1.5f);
        Assert.Equal(isLast ? palette.StoryBGColor : palette.ReduceMotionChannels.FullColor, fade.Veil);
    }

    [Fact]
    public void A_fade_in_cancels_a_waiting_fade_out()
    {
        FadeAnimation fade = FadeAnimation.Create(null, () => default);
        fade.StartFadeOutAnimation(2);
        fade.StartFadeInAnimation();
        Assert.Equal(1, fade.Veil.A);
        // Runs well past the wait of 2 seconds, so a fade-out that was not cancelled would have
        // darkened the view again.
        m_Host.RunSeconds(4);
        Assert.Equal(0, fade.Veil.A);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void The_frame_clouds_lie_equally_far_beyond_the_edges_of_any_window(int width, int height)
    {
        m_Host.Screen.Size = (width, height);
        var eye = new SceneObject("Camera");
        eye.Transform.LocalEuler = new Vector3(50, -12, 0);
        Camera camera = eye.Add(new Camera { Size = 4 });
        CloudsOverlay clouds = CloudsOverlay.Create();
        clouds.Frame(Vector3.Zero, camera, camera.Size, Color.White);
        // A quarter of the window beyond the edge: at 1024 by 768 that is x = 1280 and y = 960.
        Assert.Equal(width * 1.25f, camera.WorldToScreen(clouds.CloudRight.Position).X, 0.5f);
        Assert.Equal(height * 1.25f, camera.WorldToScreen(clouds.CloudTop.Position).Y, 0.5f);
    }
}
