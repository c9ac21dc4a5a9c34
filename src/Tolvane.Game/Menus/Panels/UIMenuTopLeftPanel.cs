namespace Tolvane.Game.Menus;

/// <summary>The corner with the way out, the settings and the credits.</summary>
public sealed class UIMenuTopLeftPanel : AUIPanel
{
    public required UIButton ExitButton { get; init; }

    public required UIButton SettingsButton { get; init; }

    public required UIButton CreditsButton { get; init; }

    protected override void HandleInitialization()
    {
        ExitButton.Initialize(true);
        SettingsButton.Initialize(true);
        CreditsButton.Initialize(true);
    }
}
