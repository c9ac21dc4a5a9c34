/*
 * Checks which things a frame draws, in what order and over which areas, along with texture
 * uploads, particles and the opening of addresses. A recording device takes the place of a real
 * one and keeps what the last camera frame handed it. Show names each material's shader after its
 * object, so NextFrame can run one frame and return the names of the drawn things as text. Frames
 * build on the picture kept from earlier ones, so the order of NextFrame calls matters in each
 * test.
 */
namespace Tolvane.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    /// <summary>
    /// A right triangle with sides of one unit, its square corner at the object's position.
    /// </summary>
    private static readonly Mesh SPECK = new(
        [Vertex.Flat(new(0, 0, 0), default), Vertex.Flat(new(0, 1, 0), default), Vertex.Flat(new(1, 0, 0), default)], [0, 1, 2]);

    private readonly Recorder m_Device = new();
    private readonly HeadlessHost m_Host;

    public RenderingTests()
    {
        // Scene objects are not handed a host, so the host has to exist before the camera is made.
        m_Host = new HeadlessHost { GraphicsDevice = m_Device };
        new SceneObject("Camera").Add(new Camera());
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Solid_things_are_drawn_only_in_view_and_only_where_something_changed()
    {
        MeshRenderer left = Show("left", -4);
        Show("beside", -3.5f);
        Show("right", 4);
        Show("offscreen", 40);

        Assert.Equal("left beside right", NextFrame());
        Assert.Equal("", NextFrame());
        left.Transform.Position += Vector3.UnitY / 10;
        // The left speck spans -4 to -3 and the one beside it starts at -3.5, so the area to be
        // redrawn takes in both. The right one is untouched.
        Assert.Equal("left beside", NextFrame());
        left.Enabled = false;
        Assert.Equal("beside", NextFrame());
        Camera.Main!.Size++;
        Assert.Equal("beside right", NextFrame());
    }

    [Fact]
    public void A_pan_moves_the_kept_picture_by_whole_pixels_and_draws_only_what_comes_into_view()
    {
        Show("inside", 0);
        Show("right", 8.6f);
        Show("left", -9.3f);
        Camera camera = Camera.Main!;
        // The width of one pixel in world units: the camera's size is half the height of its view.
        Vector3 pixel = Vector3.UnitX * 2 * camera.Size / camera.PixelSize.Y;
        NextFrame();

        camera.Transform.Position += pixel * 2.6f;
        // A pan of 2.6 pixels rounds to 3, and the picture moves against the camera. The thing
        // inside is not drawn, as the kept picture already shows it.
        Assert.Equal(("right left", new Int2(-3, 0)), (NextFrame(), m_Device.Shift));
        camera.Transform.Position += pixel * 0.3f;
        // The pan now adds up to 2.9 pixels, which still rounds to the 3 already shifted, so there
        // is nothing to do.
        Assert.Equal(("", Int2.Zero), (NextFrame(), m_Device.Shift));
        // With the camera still for a frame, everything is drawn again, which removes the tenth of
        // a pixel left over from rounding.
        Assert.Equal("inside right left", NextFrame());
        camera.Transform.Position -= pixel * 9;
        Assert.Equal(("right left", new Int2(9, 0)), (NextFrame(), m_Device.Shift));
        camera.Transform.Position += Vector3.UnitZ + pixel * 4;
        // The move along the view direction does not affect the shift; only the four pixels
        // sideways count.
        Assert.Equal(("right left", new Int2(-4, 0)), (NextFrame(), m_Device.Shift));
        camera.Size++;
        // A new size changes the scale, which no shift of the kept picture can make good.
        Assert.Equal(("inside right left", Int2.Zero), (NextFrame(), m_Device.Shift));
    }

    [Fact]
    public void Of_a_wide_mesh_only_the_triangles_near_a_change_are_drawn_again()
    {
        var field = new Mesh();
        // Triangle i starts at i / 100 - 8, so the field runs from -8 to about 9 with its
        // triangles in order from left to right.
        for (int i = 0; i < 1600; i++)
            field.Add(SPECK, Matrix4x4.CreateTranslation(i / 100f - 8, 0, 0), Color.White);
        Show("field", 0).Mesh = field;
        MeshRenderer car = Show("car", 4);
        NextFrame();

        car.Enabled = false;
        NextFrame();

        // The car covers 4 to 5, which triangles 1100 to 1300 touch. The ranges allow up to 200
        // more on either side, and dividing by 3 turns an index position into a triangle number.
        Assert.InRange(m_Device.Drawn[0].Indices.Start.Value / 3, 900, 1100);
        Assert.InRange(m_Device.Drawn[^1].Indices.End.Value / 3, 1300, 1500);
    }

    [Fact]
    public void A_thing_turned_to_face_a_slanting_camera_makes_its_own_box_on_the_screen_stale_and_no_more()
    {
        Camera camera = Camera.Main!;
        Quaternion slant = Quaternion.CreateFromYawPitchRoll(0.8f, -0.6f, 0);
        camera.Transform.Rotation = slant;
        MeshRenderer marker = Show("marker", 0);
        marker.Transform.Rotation = slant;
        NextFrame();

        // Moving straight away from the camera leaves the marker at the same place on the screen,
        // so its old and new boxes coincide and one area is expected.
        marker.Transform.Position += camera.Transform.Forward;
        NextFrame();

        // The speck is a unit across and faces the camera; boxed in the world first, its box took half as much again.
        float unit = camera.PixelSize.Y / (2 * camera.Size);
        // Room on both sides for the outline and a few pixels of rounding.
        float margin = 2 * (m_Device.OutlineWidth + 3);
        PixelRect stale = Assert.Single(m_Device.Stale);
        Assert.InRange(stale.Width, unit, unit + margin);
        Assert.InRange(stale.Height, unit, unit + margin);
    }

    [Fact]
    public void What_changed_while_the_window_was_hidden_is_drawn_when_it_shows_again()
    {
        MeshRenderer thing = Show("thing", 0);
        NextFrame();

        m_Host.Runtime.Graphics.IsScreenHidden = true;
        thing.Material.Color = Color.Black;
        Assert.Equal("", NextFrame());
        m_Host.Runtime.Graphics.IsScreenHidden = false;
        Assert.Equal("thing", NextFrame());
    }

    [Fact]
    public void A_device_copies_only_the_marked_rows_of_a_blank_texture_and_the_whole_of_any_other()
    {
        (Texture blank, Texture painted) = (Texture.Blank((8, 64)), new Texture(new Image((8, 64))));
        blank.MarkRowsChanged(10, 4);
        blank.MarkRowsChanged(2, 3);
        painted.MarkRowsChanged(10, 4);
        // The marks cover rows 10 to 13 and 2 to 4 and are joined into one range, whose end is
        // exclusive. A blank texture needs no more even for a device that holds no copy, whereas
        // the painted one must be copied whole.
        Assert.Equal((2, 14), blank.TakeChangedRows(heldVersion: -1));
        Assert.Equal((0, 64), painted.TakeChangedRows(heldVersion: -1));

        int held = blank.Version;
        blank.MarkRowsChanged(20, 1);
        Assert.Equal((20, 21), blank.TakeChangedRows(held));
        blank.MarkRowsChanged(30, 1);
        // The held version is now two marks behind, and row 20 was already handed out, so row 30
        // alone would not bring that copy up to date.
        Assert.Equal((0, 64), blank.TakeChangedRows(held));

        held = blank.Version;
        blank.Image = new Image((8, 32));
        Assert.Equal((0, 32), blank.TakeChangedRows(held));
    }

    [Fact]
    public void Blended_things_are_drawn_in_every_frame_by_queue_and_then_from_far_to_near()
    {
        // This is the farthest of the three and would come first by depth; the higher queue puts
        // it last.
        Show("late", 0, z: 9, EBlend.Alpha).Material.Queue++;
        Show("near", 0, z: 1, EBlend.Alpha);
        Show("far", 0, z: 5, EBlend.Alpha);

        Assert.Equal(("far near late", "far near late"), (NextFrame(), NextFrame()));
    }

    [Fact]
    public void An_effect_emits_its_burst_and_its_rate_and_then_takes_its_object_away()
    {
        var effect = new ParticleEffect(SPECK) { Burst = 3, Rate = 10, Duration = 0.55f, Lifetime = (2, 2) };
        ParticleEmitter puff = new SceneObject("Puff")
            .Add(new ParticleEmitter(effect, Material.Toon()) { DestroysWhenDone = true });

        puff.Play();
        m_Host.RunSeconds(1);
        // The burst gives 3, and 10 a second over 0.55 seconds gives 5 whole particles, 8 in all.
        // With a lifetime of 2 seconds none has gone yet.
        Assert.Equal(8, puff.ParticleCount);
        // The last particle is gone by about 2.55 seconds, and this brings the time to 3.
        m_Host.RunSeconds(2);
        Assert.False(puff.IsAlive());
    }

    [Theory]
    [InlineData("https://example.org/a", 1)]
    [InlineData("file:///bin/sh", 0)]
    [InlineData("calc.exe", 0)]
    public void Only_web_addresses_are_opened(string address, int opened)
    {
        m_Host.Runtime.OpenAddress(address);

        Assert.Equal(opened, m_Host.OpenedAddresses.Count);
    }

    private static MeshRenderer Show(string name, float x, float z = 0, EBlend blend = EBlend.Solid)
    {
        var holder = new SceneObject(name);
        holder.Transform.Position = new Vector3(x, 0, z);
        return holder.Add(new MeshRenderer(SPECK, new Material(name, blend)));
    }

    private string NextFrame()
    {
        // Emptied first, so that a frame which draws nothing does not return the names from the
        // one before.
        m_Device.Drawn = [];
        m_Host.RunFrames();
        return string.Join(' ', m_Device.Drawn.Select(item => item.Material.Shader));
    }

    private sealed class Recorder : IGraphicsDevice
    {
        public DrawItem[] Drawn { get; set; } = [];

        /// <summary>
        /// With no animated shader, time alone never makes a thing stale in these tests.
        /// </summary>
        public bool IsAnimated(string shader) => false;

        public Int2 Shift { get; private set; }

        public PixelRect[] Stale { get; private set; } = [];

        public float OutlineWidth { get; private set; }

        public void Draw(CameraFrame frame) =>
            (Drawn, Shift, Stale, OutlineWidth) = ([.. frame.Solids, .. frame.Blended], frame.Shift, frame.StaleAreas.ToArray(), frame.OutlineWidth);

        public void DrawScreen(CameraFrame? camera, Color background, DrawList overlays, ReadOnlySpan<PixelRect> areas)
        {
            if (camera != null)
                Draw(camera);
        }

        public void Clear(RenderTexture? target, Color color) { }

        public void Blit(ATexture? source, RenderTexture? target, Material material) { }

        public Image Read(RenderTexture? source) => throw new NotSupportedException();

        public void Release(AGraphicsResource resource) { }
    }
}
