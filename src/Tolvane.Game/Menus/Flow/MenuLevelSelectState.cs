using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Story;
using static Tolvane.Game.App.InputActionId;

namespace Tolvane.Game.Menus;

/// <summary>The player is on the map: turns its buttons, the corners, the world bar and the keys into requests.</summary>
public sealed class MenuLevelSelectState() : AGameState(EStateID.MenuLevelSelect)
{
    private MenuManager m_MenuMgr = null!;

    public AEvent<LevelData> OnLevelRequested { get; } = new();

    public AEvent<StoryData> OnStoryRequested { get; } = new();

    public AEvent OnSettingsFormClicked { get; } = new();

    public AEvent OnOtherGamesPanelRequested { get; } = new();

    public AEvent OnExitApplicationRequested { get; } = new();

    public AEvent OnCreditsRequested { get; } = new();

    public AEvent OnLevelEditorBrowserRequested { get; } = new();

    private static AppManager App => AppManager.Instance;

    private static InputManager Input => App.Input;

    private MenuUIManager UI => m_MenuMgr.UIMgr;

    private UILevelSelectPanel Map => UI.LevelSelectPanel;

    private UIButtonSelectionMarker Marker => Map.ButtonSelectionMarker;

    protected override void HandleEnter(AState? prevState)
    {
        m_MenuMgr = App.Menu!;
        m_Binder.Bind(Input.OnInputModeChanged, CheckInputMode);
        Map.AreButtonsActive = true;
        BindMap();
        BindCorners();
        UpdateHighlightedLevel(onEnter: true);
        CheckInputMode(Input.CurrentMode);
    }

    protected override void HandleUpdate()
    {
        UpdateHighlightedLevel(onEnter: false);
        ReadActions();
        ReadWheel();
        if (Input.CurrentMode == EInputMode.Selection)
            Map.Pan.CheckCurrentWorld();
    }

    protected override void HandleLeave(AState? nextState)
    {
        Map.AreButtonsActive = false;
        Marker.ForceHide();
    }

    private static void HandleButtonInteraction()
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.RegularButton);
        App.Vibrations.ButtonClickVibration();
    }

    private static void Request(AEvent request)
    {
        HandleButtonInteraction();
        request.Invoke();
    }

    private static void Open(string address)
    {
        HandleButtonInteraction();
        Runtime.Current.OpenAddress(address);
    }

    private void BindMap()
    {
        m_Binder.Bind(Map.OnLevelRequested, OnLevelRequested.Invoke);
        m_Binder.Bind(Map.OnStoryRequested, OnStoryRequested.Invoke);
        m_Binder.Bind(Map.OnWorldChange, UI.TopPanel.HighlightWorldButton);
        m_Binder.Bind(UI.TopPanel.OnWorldButtonClicked, Map.Pan.GoToWorld);
        m_Binder.Bind(UI.TopPanel.OnWorldShuffleButtonClicked, Map.Pan.GoToNextWorld);
    }

    private void BindCorners()
    {
        UIMenuBottomLeftPanel links = UI.BottomLeftPanel;
        m_Binder.Bind(UI.TopLeftPanel.ExitButton.OnClicked, () => Request(OnExitApplicationRequested));
        m_Binder.Bind(UI.TopLeftPanel.SettingsButton.OnClicked, () => Request(OnSettingsFormClicked));
        m_Binder.Bind(UI.TopLeftPanel.CreditsButton.OnClicked, () => Request(OnCreditsRequested));
        m_Binder.Bind(UI.LevelEditorButton.OnClicked, () => Request(OnLevelEditorBrowserRequested));
        m_Binder.Bind(links.OtherGamesButton.OnClicked, () => Request(OnOtherGamesPanelRequested));
        m_Binder.Bind(links.SocialDiscordButton.OnClicked, () => Open(links.Addresses.Chat));
        m_Binder.Bind(links.SocialBlueskyButton.OnClicked, () => Open(links.Addresses.Social));
        m_Binder.Bind(links.ReviewButton.OnClicked, HandleReviewClicked);
    }

    private void HandleReviewClicked()
    {
        App.Settings.HasGameBeenReviewed = true;
        UI.BottomLeftPanel.SetReviewButtonActive(false);
        Open(UI.BottomLeftPanel.Addresses.Store);
    }

    private void CheckInputMode(EInputMode mode)
    {
        if (mode == EInputMode.Pointer)
            Marker.ForceHide();
    }

    private void UpdateHighlightedLevel(bool onEnter)
    {
        if (Input.CurrentMode != EInputMode.Selection || Input.CameraLockActive)
            return;

        AUILevelSelectButton start = (onEnter ? null : Marker.CurrentButton) ?? m_MenuMgr.GetLastValidLevel();
        AUILevelSelectButton? neighbour = UILevelSelectPanel.GetButtonwithPos(start, Input.GetMoveVectorThrottledMenu());
        Marker.AssignButton(Marker.IsActive ? neighbour ?? start : start, playAudio: !onEnter);
    }

    private void ReadActions()
    {
        ActionMaps player = Input.Player;
        if (player.WasPressed(MENU_B_SELECT))
            Marker.CurrentButton?.VirtualButtonClick();
        if (player.WasPressed(MENU_B_EXIT))
            Request(OnExitApplicationRequested);
        if (player.WasPressed(MENU_B_OPTIONS))
            Request(OnSettingsFormClicked);
        if (player.WasPressed(MENU_B_CREDITS_OPEN))
            Request(OnCreditsRequested);
        if (player.WasPressed(MENU_B_WORLD_MOVE_RIGHT))
            Map.Pan.GoToNextWorld(+1);
        if (player.WasPressed(MENU_B_WORLD_MOVE_LEFT))
            Map.Pan.GoToNextWorld(-1);
    }

    private void ReadWheel()
    {
        float notches = Maths.Clamp(Devices.Mouse.Wheel.Y, -1, 1);
        if (notches != 0 && Input.CurrentDevice == EInputDevice.Mouse)
            Map.Pan.Scroll(notches);
    }
}
