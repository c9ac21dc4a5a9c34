using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>The settings window: five tabs, each with a panel. It has no flow of its own; its states drive it.</summary>
public sealed class SettingsForm : AMenuWindow
{
    /// <summary>The app whose platform sets the window's scale.</summary>
    public required AppManager App { get; init; }

    private const float DEFAULT_SCALE = 0.8f;
    private const float MOBILE_SCALE = 1;

    /// <summary>All of the window but the dimming behind it.</summary>
    public required UIRect Sheet { get; init; }

    public required UISettingsCategoryButton DisplayCategoryButton { get; init; }
    public required UISettingsCategoryButton SoundsCategoryButton { get; init; }
    public required UISettingsCategoryButton LanguageCategoryButton { get; init; }
    public required UISettingsCategoryButton AccessibilityCategoryButton { get; init; }
    public required UISettingsCategoryButton OtherCategoryButton { get; init; }

    public required UIButton UpCategoryButton { get; init; }

    public required UIButton DownCategoryButton { get; init; }

    public required UISettingsButton Close { get; init; }

    public required UIConfirmPanel ClearSaveConfirmPanel { get; init; }

    public required SettingsNavigationController SettingNavCtrl { get; init; }

    public UIDisplayPanel DisplayPanel => (UIDisplayPanel)DisplayCategoryButton.Panel!;
    public UIAudioPanel AudioPanel => (UIAudioPanel)SoundsCategoryButton.Panel!;
    public UILanguagePanel LanguagePanel => (UILanguagePanel)LanguageCategoryButton.Panel!;
    public UIAccessibilityPanel AccessibilityPanel => (UIAccessibilityPanel)AccessibilityCategoryButton.Panel!;
    public UIOtherPanel OtherPanel => (UIOtherPanel)OtherCategoryButton.Panel!;

    public IReadOnlyList<UISettingsCategoryButton> Categories => field ??=
        [DisplayCategoryButton, SoundsCategoryButton, LanguageCategoryButton, AccessibilityCategoryButton, OtherCategoryButton];

    /// <summary>The tab that is shown, which is kept from one opening to the next.</summary>
    public UISettingsCategoryButton CurrentCategory { get => field ??= Categories[0]; set; }

    public void Initialize()
    {
        foreach (UISettingsCategoryButton tab in Categories)
        {
            tab.InitializeCategoryButton();
            tab.Panel!.InitializeContent();
        }

        Close.Initialize();
        bool isPhone = App.Platform is { IsMobile: true, IsTablet: false };
        Sheet.LocalScale = new Vector3(isPhone ? MOBILE_SCALE : DEFAULT_SCALE);
        RectTransform.RebuildLayout();
    }
}
