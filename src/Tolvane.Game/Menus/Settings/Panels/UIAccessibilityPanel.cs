/*
 * Ties each switch to one property of the settings: the property gives the switch its first state,
 * and each accepted click writes the new state back. The values are read only when the content is
 * initialized, so a change made elsewhere shows after the next initialization. Unlocking all has
 * its own handler because the map must follow it.
 */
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
        Connect(VibrationsToggle, Settings.Vibrations, isOn => Settings.Vibrations = isOn);
        Connect(HintsSystemToggle, Settings.IsHintsOn, isOn => Settings.IsHintsOn = isOn);
        Connect(FocusModeToggle, Settings.FocusMode, isOn => Settings.FocusMode = isOn);
        Connect(ColorAccessibilityToggle, Settings.IsColorAccessibilityOn, isOn => Settings.IsColorAccessibilityOn = isOn);
        Connect(ReduceMotionAccessibility, Settings.IsReduceMotionOn, isOn => Settings.IsReduceMotionOn = isOn);
    }

    private void HandleUnlockAllChange(bool isOn)
    {
        Settings.DEBUG_UnlockAll = isOn;
        // The call passes no state, so the setting is stored first. Map goes through App.Menu,
        // which must exist by then.
        Map.SetForceButtonsState();
    }
}
