/*
 * Builds a cloud from UI images under one stretched Rect, so that moving or hiding Rect takes the
 * whole cloud along. The constructor adds a back layer of billows, a front layer and then the
 * sheet. Each image is kept in m_Parts with its tint, from which SetColor recolours the cloud.
 */
namespace Tolvane.Game.Visuals;

/// <summary>A cloud that covers a canvas of any shape: a sheet with billows all round it.</summary>
internal sealed class CloudCurtain
{
    /// <summary>How far the billows reach beyond the sheet, in canvas units.</summary>
    public const float FRINGE = 260;

    /// <summary>
    /// The farthest edge lies at about 80 + 0.4 * 34 + 150 = 243.6 units, within FRINGE. Raise
    /// FRINGE if these sizes grow past it, since CloudAnimation relies on it to put the cloud out
    /// of view.
    /// </summary>
    private const int BILLOWS_TO_A_SIDE = 11;
    private const float BILLOW_SIZE = 300;
    private const float BACK_LAYER_REACH = 80;
    private const float UNEVENNESS = 34;

    private static readonly Drawing BILLOW = new(1, 1, Figure.Circle(0.5f, 0.5f, 0.495f).Fill(Color.White));
    private static readonly Color BACK_LAYER_TINT = new(0.93f, 0.92f, 0.96f);
    private static readonly Vector2[] SIDES = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];

    private readonly List<(UIImage Image, Color Tint)> m_Parts = [];

    public CloudCurtain(Transform canvas)
    {
        Rect = UIRect.Create("Cloud", canvas);
        Rect.Stretch();
        AddBillows(BACK_LAYER_REACH, BACK_LAYER_TINT);
        AddBillows(0, Color.White);
        UIRect sheet = UIRect.Create("Sheet", Rect);
        sheet.Stretch();
        m_Parts.Add((sheet.Object.Add(new UIImage()), Color.White));
    }

    public UIRect Rect { get; }

    public void SetColor(Color color) => m_Parts.ForEach(part => part.Image.Color = color * part.Tint);

    private void AddBillows(float reach, Color tint)
    {
        foreach (Vector2 side in SIDES)
        {
            for (int i = 0; i < BILLOWS_TO_A_SIDE; i++)
            {
                UIRect billow = UIRect.Create("Billow", Rect);
                var along = new Vector2(side.Y, -side.X);
                // Steps of a tenth of the side: i = 0 gives -0.5, 5 gives 0 and 10 gives 0.5, so a
                // row runs from corner to corner at any canvas shape.
                billow.AnchorMin = billow.AnchorMax = Anchor.Center + side / 2 + along * (i / (BILLOWS_TO_A_SIDE - 1f) - 0.5f);
                billow.AnchoredPosition = side * (reach + (MathF.Sin(m_Parts.Count * 2.2f) - 0.6f) * UNEVENNESS) + along * reach;
                billow.Size = new Vector2(BILLOW_SIZE);
                m_Parts.Add((billow.Object.Add(new UIImage { Sprite = BILLOW, Color = tint }), tint));
            }
        }
    }
}
