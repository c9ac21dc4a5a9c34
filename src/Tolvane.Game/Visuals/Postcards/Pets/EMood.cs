namespace Tolvane.Game.Visuals;

/// <summary>The look on a pet's face.</summary>
public enum EMood
{
    Content,
    Eager,
    Wondering,
    Asleep,

    /// <summary>Kept for being petted.</summary>
    Blissful,
}
