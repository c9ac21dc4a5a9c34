/*
 * Checks the order of callbacks in a frame, the fixed steps, errors, service answers, scene
 * changes, quitting and the placing of children. Most tests add Probes that write to m_Calls, run
 * frames on m_Host and compare the list by Expect, which also empties it for the next stretch. A
 * Probe can be given an action for its frame phase, which is how a test acts in the middle of a
 * frame. The host is disposed after each test, and that throws if an error was logged and not
 * taken.
 */
namespace Tolvane.Engine.Tests;

public sealed class LoopTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly List<string> m_Calls = [];

    private SceneLoader Scenes => m_Host.Runtime.Scenes;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_frame_runs_in_phases_and_destroys_only_at_its_end()
    {
        Probe doomed = Add("A");
        // B destroys A in the frame phase, but A still gets its late call and is destroyed after
        // every other callback.
        Add("B", doomed.Object.Destroy);

        m_Host.RunFrames();

        Expect("A created, B created, A first, B first, A step, B step, A frame, B frame, A late, B late, A destroyed");
        Assert.False(doomed.IsAlive());
    }

    /// <summary>
    /// Steps come 50 to the second: 1440 frames of 1/144 s make 10 s, so 500 steps, and so do 100
    /// frames of 0.1 s, at five each. A frame of 2 s would owe 100 steps but gets five, so three
    /// frames give 15.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f, 1440, 500)]
    [InlineData(0.1f, 100, 500)]
    [InlineData(2f, 3, 15)]
    public void Steps_keep_time_at_any_frame_rate_but_catch_up_five_at_most(float frameTime, int frames, int steps)
    {
        Add("A");
        m_Host.FrameTime = frameTime;

        m_Host.RunFrames(frames);

        // One step fewer is allowed, since rounding in the summed frame times can leave the last
        // step just short of due.
        Assert.InRange(m_Calls.Count(call => call == "A step"), steps - 1, steps);
    }

    [Fact]
    public void An_exception_is_logged_and_the_frame_goes_on_but_an_untaken_one_fails_the_test()
    {
        Add("A", () => throw new InvalidOperationException("derailed"));
        Add("B");

        m_Host.RunFrames();

        Assert.Contains("B frame", m_Calls);
        // The untaken error comes out of the host's Dispose. The test class then disposes the host
        // again, so a second call must not throw.
        Assert.Contains("derailed", Assert.Throws<InvalidOperationException>(m_Host.Dispose).Message);
    }

    [Fact]
    public void An_answer_that_comes_in_during_a_frame_is_taken_at_its_end_and_a_later_one_in_a_later_frame()
    {
        int frame = 0;
        Add("A", () =>
        {
            if (++frame > 2)
                return;
            // The answer's lambda captures variables, not values, so it needs a copy that later
            // frames don't raise.
            int asked = frame;
            // The first answer is due at once and arrives after the late phase of its own frame.
            // The second is due half a frame later and arrives before the steps of frame 3.
            m_Host.ServiceLine.Delay = asked == 1 ? 0 : m_Host.FrameTime / 2;
            m_Host.Runtime.Host.Services.Line.Send(EServiceRequest.Read, () => { }, _ => m_Calls.Add($"answer {asked}"));
        });

        m_Host.RunFrames();
        Expect("A created, A first, A step, A frame, A late, answer 1");

        m_Host.RunFrames(2);
        Expect("A step, A frame, A late, answer 2, A step, A frame, A late");
    }

    [Fact]
    public void Children_of_an_inactive_object_rest()
    {
        var parent = new SceneObject("Parent");
        Add("A").Transform.SetParent(parent.Transform);

        parent.SetActive(false);
        m_Host.RunFrames();
        // The object was created while still active, but its first-frame call is held back until a
        // frame finds its parent active.
        Expect("A created");

        parent.SetActive(true);
        m_Host.RunFrames();
        Expect("A first, A step, A frame, A late");
    }

    [Fact]
    public void A_scene_loads_in_the_next_frame_in_place_of_the_others_or_on_top_of_them()
    {
        new SceneObject("Lasting").OutliveScenes();
        foreach (string name in new[] { "low", "high", "next" })
            Scenes.Define(name, () => _ = new SceneObject(name));

        Scenes.Load("low");
        Scenes.Load("high", ELoadMode.OnTop);
        // Load only puts in a request: nothing changes until a frame runs, and then both requests
        // are met in the order they were made.
        Assert.Equal("Lasting", Objects());
        m_Host.RunFrames();
        Assert.Equal("Lasting low high", Objects());

        Scenes.Unload("high");
        m_Host.RunFrames();
        Assert.Equal("Lasting low", Objects());

        Scenes.Load("next");
        m_Host.RunFrames();
        Assert.Equal("Lasting next", Objects());

        string Objects() => string.Join(' ', Scenes.AllObjects);
    }

    [Fact]
    public void At_quit_the_scene_ends_while_the_lasting_objects_still_stand()
    {
        Add("Service").Object.OutliveScenes();
        Add("Level");
        m_Calls.Clear();

        // Disposing the host is what quits the game here, so the calls are checked after it.
        m_Host.Dispose();

        Expect("Level quit, Level destroyed, Service quit, Service destroyed");
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parents_without_moving()
    {
        Transform parent = new SceneObject("Parent").Transform;
        Transform child = new SceneObject("Child", parent).Transform;
        child.LocalPosition = Vector3.UnitX;
        Assert.Equal(Vector3.UnitX, child.Position);

        (parent.LocalEuler, parent.LocalScale, parent.LocalPosition) = (new(0, -90, 0), new(2), Vector3.UnitY);
        // The child's (1, 0, 0) is doubled to (2, 0, 0), turned by -90 degrees about Y to (0, 0,
        // 2) and moved up to (0, 1, 2).
        Assert.True(child.Position.IsNear(new Vector3(0, 1, 2)));

        // With no parent, local and world values are the same, so the child must take over the
        // parent's turn and its scale of 2.
        child.SetParent(null, keepWorldPlace: true);
        Assert.True(child.LocalPosition.IsNear(new Vector3(0, 1, 2)) && child.Right.IsNear(Vector3.UnitZ));
        Assert.Equal(new Vector3(2), child.LocalScale);
    }

    private Probe Add(string name, Action? eachFrame = null) =>
        new SceneObject(name).Add(new Probe(name, m_Calls) { EachFrame = eachFrame });

    private void Expect(string calls)
    {
        Assert.Equal(calls, string.Join(", ", m_Calls));
        m_Calls.Clear();
    }
}
