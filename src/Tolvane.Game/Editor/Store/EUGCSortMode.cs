namespace Tolvane.Game.Editor;

/// <summary>The orders in which the browser lists user levels.</summary>
public enum EUGCSortMode
{
    LastUpdated,
    SubscriptionDate,
    LevelName,
    Completed,
    Published,
}
