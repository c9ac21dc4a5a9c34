using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The water behind everything. Around each island it has that world's colour, and it shades over in between.</summary>
public sealed class MapSea(IReadOnlyList<IslandSite> sites) : AUIComponent
{
    /// <summary>Far enough for any window, however wide or tall.</summary>
    private const float REACH = 4000;

    private const int SHADES = 1024;

    /// <summary>The share of the way between two islands, at each end, over which the colour holds.</summary>
    private const float STEADY = 0.3f;

    private const int WAVE_TRIES = 70;
    private const float WAVE_CLEARANCE = 150;
    private const float SWAY = 10;
    private const float SWAY_RATE = 0.8f;

    private static readonly Vector2 WAVE_SPREAD = new(1120, 760);
    private static readonly Drawing WAVE = new(72, 18, Path("M4 6q8 12 21 0q11 12 22 0q13 12 21 0").Stroke(Color.White, 4.5f));

    private readonly UIRect[] m_Swells = [UIRect.Create("Waves"), UIRect.Create("Waves")];

    public static MapSea Create(IReadOnlyList<IslandSite> sites) => Area("Sea").Sized(0).As(new MapSea(sites));

    protected override void HandleCreated()
    {
        (float left, float right) = (sites[0].Middle.X - REACH, sites[^1].Middle.X + REACH);
        UIImage water = Image(null).Named("Water").Sized(right - left, 2 * REACH).At(Anchor.Center, (left + right) / 2);
        water.In(Transform).Texture =
            Own(new Texture(Engine.Image.Paint((SHADES, 1), place => ColorAt(Maths.Lerp(left, right, place.X)))));

        Array.ForEach(m_Swells, swell => swell.SetParent(Transform));
        foreach (IslandSite site in sites)
            StrewWaves(site);
    }

    protected override void HandleFrame()
    {
        if (AppManager.Instance.Settings.IsReduceMotionOn)
            return;

        (float sin, float cos) = MathF.SinCos(Clock.Now * SWAY_RATE);
        (m_Swells[0].AnchoredPosition, m_Swells[1].AnchoredPosition) = (new(sin * SWAY, 0), new(cos * SWAY, 0));
    }

    private Color ColorAt(float x)
    {
        IslandSite before = sites.LastOrDefault(site => site.Middle.X <= x) ?? sites[0];
        IslandSite after = sites.FirstOrDefault(site => site.Middle.X > x) ?? before;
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
            if (site.Coast.Inland(place) > -WAVE_CLEARANCE || waves.Exists(at => Vector2.Distance(at, place) < WAVE_CLEARANCE))
                continue;

            waves.Add(place);
            Image(WAVE, site.Palette.OceanWaveColor.WithAlpha(0.4f)).At(Anchor.Center, place.X, place.Y).In(m_Swells[i % 2]);
        }
    }
}
