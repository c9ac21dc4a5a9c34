using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>Lays track from button to button, and keeps it between them when they move.</summary>
public sealed class LevelSelectLineDrawer : AUIComponent
{
    private const float SOUNDING_STEP = 8;

    private readonly List<LineCollection> m_LineCollections = [];
    private readonly List<UIRect> m_Bridges = [];

    /// <summary>The two ends of every straight piece of track.</summary>
    public IEnumerable<(Vector2 From, Vector2 To)> Segments =>
        Stretches.Select(stretch => (stretch.From.AnchoredPosition, stretch.To.AnchoredPosition));

    private IEnumerable<(UIRect Track, UIRect From, UIRect To)> Stretches =>
        m_LineCollections.SelectMany(line => line.Line.Zip(line.Buttons, line.Buttons.Skip(1)));

    public static string GetLineTypeName(ELineType type) => Enum.IsDefined(type) ? $"{type}Line" : "Default";

    public void AddLevelSelectLine(IEnumerable<AUILevelSelectButton> buttons, ELineType type)
    {
        var line = UIRect.Create(GetLineTypeName(type), Transform);
        UIRect[] points = [.. buttons.Select(button => button.RectTransform)];
        UIRect[] pieces = [.. points.Skip(1).Select(_ => CreateTrack(TrackArt.GetMaterial(type)).In(line).UIRect)];
        if (type == ELineType.World)
            m_Bridges.AddRange(pieces.Select(piece => CreateTrack(TrackArt.WorldLineMaterial).Named("Bridge").In(piece).UIRect));
        m_LineCollections.Add(new LineCollection(pieces, points));
    }

    /// <summary>The track pans with the buttons, so this is needed only when they have moved among themselves.</summary>
    public void DrawLines()
    {
        foreach ((UIRect track, UIRect from, UIRect to) in Stretches)
        {
            Vector2 way = to.AnchoredPosition - from.AnchoredPosition;
            track.AnchoredPosition = from.AnchoredPosition + way / 2;
            track.Size = track.Size with { X = way.Length() };

            // Never upside down, so that the shadow stays underneath.
            float slope = way == Vector2.Zero ? 0 : MathF.Atan(way.Y / way.X);
            track.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, slope);
        }
    }

    /// <summary>Makes the bridge of each line between worlds reach from shore to shore.</summary>
    public void SpanBridges(Func<Vector2, bool> isFirmGround)
    {
        foreach (UIRect bridge in m_Bridges)
        {
            var track = (UIRect)bridge.Parent!;
            Vector2 along = track.LocalRotation.Apply(Vector3.UnitX).AsVector2();
            float[] wet = [.. Enumerable.Range(0, (int)(track.Size.X / SOUNDING_STEP))
                .Select(step => step * SOUNDING_STEP - track.Size.X / 2)
                .Where(x => !isFirmGround(track.AnchoredPosition + along * x))];
            (float start, float end) = (wet.FirstOrDefault(), wet.LastOrDefault());
            (bridge.AnchoredPosition, bridge.Size) = (new Vector2((start + end) / 2, 0), bridge.Size with { X = end - start });
            bridge.Object.SetActive(end > start);
        }
    }

    private static UIImage CreateTrack(TrackArt art)
    {
        UIImage sleepers = Image(art.Sleeper).Filling();
        sleepers.Repeats = true;
        return Image(art.Bed).Named("Track").With(sleepers, Image(art.Rails).Filling());
    }

    /// <summary>One line: a piece of track between each two of its buttons.</summary>
    private readonly record struct LineCollection(UIRect[] Line, UIRect[] Buttons);
}
