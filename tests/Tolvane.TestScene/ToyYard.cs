/*
 * Builds a small fixed scene from the game's own models: a lawn, a line of track with an engine
 * and a coach, two trees, light and a camera. Place puts each mesh into an object of its own, and
 * Build hands back the camera, the engine and the paint so that a caller can change them
 * afterwards.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.TestScene;

/// <summary>A few lit and outlined models on a lawn, with a camera and shadows.</summary>
public sealed record ToyYard(Camera Camera, SceneObject Engine, Material Paint)
{
    private const int TRACK_LENGTH = 7;

    public static ToyYard Build()
    {
        // The engine and the coach share this material, so a change to the returned Paint shows on
        // both. The track has its own, which lets it go without an outline.
        Material paint = Painted("#D9503F", "#3B3A4A", "#F2C14E");
        Material track = Painted("#8D93A1", "#9A6B45", "#C9B48F");
        track.HasOutline = false;

        Place(Kit.Slab(9, 0.4f, 5, 0.15f).Paint("#9CCB6B").At(0, -0.4f, 0).ToWholeMesh(), Material.Toon(), Vector3.Zero);
        for (int x = 0; x < TRACK_LENGTH; x++)
        {
            // The division is between integers, 7 / 2 = 3, so x runs from -3 to 3 and the track is
            // centred on the origin. Wood and metal are separate meshes at the same spot and
            // together make one piece.
            Place(TrackModels.STRAIGHT.Wood.Mesh, track, new Vector3(x - TRACK_LENGTH / 2, 0, -1));
            Place(TrackModels.STRAIGHT.Metal.Mesh, track, new Vector3(x - TRACK_LENGTH / 2, 0, -1));
        }

        SceneObject engine = Place(LocomotiveModels.TANK_ENGINE.Mesh, paint, new Vector3(1, 0, -1));
        // The engine and the coach are registered as moving casters, the trees below as static
        // ones.
        CustomShadowCaster.AddTo(engine, isStatic: false);
        CustomShadowCaster.AddTo(Place(CarModels.COACH.Mesh, paint, new Vector3(0, 0, -1)), isStatic: false);
        CustomShadowCaster.AddTo(Place(Tree(), Material.Toon(), new Vector3(-3, 0, 0.5f)), isStatic: true);
        CustomShadowCaster.AddTo(Place(Tree(), Material.Toon(), new Vector3(3, 0, 1)), isStatic: true);

        // This comes after all the casters are added, because it ends by requesting the capture of
        // their shadows.
        LightTheSun();
        return new ToyYard(AddCamera(), engine, paint);
    }

    private static Mesh Tree() =>
        Kit.Join(Kit.Cylinder(0.1f, 0.6f).Paint("#8A5A3C"), Kit.Blob(0.55f).Paint("#4F9D55").At(0, 0.9f, 0)).ToMesh();

    /// <summary>
    /// The arguments are three whole colours, one for each channel of the palette, not the parts of
    /// a single colour.
    /// </summary>
    private static Material Painted(string r, string g, string b)
    {
        var material = Material.Toon();
        material.Set(Palette_ColorChannels.KEYWORD_R, Color.Hex(r));
        material.Set(Palette_ColorChannels.KEYWORD_G, Color.Hex(g));
        material.Set(Palette_ColorChannels.KEYWORD_B, Color.Hex(b));
        return material;
    }

    private static SceneObject Place(Mesh mesh, Material material, Vector3 position)
    {
        var model = new SceneObject("Model");
        model.Transform.Position = position;
        model.Add(new MeshRenderer(mesh, material));
        return model;
    }

    private static void LightTheSun()
    {
        // Globals apply to everything drawn, not only to the models of this yard.
        Graphics.Globals.Set("_UseShadowmap", 1);
        Graphics.Globals.Set("_CustomShadowsColor", Color.Hex("#2F5B7E"));
        var shadows = ShadowManager.Create(null, settings: null);
        // The manager gets its capture and its bounds before the request, which relies on both.
        shadows.Initialize(ShadowCapture.Create(null));
        shadows.SetShadowBounds(new Box(Vector3.Zero, new Vector3(5, 2, 3)));
        shadows.RequestShadowCapture();
    }

    private static Camera AddCamera()
    {
        var eye = new SceneObject("Camera");
        // Only the rotation is set; the position stays as a new object has it, so the view is
        // framed by this angle and the camera's size.
        eye.Transform.Rotation = Rotations.FromEuler(50, -12, 0);
        var sea = Color.Hex("#7CC4D8");
        return eye.Add(new Camera { Size = 3.6f, Background = sea, AntiAliasing = EAntiAliasing.FastApproximate });
    }
}
