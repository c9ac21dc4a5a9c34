using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

/// <summary>A handle on the point from which a world's first level is placed. The layout tool makes none by itself.</summary>
public sealed class UIWorldPivotDrag(WorldData world, UILevelSelectPanel map) : AUIBehaviour
{
    public WorldData World => world;

    public static UIWorldPivotDrag Create(WorldData world, UILevelSelectPanel map) =>
        Pieces.Icon(Icons.Move).Named("WorldPivot").As(new UIWorldPivotDrag(world, map));

    public void SetActive() => Object.SetActive(map.LayoutTool.IsButtonNavigationOn);

    public void ResetOffset()
    {
        world.ResetOffset();
        RectTransform.AnchoredPosition = world.WorldMapStartPos;
    }

    public void SetNewPositions()
    {
        world.WorldMapStartPos = RectTransform.AnchoredPosition;
        map.RedrawLevelSelectButtons();
    }

    /// <summary>The nearest crossing of the map's grid.</summary>
    public Vector2 SnapToGrid(Vector2 point) => new(Snap(point.X, map.Offset.X), Snap(point.Y, map.Offset.Y));

    protected override void HandleCreated()
    {
        base.HandleCreated();
        RectTransform.AnchoredPosition = world.WorldMapStartPos;
        SetActive();
    }

    private static float Snap(float value, float step) =>
        step == 0 ? 0 : step * MathF.Round(value / step, MidpointRounding.AwayFromZero);
}
