using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>
/// A developer's controls for trying out the map's arrangement, shown while the debug flag is on. It changes the
/// catalogue in memory and saves nothing.
/// </summary>
public sealed class MapLayoutTool(ToggleControl navigateToggle, ToggleControl snapToGridToggle, UIButton resetButton)
    : AUIBehaviour
{
    private readonly List<UIWorldPivotDrag> m_WorldPivotsList = [];
    private UILevelSelectPanel m_Map = null!;
    private UIButtonNavigator? m_ButtonNavigation;
    private Vector2 m_OldOffset;

    /// <summary>While it is on, a click on a level selects it for moving instead of starting it.</summary>
    public bool IsButtonNavigationOn => navigateToggle.IsOn;

    public bool IsSnapToGridOn => snapToGridToggle.IsOn;

    public static MapLayoutTool Create()
    {
        (ToggleControl navigate, ToggleControl snap) = (Controls.Toggle("Arrange"), Controls.Toggle("SnapToGrid"));
        UIButton reset = TextButton("ResetOffsets", "map_tool_reset", Icons.Undo);
        return Panel(Row(navigate, Label("map_tool_arrange"), snap, Label("map_tool_snap"), reset))
            .Named("LayoutTool").Inset(Anchor.BottomLeft).As(new MapLayoutTool(navigate, snap, reset));
    }

    public void Initialize(UILevelSelectPanel map)
    {
        (m_Map, m_OldOffset) = (map, map.Offset);
        Initialize(true);
        resetButton.Initialize(true);
        m_Binder.Bind(resetButton.OnClicked, HandleResetOffset);
        navigateToggle.OnToggled += HandleLevelButtonNavToggle;
        Object.SetActive(map.App.IsDebugUIOn);
    }

    public void HandleButtonNavigationSet(AUILevelSelectButton button) => m_ButtonNavigation?.AssignButton(button);

    public void InitializeWorldPivot(WorldData world) =>
        m_WorldPivotsList.Add(UIWorldPivotDrag.Create(world, m_Map).In(m_Map.Panel));

    /// <summary>Follows a change of the grid's step, such as one made in a debugger.</summary>
    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (m_Map.Offset == m_OldOffset)
            return;

        m_OldOffset = m_Map.Offset;
        m_Map.RedrawLevelSelectButtons();
    }

    private void HandleLevelButtonNavToggle(bool isOn)
    {
        m_ButtonNavigation ??= UIButtonNavigator.Create(m_Map).In(m_Map.Panel);
        m_ButtonNavigation.SetActive();
        m_WorldPivotsList.ForEach(pivot => pivot.SetActive());
    }

    private void HandleResetOffset()
    {
        if (m_ButtonNavigation?.Button?.Stop?.World is not { } world)
            return;

        m_WorldPivotsList.FindAll(pivot => pivot.World == world).ForEach(pivot => pivot.ResetOffset());
        foreach (AUILevelSelectButton button in m_Map.ButtonsOf(world))
            button.SetOffset(button.IsBonus ? MapLayout.BONUS_OFFSET_MULT : MapLayout.LEVEL_OFFSET_MULT);
        m_ButtonNavigation.RefreshButtonPos();
    }
}
