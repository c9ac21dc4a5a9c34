/*
 * Checks how the play camera frames a board, pans, zooms and returns to the player's view. Most
 * cases open a level, feed raw mouse or touch input through the player's hands and let frames pass
 * before reading the pivot and the orthographic size. The pan box is worked out directly from a
 * zoom target, with no level open. A smaller size means a nearer view throughout.
 */
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(6, 6, 0, false, 4, 5)]
    [InlineData(12, 4, 0, false, 6.6f, 6.6f)]
    [InlineData(10, 4, 6, true, 7, 7)]
    public void A_level_opens_at_its_own_size(int width, int height, float stored, bool isUserLevel, float size, float largest)
    {
        // Size and stored offset are set before opening, since the expected values describe the
        // very first view. The 6 by 6 board opens at 4 and can zoom out to 5, while the 12 by 4
        // board already opens at its largest, 6.6.
        LevelData level = Boards.Empty(width, height);
        (level.CameraData.CameraZoomOffset, level.IsUGCLevel) = (stored, isUserLevel);
        using var player = Player.Opens(level);
        CameraManager camera = player.Game.CameraMgr;

        Assert.Equal(size, camera.GameVCamera.Size, precision: 4);
        Assert.Equal(largest, camera.MaxCameraSizeValue, precision: 4);
    }

    [Fact]
    public void The_pan_box_grows_as_the_view_comes_nearer()
    {
        var zoom = new CameraZoom(new VirtualCamera()) { Target = 4.4f };
        // Zooming in from 4.4 to 2 widens the reach in x from 2.045 to 3.5.
        Assert.True(Vector3.Distance(new Vector3(2.045f, 0, 3.09f), CameraPan.ExtentsFor((8, 6), zoom)) < 0.01f);
        zoom.Target = 2;
        Assert.Equal(new Vector3(3.5f, 0, 4.5f), CameraPan.ExtentsFor((8, 6), zoom));
    }

    [Theory]
    [InlineData(0.007f)]
    [InlineData(0.09f)]
    public void A_blend_ends_exactly_on_its_target_at_any_frame_rate(float frameTime)
    {
        using var player = Player.Opens(Boards.OpenField, host => host.FrameTime = frameTime);
        CameraManager camera = player.Game.CameraMgr;
        // Compared without a tolerance, so a blend that stops a fraction short fails at either
        // frame time.
        Assert.Equal(camera.Pivot.Position, camera.GameVCamera.Target);
        Assert.True(Vector3.Distance(camera.FramedCentre, camera.GroundPointAt(player.Host.Screen.Size.ToVector2() / 2)) < 1e-4f);
    }

    [Fact]
    public void A_run_shows_the_whole_board_and_cancelling_it_gives_the_player_their_own_view_back()
    {
        using var player = Player.Opens(Boards.OpenField);
        CameraManager camera = player.Game.CameraMgr;
        (Vector3, float) framing = View();
        player.Hands.Scroll(1);
        player.Hands.MoveMouse(new Vector2(600, 400));
        player.Hands.Press(EPointerButton.Middle);
        // Sixty moves of 20 pixels to the left push the view right until it stops at the edge of
        // the bounds, which the check on Max.X relies on.
        for (int x = 600; x > -600; x -= 20)
        {
            player.Hands.MoveMouse(new Vector2(x, 400));
            player.Settle();
        }

        player.Hands.Release(EPointerButton.Middle);
        player.Wait(1);
        (Vector3 Pivot, float Size) own = View();
        Assert.Equal(camera.Bounds.Max.X, own.Pivot.X, precision: 3);
        Assert.Equal(camera.StartOrthoSize - 0.4f, own.Size, precision: 3);

        player.Click("Execute");
        // This scroll comes during the run. It must neither disturb the whole-board framing nor
        // show up in the player's own view after cancelling.
        player.Hands.Scroll(1);
        player.Wait(1);
        Assert.Equal(framing, View());

        player.Click("Cancel");
        player.Wait(1);
        Assert.Equal(own, View());

        (Vector3, float) View() => (camera.Pivot.Position, MathF.Round(camera.GameVCamera.Size, 3));
    }

    [Theory]
    [InlineData(1, 0.016f)]
    [InlineData(-1, 0.016f)]
    [InlineData(1, 0.05f)]
    public void A_zoom_past_a_limit_springs_back_to_it_and_rests_there(int notch, float frameTime)
    {
        using var player = Player.Opens(Boards.OpenField, host => host.FrameTime = frameTime);
        CameraManager camera = player.Game.CameraMgr;
        // Thirty notches, with frames between them, push well past the limit. A positive notch
        // zooms in, towards the smallest size.
        for (int i = 0; i < 30; i++)
        {
            player.Hands.Scroll(notch);
            player.Settle();
        }

        player.Wait(4);
        float limit = notch > 0 ? camera.MinCameraSizeValue : camera.MaxCameraSizeValue;
        Assert.Equal(limit, camera.GameVCamera.Size);
        // A further settle shows that the size stays on the limit and does not drift off after
        // reaching it.
        player.Settle();
        Assert.Equal(limit, camera.GameVCamera.Size);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(400, true)]
    public void Two_fingers_pinch_only_when_they_are_far_enough_apart(float apart, bool zooms)
    {
        using var player = Player.Opens(Boards.OpenField, host => host.DeviceKind = EDeviceKind.Mobile);
        player.Hands.TouchDown(new Vector2(400, 360));
        player.Hands.TouchDown(new Vector2(400 + apart, 360), finger: 1);
        player.Settle();
        // The second finger moves 100 pixels outwards in both cases. A gap growing from 100 to 200
        // leaves the size alone, while one growing from 400 to 500 zooms in.
        player.Hands.TouchMove(new Vector2(500 + apart, 360), finger: 1);
        player.Settle();

        CameraManager camera = player.Game.CameraMgr;
        Assert.Equal(zooms, camera.GameVCamera.Size < camera.StartOrthoSize);
    }
}
