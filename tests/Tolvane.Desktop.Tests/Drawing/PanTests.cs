namespace Tolvane.Desktop.Tests;

/// <summary>
/// A camera that pans moves its kept picture and draws only what comes into view. The scene's corners and the moves
/// lie on a grid of an eighth of a pixel, so that drawing it whole at each place gives the very same pixels.
/// </summary>
public sealed class PanTests : IDisposable
{
    /// <summary>Two units of the world across half the window's 512 pixels.</summary>
    private const float PIXEL = 1 / 128f;

    private readonly TemporaryFolder m_Folder = new();
    private readonly DesktopHost m_Host;
    private readonly Camera m_Camera;

    public PanTests(VirtualScreen screen)
    {
        m_Host = screen.OpenHost(m_Folder, (512, 512));
        var eye = new SceneObject("Camera");
        eye.Transform.Position = new Vector3(0, 0, -8);
        m_Camera = eye.Add(new Camera { Size = 2, Background = Color.Hex("#7CC4D8") });

        Show(Triangle((-1.5f, -1.25f), (1.25f, -0.5f), (-0.25f, 1.5f), z: 0, Color.Hex("#D9503F")), Material.Toon());
        Show(Triangle((-2.5f, 0.75f), (2.25f, 1.875f), (0.5f, -2.125f), z: 1, Color.Hex("#9CCB6B")), Material.Toon());
        Show(Triangle((-2.375f, -2.5f), (2.5f, -2.25f), (2.125f, 2.5f), z: 0.5f, new Color(1, 1, 1, 0.5f)), Material.Unlit());
    }

    [Theory]
    [InlineData(EAntiAliasing.None)]
    [InlineData(EAntiAliasing.FastApproximate)]
    [InlineData(EAntiAliasing.Morphological)]
    public void A_pan_gives_the_picture_that_drawing_it_whole_would_and_once_the_camera_rests_the_picture_is_where_it_is(
        EAntiAliasing smoothing)
    {
        m_Camera.AntiAliasing = smoothing;
        Transform eye = m_Camera.Transform;
        m_Host.TakeScreenshot();
        // The last also comes nearer along the view, which an orthographic camera does not see.
        (int X, int Y, int Z)[] pans = [(3, 0, 0), (-5, 0, 0), (0, 4, 0), (-2, -7, 0), (13, 9, 0), (8, -1, 0), (5, 2, 64)];

        foreach ((int index, (int x, int y, int z)) in pans.Index())
        {
            eye.Position += new Vector3(x, y, z) * PIXEL;
            Image panned = m_Host.TakeScreenshot();
            Graphics.Globals.Set("_AnyChangeRedrawsAll", index);

            Assert.Equal((index, 0), (index, PixelsThatDiffer(panned, m_Host.TakeScreenshot())));
        }

        eye.Position += new Vector3(2.375f, 0, 0) * PIXEL;
        Image lagging = m_Host.TakeScreenshot();
        Image rested = m_Host.TakeScreenshot();
        Graphics.Globals.Set("_AnyChangeRedrawsAll", pans.Length);

        Assert.NotEqual(0, PixelsThatDiffer(lagging, rested));
        Assert.Equal(0, PixelsThatDiffer(rested, m_Host.TakeScreenshot()));
    }

    public void Dispose()
    {
        m_Host.Dispose();
        m_Folder.Dispose();
    }

    private static int PixelsThatDiffer(Image a, Image b) => a.Pixels.Zip(b.Pixels).Count(pair => pair.First != pair.Second);

    private static Mesh Triangle((float X, float Y) a, (float X, float Y) b, (float X, float Y) c, float z, Color color)
    {
        Vertex Corner((float X, float Y) at) => new(new Vector3(at.X, at.Y, z), -Vector3.UnitZ, color);
        return new Mesh([Corner(a), Corner(b), Corner(c)], [0, 1, 2]);
    }

    private static void Show(Mesh mesh, Material material)
    {
        (material.HasOutline, material.IsTwoSided) = (false, true);
        new SceneObject("Piece").Add(new MeshRenderer(mesh, material));
    }
}
