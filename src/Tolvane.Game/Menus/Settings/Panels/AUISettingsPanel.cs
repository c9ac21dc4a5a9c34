using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>One tab's controls. Each opening of the window reads the settings into them anew.</summary>
public abstract class AUISettingsPanel : AUIBehaviour
{
    protected readonly List<AUISettingsButton> m_PanelButtons = [];

    /// <summary>The controls that are shown, in the order in which keys and pads reach them.</summary>
    public IReadOnlyList<AUISettingsButton> Buttons
    {
        get
        {
            if (m_PanelButtons.Count == 0)
                FillPanelButtonsCollection();
            return m_PanelButtons;
        }
    }

    /// <summary>The app that owns the settings, and knows the menu whose map some of them change.</summary>
    public required AppManager App { get; init; }

    protected SettingsManager Settings => App.Settings;

    protected PlatformManager Platform => App.Platform;

    protected UILevelSelectPanel Map => App.Menu!.UIMgr.LevelSelectPanel;

    public void InitializeContent() => HandleContentInitialization();

    /// <summary>Leaves active only the arrows that lead to a value within the borders.</summary>
    protected static void SetShuffleState(UISettingsShuffle shuffle, int value, int upBorder, int downBorder)
    {
        if (value > downBorder)
            shuffle.ActivateLeftButton();
        else
            shuffle.DeactivateLeftButton();

        if (value < upBorder)
            shuffle.ActivateRightButton();
        else
            shuffle.DeactivateRightButton();

        shuffle.SetGauge(Maths.InverseLerp(downBorder, upBorder, value));
    }

    protected abstract void HandleContentInitialization();

    protected void Connect(UISettingsShuffle shuffle, Action<int> handleStep)
    {
        shuffle.Initialize();
        m_Binder.Bind(shuffle.OnShuffleButtonClicked, handleStep);
    }

    protected void Connect(UISettingsToggle toggle, bool isOn, Action<bool> handleChange)
    {
        toggle.Initialize(isOn);
        m_Binder.Bind(toggle.OnToggleButtonClicked, handleChange);
    }

    protected void Connect(UISettingsButton button, Action handleClick)
    {
        button.Initialize();
        m_Binder.Bind(button.OnButtonClicked, handleClick);
    }

    private void FillPanelButtonsCollection() => m_PanelButtons.AddRange(Transform.Children
        .Where(line => line.Object.IsActive).Select(line => line.Object.Get<AUISettingsButton>()).OfType<AUISettingsButton>());
}
