/*
 * Lays the catalogue's decorations out on a grid over a sheet of paper and photographs them from
 * the angle of the game's camera. Take sets up camera and paper, has Exhibit place each item with
 * its label, then turns on the shadows and runs some frames before the screenshot. Places in the
 * grid are reckoned in the camera's plane, and GroundAt carries them to the ground.
 */
using Tolvane.Desktop;
using Tolvane.Game.Interface;
using Tolvane.Game.Play;
using Tolvane.Game.Visuals;

namespace Tolvane.Pictures;

/// <summary>Every kind of decoration as the game's camera sees it, each enlarged to fill its place and named.</summary>
public static class ContactSheet
{
    private const int COLUMNS = 18;
    private const int CELL_PIXELS = 128;
    private const float CELL = 2;
    private const float ROOM = 0.68f * CELL;
    private const float LARGEST_ZOOM = 2.4f;
    private const float LABEL_HEIGHT = 0.19f;
    private const float LABEL_DROP = 0.66f;

    private static readonly Quaternion VIEW = CameraRig.ROTATION;
    private static readonly Color PAPER = Color.Hex("#EFE6C4");

    private static int Rows => (DecorationCatalogue.Templates.Count + COLUMNS - 1) / COLUMNS;

    public static Int2 Size => new Int2(COLUMNS, Rows) * CELL_PIXELS;

    public static Image Take(DesktopHost host)
    {
        var eye = new SceneObject("Camera");
        eye.Transform.Rotation = VIEW;
        // Half the grid's height in world units, so that a cell of 2 units fills its 128 pixels.
        eye.Add(new Camera { Size = Rows * CELL / 2, AntiAliasing = EAntiAliasing.Morphological });
        new SceneObject("Paper")
            .Add(new MeshRenderer(Kit.Patch(Kit.Oblong(200, 200)).Paint(PAPER).ToMesh(), new Material("toon")));

        foreach ((int index, DecorationTemplate template) in DecorationCatalogue.Templates.Values.Index())
            Exhibit(template, new Vector2(index % COLUMNS - (COLUMNS - 1) / 2f, (Rows - 1) / 2f - index / COLUMNS) * CELL);

        LetTheSunIn();
        host.RunFrames(ShadowManager.SHADOW_UPDATE_DELAY + 2);
        return host.TakeScreenshot();
    }

    private static void Exhibit(DecorationTemplate template, Vector2 middle)
    {
        Box seen = template.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(VIEW)));
        // A longer side of 1 gives 1.1 * 1.36 / 1 = 1.496; sides below about 0.62 stop at 2.4.
        float zoom = MathF.Min(LARGEST_ZOOM, 1.1f * ROOM / MathF.Max(seen.Size.X, seen.Size.Y));
        // The centre of the box need not be the item's origin, so its zoomed offset is subtracted
        // to centre what is seen.
        DecorationItem item =
            template.Instantiate(null, GroundAt(middle + new Vector2(0, 0.2f) - seen.Center.AsVector2() * zoom));
        item.ToScale.LocalScale = new Vector3(zoom);

        // Splits at the first underscore only, so A_B_C becomes the lines A and B_C.
        foreach ((int line, string words) in template.DecorationItemType.ToString().Split('_', 2).Index())
        {
            var label = new SceneObject("Label");
            label.Transform.Rotation = VIEW;
            label.Transform.Position = VIEW.Apply(new Vector3(middle.X, middle.Y - LABEL_DROP - line * LABEL_HEIGHT, -50));
            label.Add(new WorldLabel(LocalizedFontSettings.Shipped.DefaultFont)
            {
                Text = words,
                Height = LABEL_HEIGHT * MathF.Min(1, 18f / words.Length),
                Ink = Color.Hex(line == 0 ? "#3B2F2F" : "#6F6458"),
            });
        }
    }

    private static Vector3 GroundAt(Vector2 inView)
    {
        (Vector3 point, Vector3 sight) = (VIEW.Apply(new Vector3(inView, 0)), VIEW.Apply(Vector3.UnitZ));
        // Slides the point along the line of sight until its height is 0, which leaves its place
        // in the view unchanged. The view must not be level, or sight.Y would be 0.
        return point - sight * point.Y / sight.Y;
    }

    private static void LetTheSunIn()
    {
        Graphics.Globals.Set("_UseShadowmap", 1);
        Graphics.Globals.Set("_CustomShadowsColor", Palettes.Get(EPaletteType.World4).ShadowColor);
        ShadowManager shadows = ShadowManager.Create(null, settings: null);
        shadows.Initialize(ShadowCapture.Create(null));
        shadows.RequestShadowCapture();
    }
}
