namespace Tolvane.Game.Menus;

/// <summary>The ways to the achievements and to clearing the progress, and on phones and tablets the battery saver.</summary>
public sealed class UIOtherPanel : AUISettingsPanel
{
    public AEvent OnClearSavePanelRequested { get; } = new();

    public required UISettingsButton AchievementButton { get; init; }

    public required UISettingsToggle BatterySaver { get; init; }

    public required UISettingsButton ClearSave { get; init; }

    public void HideAchievementButton() => AchievementButton.Object.SetActive(false);

    protected override void HandleContentInitialization()
    {
        BatterySaver.Object.SetActive(Platform.IsMobile);
        Connect(AchievementButton, Platform.AchievementManager.ShowAchievementUI);
        Connect(BatterySaver, Settings.BatterySaver, isOn => Settings.BatterySaver = isOn);
        Connect(ClearSave, OnClearSavePanelRequested.Invoke);
    }
}
