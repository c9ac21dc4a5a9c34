/*
 * Chooses an island's scenery by drawing random places and keeping those that pass the tests. Plan
 * runs landmarks, groves, shore and scatter in that order on one private instance, and each stage
 * must fit around the items, clusters and taken rectangles left before it, so the earlier ones get
 * first claim on the room. PlantCluster and Strew propose places; TryPlant alone judges and adds
 * items. The draws share one Dice seeded by the site, so adding, dropping or reordering a draw
 * changes whatever is planted after it.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>Dresses an island from its world's scenery recipes, alike on every visit, hiding no button and no track.</summary>
public sealed class IslandPlanting
{
    /// <summary>Where the world bar begins, in the least tall window. Nothing grows higher.</summary>
    public const float SKYLINE = 430;

    private const float CLUSTER_RADIUS = 105;
    private const float CLUSTER_INLAND = 80;
    private const float LANDMARK_SCALE = 1.3f;
    private const float LANDMARK_SPACING = 520;
    private const float GROVE_SPACING = 150;
    private const int LANDMARKS = 3;
    private const int GROVES = 18;
    private const int MOST_IN_A_CLUSTER = 5;
    private const int TRIES_IN_A_CLUSTER = 24;
    private const int TRIES_FOR_A_PLACE = 120;
    private const int SCATTER_TRIES = 190;
    private const int SHORE_TRIES = 260;

    /// <summary>Crowns may mingle: only this share of two wild items' widths must lie between their feet.</summary>
    private const float CROWDING = 0.72f;

    private readonly IslandCoast m_Coast;
    private readonly WorldPalette m_Palette;
    private readonly Dice m_Dice;
    private readonly Rect m_Bounds;
    /// <summary>
    /// Starts as a copy of the site's own rectangles, because PlantCluster adds to it.
    /// </summary>
    private readonly List<Rect> m_Taken;
    /// <summary>
    /// Holds landmark and grove centres alike, so a grove also keeps GROVE_SPACING from each
    /// landmark.
    /// </summary>
    private readonly List<Vector2> m_Clusters = [];
    private readonly List<PlantedItem> m_Items = [];

    private IslandPlanting(IslandSite site)
    {
        (m_Coast, m_Palette, m_Dice) = (site.Coast, site.Palette, new Dice(site.Seed));
        (m_Bounds, m_Taken) = (site.Coast.Bounds(), [.. site.Taken]);
    }

    public static List<PlantedItem> Plan(IslandSite site)
    {
        var planting = new IslandPlanting(site);
        foreach (DecorationPass landmark in site.Palette.PassesFor(EPassRole.Landmark).Take(LANDMARKS))
            planting.PlantCluster(landmark, LANDMARK_SPACING, LANDMARK_SCALE);
        for (int i = 0; i < GROVES; i++)
            planting.PlantCluster(planting.Pick(EPassRole.Grove), GROVE_SPACING, 1);
        planting.Strew(EPassRole.Shore, SHORE_TRIES, 8, IslandGround.BEACH);
        planting.Strew(EPassRole.Scatter, SCATTER_TRIES, 2 * IslandGround.BEACH, float.MaxValue);
        return planting.m_Items;
    }

    /// <summary>Every kind of item that <see cref="Plan"/> may plant on an island of this palette.</summary>
    public static DecorationTemplate[] KindsFor(WorldPalette palette)
    {
        IEnumerable<DecorationPass> passes = palette.PassesFor(EPassRole.Landmark).Take(LANDMARKS)
            .Concat(palette.PassesFor(EPassRole.Grove))
            .Concat(palette.PassesFor(EPassRole.Shore))
            .Concat(palette.PassesFor(EPassRole.Scatter));
        return [.. passes.SelectMany(pass => pass.Objects).Select(choice => DecorationCatalogue.Templates[choice.Item]).Distinct()];
    }

    private DecorationPass? Pick(EPassRole role) => m_Dice.Pick(m_Palette.PassesFor(role), pass => pass.Ratio);

    /// <summary>
    /// Plants at most one cluster: the first place to pass ends the search, and a null pass or 120
    /// failed tries plant nothing. The inland margin grows with scale, to 80 * 1.3 = 104 for a
    /// landmark.
    /// </summary>
    private void PlantCluster(DecorationPass? pass, float spacing, float scale)
    {
        for (int i = 0; i < TRIES_FOR_A_PLACE && pass != null; i++)
        {
            Vector2 centre = m_Dice.Within(m_Bounds);
            bool isApart = m_Clusters.TrueForAll(other => Vector2.Distance(other, centre) >= spacing);
            if (!isApart || m_Coast.Inland(centre) < CLUSTER_INLAND * scale || !TryPlant(pass, 0, centre, scale))
                continue;

            // Read before PlantAround appends more items, while the last one is still the
            // cluster's heart. It joins m_Taken only afterwards, so that the landmark's own
            // companions may overlap it.
            Rect heart = m_Items[^1].Cover;
            m_Clusters.Add(centre);
            PlantAround(pass, centre, CLUSTER_RADIUS * scale);

            // No grove may grow up in front of a landmark.
            if (pass.Role == EPassRole.Landmark)
                m_Taken.Add(heart);
            return;
        }
    }

    private void PlantAround(DecorationPass pass, Vector2 centre, float radius)
    {
        // Five more at most, besides the heart.
        int enough = m_Items.Count + MOST_IN_A_CLUSTER;
        for (int i = 0; i < TRIES_IN_A_CLUSTER && m_Items.Count < enough; i++)
        {
            // Works outwards, from 0.35 of the radius at the first try to 0.675 at i = 12 and just
            // short of 1 at the last. The same share selects which of the pass's objects suit that
            // distance.
            float share = Maths.Lerp(0.35f, 1, (float)i / TRIES_IN_A_CLUSTER);
            Vector2 place = centre + m_Dice.Direction() * new Vector2(1, 0.75f) * share * radius;
            if (m_Coast.Inland(place) > IslandGround.BEACH)
                TryPlant(pass, share, place, 1);
        }
    }

    private void Strew(EPassRole role, int tries, float leastInland, float mostInland)
    {
        for (int i = 0; i < tries; i++)
        {
            Vector2 place = m_Dice.Within(m_Bounds);
            // Both limits are exclusive: shore items stand between 8 and 36 units inland, scatter
            // beyond 72. A pass is drawn only once the place fits.
            if (m_Coast.Inland(place) > leastInland && m_Coast.Inland(place) < mostInland && Pick(role) is { } pass)
                TryPlant(pass, m_Dice.Between(0, 1), place, 0.85f);
        }
    }

    /// <summary>
    /// Leaves the lists untouched on failure, though the dice have moved on, so a retry draws
    /// afresh.
    /// </summary>
    private bool TryPlant(DecorationPass pass, float share, Vector2 place, float scale)
    {
        if (m_Dice.Pick(pass.GetObjectsForRadius(share), choice => choice.Probability) is not { } chosen)
            return false;

        DecorationTemplate kind = DecorationCatalogue.Templates[chosen.Item];
        var item = new PlantedItem(
            kind, place, scale * m_Dice.Between(kind.MinScale, kind.MaxScale), m_Dice.Between(-1, 1) * kind.MaxRotation.Y);
        // Applies to a landmark's companions too, since they are planted with the same pass.
        if (pass.Role == EPassRole.Landmark && m_Items.Exists(other => Repeats(item, other) || Perches(item, other)))
            return false;

        Rect cover = item.Cover;
        if (cover.Max.Y > SKYLINE || m_Taken.Exists(cover.Overlaps) || m_Items.Exists(other => Crowds(item, other)))
            return false;

        m_Items.Add(item);
        return true;
    }

    /// <summary>A camp has one fire, and a snowman one pair of skis.</summary>
    private static bool Repeats(PlantedItem a, PlantedItem b) =>
        a.Kind.IsMade && a.Kind == b.Kind && Vector2.Distance(a.Place, b.Place) < 2 * CLUSTER_RADIUS * LANDMARK_SCALE;

    /// <summary>What stands right behind a house seems to sit on its roof.</summary>
    private static bool Perches(PlantedItem item, PlantedItem other) =>
        other.Kind.IsMade && item.Place.Y > other.Place.Y && MathF.Abs(item.Place.X - other.Place.X) < other.Cover.Width / 2
        && item.Cover.Overlaps(other.Cover);

    /// <summary>
    /// Measured on the ground, not the map, where depth is foreshortened. Two wild items of radius
    /// 1 need 1.44 world units between them: 100 map units side by side are only 1.25 and crowd,
    /// but 100 up the map are about 1.63 and do not. If either is made, they need the full 2.
    /// </summary>
    private static bool Crowds(PlantedItem a, PlantedItem b) =>
        Vector3.Distance(MapSpace.Ground(a.Place), MapSpace.Ground(b.Place))
        < (a.Radius + b.Radius) * (a.Kind.IsMade || b.Kind.IsMade ? 1 : CROWDING);
}
