using Tolvane.Game.App;

namespace Tolvane.Game.Play;

/// <summary>Steps through the levels and holds the authoring tools. It remembers being folded.</summary>
public sealed class UIDebugPanel : AUIPanel
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private const string DEBUG_PANEL_KEY = "debug_panel_state";

    public required UIButton HidePanelButton { get; init; }

    public required UIButton ShowPanelButton { get; init; }

    public required SceneObject ShownPanel { get; init; }

    public required UIButton PrevLvlDebug { get; init; }

    public required UIButton NextLvlDebug { get; init; }

    public required ToggleControl BonusToggle { get; init; }

    /// <summary>Whether stepping, and winning, leads through the bonus levels too.</summary>
    public bool IsBonusToggleOn => BonusToggle.IsOn;

    public AEvent<bool> OnBonusToggleChanged { get; } = new();

    private SaveManager Save => App.Save;

    /// <summary>Unfolds the panel.</summary>
    public void Show() => SetExpanded(true);

    /// <summary>Folds it away to a single button.</summary>
    public void Hide() => SetExpanded(false);

    public void LoadDebugPanelState() => SetExpanded(Save.Load(DEBUG_PANEL_KEY, false, SaveManager.SETTINGS));

    public void SaveDebugPanelState() => Save.Save(DEBUG_PANEL_KEY, ShownPanel.IsActive, SaveManager.SETTINGS);

    public void SetLevelButtonsInteractable(bool set)
    {
        PrevLvlDebug.SetInteractable(set);
        NextLvlDebug.SetInteractable(set);
    }

    protected override void HandleFirstFrame()
    {
        BonusToggle.OnToggled += OnBonusToggleChanged.Invoke;
        LoadDebugPanelState();
    }

    private void SetExpanded(bool isExpanded)
    {
        ShownPanel.SetActive(isExpanded);
        ShowPanelButton.Object.SetActive(!isExpanded);
    }
}
