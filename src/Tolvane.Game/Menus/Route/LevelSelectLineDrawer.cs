using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>Lays track from button to button, and keeps it between them when they move.</summary>
public sealed class LevelSelectLineDrawer : AUIComponent
{
    private readonly List<LineCollection> m_LineCollections = [];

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

    private static UIImage CreateTrack(TrackArt art)
    {
        UIImage sleepers = Image(art.Sleeper).Filling();
        sleepers.Repeats = true;
        return Image(art.Bed).Named("Track").With(sleepers, Image(art.Rails).Filling());
    }

    /// <summary>One line: a piece of track between each two of its buttons.</summary>
    private readonly record struct LineCollection(UIRect[] Line, UIRect[] Buttons);
}
