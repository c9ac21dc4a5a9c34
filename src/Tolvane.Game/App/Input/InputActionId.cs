/*
 * Names the numbers by which code asks for an action, as ServiceWindow does through
 * Devices.Actions. The names are grouped by the kind of scene they serve, but the numbers do not
 * run in step with the groups, so a group's range cannot be tested by its first and last id. Each
 * number must stay unique across all groups and agree with the bindings file. They are separate
 * from the numbers in InputMapCategory: 1 is MOVEVERTICAL here and the menu category there.
 */
namespace Tolvane.Game.App;

/// <summary>The ids of the player's actions. What works each of them is in content/input/bindings.json.</summary>
public static class InputActionId
{
    public const int MOVEHORIZONTAL = 0;
    public const int MOVEVERTICAL = 1;
    public const int GAME_B_INTERACT = 2;
    public const int GAME_B_UNDO = 3;
    public const int GAME_B_EXECUTE = 4;
    public const int GAME_B_CLEAR = 5;
    public const int GAME_B_SEMAPHORE = 6;
    public const int GAME_B_MENU = 7;
    public const int GAME_B_FASTFORWARD = 8;
    public const int GAME_B_REMOVE = 9;
    public const int CAMERAHORIZONTAL = 10;
    public const int CAMERAVERTICAL = 11;
    public const int GAME_B_ZOOMOUT = 12;
    public const int GAME_B_ZOOMIN = 13;
    /// <summary>
    /// The game's ids jump from 13 to 38 here, because 14 to 37 belong to the menu and the story,
    /// apart from the unused 26.
    /// </summary>
    public const int GAME_B_HINT = 38;
    public const int GAME_B_SLOWMOTION = 42;
    public const int GAME_B_SEMAPHORE_OFF = 48;

    public const int MENU_MOVEHORIZONTAL = 14;
    public const int MENU_MOVEVERTICAL = 15;
    public const int MENU_MOVECAM = 16;
    /// <summary>
    /// ServiceWindow closes on this as well as on MENU_B_CANCEL, over any scene.
    /// </summary>
    public const int MENU_B_SELECT = 17;
    public const int MENU_B_EXIT = 18;
    public const int MENU_B_OPTIONS = 19;
    public const int MENU_B_CONFIRM = 20;
    public const int MENU_B_CANCEL = 21;
    public const int MENU_B_WORLD_MOVE_RIGHT = 22;
    public const int MENU_B_WORLD_MOVE_LEFT = 23;
    public const int MENU_B_OPTIONS_SHUFFLE_RIGHT = 24;
    public const int MENU_B_OPTIONS_SHUFFLE_LEFT = 25;
    public const int MENU_B_CREDITS_OPEN = 27;
    public const int MENU_B_OPTIONS_TAB_PREV = 28;
    public const int MENU_B_OPTIONS_TAB_NEXT = 29;
    /// <summary>
    /// Together with MENU_B_OPTIONS_MOVE_DOWN this also scrolls the list in ServiceWindow for as
    /// long as it is held.
    /// </summary>
    public const int MENU_B_OPTIONS_MOVE_UP = 30;
    public const int MENU_B_OPTIONS_MOVE_DOWN = 31;
    public const int MENU_B_OPTIONS_MOVE_LEFT = 32;
    public const int MENU_B_OPTIONS_MOVE_RIGHT = 33;

    public const int STORY_CARD_CHANGE = 34;
    public const int STORY_EXIT_TO_MENU = 35;
    public const int STORY_CARD_CHANGE_LEFT = 36;
    public const int STORY_CARD_CHANGE_RIGHT = 37;
    /// <summary>
    /// The story goes on at 43, since 38 to 42 are shared between the game and the credits.
    /// </summary>
    public const int STORY_MOVE_CURSOR_HORIZONTAL = 43;
    public const int STORY_MOVE_CURSOR_VERTICAL = 44;
    public const int STORY_ACTION = 45;

    public const int CREDITS_SCROLLVERTICAL = 39;
    public const int CREDITS_EXIT_TO_MENU = 40;
    public const int CREDITS_ENTER_BONUS = 41;
    public const int CREDITS_CHANGE_SELECTION_RIGHT = 46;
    public const int CREDITS_CHANGE_SELECTION_LEFT = 47;

    public const int SANDBOX_UNDO = 49;
    public const int SANDBOX_SHIFT = 50;
    public const int SANDBOX_ESCAPE = 51;
    public const int SANDBOX_DELETE = 52;
    public const int SANDBOX_CONTROL = 53;
    public const int SANDBOX_A = 54;
    public const int SANDBOX_D = 55;
    public const int SANDBOX_ROTATE_LEFT = 56;
    public const int SANDBOX_ROTATE_RIGHT = 57;
    public const int SANDBOX_RAIL_STRAIGHT = 58;
    public const int SANDBOX_RAIL_CORNER = 59;
    public const int SANDBOX_RAIL_TRIPLE = 60;
    public const int SANDBOX_RAIL_TRIPLE_MIRROR = 61;
    /// <summary>
    /// 62 is skipped, so these ids cannot be walked through as an unbroken run.
    /// </summary>
    public const int SANDBOX_S = 63;
}
