namespace Tolvane.Game.App;

/// <summary>The names by which the scenes are loaded.</summary>
public static class SceneNames
{
    public const string INTRO = "intro";
    public const string MENU = "menu";
    public const string GAME = "game";
    public const string STORY = "story";
    public const string CREDITS = "credits";
    public const string SANDBOX = "sandbox";
}
