using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Menus;

// PENDING(menus): only what the rest of the game uses.
/// <summary>The root of the menu scene.</summary>
public sealed class MenuManager : ASceneManager
{
    public Camera? MainCamera { get; init; }

    public required LevelSelectData LevelSelectData { get; init; }

    public MenuFlow Flow { get; init; } = new();

    protected override void HandleCreated() => AppManager.Instance.RegisterMenu(this);

    protected override void HandleInitialization() => AddModule(Flow);

    protected override void HandleUninitialization() { }
}

// PENDING(menus)
public sealed class MenuFlow : AFSMModule
{
    public void ShowLevelEditorPanel(bool isWorkshop) { }
}
