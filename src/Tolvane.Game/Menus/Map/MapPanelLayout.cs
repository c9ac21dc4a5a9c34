using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>Puts together the empty map, from the sea at the back to the marker in front.</summary>
public static class MapPanelLayout
{
    public static UILevelSelectPanel Build(AppManager app)
    {
        MapLandscape landscape = Layer("Landscape").As(new MapLandscape());
        LevelSelectLineDrawer lines = Layer("Lines").As(new LevelSelectLineDrawer());
        UIGroup buttons = Layer("Buttons");
        UIButtonSelectionMarker marker = MapButtons.Marker(app);
        UIGroup panel = Layer("Panel").With(landscape, lines, buttons, marker).At(Anchor.Left);
        var tool = MapLayoutTool.Create();

        UILevelSelectPanel map = Area("Map", panel, tool).Backed(null, Color.Clear).As(new UILevelSelectPanel
        {
            App = app,
            Panel = panel.UIRect,
            LevelButtonsDir = buttons.UIRect,
            LineDrawer = lines,
            Landscape = landscape,
            ButtonSelectionMarker = marker,
            LayoutTool = tool,
        });
        map.As(new UIPanelDrag(map.Pan));
        return map;
    }

    /// <summary>A rectangle of no size, so that the places of its children are places on the map.</summary>
    private static UIGroup Layer(string name) => Area(name).Sized(0);
}
