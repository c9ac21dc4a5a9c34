namespace Tolvane.Game.Menus;

/// <summary>The kinds of track between the map's buttons.</summary>
public enum ELineType
{
    /// <summary>Through a world's main levels to its postcard.</summary>
    Level,

    /// <summary>From a main level through its bonus levels.</summary>
    Bonus,

    /// <summary>From a postcard across the sea to the next world.</summary>
    World,
}
