/*
 * Gives each flow state the number that its state machine knows it by: AGameState casts the member
 * to int for its base, and LevelSolutionUI compares a machine's CurrentStateId with
 * LevelPlayBuild.
 */
namespace Tolvane.Game.Play;

/// <summary>The states of all scenes' flows. Each scene has a hundred of its own.</summary>
public enum EStateID
{
    MenuLevelSelect = 0,
    MenuLevelSelectPanelLoad = 1,
    MenuSettings = 2,
    MenuExitConfirmation = 3,
    MenuSettingsPanel = 4,
    MenuUGCBrowser = 5,
    MenuUGCBrowserInit = 6,
    MenuUGCBrowserLocal = 7,
    MenuUGCBrowserWorkshop = 8,
    MenuUGCBrowserDeleteConfirm = 9,
    MenuClearSaveConfirmation = 10,
    MenuOtherGames = 11,

    /// <summary>
    /// LevelPlay runs a state machine of its own inside GameFlow's, so two of these can be current
    /// at once, such as 101 outside and 102 within.
    /// </summary>
    LevelLoad = 100,
    LevelPlay = 101,
    LevelPlayBuild = 102,
    LevelPlayBuildRail = 103,
    LevelPlayBuildSemaphore = 104,
    LevelPlayExecute = 105,
    LevelPlayForceCancel = 106,
    LevelPlayComplete = 107,
    LevelComplete = 108,
    LevelUnload = 109,

    StoryLoad = 200,
    StoryCard = 201,

    CreditsScroll = 300,

    SandboxDesign = 400,
    SandboxDecorate = 401,
    SandboxTest = 402,
    SandboxPublish = 403,
    SandboxSave = 404,
    SandboxDirtySave = 405,
    SandboxDesignSelect = 406,
    SandboxDesignResize = 407,
    SandboxDesignLevelEdit = 408,
    SandboxDecorateItem = 409,
    SandboxDecorateFloorAndPalette = 410,
    SandboxLoad = 411,
    SandboxRecovery = 412,
}
