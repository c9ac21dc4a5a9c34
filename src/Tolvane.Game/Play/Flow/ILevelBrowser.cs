namespace Tolvane.Game.Play;

/// <summary>The menu's browser of user levels, as the game scene and the editor see it when they go back to it.</summary>
public interface ILevelBrowser
{
    /// <summary>Opens the browser on the player's own levels, or on the shared ones, from whatever the menu shows.</summary>
    void ShowLevelEditorPanel(bool isWorkshop);
}
