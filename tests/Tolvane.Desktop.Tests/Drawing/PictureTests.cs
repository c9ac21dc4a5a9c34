/*
 * Draws a toy yard in a window of 640 by 480 pixels and judges the renderer by its pixels, its log
 * and its allocations. The constructor opens the host first, builds the yard in it and lets it run
 * until the shadows have had their delay. Tests then change the scene or a global value, take a
 * screenshot and compare it through PixelsThatDiffer, or read one spot through ColorAt. Two tests
 * draw with a camera of their own into a small texture instead, on a layer that keeps the yard out
 * of the picture.
 */
using Tolvane.Game.App;
using Tolvane.Game.Visuals;
using Tolvane.TestScene;

namespace Tolvane.Desktop.Tests;

public sealed class PictureTests : IDisposable
{
    private readonly TemporaryFolder m_Folder = new();
    private readonly DesktopHost m_Host;
    private readonly ToyYard m_Yard;
    private readonly VirtualScreen m_Screen;

    public PictureTests(VirtualScreen screen)
    {
        m_Screen = screen;
        m_Host = screen.OpenHost(m_Folder, (640, 480));
        m_Yard = ToyYard.Build();
        // Two frames more than the shadows' delay, so that the first screenshot is not taken while
        // they are still due.
        m_Host.RunFrames(ShadowManager.SHADOW_UPDATE_DELAY + 2);
    }

    [Theory]
    [InlineData(EAntiAliasing.None)]
    [InlineData(EAntiAliasing.FastApproximate)]
    [InlineData(EAntiAliasing.Morphological)]
    public void Redrawing_only_what_changed_gives_the_same_picture_as_redrawing_everything(EAntiAliasing smoothing)
    {
        m_Yard.Camera.AntiAliasing = smoothing;
        Transform engine = m_Yard.Engine.Transform;
        // Each change starts from what the one before it left, so their order matters. Destroy
        // must stay last, as the others need the engine.
        Action[] changes =
        [
            () => engine.Position += new Vector3(0.7f, 0, 0.3f),
            () => (engine.Position, engine.LocalEuler) = (new Vector3(-2.5f, 1, 0), new Vector3(20, 130, 0)),
            () => m_Yard.Paint.Set("_RChannel", Color.White),
            () => ToonMaterialManager.SetTransparency(engine),
            () => engine.Position += new Vector3(-0.6f, 0, 0.4f),
            () => ToonMaterialManager.ResetMaterialColor(engine),
            () => m_Yard.Engine.Layer = Layers.DEFAULT,
            m_Yard.Engine.Destroy,
        ];

        foreach ((int index, Action change) in changes.Index())
        {
            Image before = m_Host.TakeScreenshot();
            change();
            Image patched = m_Host.TakeScreenshot();
            // The index differs from round to round, so the global takes a new value each time.
            // The next screenshot is then the whole redraw against which the patched one is held.
            Graphics.Globals.Set("_AnyChangeRedrawsAll", index);

            // A change that cannot be seen would let the comparison below pass without testing
            // anything.
            Assert.NotEqual(0, PixelsThatDiffer(before, patched));
            Assert.Equal((index, 0), (index, PixelsThatDiffer(patched, m_Host.TakeScreenshot())));
        }
    }

    [Theory]
    [InlineData(-2.3f, 0.75f)]
    [InlineData(1.55f, -0.72f)]
    public void Still_and_moving_things_cast_shadows_that_follow_the_palette_and_never_grey_the_ground(float x, float z)
    {
        var ground = new Vector3(x, 0, z);
        // The three colours are read at the same point, so what differs between them comes from
        // the global set just before each reading.
        Color cool = ColorAt(ground);
        Graphics.Globals.Set("_CustomShadowsColor", Color.Hex("#7E3F2F"));
        Color warm = ColorAt(ground);
        Graphics.Globals.Set("_UseShadowmap", 0);
        Color lit = ColorAt(ground);

        Assert.InRange(cool.G / lit.G, 0.5, 0.85);
        // The replaced shadow colour has a red of 126 and a blue of 47, so a shadow that follows
        // it must lose blue against red.
        Assert.True(cool.B / cool.R > warm.B / warm.R + 0.05);
        Assert.True(cool.B / cool.G <= lit.B / lit.G);
    }

    [Fact]
    public void The_open_sea_drawn_by_the_floor_s_stand_in_is_the_sea_that_the_floor_paints()
    {
        FloorTextureUtil floor = FloorTextureUtil.Create();
        floor.Initialize(Palettes.Fallback, new FloorTextureData { WaterLevel = true }, EQuality.Medium);
        m_Yard.Camera.Size = 20;
        Image stoodIn = m_Host.TakeScreenshot();
        Assert.Equal("floor_sea", floor.FloorRenderer.Material.StandIn);

        floor.FloorRenderer.Material.StandIn = null;
        Graphics.Globals.Set("_AnyChangeRedrawsAll", 1);
        Image alone = m_Host.TakeScreenshot();

        Assert.Equal(0, PixelsThatDiffer(stoodIn, alone));
    }

    [Fact]
    public void A_capture_is_graded_upright_and_survives_a_png_file()
    {
        var halves = Image.Paint((8, 8), uv => uv.Y > 0.5f ? Color.White : new Color(0, 1, 0));
        var eye = new SceneObject("Capture") { Layer = Layers.Named("Capture") };
        eye.Add(new SpriteRenderer(new Sprite(new Texture(halves))));
        Camera camera = eye.Add(new Camera { Enabled = false, Size = 0.5f, LayerMask = Layers.Mask("Capture") });
        (camera.Target, camera.Grading) = (new RenderTexture((16, 16)), new PostProcessProfile { Filter = new Color(1, 1, 0) });

        camera.DrawNow();
        byte[] file = m_Host.Images.EncodePng(camera.Target.Read());
        Image picture = m_Host.Images.Decode(file)!;

        // The filter turns white into yellow and leaves green as it is. Yellow in row 1 and green
        // in row 14 show that the upper half, where uv.Y is above 0.5, is still on top.
        Assert.Equal(("#FFFF00", "#00FF00"), (picture[8, 1].ToHex(), picture[8, 14].ToHex()));
        Assert.Null(m_Host.Images.Decode(file.AsSpan(0, file.Length / 2)));
    }

    [Fact]
    public void A_mipmapped_texture_drawn_small_shows_the_mean_of_its_pixels_the_right_way_up()
    {
        // Stripes two pixels wide above, off the grid of the picture's pixels, and plain green below. Sixteen times
        // smaller, only mipmaps give the stripes' mean; smoothing alone would pick a white or a black one.
        var stripes = Image.Paint((64, 64), uv => uv.Y < 0.5f ? new Color(0, 1, 0)
            : ((int)(uv.X * 64) + 1) / 2 % 2 == 0 ? Color.White : Color.Black);
        var eye = new SceneObject("Capture") { Layer = Layers.Named("Capture") };
        eye.Add(new SpriteRenderer(new Sprite(new Texture(stripes) { HasMipmaps = true })));
        Camera camera = eye.Add(new Camera { Enabled = false, Size = 0.5f, LayerMask = Layers.Mask("Capture") });
        camera.Target = new RenderTexture((4, 4));

        camera.DrawNow();
        Image picture = camera.Target.Read();

        // Column 1 covers the source columns 16 to 31, of which eight are white and eight black,
        // so the mean is about a half.
        Assert.InRange(picture[1, 0].R, 0.4f, 0.6f);
        Assert.Equal(picture[1, 0].R, picture[1, 0].G, 0.05f);
        Assert.Equal("#00FF00", picture[1, 3].ToHex());
    }

    [Fact]
    public void Every_shader_compiles()
    {
        foreach (string path in Content.List("shaders", "*.glsl").Where(path => !path.Contains("/include/")))
            m_Host.GraphicsDevice.Blit(null, null, new Material(path["shaders/".Length..^".glsl".Length]));

        string log = File.ReadAllText(Path.Combine(m_Folder.Path, "log.txt"));
        Assert.DoesNotContain("Error", log);
        Assert.DoesNotContain("flat uniforms", log);
    }

    [Fact]
    public void A_frame_in_which_things_only_move_allocates_nothing()
    {
        // The window manager's welcome to a new window (focus, the pointer coming in) is input, and kept out of this.
        string window = m_Screen.OwnWindow();
        m_Screen.Xdotool($"windowfocus --sync {window} mousemove --window {window} 1 1 sleep 0.2");
        m_Host.RunFrames(3);

        long allocated = 0;
        for (int frame = 0; frame < 5; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            m_Yard.Engine.Transform.Position += new Vector3(0.01f, 0, 0);
            m_Host.RunFrames();
            // Overwritten in each round, so the fifth frame alone is judged and the four before it
            // serve as a warm-up.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, allocated);
    }

    public void Dispose()
    {
        // The host goes first, as its log lies in the folder that is deleted next.
        m_Host.Dispose();
        m_Folder.Dispose();
    }

    /// <summary>
    /// Values up to 2 apart count as equal: 100 and 102 match, 100 and 103 do not. Zip stops at the
    /// shorter picture, so both must have the same size.
    /// </summary>
    private static int PixelsThatDiffer(Image a, Image b) =>
        a.Pixels.Zip(b.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 2);

    private Color ColorAt(Vector3 point)
    {
        Image picture = m_Host.TakeScreenshot();
        Vector2 pixel = m_Yard.Camera.WorldToScreen(point);
        // The camera counts pixels up from the bottom and the picture counts rows down from the
        // top: of 480 rows, a height of 0 is row 479. The point must lie within the view.
        return picture[(int)pixel.X, picture.Size.Y - 1 - (int)pixel.Y];
    }
}
