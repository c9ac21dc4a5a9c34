using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>A grip beside an edge or a corner of the level, by which that is dragged.</summary>
public sealed class ResizeHandle(EResizeHandleType type) : CachedBehaviour
{
    private const float SIZE = 0.68f;
    private const float RAISED_SCALE = 1.18f;
    private const float EASING_PACE = 18;

    /// <summary>From the cells to the middle of the grip: far enough that a press on it is never a press on a cell.</summary>
    private const float EDGE_DISTANCE = 0.52f;
    private const float CORNER_DISTANCE = 0.4f;
    private const float REACH = 0.76f;
    private const float EDGE_REACH = 1.2f;

    private static readonly Color DEFAULT_COLOR = Theme.CREAM;
    private static readonly Color HOVER_COLOR = Theme.GOLD;
    private static readonly Color CLICK_COLOR = Color.Hex("#FF9F2E");

    private WorldSprite m_Sprite = null!;

    public EResizeHandleType ResizeHandleType => type;

    /// <summary>Which way it lies from the middle of the level, as a step on the grid.</summary>
    public Int2 Side { get; } = type switch
    {
        EResizeHandleType.Top => (0, -1),
        EResizeHandleType.Right => (1, 0),
        EResizeHandleType.Bottom => (0, 1),
        EResizeHandleType.Left => (-1, 0),
        EResizeHandleType.TopRightCorner => (1, -1),
        EResizeHandleType.BottomRightCorner => (1, 1),
        EResizeHandleType.BottomLeftCorner => (-1, 1),
        EResizeHandleType.TopLeftCorner => (-1, -1),
        _ => (0, 0),
    };

    private bool IsCorner => Side is { X: not 0, Y: not 0 };

    /// <param name="locomotives">Those whose trains wait beyond this edge push it aside, so as not to be drawn over.</param>
    /// <param name="standsTall">Whether a cell holds a piece that reaches up the screen, over the top edge's grip.</param>
    public void PlaceAround(GridArea area, IReadOnlyList<LocomotiveTile> locomotives, Func<Int2, bool> standsTall)
    {
        Vector2 reach = area.Size.ToVector2() / 2 + new Vector2(IsCorner ? CORNER_DISTANCE : EDGE_DISTANCE);
        Vector3 middle = area.Center + new Vector3(Side.X * reach.X, 0, -Side.Y * reach.Y);
        float aside = IsCorner ? 0 : AsideOfPieces(area, locomotives, standsTall);
        Transform.LocalPosition = middle + new Vector3(Side.Y == 0 ? 0 : aside, 0, Side.X == 0 ? 0 : -aside);
    }

    /// <summary>How far along the edge from its middle the nearest spot lies that is a cell from every piece in the way.</summary>
    private float AsideOfPieces(GridArea area, IReadOnlyList<LocomotiveTile> locomotives, Func<Int2, bool> standsTall)
    {
        bool isAlongX = Side.X == 0;
        int first = isAlongX ? area.MinCorner.X : area.MinCorner.Y;
        int cells = isAlongX ? area.Size.X : area.Size.Y;
        float middle = first + (cells - 1) / 2f;
        if (IsClear(middle))
            return 0;

        // Of two as near, the one further down the screen wins, since a tall train reaches up the screen from its cell.
        float aside = 0, nearest = float.MaxValue;
        for (int cell = first; cell < first + cells; cell++)
        {
            if (MathF.Abs(cell - middle) <= nearest && IsClear(cell))
                (aside, nearest) = (cell - middle, MathF.Abs(cell - middle));
        }

        return aside;

        bool IsClear(float spot)
        {
            foreach (LocomotiveTile locomotive in locomotives)
            {
                Int2 cell = locomotive.Position;
                bool waitsBeyond = locomotive.GetLogicDirection() == Side && area.Contains(cell);
                if (waitsBeyond && MathF.Abs((isAlongX ? cell.X : cell.Y) - spot) < 1)
                    return false;
            }

            // Only the top edge has the first row's pieces between its grip and the camera.
            if (Side.Y >= 0)
                return true;
            for (int column = first; column < first + cells; column++)
            {
                if (MathF.Abs(column - spot) < 1 && standsTall((column, area.MinCorner.Y)))
                    return false;
            }

            return true;
        }
    }

    public void OnHandleHover() => m_Sprite.Color = HOVER_COLOR;

    public void OnHandleClick() => m_Sprite.Color = CLICK_COLOR;

    public void OnHandleExit() => m_Sprite.Color = DEFAULT_COLOR;

    protected override void HandleCreated()
    {
        float yaw = MathF.Atan2(Side.X, -Side.Y) * Maths.RAD_TO_DEG;
        m_Sprite = Transform.Lay(IsCorner ? DesignArt.CORNER_HANDLE : DesignArt.EDGE_HANDLE, SIZE, yaw: yaw);

        // An edge too short to step aside from a train that waits beyond it still shows on top of that train.
        m_Sprite.Renderer.OwnMaterial.IgnoresDepth = true;
        m_Sprite.Renderer.Order = 1;
        OnHandleExit();

        Object.Layer = Layers.Named(SandboxConsts.DesignResizeHandleLayer);
        Object.Add(new BoxCollider(new Vector3(Side.X == 0 ? EDGE_REACH : REACH, 0.01f, Side.Y == 0 ? EDGE_REACH : REACH)));
    }

    protected override void HandleFrame()
    {
        float size = m_Sprite.Color == DEFAULT_COLOR ? SIZE : SIZE * RAISED_SCALE;
        m_Sprite.Height = Maths.Lerp(m_Sprite.Height, size, Clock.FrameTime * EASING_PACE);
    }
}
