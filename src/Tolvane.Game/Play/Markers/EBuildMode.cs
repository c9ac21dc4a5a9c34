namespace Tolvane.Game.Play;

/// <summary>What a press would do on the selected cell.</summary>
public enum EBuildMode
{
    Select,
    Place,
    Destroy,
    Unplaceable,
}
