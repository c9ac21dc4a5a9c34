namespace Tolvane.Game.App;

/// <summary>How much the picture may cost.</summary>
public enum EQuality
{
    Low,
    Medium,
    High,
}
