using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The water behind everything. It takes the colour of the world in the middle of the window.</summary>
public sealed class MapSea(IReadOnlyList<IslandSite> sites, AppManager app) : AUIComponent
{
    /// <summary>The share of the way between two islands, at each end, over which the colour holds.</summary>
    private const float STEADY = 0.15f;

    private const int WAVE_TRIES = 70;
    private const float CLEARANCE = 150;
    private const float DRIFT = 240;
    private const float SWAY = 10;
    private const float SWAY_RATE = 0.8f;

    private static readonly Vector2 WAVE_SPREAD = new(1120, 760);

    /// <summary>From an island's middle: where the sea shows in a wide window, and where it shows in a tall one.</summary>
    private static readonly Vector2[] BOATS = [new(-860, -462), new(260, -610)];

    private static readonly Vector2[] CLOUDS = [new(1135, 300), new(1105, -330), new(-380, -630)];

    // Each pair sways out of step, and the waves stay behind what floats.
    private readonly UIRect[] m_Waves = [UIRect.Create("Waves"), UIRect.Create("Waves")];
    private readonly UIRect[] m_Floats = [UIRect.Create("Floats"), UIRect.Create("Floats")];

    public static MapSea Create(IReadOnlyList<IslandSite> sites, AppManager app) => Area("Sea").Sized(0).As(new MapSea(sites, app));

    protected override void HandleCreated()
    {
        Array.ForEach([.. m_Waves, .. m_Floats], swell => swell.SetParent(Transform));
        foreach (IslandSite site in sites)
        {
            StrewWaves(site);
            foreach (Vector2 place in AtSea(site, BOATS))
                Float(SeaArt.Boat, Color.White, place, m_Floats[site.Seed % 2]);
            foreach (Vector2 place in AtSea(site, CLOUDS))
                Float(SeaArt.Cloud, site.Palette.CloudColor, place, m_Floats[1 - site.Seed % 2]);
        }
    }

    protected override void HandleFrame()
    {
        if (app.Settings.IsReduceMotionOn)
            return;

        (float sin, float cos) = MathF.SinCos(Clock.Now * SWAY_RATE);
        m_Waves[0].AnchoredPosition = m_Floats[0].AnchoredPosition = new Vector2(sin * SWAY, 0);
        m_Waves[1].AnchoredPosition = m_Floats[1].AnchoredPosition = new Vector2(cos * SWAY, 0);
    }

    protected override void HandleLateFrame() =>
        Camera.Main?.Background = ColorAt(UIRect.FromScreen(Runtime.Current.Host.Screen.Size.ToVector2() / 2).X);

    /// <summary>What lies below an island, where there is room, lies elsewhere in each world.</summary>
    private static float Drift(Vector2 place, int seed) =>
        place.Y < WorldSign.PLACE.Y - WorldSign.ROOM.Y ? new Dice(seed * (int)place.X).Between(-DRIFT, DRIFT) : 0;

    private IEnumerable<Vector2> AtSea(IslandSite site, Vector2[] places) => places
        .Select(place => site.Middle + place + new Vector2(Drift(place, site.Seed), 0))
        .Where(place => sites.All(other => other.Coast.Inland(place) < -CLEARANCE));

    private Color ColorAt(float x)
    {
        int next = 0;
        while (next < sites.Count - 1 && sites[next].Middle.X < x)
            next++;

        (IslandSite before, IslandSite after) = (sites[Math.Max(0, next - 1)], sites[next]);
        float way = before == after ? 0 : (x - before.Middle.X) / (after.Middle.X - before.Middle.X);
        float share = Maths.Smooth(Maths.Clamp01((way - STEADY) / (1 - 2 * STEADY)));
        return Color.Lerp(before.Palette.OceanColor, after.Palette.OceanColor, share);
    }

    private void StrewWaves(IslandSite site)
    {
        var dice = new Dice(site.Seed);
        List<Vector2> waves = [];
        for (int i = 0; i < WAVE_TRIES; i++)
        {
            Vector2 place = site.Middle + dice.Within(Rect.Between(-WAVE_SPREAD, WAVE_SPREAD));
            if (site.Coast.Inland(place) > -CLEARANCE || waves.Exists(at => Vector2.Distance(at, place) < CLEARANCE))
                continue;

            waves.Add(place);
            Float(SeaArt.Wave, site.Palette.OceanWaveColor.WithAlpha(0.4f), place, m_Waves[i % 2]);
        }
    }

    private static void Float(Drawing thing, Color color, Vector2 place, UIRect swell) =>
        Image(thing, color).At(Anchor.Center, place.X, place.Y).In(swell);
}
