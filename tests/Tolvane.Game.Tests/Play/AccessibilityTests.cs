/*
 * Checks two accessibility settings by playing shipped levels through a simulated player. Each
 * test sets its option before opening the level, then uses Find to pick components out of the
 * running scene. Find reads the current runtime and demands exactly one match, so it must come
 * after the player has started.
 */
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public sealed class AccessibilityTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_is_covered_by_clouds_or_with_reduced_motion_by_a_fade_and_the_next_level_is_uncovered(bool isReduced)
    {
        using var player = Player.Starts();
        player.App.Settings.IsReduceMotionOn = isReduced;
        player.Open(LevelSelectData.Shipped.FirstWorld.GetAllLevels()[0]);
        (CloudAnimation clouds, FadeAnimation fade) = (Find<CloudAnimation>(), Find<FadeAnimation>());
        Level won = player.Level;
        player.LaySolution();
        player.Run();

        // Either cover ends this wait, so the assertion below it decides which one appeared.
        player.Host.RunUntil(() => clouds.IsCloudInView || fade.Veil.A > 0.5f, maxSeconds: 4);
        Assert.Equal((!isReduced, isReduced), (clouds.IsCloudInView, fade.Veil.A > 0));
        player.Host.RunUntil(() => player.Level != won && !clouds.IsCloudInView && fade.Veil.A == 0, maxSeconds: 4);
    }

    [Fact]
    public void A_locomotive_wears_its_colour_label_itself_however_far_ahead_of_its_tile_it_waits()
    {
        using var player = Player.Starts();
        player.App.Settings.IsColorAccessibilityOn = true;
        player.Open(LevelSelectData.Shipped.FirstWorld.LastLevel!);

        Camera camera = player.Game.CameraMgr.MainCamera;
        // Crossing this offset with the view direction drops its part along the line of sight,
        // leaving only the sideways distance.
        Vector3 apart = Find<ColorAccessibilityObject>().Transform.Position - Find<LocomotiveView>().CameraPivot.Position;
        Assert.InRange(Vector3.Cross(apart, camera.Transform.Forward).Length(), 0, 0.5f);
    }

    private static T Find<T>() => Runtime.Current.Scenes.AllObjects.SelectMany(found => found.Components).OfType<T>().Single();
}
