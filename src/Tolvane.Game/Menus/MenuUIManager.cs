/*
 * Holds the menu's panels and runs their start and end. HandleInitialization passes some to the
 * base class through AddPanel and initialises the rest directly, and HandleUninitialization undoes
 * the direct ones before the base does its own part.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>Owns the menu's panels, and is the states' way to them.</summary>
public sealed class MenuUIManager : AUIManager
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    public required GameCursor GameCursor { get; init; }

    public required UILevelSelectPanel LevelSelectPanel { get; init; }

    public required UIMenuTopLeftPanel TopLeftPanel { get; init; }

    public required UIMenuTopPanel TopPanel { get; init; }

    public required UIButton LevelEditorButton { get; init; }

    public required UIMenuBottomLeftPanel BottomLeftPanel { get; init; }

    public required UIMenuBottomRightPanel BottomRightPanel { get; init; }

    public required SettingsForm SettingsForm { get; init; }

    /// <summary>
    /// The one panel that may be null, and AddPanel is handed it as it is.
    /// </summary>
    public UIOtherGamesPanel? OtherGamesPanel { get; init; }

    public required UIConfirmPanel ExitAppConfirmPanel { get; init; }

    public required UIMenuUGCBrowserPanel BrowserPanel { get; init; }

    public required UIMenuUGCDeleteConfirmPopup UGCDeleteConfirmPopup { get; init; }

    protected override void HandleInitialization()
    {
        AddPanel(LevelSelectPanel);
        AddPanel(TopLeftPanel);
        AddPanel(TopPanel);
        LevelEditorButton.Initialize(true);
        AddPanel(BottomLeftPanel);
        AddPanel(BottomRightPanel);
        AddPanel(OtherGamesPanel);
        GameCursor.Initialize();
        BrowserPanel.Initialize(false);
        UGCDeleteConfirmPopup.Initialize(false);

        if (!App.Platform.IsSteamDeck)
            return;

        // On a Steam Deck the web links and the level editor button are hidden. This comes after
        // they are initialised, as the button has just been initialised with true.
        BottomLeftPanel.Hide(force: true);
        LevelEditorButton.Hide(force: true);
    }

    protected override void HandleUninitialization()
    {
        // These four were initialised directly and not through AddPanel, so each needs its own
        // call here. Whatever else is initialised directly above needs a matching line.
        BrowserPanel.Uninitialize();
        UGCDeleteConfirmPopup.Uninitialize();
        GameCursor.Uninitialize();
        LevelEditorButton.Uninitialize();
        base.HandleUninitialization();
    }
}
