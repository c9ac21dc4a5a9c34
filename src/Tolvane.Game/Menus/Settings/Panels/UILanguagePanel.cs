/*
 * Fills the panel with a button for each code in LANGUAGE_ORDER and keeps the current language's
 * button held down. A click moves the held look, stores the code in the settings and then raises
 * OnLanguageChange.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Menus;

/// <summary>A button for each language, in a grid that is filled row by row.</summary>
public sealed class UILanguagePanel : AUISettingsPanel
{
    public const int COLUMNS = 2;

    private UILanguageSettingButton? m_CurrentLanguagePressed;

    public AEvent<string> OnLanguageChange { get; } = new();

    protected override void HandleContentInitialization()
    {
        // The form asks for its content again at each entry, so buttons that exist are kept rather
        // than doubled.
        if (m_PanelButtons.Count > 0)
            return;

        foreach (string code in LocalizationCodes.LANGUAGE_ORDER)
        {
            UILanguageSettingButton button = SettingsControls.Language(App, code).In(Transform);
            button.Initialize(code);
            m_Binder.Bind(button.OnLanguageButtonClicked, HandleLanguageChange);
            m_PanelButtons.Add(button);
        }

        HoldDown(Settings.Language);
    }

    private void HandleLanguageChange(string code)
    {
        HoldDown(code);
        Settings.Language = code;
        OnLanguageChange.Invoke(code);
    }

    private void HoldDown(string code)
    {
        // The old button is released before the field is overwritten; a code without a button
        // leaves null, and nothing held.
        m_CurrentLanguagePressed?.GetButtonUp();
        m_CurrentLanguagePressed = Buttons.Cast<UILanguageSettingButton>().FirstOrDefault(button => button.LanguageCode == code);
        m_CurrentLanguagePressed?.GetButtonDown();
    }
}
