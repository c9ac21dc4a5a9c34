namespace Tolvane.Game.Editor;

/// <summary>The edge or corner of the grid that a handle moves. The top is the edge furthest from the player.</summary>
public enum EResizeHandleType
{
    None = 0,
    Top = 1,
    Right = 2,
    Bottom = 3,
    Left = 4,
    TopRightCorner = 5,
    BottomRightCorner = 6,
    BottomLeftCorner = 7,
    TopLeftCorner = 8,
}
