using Tolvane.Game.Visuals;

namespace Tolvane.Levels;

/// <summary>The items placed on an island so far, and the rules by which one more may join them.</summary>
public sealed class Planting(Site site, Island island, Dice dice)
{
    private const float BOARD_CLEARANCE = 0.24f;
    private const float LINE_CLEARANCE = 0.5f;
    private const float TALLEST_IN_FRONT = 0.62f;
    private const float FRONT_SPREAD = 0.6f;

    /// <summary>Wild things may touch and overlap a little; what people made has room around it.</summary>
    private const float WILD_CROWDING = 0.66f;

    private const float TALLEST_SMALL_THING = 0.45f;
    private const int MOST_OF_A_MADE_KIND = 2;

    private readonly List<Plot> m_Plots = [];

    public List<DecorationObjectData> Entries { get; } = [];

    /// <summary>Places an item if there is room for it, at least a distance from the sea.</summary>
    public bool TryPlace(EDecorationItemType kind, Vector2 place, float beach)
    {
        DecorationTemplate template = DecorationCatalogue.Templates[kind];
        float scale = dice.Between(template.MinScale * site.ItemScale, template.MaxScale * site.ItemScale);
        Box bounds = template.Bounds;
        Vector3 reach = Vector3.Max(bounds.Max, -bounds.Min) * scale;
        var plot = new Plot(kind, Vector2.Round(place * 100) / 100, MathF.Max(reach.X, reach.Z), reach.Y, template.IsMade);
        if (!IsOnDryLand(plot, beach) || IsInTheWay(plot) || m_Plots.Exists(plot.Crowds) || IsOneTooMany(plot))
            return false;

        m_Plots.Add(plot);
        Entries.Add(EntryFor(template, plot.Place, scale));
        return true;
    }

    private bool IsOnDryLand(Plot plot, float beach) =>
        island.Inland(plot.Place) > beach + plot.Footing && island.DistanceToRiver(plot.Place) > River.WIDTH / 2 + plot.Footing;

    private bool IsOneTooMany(Plot plot) =>
        plot.IsMade && m_Plots.Count(other => other.Kind == plot.Kind) >= MOST_OF_A_MADE_KIND;

    private bool IsInTheWay(Plot plot)
    {
        bool isInFront = plot.Place.Y < site.Board.Min.Y
            && MathF.Abs(plot.Place.X - site.Board.Center.X) < site.Board.Width / 2 + FRONT_SPREAD;
        Vector2[] covered = [.. new[] { 0, 0.5f, 1 }.Select(share => Site.HiddenBy(plot.Place, plot.Height * share))];
        return (isInFront && plot.Height > TALLEST_IN_FRONT)
            || covered.Any(place => site.DistanceToBoard(place) < plot.Radius + BOARD_CLEARANCE)
            || covered[..2].Any(place => site.DistanceToLines(place) < plot.Radius + LINE_CLEARANCE);
    }

    private DecorationObjectData EntryFor(DecorationTemplate template, Vector2 place, float scale)
    {
        float heading = dice.Between(template.MinRotation.Y, template.MaxRotation.Y);
        var entry = new DecorationObjectData(
            new Vector3(place.X, 0, place.Y), Rotations.FromEuler(0, MathF.Round(heading), 0), new Vector3(scale), template);
        if (template.IsCluster)
            entry.SetClusterValue((byte)(dice.Index(1 << template.MemberCount) | 0b11));
        return entry;
    }

    /// <summary>The room that an item takes.</summary>
    private sealed record Plot(EDecorationItemType Kind, Vector2 Place, float Radius, float Height, bool IsMade)
    {
        /// <summary>What it needs of the ground: a tree's crown may overhang what its trunk may not stand on.</summary>
        public float Footing => IsMade ? Radius : Radius / 2;

        public bool Crowds(Plot other)
        {
            float room = (Radius + other.Radius) * (IsMade || other.IsMade ? 1 : WILD_CROWDING);
            return Vector2.Distance(Place, other.Place) < room || Hides(other) || other.Hides(this);
        }

        /// <summary>Nothing tall may stand before a thing that is there to be looked at.</summary>
        private bool Hides(Plot other) => other.IsMade && Height > TALLEST_SMALL_THING && Height > other.Height / 2
            && Vector2.Distance(Site.HiddenBy(Place, Height * 0.6f), other.Place) < Radius + other.Radius / 2;
    }
}
