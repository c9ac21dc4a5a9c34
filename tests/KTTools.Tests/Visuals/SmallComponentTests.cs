/*
 * Tests small visual and input components by running frames of a headless host and reading what
 * they left behind: a label's text, a stick's angle, a transform, a rectangle's offsets or a log
 * of contacts. Input, screen size and colliders are set first and take effect in the frames run
 * afterwards.
 */
namespace KTTools.Tests;

public sealed class SmallComponentTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Debug_text_lasts_one_frame_or_its_time_and_nothing_piles_up_while_it_is_hidden()
    {
        KTDebug.CreateSingleton(new Font(new FontFiles("any")));
        UILabel label = m_Host.Runtime.Scenes.FindFirst<UILabel>()!;
        KTDebug.WriteLine("unseen");
        m_Host.RunFrames();

        // This key brings the text up. The line written before it was dropped, so "unseen" is
        // missing from the label.
        m_Host.Input.Press(EKey.KeypadMinus);
        KTDebug.WriteLine("speed", "2");
        // One frame and 1.9 seconds leave this line standing; 0.2 more take it past its two
        // seconds.
        KTDebug.WriteLine("saved", duration: 2);
        m_Host.RunFrames();
        Assert.Equal("speed: 2\nsaved\n", label.Text);

        m_Host.RunSeconds(1.9f);
        Assert.Equal("saved\n", label.Text);
        m_Host.RunSeconds(0.2f);
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void A_stick_that_crosses_straight_down_has_turned_the_short_way()
    {
        KTGamepad.CreateSingleton();
        m_Host.Input.Press(EPadControl.LeftStickDown);
        m_Host.Input.Press(EPadControl.LeftStickRight, 0.4f);
        m_Host.RunFrames(3);
        float before = KTGamepad.GetStickAngle();

        m_Host.Input.Release(EPadControl.LeftStickRight);
        m_Host.Input.Press(EPadControl.LeftStickLeft, 0.4f);
        m_Host.RunFrames();

        Assert.InRange(before, 160, 179);
        // From 170 degrees, say, the stick goes to -170: a plain difference would be 340, while
        // the short way is 2 * (180 - 170) = 20.
        Assert.Equal(2 * (180 - before), KTGamepad.LeftStickDelta, 0.01f);
    }

    [Fact]
    public void A_shake_keeps_to_its_axes_and_ends_where_it_began()
    {
        var start = new Vector3(1, 2, 3);
        var camera = new SceneObject("Camera") { Transform = { LocalPosition = start } };
        m_Host.RunFrames();

        camera.Add(new CameraShaker()).Shake(1, 0.5f, CameraShaker.ShakeAxes.XZ);
        m_Host.RunSeconds(0.5f);
        Assert.Equal(start.Y, camera.Transform.LocalPosition.Y);
        // Halfway through, the offset may be at most half of the 0.5 passed in; the lower bound
        // proves that the camera moved at all.
        Assert.InRange(Vector3.Distance(start, camera.Transform.LocalPosition), 0.001f, 0.25f);

        m_Host.RunSeconds(0.6f);
        Assert.Equal(start, camera.Transform.LocalPosition);
    }

    [Fact]
    public void A_notch_moves_the_top_edge_in_by_its_height_in_canvas_units()
    {
        (m_Host.Screen.Size, m_Host.Screen.Notch) = (new Int2(1000, 500), 40);
        var canvas = UICanvas.Create("Canvas");
        canvas.ReferenceResolution = new Vector2(2000, 1000);
        var area = UIRect.Create("Safe", canvas.Transform);
        area.Stretch();
        area.Object.Add(new SafeAreaHelper());

        m_Host.RunFrames();

        // The canvas counts 2000 units across 1000 pixels, so the 40-pixel notch takes 80 units,
        // negative because the top edge moves down.
        Assert.Equal((Vector2.Zero, new Vector2(0, -80)), (area.OffsetMin, area.OffsetMax));
    }

    /// <summary>
    /// A collision is told as "touch" in each frame of contact, ahead of "enter" in the first and
    /// "stay" in the second; a zone reports only its two ends.
    /// </summary>
    [Theory]
    [InlineData(false, "touch enter touch stay exit")]
    [InlineData(true, "zone zone-exit")]
    public void Contacts_are_told_as_collisions_or_as_zones(bool isTrigger, string expected)
    {
        List<string> heard = [];
        EventCollider events = new SceneObject("Own").Add(new BoxCollider(Vector3.One)).Object.Add(new EventCollider());
        ACollider other = new SceneObject("Other").Add(new BoxCollider(Vector3.One) { IsTrigger = isTrigger });
        events.OnColliderIntersection.AddListener(_ => heard.Add("touch"));
        events.OnColliderEntered.AddListener(_ => heard.Add("enter"));
        events.OnColliderStayed.AddListener(_ => heard.Add("stay"));
        events.OnColliderExited.AddListener(_ => heard.Add("exit"));
        events.OnZoneEntered.AddListener(_ => heard.Add("zone"));
        events.OnZoneExited.AddListener(_ => heard.Add("zone-exit"));

        m_Host.RunFrames(2);
        // Both unit boxes start at the origin and so overlap; five units apart they no longer
        // touch.
        other.Transform.Position = new Vector3(5, 0, 0);
        m_Host.RunFrames(2);

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
