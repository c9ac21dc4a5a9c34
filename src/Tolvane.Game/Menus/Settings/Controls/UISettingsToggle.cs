/*
 * Holds an on or off state and shows it through two marks, a caption and the button's chosen look,
 * which SetIsOn changes together. An accepted click flips the state before it raises the event, so
 * subscribers receive the new value. SetIsOn raises nothing, so a panel can correct the switch
 * from within a handler.
 */
using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>A switch that says, by its mark, its caption and its colour, whether it is on.</summary>
public sealed class UISettingsToggle() : AUISettingsSingleButton(ESettingsButtonType.Toggle)
{
    private const string ENABLE_TEXT_KEY = "settings_on";
    private const string DISABLE_TEXT_KEY = "settings_off";

    public AEvent<bool> OnToggleButtonClicked { get; } = new();

    public required LocalizedText LocText { get; init; }

    public required SceneObject EnabledMark { get; init; }

    public required SceneObject DisabledMark { get; init; }

    public bool IsOn { get; private set; }

    public new void Initialize(bool isOn)
    {
        SetIsOn(isOn);
        BindButton();
    }

    /// <summary>Shows a state without a sound or an event.</summary>
    public void SetIsOn(bool isOn)
    {
        IsOn = Button.Look.IsChosen = isOn;
        EnabledMark.SetActive(isOn);
        DisabledMark.SetActive(!isOn);
        SetButtonText(isOn ? ENABLE_TEXT_KEY : DISABLE_TEXT_KEY);
    }

    public void SwapIsOn() => SetIsOn(!IsOn);

    public void SetButtonText(string key) => LocText.SetKey(key);

    public override void VirtualClick(int value)
    {
        if (value != SELECT)
            return;

        // The state changes at once and the press is only shown afterwards, whereas
        // UISettingsButton acts when the press ends. A refused click gets no press animation.
        HandleClick();
        if (IsMainButtonActive)
            StartPressAnimation(Button);
    }

    protected override void HandleClick()
    {
        if (!Answer(IsMainButtonActive))
            return;

        SwapIsOn();
        OnToggleButtonClicked.Invoke(IsOn);
    }
}
