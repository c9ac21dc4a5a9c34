/*
 * Initializes the level widget and both buttons along with the window, and takes them down in
 * reverse order. This class binds no clicks, so an answer has to be heard from the buttons
 * themselves.
 */
namespace Tolvane.Game.Menus;

/// <summary>Shows a level, and asks whether to delete it.</summary>
public sealed class UIMenuUGCDeleteConfirmPopup : AMenuWindow
{
    public required UIMenuUGCLevelWidget LevelWidget { get; init; }

    public required UISettingsButton ConfirmButton { get; init; }

    public required UISettingsButton CancelButton { get; init; }

    protected override void HandleInitialization()
    {
        LevelWidget.Initialize(true);
        ConfirmButton.Initialize();
        CancelButton.Initialize();
    }

    protected override void HandleUninitialization()
    {
        CancelButton.Uninitialize();
        ConfirmButton.Uninitialize();
        LevelWidget.Uninitialize();
    }
}
