namespace Tolvane.Game.App;

/// <summary>The sets of actions, one to each kind of scene.</summary>
public enum EInputMap
{
    Game = InputMapCategory.DEFAULT,
    Menu = InputMapCategory.MENU,
    Story = InputMapCategory.STORY,
    Credits = InputMapCategory.CREDITS,
    Sandbox = InputMapCategory.SANDBOX,
}

/// <summary>The categories in the bindings file.</summary>
public static class InputMapCategory
{
    public const int DEFAULT = 0;
    public const int MENU = 1;
    public const int STORY = 2;
    public const int CREDITS = 3;
    public const int SANDBOX = 4;
}
