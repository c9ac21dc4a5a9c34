/*
 * Shows a language by its own name and reports its code when a click is accepted. Initialize has
 * to run first, since it stores the code and binds the click. GetButtonDown marks the button as
 * chosen and also deactivates it, so a further VirtualClick is refused and raises no event;
 * GetButtonUp undoes all three changes.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>One language, named in its own words and letters. That of the language in use stays down.</summary>
public sealed class UILanguageSettingButton() : AUISettingsSingleButton(ESettingsButtonType.LanguageButton)
{
    private const string LANGUAGE_KEY = "language_name";

    public AEvent<string> OnLanguageButtonClicked { get; } = new();

    public required UILabel ButtonText { get; init; }

    public string LanguageCode { get; private set; } = "";

    public void Initialize(string code)
    {
        LanguageCode = code;
        BindButton();
        ButtonText.Localized.FontSettings = null;
        ButtonText.Localized.SetStaticText(LocalizationManager.GetTextForLanguage(code, LANGUAGE_KEY));
        // The font follows this button's code and not the language in use, as neighbouring names
        // can need different scripts.
        ButtonText.Font = LocalizedFontSettings.Shipped.GetFontAssetForCode(code);
    }

    public void GetButtonDown()
    {
        Button.Look.IsChosen = true;
        ButtonDown();
        DeactivateButton();
    }

    public void GetButtonUp()
    {
        Button.Look.IsChosen = false;
        AnimateButtonUp(Button);
        ActivateButton();
    }

    public override void VirtualClick(int value)
    {
        if (value == SELECT)
            HandleClick();
    }

    protected override void HandleClick()
    {
        if (Answer(IsMainButtonActive))
            OnLanguageButtonClicked.Invoke(LanguageCode);
    }
}
