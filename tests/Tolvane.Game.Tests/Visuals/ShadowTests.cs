/*
 * Checks when shadow maps are drawn, what area they cover, and when shaders may read them. A
 * ShadowManager is initialised with a ShadowCapture, a capture is requested, and the host runs
 * frames. The Passes helper listens to the capture camera and writes down one letter for each
 * frame, and the other results are read from the global shader values.
 */
using System.Runtime.InteropServices;
using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public sealed class ShadowTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    private readonly ShadowManager m_Shadows = ShadowManager.Create(null, settings: null);
    private readonly ShadowCapture m_Capture = ShadowCapture.Create(null);

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_request_draws_the_static_casters_once_and_from_four_frames_later_the_moving_ones()
    {
        m_Shadows.Initialize(m_Capture);

        Assert.Equal("..", Passes(2));
        m_Shadows.RequestShadowCapture();
        Assert.Equal("S.", Passes(2));
        // The second request comes two frames after the first and starts the wait anew. Otherwise
        // the moving casters would already appear in the third frame of this run, not the fifth.
        m_Shadows.RequestShadowCapture();
        Assert.Equal("S...DDD", Passes(7));
    }

    [Fact]
    public void A_map_that_has_been_replaced_is_no_longer_handed_to_the_shaders()
    {
        m_Shadows.Initialize(m_Capture);
        m_Shadows.RequestShadowCapture();
        // Enough frames for both passes, so there is a published map to take away.
        Passes(6);
        Assert.NotNull(Graphics.Globals.GetTexture("_CustomShadowsTex"));

        m_Shadows.Initialize(m_Capture, force: true);

        Assert.Null(Graphics.Globals.GetTexture("_CustomShadowsTex"));
    }

    [Fact]
    public void Low_quality_draws_nothing_but_still_publishes_a_tiny_map()
    {
        AppManager.Instance.Settings.Quality = EQuality.Low;
        // The shared field was made without settings, so this test needs a manager that reads the
        // quality, which is set beforehand.
        ShadowManager shadows = ShadowManager.Create(null, AppManager.Instance.Settings);
        shadows.Initialize(m_Capture);
        shadows.RequestShadowCapture();

        Assert.Equal("......", Passes(6));
        // A quarter per texel fits a map only four texels wide.
        Assert.Equal(0.25f, Graphics.Globals.GetFloat("_ShadowMapTexelSize"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_map_covers_a_caster_far_from_the_origin_with_or_without_given_bounds(bool hasBounds)
    {
        var rock = new SceneObject("Rock");
        rock.Transform.Position = new Vector3(10, 0, -14);
        Box bounds = rock.Add(new MeshRenderer(Kit.Block(4, 2, 4).ToMesh(), Material.Toon())).Bounds;
        CustomShadowCaster.AddTo(rock, isStatic: true);
        m_Shadows.Initialize(m_Capture);
        // With infinite bounds the manager has to find the rock, far from the origin, from the
        // casters themselves.
        m_Shadows.SetShadowBounds(hasBounds ? bounds : Box.Infinite);
        m_Shadows.RequestShadowCapture();
        m_Host.RunFrames();

        // The matrices are published as plain floats, 16 to a matrix; the first one is read back.
        Matrix4x4 toMap = MemoryMarshal.Cast<float, Matrix4x4>(Graphics.Globals.GetNumbers("_CustomShadowsMatrix"))[0];
        Box inMap = bounds.Transformed(toMap);
        // Given as centre and half size, so it spans -0.001 to 1.001, the unit cube with room for
        // rounding.
        var map = new Box(new Vector3(0.5f), new Vector3(0.501f));
        Assert.True(map.Contains(inMap.Min) && map.Contains(inMap.Max));
        // The rock must also fill at least a fifth of the width, or a map stretched over a huge
        // area would pass.
        Assert.InRange(inMap.Size.X, 0.2f, 1);
    }

    /// <summary>For each frame: S for the static pass, D for the dynamic one, a dot for none.</summary>
    private string Passes(int frames)
    {
        char[] passes = [.. new string('.', frames)];
        int frame = 0;
        m_Capture.Camera.OnDrawn += Note;
        for (; frame < frames; frame++)
            m_Host.RunFrames();
        // The handler has to go: frame now equals the length of the array, so a later draw would
        // write past its end.
        m_Capture.Camera.OnDrawn -= Note;
        return new string(passes);

        // Shares frame with the loop above, which is how a draw lands in the slot of the frame
        // that caused it.
        void Note() => passes[frame] = m_Capture.Camera.LayerMask == Layers.Mask(ShadowCapture.MASK_STATIC) ? 'S' : 'D';
    }
}
