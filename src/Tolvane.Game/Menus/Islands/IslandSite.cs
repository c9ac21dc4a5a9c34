using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>What one world's island is built around, in the map's canvas units.</summary>
/// <param name="Track">The ends of each piece of track on the whole map, since bridges reach from island to island.</param>
public sealed record IslandSite(WorldPalette Palette, Vector2[] Buttons, (Vector2 From, Vector2 To)[] Track)
{
    private const float TRACK_ROOM = 24;
    private const float TRACK_SAMPLE = 24;

    private static readonly Vector2 BUTTON_ROOM = new(58, 56);

    /// <summary>The middle of the window when the map rests on this world.</summary>
    public Vector2 Middle { get; } = new((Buttons.Min(button => button.X) + Buttons.Max(button => button.X)) / 2, 0);

    public IslandCoast Coast => field ??= new IslandCoast(this);

    public int Seed => (int)Palette.PaletteType;

    /// <summary>The places that no scenery may cover.</summary>
    public IEnumerable<Rect> Taken => Buttons.Select(button => Around(button, BUTTON_ROOM))
        .Concat(Track.Where(IsNear).SelectMany(PointsAlong).Select(point => Around(point, new Vector2(TRACK_ROOM))))
        .Append(Around(Middle + WorldSign.PLACE, WorldSign.ROOM));

    private static Rect Around(Vector2 point, Vector2 reach) => Rect.Between(point - reach, point + reach);

    private static IEnumerable<Vector2> PointsAlong((Vector2 From, Vector2 To) piece)
    {
        int steps = 1 + (int)(Vector2.Distance(piece.From, piece.To) / TRACK_SAMPLE);
        return Enumerable.Range(0, steps).Select(step => Vector2.Lerp(piece.From, piece.To, (float)step / steps));
    }

    private bool IsNear((Vector2 From, Vector2 To) piece) => Buttons.Contains(piece.From) || Buttons.Contains(piece.To);
}
