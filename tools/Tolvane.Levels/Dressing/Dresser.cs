/*
 * Makes a level's scenery from a site, a palette and a seed. Dress builds the island first and
 * then plants in a fixed order: landmarks, groves in the usual view, groves farther out, the
 * shore, and the scatter. Whatever is planted goes through TryPlace into m_Planting, where earlier
 * items take up room and count towards a common limit. Landmarks and groves are clusters, begun by
 * Found and filled by Surround, and m_Clusters keeps their centres apart. Record gathers the
 * outcome at the end.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Levels;

/// <summary>Dresses a board in its world's manner: an island, a landmark or two, groves, and small things in between.</summary>
public sealed class Dresser
{
    private const float CLUSTER_RADIUS = 1.45f;
    private const float GROVE_SPACING = 2.25f;
    private const float LANDMARK_SPACING = 5;
    private const float INLAND_BEACH = 0.42f;
    private const float SHORE_BEACH = 0.12f;
    private const float SHORE_WIDTH = 0.6f;
    private const float SCATTER_PER_AREA = 0.36f;
    private const float SHORE_TRIES_PER_AREA = 0.8f;
    private const int TRIES_FOR_A_PLACE = 500;
    private const int TRIES_IN_A_CLUSTER = 18;
    private const int MOST_AROUND_A_CENTRE = 5;
    private const int MOST_LANDMARKS = 2;
    private const int GROVES_TO_A_VIEW = 8;
    private const int MOST_ITEMS = 150;

    /// <summary>Where a tall thing is seen whole, clear of the clouds and the buttons in the corners.</summary>
    private static readonly Rect GOOD_VIEW = Rect.Between(new(-0.84f, -0.45f), new(0.84f, 0.52f));

    private static readonly Rect USUAL_VIEW = Rect.Between(new(-0.95f, -0.95f), new(0.95f, 0.78f));
    private static readonly Rect WIDEST_VIEW = Rect.Between(new(-3), new(3));

    private readonly Site m_Site;
    private readonly WorldPalette m_Palette;
    private readonly Dice m_Dice;
    private readonly Island m_Island;
    private readonly Planting m_Planting;
    private readonly List<Vector2> m_Clusters = [];

    private Dresser(Site site, WorldPalette palette, int seed)
    {
        (m_Site, m_Palette, m_Dice) = (site, palette, new Dice(seed));
        // The island is made with the dice before anything is planted. Island, planting and
        // dresser share m_Dice, so one roll more or less in any of them changes what follows for
        // the same seed.
        m_Island = new Island(site, palette.RiverSettings, m_Dice);
        m_Planting = new Planting(site, m_Island, m_Dice);
    }

    private float IslandArea => m_Island.Area.Width * m_Island.Area.Height;

    public static LevelDecorationData Dress(Site site, WorldPalette palette, int seed)
    {
        var dresser = new Dresser(site, palette, seed);
        dresser.RaiseLandmarks();
        // The usual view comes first, so that its groves get their room, and their share of the
        // items, before those farther out.
        dresser.PlantGroves(USUAL_VIEW);
        dresser.PlantGroves(WIDEST_VIEW);
        dresser.Strew(EPassRole.Shore, SHORE_TRIES_PER_AREA, SHORE_BEACH, SHORE_WIDTH);
        dresser.Strew(EPassRole.Scatter, SCATTER_PER_AREA, INLAND_BEACH, float.MaxValue);
        return dresser.Record();
    }

    private void RaiseLandmarks()
    {
        List<DecorationPass> unused = m_Palette.PassesFor(EPassRole.Landmark);
        // A landmark that finds no place still uses up its turn, and its recipe leaves the list
        // either way, so that the next pick is another one.
        for (int count = 0; count < MOST_LANDMARKS && m_Dice.Pick(unused, pass => pass.Ratio) is { } pass; count++)
        {
            unused.Remove(pass);
            Found(pass, GOOD_VIEW, LANDMARK_SPACING);
        }
    }

    // The recipe is chosen before the place; otherwise small things, which fit anywhere, would take the room of the trees.
    private void PlantGroves(Rect view)
    {
        for (int count = 0; count < GROVES_TO_A_VIEW && PickPass(EPassRole.Grove) is { } pass; count++)
            Found(pass, view, GROVE_SPACING);
    }

    /// <summary>Starts a cluster somewhere in a part of the view, apart from the others.</summary>
    private void Found(DecorationPass pass, Rect view, float spacing)
    {
        foreach (Vector2 place in Places(TRIES_FOR_A_PLACE))
        {
            // The recipe is tried only at a place that passed the other two tests, and the first
            // item planted ends the search. If all the tries fail, no cluster is begun and nothing
            // is reported.
            if (view.Contains(m_Site.InView(place)) && IsApart(place, spacing * m_Site.ItemScale)
                && TryPlace(pass, place, 0, INLAND_BEACH))
            {
                Surround(pass, place);
                return;
            }
        }
    }

    /// <summary>Works outwards from a cluster's middle, so that the large things of its recipe find room first.</summary>
    private void Surround(DecorationPass pass, Vector2 centre)
    {
        const float NEAREST = 0.35f;
        m_Clusters.Add(centre);
        // Counted when the middle item is already planted, so up to five more join it.
        int full = m_Planting.Entries.Count + MOST_AROUND_A_CENTRE;
        for (int i = 0; i < TRIES_IN_A_CLUSTER && m_Planting.Entries.Count < full; i++)
        {
            // Runs from 0.35 to just under 1: at i = 9 it is 0.35 + 0.65 * 0.5 = 0.675. The same
            // number sets the distance from the centre and selects the recipe's objects for that
            // radius.
            float radius = Maths.Lerp(NEAREST, 1, (float)i / TRIES_IN_A_CLUSTER);
            TryPlace(pass, centre + m_Dice.Direction() * radius * CLUSTER_RADIUS * m_Site.ItemScale, radius, INLAND_BEACH);
        }
    }

    private void Strew(EPassRole role, float triesPerArea, float beach, float farthestInland)
    {
        // These are tries, not items: an island area of 100 gives 80 for the shore and 36 for the
        // scatter.
        foreach (Vector2 place in Places((int)(IslandArea * triesPerArea)))
        {
            // The scatter passes float.MaxValue as its limit, so depth does not hold it back. A
            // place too far inland is dropped before a recipe is picked for it.
            if (m_Island.Inland(place) < farthestInland && PickPass(role) is { } pass)
                TryPlace(pass, place, 0, beach);
        }
    }

    /// <summary>
    /// The limit holds for all kinds of item together; once 150 are planted, the remaining steps
    /// add nothing.
    /// </summary>
    private bool TryPlace(DecorationPass pass, Vector2 place, float radius, float beach) =>
        m_Planting.Entries.Count < MOST_ITEMS
        && m_Dice.Pick(pass.GetObjectsForRadius(radius), item => item.Probability) is { } chosen
        && m_Planting.TryPlace(chosen.Item, place, beach);

    private DecorationPass? PickPass(EPassRole role) => m_Dice.Pick(m_Palette.PassesFor(role), pass => pass.Ratio);

    /// <summary>
    /// Lazy, so a place is rolled when the caller asks for it, and a search that ends early rolls
    /// no more. The oblong reaches one unit past the island's area on all sides.
    /// </summary>
    private IEnumerable<Vector2> Places(int count) =>
        Enumerable.Range(0, count)
            .Select(_ => m_Dice.Within(Rect.Between(m_Island.Area.Min - Vector2.One, m_Island.Area.Max + Vector2.One)));

    /// <summary>
    /// Landmarks are in the list too, so groves keep their spacing from them as well. With no
    /// clusters yet, any place will do.
    /// </summary>
    private bool IsApart(Vector2 place, float spacing) =>
        m_Clusters.TrueForAll(other => Vector2.Distance(place, other) > spacing);

    private LevelDecorationData Record()
    {
        var record = new LevelDecorationData
        {
            DecorationObjects = m_Planting.Entries,
            FloorTextureData = m_Island.Floor,
            FloorPosition = OnGround(m_Island.Area.Center),
            RiverPoints = [.. m_Island.River.Select(OnGround)],
            PaletteType = m_Palette.PaletteType,
        };
        // Worked out from the record, so it has to wait until the other properties are set.
        record.ShadowOOB = DecorationScene.ShadowBoundsFor(record, m_Site.Size);
        return record;

        static Vector3 OnGround(Vector2 place) => new(place.X, 0, place.Y);
    }
}
