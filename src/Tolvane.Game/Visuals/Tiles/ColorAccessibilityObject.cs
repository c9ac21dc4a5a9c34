/*
 * Shows a tile's group as a letter, dots or a numeral on a label that floats towards the camera.
 * Create makes the label hidden, Initialize fills and shows it, and Align then holds it in place
 * every frame unless IgnoreCameraAlignment is set.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>The label that names a tile's colour for a player who cannot tell the colours apart.</summary>
public sealed class ColorAccessibilityObject(WorldLabel labelText) : CachedBehaviour
{
    private const float LETTER_HEIGHT = 0.36f;
    private const float DOT_HEIGHT = 0.19f;
    private const int LETTERS = 26;
    private const string DOT = "●";

    private Vector3 m_Place;

    public bool IgnoreCameraAlignment { get; init; }

    public static ColorAccessibilityObject Create(Transform parent, Vector3 place)
    {
        WorldLabel label = parent.Label(LETTER_HEIGHT, place);
        label.SetVisible(false);
        return label.Object.Add(new ColorAccessibilityObject(label));
    }

    /// <summary>
    /// Group 1 and group 27 both read "B", since letters repeat after 26. Tunnel group 2 reads as
    /// one dot above two, and a negative tunnel group gives no text.
    /// </summary>
    public static string TextFor(TileData data) => data.Type switch
    {
        ETileType.Locomotive => data.Values switch { [] or [0, ..] => "1", [1, ..] => "一", _ => "" },
        ETileType.Tunnel => data.GroupID < 0 ? "" : $"{DOT}\n{string.Concat(Enumerable.Repeat(DOT, data.GroupID))}",
        _ => ((char)('A' + data.GroupID % LETTERS)).ToString(),
    };

    public void Initialize(TileData data)
    {
        labelText.Text = TextFor(data);
        // Tunnel groups above 0 have two rows of dots, so the height doubles to 0.38.
        labelText.Height = data.Type != ETileType.Tunnel ? LETTER_HEIGHT : DOT_HEIGHT * (data.GroupID > 0 ? 2 : 1);
        Object.SetActive(true);
        Align();
    }

    /// <summary>
    /// Remembers the offset before Align moves the label and changes its local position.
    /// </summary>
    protected override void HandleCreated() => m_Place = Transform.LocalPosition;

    // The tile may be turned after the label was set up.
    protected override void HandleFrame() => Align();

    private void Align()
    {
        if (IgnoreCameraAlignment)
            return;

        Transform.Rotation = Viewpoint.Rotation;
        // The offset is added along the world's axes, so turning the tile does not swing the label
        // around it.
        Transform.Position = Transform.Parent!.Position + m_Place - Viewpoint.Forward;
    }
}
