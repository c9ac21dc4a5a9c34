/*
 * Marks one cell of the board with a pulsing frame and an optional icon, both tinted alike. Create
 * builds a root that moves from cell to cell and a pivot that holds the two sprites flat above the
 * ground. Initialize must run before a level's palette is handed over, since it goes back to the
 * default colours, and Uninitialize ends the listening for device changes that it began.
 * SetPosition, SetMode and the device each change one aspect, while HandleFrame keeps the pulse
 * going.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>The breathing frame on the selected cell. Its colour and its icon say what a press does there.</summary>
public sealed class SelectionMarker(Transform pivot, WorldSprite outer, WorldSprite inner, AppManager app) : CachedBehaviour
{
    private const float SIZE_DEFAULT = 1.1f;
    private const float SIZE_TOUCH = 1.5f;
    private const float SIZE_ANIM_DURATION = 0.4f;
    private const float SIZE_ANIM_OFFSET = 0.1f;
    private const float ICON_SIZE = 0.5f;
    private const float HEIGHT = 0.02f;

    private static readonly Color RIM = Color.Grey(0.4f);

    /// <summary>
    /// Four separate corner brackets in a box of 100 by 100, with the middle of each side left
    /// open.
    /// </summary>
    private static readonly Drawing FRAME = Rimmed(
        "M9 33V21Q9 9 21 9H33M67 9H79Q91 9 91 21V33M91 67V79Q91 91 79 91H67M33 91H21Q9 91 9 79V67", 6);

    private static readonly Drawing PLACE = Rimmed("M50 22V78M22 50H78", 14);
    private static readonly Drawing DESTROY = Rimmed("M26 26L74 74M74 26L26 74", 14);

    private static readonly Palette_SelectionMarker DEFAULT_COLORS = new()
    {
        SelectionColor = Color.Hex("#F2DC68"),
        PlaceColor = Color.Hex("#7FC69A"),
        RemoveColor = Color.Hex("#D97262"),
    };

    private readonly AEventBinder m_Binder = new();
    /// <summary>
    /// Read when SetMode runs, so a new palette shows from the next call on and does not repaint
    /// the marker by itself.
    /// </summary>
    private Palette_SelectionMarker m_Colors = DEFAULT_COLORS;
    private float m_TargetSize = SIZE_DEFAULT;
    private float m_Timer;

    public static SelectionMarker Create(Transform? parent, AppManager app)
    {
        var root = new SceneObject("SelectionMarker", parent);
        // The pivot is turned by 90 degrees to lay the upright sprites on the ground and raised a
        // little above it. It is apart from the root so that SetPosition can overwrite the root's
        // position without losing that height.
        Transform pivot = new SceneObject("Pivot", root.Transform).Transform;
        (pivot.LocalPosition, pivot.LocalEuler) = (new Vector3(0, HEIGHT, 0), new Vector3(90, 0, 0));
        return root.Add(new SelectionMarker(pivot, Sprite("Frame", FRAME, SIZE_DEFAULT), Sprite("Icon", null, ICON_SIZE), app));

        WorldSprite Sprite(string name, Drawing? drawing, float size)
        {
            WorldSprite sprite = new SceneObject(name, pivot).Add(new WorldSprite { Drawing = drawing, Height = size });
            sprite.Renderer.OwnMaterial.IgnoresDepth = true;
            return sprite;
        }
    }

    public void Initialize()
    {
        m_Binder.Bind(app.Input.OnDeviceChanged, HandleDeviceChanged);
        // The binding reports later changes, so the device in use now has to be applied by hand.
        HandleDeviceChanged(app.Input.CurrentDevice);
        SetVisible(false);
        GetColorsFromPalette(null);
    }

    public void Uninitialize() => m_Binder.Unbind();

    /// <summary>
    /// Switches off the pivot and not the root, which carries this component.
    /// </summary>
    public void SetVisible(bool set) => pivot.Object.SetActive(set);

    public void SetPosition(ATile? tile)
    {
        SetVisible(tile != null);
        if (tile != null)
            Transform.Position = tile.GetWorldPosition();
    }

    /// <summary>
    /// An unplaceable cell shares the colour of removal but has no icon, which is what tells the
    /// two apart.
    /// </summary>
    public void SetMode(EBuildMode mode)
    {
        (Drawing? icon, Color color) = mode switch
        {
            EBuildMode.Place => (PLACE, m_Colors.PlaceColor),
            EBuildMode.Destroy => (DESTROY, m_Colors.RemoveColor),
            EBuildMode.Unplaceable => (null, m_Colors.RemoveColor),
            _ => (null, m_Colors.SelectionColor),
        };
        SetRendererMode(icon, color);
    }

    public void SetRendererMode(Drawing? icon, Color color) => (inner.Drawing, inner.Color, outer.Color) = (icon, color, color);

    public void SetTargetSize(float size) => m_TargetSize = size;

    public void GetColorsFromPalette(WorldPalette? palette) => m_Colors = palette?.SelectionMarker ?? DEFAULT_COLORS;

    protected override void HandleFrame()
    {
        m_Timer += Clock.FrameTime;
        // The sine's absolute value climbs from 0 to 1 in 0.4 seconds and falls back in the next
        // 0.4. At the default size the frame thus swings between 1.1 and 1.2, and under touch
        // between 1.5 and 1.6.
        outer.Height = m_TargetSize + SIZE_ANIM_OFFSET * MathF.Abs(MathF.Sin(m_Timer / SIZE_ANIM_DURATION * MathF.PI / 2));
    }

    /// <summary>White lines with a grey rim, which the tint turns into a darker shade of the marker's colour.</summary>
    private static Drawing Rimmed(string lines, float weight) =>
        new(100, 100, Figure.Path(lines).Stroke(RIM, weight * 1.6f), Figure.Path(lines).Stroke(Color.White, weight));

    // A finger hides the cell that it touches, so its frame reaches out around it.
    private void HandleDeviceChanged(EInputDevice device) =>
        SetTargetSize(device == EInputDevice.Touch ? SIZE_TOUCH : SIZE_DEFAULT);
}
