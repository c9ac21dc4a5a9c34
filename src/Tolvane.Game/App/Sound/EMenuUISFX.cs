namespace Tolvane.Game.App;

/// <summary>The sounds of the menus and the map.</summary>
public enum EMenuUISFX
{
    LevelSelectButton,
    RegularButton,
    LockedLevelButton,
    WorldSelect,
    LevelSelectMove,
    LevelSelectComplete,
    InactiveButton,
    OutOfBoundsWorld,
}
