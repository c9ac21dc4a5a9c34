/*
 * Checks which areas of the window are made again in each frame, and how the amount of change
 * affects the pace at which the game runs. The recording device keeps the areas passed to its last
 * DrawScreen call, and NextFrame runs one frame and returns them. An overlay patch is on the
 * screen in every test, so tests can move it, mark its texture or make it ambient. The first frame
 * makes the whole window, so most tests run one before they measure. Tests of the resting game
 * first let the calm period pass.
 */
namespace Tolvane.Engine.Tests;

/// <summary>A frame makes again only the parts of the window that changed, and shows nothing when nothing did.</summary>
public sealed class ScreenChangeTests : IDisposable
{
    private static readonly Mesh SPECK = new(
        [Vertex.Flat(new(0, 0, 0), default), Vertex.Flat(new(0, 1, 0), default), Vertex.Flat(new(1, 0, 0), default)], [0, 1, 2]);

    /// <summary>
    /// The host's screen size at the start, which the expected areas depend on.
    /// </summary>
    private static readonly PixelRect WINDOW = PixelRect.Of((1280, 720));

    private readonly Recorder m_Device = new();
    private readonly HeadlessHost m_Host;
    private readonly Patch m_Patch = new();

    public ScreenChangeTests()
    {
        m_Host = new HeadlessHost { GraphicsDevice = m_Device };
        new SceneObject("Camera").Add(new Camera());
        m_Host.Runtime.Graphics.Add(m_Patch);
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_frame_that_changes_nothing_makes_and_shows_nothing_and_a_change_makes_only_its_part()
    {
        MeshRenderer thing = Show("thing", -4);
        Show("other", 4);
        Assert.Equal([WINDOW], NextFrame());

        Assert.Empty(NextFrame());
        Assert.False(m_Host.Runtime.Graphics.HasNewPicture);

        thing.Transform.Position += Vector3.UnitY / 10;
        PixelRect[] changed = NextFrame();
        Assert.True(m_Host.Runtime.Graphics.HasNewPicture);
        Assert.InRange(changed.Sum(area => area.Area), 1, WINDOW.Area / 10);
        // The thing stands at -4, left of the centre, so a mirrored area would fail here.
        Assert.All(changed, area => Assert.True(area.Right < WINDOW.Width / 2, $"{area} is not on the left, where the thing is."));
    }

    [Fact]
    public void An_overlay_is_made_again_where_it_was_and_where_it_is_and_wherever_its_texture_changed()
    {
        NextFrame();
        m_Patch.Place = new Rect(600, 100, 40, 40);
        PixelRect[] moved = NextFrame();
        Assert.Contains(moved, area => area.Left <= 100 && area.Right >= 140);
        Assert.Contains(moved, area => area.Left <= 600 && area.Right >= 640);
        // At least the two squares of 40 by 40 pixels, and at most 10000 pixels. One box round
        // both places would be 540 by 40, or 21600, and fail.
        Assert.InRange(moved.Sum(area => area.Area), 2 * 40 * 40, 4 * 50 * 50);

        Assert.Empty(NextFrame());
        m_Patch.Texture.MarkChanged();
        // The square from (600, 100) to (640, 140) with one pixel more on each side.
        Assert.Equal([new PixelRect(599, 99, 641, 141)], NextFrame());

        // After a resize nothing of the old picture can be kept, so the whole window is expected.
        m_Host.Screen.Size = (800, 600);
        Assert.Equal([PixelRect.Of((800, 600))], NextFrame());
    }

    [Fact]
    public void What_reads_the_time_changes_in_every_frame_until_the_game_rests_and_then_a_few_times_a_second()
    {
        var shimmer = Show("shimmer", 0, EBlend.Alpha);
        // The recorder reports this shader as animated, so the thing changes with time even though
        // nothing moves it.
        shimmer.Material = new Material(Recorder.ANIMATED, EBlend.Alpha);
        NextFrame();
        Assert.All(Enumerable.Range(0, 10), _ => Assert.NotEmpty(NextFrame()));

        m_Host.RunSeconds(FramePace.CALM_BEFORE_REST);
        // The number of frames in one second, so the count below is a rate. One either way allows
        // for where the second begins.
        int frames = Maths.Round(1 / m_Host.FrameTime);
        int changing = Enumerable.Range(0, frames).Count(_ => NextFrame().Length > 0);
        Assert.True(m_Host.Runtime.Pace.IsAtRest);
        Assert.InRange(changing, FramePace.AMBIENT_RATE - 1, FramePace.AMBIENT_RATE + 1);

        // A screenshot shows the time as it is.
        m_Host.Runtime.RunFrame(TimeSpan.Zero);
        Assert.Equal(Clock.Now, m_Host.Runtime.Graphics.ShaderTime);
    }

    [Fact]
    public void The_changed_areas_cover_every_change_and_never_a_pixel_twice()
    {
        var areas = new ChangedAreas();
        areas.Reset((200, 100));
        // A fixed seed gives the same boxes in each run.
        var random = new Random(5);
        var covered = new bool[200, 100];
        for (int i = 0; i < 150; i++)
        {
            // Thin boxes round a ring, as a coast's triangles give, and a few across it.
            double turn = random.NextDouble() * Math.Tau;
            (int x, int y) = ((int)(100 + 80 * Math.Cos(turn)), (int)(50 + 40 * Math.Sin(turn)));
            var box = new PixelRect(x, y, x + random.Next(2, 14), y + random.Next(2, 14));
            areas.Add(box);
            for (int px = box.Left; px < Math.Min(box.Right, 200); px++)
            {
                // A box may start as high as 90 and be 13 tall, which passes the top edge at 100,
                // so what lies outside is not expected to be covered.
                for (int py = box.Bottom; py < Math.Min(box.Top, 100); py++)
                    covered[px, py] = true;
            }
        }

        var made = new int[200, 100];
        foreach (PixelRect area in areas.Areas)
        {
            // These loops are not clipped, so an area that reached outside the window would fail
            // with an index out of range.
            for (int px = area.Left; px < area.Right; px++)
            {
                for (int py = area.Bottom; py < area.Top; py++)
                    made[px, py]++;
            }
        }

        // One area over the whole window would pass the checks below without showing anything.
        Assert.False(areas.IsWhole);
        for (int px = 0; px < 200; px++)
        {
            for (int py = 0; py < 100; py++)
            {
                Assert.True(made[px, py] <= 1, $"({px}, {py}) is made {made[px, py]} times.");
                // Areas may take in pixels that did not change, but must not leave out one that
                // did.
                Assert.True(made[px, py] == 1 || !covered[px, py], $"({px}, {py}) changed but is not made.");
            }
        }
    }

    [Fact]
    public void A_blended_thing_that_passes_another_in_depth_is_made_again_alone()
    {
        MeshRenderer sea = Show("sea", -10, EBlend.Alpha);
        // Scaled to 20 and moved down by 10, the sea spans -10 to 10 both ways, so its box
        // encloses the marker's.
        sea.Transform.LocalScale = new Vector3(20);
        sea.Transform.Position -= Vector3.UnitY * 10;
        MeshRenderer marker = Show("marker", 0, EBlend.Alpha);
        marker.Transform.Position += Vector3.UnitZ;
        NextFrame();
        Assert.Empty(NextFrame());

        for (int i = 0; i < 3; i++)
        {
            // The marker goes from depth 1 to 0, -1 and -2, past the sea at 0. The change in
            // drawing order must not make the sea's whole area stale.
            marker.Transform.Position -= Vector3.UnitZ;
            PixelRect[] changed = NextFrame();
            Assert.InRange(changed.Sum(area => (long)area.Area), 1, WINDOW.Area / 20);
        }
    }

    [Fact]
    public void Foam_round_a_wide_coast_is_made_again_where_its_triangles_lie_and_not_in_the_box_round_them()
    {
        // Off the middle of the window, so that areas turned upside down or mirrored would miss it.
        Mesh ring = Ring(segments: 48, across: 6.5f, up: 2.9f, width: 1.2f);
        var foam = new SceneObject("foam");
        foam.Transform.Position = new Vector3(0.6f, 0.5f, 0);
        foam.Add(new MeshRenderer(ring, new Material(Recorder.ANIMATED, EBlend.Alpha)));
        m_Host.RunSeconds(FramePace.CALM_BEFORE_REST + 1);
        // At rest an animated thing is made again only in some frames, so the first of these with
        // any area is taken.
        PixelRect[] moved = Enumerable.Range(0, 60).Select(_ => NextFrame()).First(areas => areas.Length > 0);

        Assert.InRange(moved.Sum(area => (long)area.Area), 1, WINDOW.Area / 2);
        foreach (Vertex vertex in ring.Vertices)
        {
            // The foam is moved but neither turned nor scaled, so adding its position gives the
            // vertex's place in the world.
            Vector2 pixel = Camera.Main!.WorldToScreen(foam.Transform.Position + vertex.Position);
            Assert.Contains(moved, area => area.Left <= pixel.X && pixel.X <= area.Right && area.Bottom <= pixel.Y && pixel.Y <= area.Top);
        }
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(60, true)]
    public void Where_much_of_the_window_changes_at_rest_both_rates_go_down_but_not_below_the_lowest(float size, bool isSlowed)
    {
        // Going back by a third of the size on both axes puts the triangle's centre of mass in the
        // middle of the view. At 60 it spreads over much of the window; at 0.5 it is a small spot.
        MeshRenderer shimmer = Show("shimmer", -size / 3, EBlend.Alpha);
        shimmer.Material = new Material(Recorder.ANIMATED, EBlend.Alpha);
        shimmer.Transform.LocalScale = new Vector3(size);
        shimmer.Transform.Position -= Vector3.UnitY * size / 3;
        m_Host.RunSeconds(FramePace.CALM_BEFORE_REST + 2);

        FramePace pace = m_Host.Runtime.Pace;
        Assert.True(pace.IsAtRest);
        // The small thing must leave the resting rate as it is, while the large one must bring it
        // strictly below; the ranges further down keep both rates within their limits.
        Assert.Equal(isSlowed, pace.RateFor(60) < FramePace.REST_RATE);
        Assert.Equal(isSlowed, pace.AmbientRate < FramePace.AMBIENT_RATE);
        Assert.InRange(pace.RateFor(60), FramePace.LOWEST_REST_RATE, FramePace.REST_RATE);
        Assert.InRange(pace.AmbientRate!.Value, FramePace.LOWEST_AMBIENT_RATE, FramePace.AMBIENT_RATE);
    }

    [Fact]
    public void The_camera_moving_keeps_the_full_rate_while_one_large_change_does_not()
    {
        Show("thing", 0);
        m_Host.RunSeconds(FramePace.CALM_BEFORE_REST + 0.1f);
        Assert.True(m_Host.Runtime.Pace.IsAtRest);

        // Half of the window changes, but only once, and the second frame has no further change.
        m_Patch.Place = new Rect(0, 0, 1280, 360);
        m_Host.RunFrames(2);
        Assert.True(m_Host.Runtime.Pace.IsAtRest);

        // What moves a little in each of the frames at rest leaves it at rest.
        for (int i = 0; i < 10; i++)
        {
            // The patch covers 120000 of 921600 pixels, about 13 percent, and moves by 10 pixels a
            // frame.
            m_Patch.Place = new Rect(100 + 10 * i, 100, 400, 300);
            m_Host.RunFrames();
        }

        Assert.True(m_Host.Runtime.Pace.IsAtRest);

        // Three small steps of the camera in successive frames are enough to end the rest.
        for (int i = 0; i < 3; i++)
        {
            Camera.Main!.Transform.Position += Vector3.UnitX / 10;
            m_Host.RunFrames();
        }

        Assert.False(m_Host.Runtime.Pace.IsAtRest);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_overlay_that_sways_by_itself_is_made_in_every_frame_yet_lets_the_game_rest_however_wide(bool isAmbient)
    {
        // A quarter of the window, which keeps the full rate while it is motion to follow.
        m_Patch.IsAmbient = isAmbient;
        // Enough frames to pass the calm period by half a second, so the game would rest if
        // nothing held it awake.
        int frames = Maths.Round((FramePace.CALM_BEFORE_REST + 0.5f) / m_Host.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            // The patch swings by one pixel, so each frame differs from the last. Only the ambient
            // mark decides whether that counts as motion to follow.
            m_Patch.Place = new Rect(100 + i % 2, 100, 600, 400);
            Assert.NotEmpty(NextFrame());
        }

        Assert.Equal(isAmbient, m_Host.Runtime.Pace.IsAtRest);
    }

    private static MeshRenderer Show(string name, float x, EBlend blend = EBlend.Solid)
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = new Vector3(x, 0, 0);
        return holder.Add(new MeshRenderer(SPECK, new Material(name, blend)));
    }

    /// <summary>A thin band round an ellipse, in quads.</summary>
    private static Mesh Ring(int segments, float across, float up, float width)
    {
        // Each segment adds an inner vertex at 2 * i and an outer one at 2 * i + 1.
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        for (int i = 0; i < segments; i++)
        {
            float turn = i * MathF.Tau / segments;
            var direction = new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0);
            vertices.Add(Vertex.Flat(direction * new Vector3(across, up, 0), default));
            vertices.Add(Vertex.Flat(direction * new Vector3(across + width, up + width, 0), default));
            // Wraps round, so the last quad joins the first: with 48 segments, 47 is followed by
            // 0.
            int next = (i + 1) % segments;
            indices.AddRange([2 * i, 2 * i + 1, 2 * next, 2 * next, 2 * i + 1, 2 * next + 1]);
        }

        return new Mesh(vertices.ToArray(), indices.ToArray());
    }

    private PixelRect[] NextFrame()
    {
        // Nothing empties the recorded areas between frames, so an empty result means the device
        // was called and given no areas.
        m_Host.RunFrames();
        return m_Device.Areas;
    }

    /// <summary>A textured square over the picture.</summary>
    private sealed class Patch : IOverlay
    {
        public Rect Place { get; set; } = new(100, 100, 40, 40);

        public Texture Texture { get; } = new(new Image((4, 4)));

        public bool IsAmbient { get; set; }

        public int Order => 0;

        public void Draw(DrawList list) => list.AddQuad(Place, new Rect(0, 0, 1, 1), Color.White, new Brush(Texture, IsAmbient: IsAmbient));
    }

    private sealed class Recorder : IGraphicsDevice
    {
        public const string ANIMATED = "animated";

        public PixelRect[] Areas { get; private set; } = [];

        public bool IsAnimated(string shader) => shader == ANIMATED;

        public void Draw(CameraFrame frame) { }

        public void DrawScreen(CameraFrame? camera, Color background, DrawList overlays, ReadOnlySpan<PixelRect> areas) =>
            Areas = areas.ToArray();

        public void Clear(RenderTexture? target, Color color) { }

        public void Blit(ATexture? source, RenderTexture? target, Material material) { }

        public Image Read(RenderTexture? source) => throw new NotSupportedException();

        public void Release(AGraphicsResource resource) { }
    }
}
