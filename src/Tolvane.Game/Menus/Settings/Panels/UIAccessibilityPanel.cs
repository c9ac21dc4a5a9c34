namespace Tolvane.Game.Menus;

/// <summary>Six switches that make the game easier to see, to bear or to get through.</summary>
public sealed class UIAccessibilityPanel : AUISettingsPanel
{
    public required UISettingsToggle UnlockAllToggle { get; init; }

    public required UISettingsToggle VibrationsToggle { get; init; }

    public required UISettingsToggle HintsSystemToggle { get; init; }

    public required UISettingsToggle FocusModeToggle { get; init; }

    public required UISettingsToggle ColorAccessibilityToggle { get; init; }

    public required UISettingsToggle ReduceMotionAccessibility { get; init; }

    protected override void HandleContentInitialization()
    {
        Connect(UnlockAllToggle, Settings.DEBUG_UnlockAll, HandleUnlockAllChange);
        Connect(VibrationsToggle, Settings.Vibrations, static isOn => Settings.Vibrations = isOn);
        Connect(HintsSystemToggle, Settings.IsHintsOn, static isOn => Settings.IsHintsOn = isOn);
        Connect(FocusModeToggle, Settings.FocusMode, static isOn => Settings.FocusMode = isOn);
        Connect(ColorAccessibilityToggle, Settings.IsColorAccessibilityOn, static isOn => Settings.IsColorAccessibilityOn = isOn);
        Connect(ReduceMotionAccessibility, Settings.IsReduceMotionOn, static isOn => Settings.IsReduceMotionOn = isOn);
    }

    private static void HandleUnlockAllChange(bool isOn)
    {
        Settings.DEBUG_UnlockAll = isOn;
        Map.SetForceButtonsState();
    }
}
