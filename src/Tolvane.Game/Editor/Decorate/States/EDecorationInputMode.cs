namespace Tolvane.Game.Editor;

/// <summary>What the pointer works on in the decorate stage.</summary>
public enum EDecorationInputMode
{
    None = 0,
    FloorEdit = 1,
    DecorationPlacement = 2,
}
