namespace Tolvane.Game.Editor;

/// <summary>The tabs under which the kinds of decoration are offered.</summary>
public enum EDecorationCategory
{
    None = 0,
    Forest = 1,
    Island = 2,
    Winter = 3,
    Desert = 4,
    Olive = 5,
    Sakura = 6,
    Station = 7,
}
