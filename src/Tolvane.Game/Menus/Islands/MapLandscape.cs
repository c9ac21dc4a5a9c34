using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

/// <summary>The sea and the islands under the map's buttons. It has each island pictured before it comes into view.</summary>
public sealed class MapLandscape : AUIComponent
{
    /// <summary>How far beyond the window an island is pictured ahead of need; beyond twice that, it is let go.</summary>
    private const float LOOK_AHEAD = 2000;

    /// <summary>Picturing holds up a frame, so what can wait is done when the view has been still for this long.</summary>
    private const float REST_SECONDS = 0.25f;

    private UILevelSelectPanel m_Map = null!;
    private (WorldData World, IslandView View)[] m_Islands = [];
    private Rect m_View;
    private float m_Scale;
    private float m_StillSince;

    /// <summary>Whether this frame has made models or a picture that could have waited.</summary>
    private bool m_IsStepTaken;

    /// <summary>Raises the islands around the buttons as they now stand, in place of any that there were.</summary>
    public void Survey(UILevelSelectPanel map)
    {
        m_Map = map;
        foreach (Transform old in Transform.Children.ToArray())
            old.Object.Destroy();

        (Vector2, Vector2)[] track = [.. map.LineDrawer.Segments];
        WorldData[] worlds = [.. map.LevelSelectData.Worlds.Where(world => map.ButtonsOf(world).Length > 0)];
        IslandSite[] sites = Array.ConvertAll(worlds, world => new IslandSite(
            world.WorldPalette ?? map.LevelSelectData.FallbackPalette,
            [.. map.ButtonsOf(world).Select(button => button.RectTransform.AnchoredPosition)],
            track));

        map.LineDrawer.SpanBridges(place => sites.Any(site => site.Coast.Inland(place) > IslandGround.BEACH));
        MapSea.Create(sites, map.App).In(Transform);
        m_Islands = [.. worlds.Zip(sites, (world, site) => (world, IslandView.Create(site, map.App.Settings).In(Transform)))];
        foreach ((WorldData world, IslandSite site) in worlds.Zip(sites))
        {
            Vector2 place = site.Middle + WorldSign.PLACE;
            string number = map.LevelSelectData.GetWorldLabel(world);
            WorldSign.Create(site.Palette, number).At(Anchor.Center, place.X, place.Y).In(Transform);
        }
    }

    protected override void HandleLateFrame()
    {
        // A host that draws nothing has no use for pictures.
        if (Runtime.Current.Host.GraphicsDevice == null)
            return;

        FollowView();
        m_IsStepTaken = false;
        foreach ((WorldData world, IslandView island) in m_Islands)
            Tend(island, isCurrent: world == m_Map.CurrentWorld);
    }

    /// <summary>
    /// A pan pictures only the island that it is bound for, and does so before it gathers speed. What can wait is done
    /// one step a frame: the models of one kind of scenery, or one picture.
    /// </summary>
    private void Tend(IslandView island, bool isCurrent)
    {
        float away = MathF.Max(island.Frame.X - m_View.Max.X, m_View.X - island.Frame.Max.X);
        bool isNeeded = isCurrent || away < 0 && !m_Map.Pan.AnimatePanel;
        bool isResting = Clock.Now - m_StillSince > REST_SECONDS && !m_Map.Completion.IsPlaying;
        bool isUrgent = isNeeded && !island.HasPicture;
        bool canWait = !isUrgent && isResting && away < LOOK_AHEAD && !island.IsSharpAt(m_Scale);
        if (isUrgent)
            TakePicture(island);
        else if (canWait)
        {
            if (!m_IsStepTaken && !island.BuildNextKind())
                TakePicture(island);
            m_IsStepTaken = true;
        }
        else if (away < 0 && !island.HasPicture)
        {
            island.ShowSketch();
        }
        else if (away > 2 * LOOK_AHEAD && island.HasPicture && !isCurrent)
        {
            island.Release();
        }
    }

    private void TakePicture(IslandView island)
    {
        island.TakePicture(m_Scale);
        m_StillSince = Clock.Now;
    }

    private void FollowView()
    {
        Vector2 screen = Runtime.Current.Host.Screen.Size.ToVector2();
        var view = Rect.Between(UIRect.FromScreen(Vector2.Zero), UIRect.FromScreen(screen));
        if (view != m_View || Transform.Scale.X != m_Scale)
            (m_View, m_Scale, m_StillSince) = (view, Transform.Scale.X, Clock.Now);
    }
}
