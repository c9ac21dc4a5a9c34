/*
 * Runs the map while the player chooses: clicks, keys and the wheel become either movements of the
 * map or events for the menu's flow to act on. HandleEnter binds the sources and places the
 * marker, HandleUpdate polls the keys and the wheel, and HandleLeave switches the buttons and the
 * marker off. Keys and corner buttons share their handlers, so both give the same feedback and
 * requests. The marker follows the input mode: it is shown for selection and hidden for the
 * pointer, except just after an untouched start.
 */
using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;
using static Tolvane.Game.App.InputActionId;

namespace Tolvane.Game.Menus;

/// <summary>The player is on the map: turns its buttons, the corners, the world bar and the keys into requests.</summary>
public sealed class MenuLevelSelectState(AppManager app) : AGameState(EStateID.MenuLevelSelect)
{
    private MenuManager m_MenuMgr = null!;
    private bool m_IsFirstUpdate;
    /// <summary>
    /// True while the marker stands on the map only because no device has been used yet; the first
    /// use of one ends this.
    /// </summary>
    private bool m_IsMarkedUntouched;

    public AEvent<LevelData> OnLevelRequested { get; } = new();

    public AEvent<StoryData> OnStoryRequested { get; } = new();

    public AEvent OnSettingsFormClicked { get; } = new();

    public AEvent OnOtherGamesPanelRequested { get; } = new();

    public AEvent OnExitApplicationRequested { get; } = new();

    public AEvent OnCreditsRequested { get; } = new();

    public AEvent OnLevelEditorBrowserRequested { get; } = new();

    private AppManager App => app;

    private InputManager Input => App.Input;

    private MenuUIManager UI => m_MenuMgr.UIMgr;

    private UILevelSelectPanel Map => UI.LevelSelectPanel;

    private UIButtonSelectionMarker Marker => Map.ButtonSelectionMarker;

    protected override void HandleEnter(AState? prevState)
    {
        // Comes first, because UI, Map and Marker all reach their objects through this field.
        m_MenuMgr = App.Menu!;
        m_Binder.Bind(Input.OnInputModeChanged, HandleInputModeChange);
        m_Binder.Bind(Input.OnDeviceChanged, HandleDeviceChange);
        Map.SetButtonsActive(true);
        BindMap();
        BindCorners();
        // In selection mode this puts the marker on the last valid level; in pointer mode it does
        // nothing, and the check that follows hides the marker.
        UpdateHighlightedLevel(onEnter: true);
        CheckInputMode(Input.CurrentMode);
        (m_IsFirstUpdate, m_IsMarkedUntouched) = (true, false);
    }

    protected override void HandleUpdate()
    {
        // The two branches never run in the same update, so a marker placed for an untouched start
        // stays for at least one frame.
        if (m_IsFirstUpdate)
            MarkStartUntouched();
        else if (m_IsMarkedUntouched && Devices.IsAnyUsed)
            LetPointerTakeOver();
        UpdateHighlightedLevel(onEnter: false);
        ReadActions();
        ReadWheel();
        // With the keys the marker moves and not the map, so the map is asked here to check which
        // world is current.
        if (Input.CurrentMode == EInputMode.Selection)
            Map.Pan.CheckCurrentWorld();
    }

    protected override void HandleLeave(AState? nextState)
    {
        Map.SetButtonsActive(false);
        Marker.ForceHide();
    }

    private void HandleButtonInteraction() => MenuFeedback.Button(App);

    private void Request(AEvent request)
    {
        // The feedback comes before the event, whose handler may leave this state or start loading
        // another scene.
        HandleButtonInteraction();
        request.Invoke();
    }

    private void Open(string address)
    {
        HandleButtonInteraction();
        Runtime.Current.OpenAddress(address);
    }

    private void BindMap()
    {
        m_Binder.Bind(Map.OnLevelRequested, HandleLevelSelectButtonPressed);
        m_Binder.Bind(Map.OnStoryRequested, HandleStoryRequested);
        m_Binder.Bind(Map.OnWorldChange, HandleWorldChange);
        m_Binder.Bind(UI.TopPanel.OnWorldButtonClicked, HandleWorldButtonRequest);
        m_Binder.Bind(UI.TopPanel.OnWorldShuffleButtonClicked, HandleWorldShuffleRequest);
    }

    private void BindCorners()
    {
        UIMenuBottomLeftPanel links = UI.BottomLeftPanel;
        m_Binder.Bind(UI.TopLeftPanel.ExitButton.OnClicked, HandleExitClicked);
        m_Binder.Bind(UI.TopLeftPanel.SettingsButton.OnClicked, HandleSettingsClicked);
        m_Binder.Bind(UI.TopLeftPanel.CreditsButton.OnClicked, HandleCreditsClicked);
        m_Binder.Bind(UI.LevelEditorButton.OnClicked, HandleLevelEditorBrowserRequested);
        m_Binder.Bind(links.OtherGamesButton.OnClicked, HandleOtherGamesClicked);
        m_Binder.Bind(links.SocialDiscordButton.OnClicked, HandleDiscordClicked);
        m_Binder.Bind(links.SocialBlueskyButton.OnClicked, HandleBlueskyClicked);
        m_Binder.Bind(links.ReviewButton.OnClicked, HandleReviewClicked);
    }

    private void HandleInputModeChange(EInputMode mode) => CheckInputMode(mode);

    // A finger, which needs no marker, may be the first device of all, and leaves the pointer mode as it was.
    private void HandleDeviceChange(EInputDevice device)
    {
        if (device == EInputDevice.Touch)
            Marker.ForceHide();
    }

    private void HandleLevelSelectButtonPressed(LevelData level) => OnLevelRequested.Invoke(level);

    private void HandleStoryRequested(StoryData card) => OnStoryRequested.Invoke(card);

    /// <summary>
    /// The bar is highlighted from the map's own event, so that it follows whether the world was
    /// changed by a bar button, a key or the wheel.
    /// </summary>
    private void HandleWorldChange(WorldData world, bool playSound) => UI.TopPanel.HighlightWorldButton(world, playSound);

    private void HandleWorldButtonRequest(WorldData world) => Map.Pan.GoToWorld(world);

    private void HandleWorldShuffleRequest(int step) => Map.Pan.GoToNextWorld(step);

    private void HandleExitClicked() => Request(OnExitApplicationRequested);

    private void HandleSettingsClicked() => Request(OnSettingsFormClicked);

    private void HandleCreditsClicked() => Request(OnCreditsRequested);

    private void HandleLevelEditorBrowserRequested() => Request(OnLevelEditorBrowserRequested);

    private void HandleOtherGamesClicked() => Request(OnOtherGamesPanelRequested);

    private void HandleDiscordClicked() => Open(UI.BottomLeftPanel.Addresses.Chat);

    private void HandleBlueskyClicked() => Open(UI.BottomLeftPanel.Addresses.Social);

    private void HandleReviewClicked()
    {
        // The flag is set as soon as the store is opened, whether or not a review is written, and
        // the load state reads it to keep the button hidden later.
        App.Settings.HasGameBeenReviewed = true;
        UI.BottomLeftPanel.SetReviewButtonActive(false);
        Open(UI.BottomLeftPanel.Addresses.Store);
    }

    // Right after a start no device has been used, and the pointer mode is only a guess: the marker shows where the map
    // opens, as it does for the keys on the way back from a level. It waits for the first update, since the map may be
    // entered before it has turned to the world that it opens on.
    private void MarkStartUntouched()
    {
        m_IsFirstUpdate = false;
        // With a device already in use the mode is no guess, so the marker is left to the usual
        // rules.
        if (Devices.IsAnyUsed)
            return;

        Marker.AssignButton(m_MenuMgr.GetLastValidLevel(), playAudio: false);
        m_IsMarkedUntouched = true;
    }

    // The pointer mode was guessed, so moving the mouse changes no mode: the marker goes as the pointer is first used.
    // A key moves it instead.
    private void LetPointerTakeOver()
    {
        m_IsMarkedUntouched = false;
        if (Input.CurrentMode == EInputMode.Pointer)
            Marker.ForceHide();
    }

    private void CheckInputMode(EInputMode mode)
    {
        if (mode == EInputMode.Pointer)
            Marker.ForceHide();
    }

    private void UpdateHighlightedLevel(bool onEnter)
    {
        // A locked camera means that the map is not ready for the player, so the marker stays as
        // it is.
        if (Input.CurrentMode != EInputMode.Selection || Input.CameraLockActive)
            return;

        // On entering, the marker's old button is passed over in favour of the last valid level.
        // Later the marker's own button is the start, and the last valid level is used only if it
        // has none.
        AUILevelSelectButton start = (onEnter ? null : Marker.CurrentButton) ?? m_MenuMgr.GetLastValidLevel();
        AUILevelSelectButton? neighbour = UILevelSelectPanel.GetButtonwithPos(start, Input.GetMoveVectorThrottledMenu());
        // A hidden marker first reappears on its start, and only a visible one moves. If it was
        // hidden on level 3 and the player pushes towards level 4, it shows on 3, and the next
        // push takes it to 4. With no neighbour that way it stays. Assigning the same button again
        // makes no sound, so this can run in every update.
        Marker.AssignButton(Marker.IsActive ? neighbour ?? start : start, playAudio: !onEnter);
    }

    private void ReadActions()
    {
        ActionMaps player = Input.Player;
        // Without a chosen button the key does nothing.
        if (player.WasPressed(MENU_B_SELECT))
            Marker.CurrentButton?.VirtualButtonClick();
        if (player.WasPressed(MENU_B_EXIT))
            HandleExitClicked();
        if (player.WasPressed(MENU_B_OPTIONS))
            HandleSettingsClicked();
        if (player.WasPressed(MENU_B_CREDITS_OPEN))
            HandleCreditsClicked();
        if (player.WasPressed(MENU_B_WORLD_MOVE_RIGHT))
            Map.Pan.GoToNextWorld(+1);
        if (player.WasPressed(MENU_B_WORLD_MOVE_LEFT))
            Map.Pan.GoToNextWorld(-1);
    }

    private void ReadWheel()
    {
        // A fast spin counts as one notch per update, so 3 becomes 1, while a fine step such as
        // 0.25 is kept.
        float notches = Maths.Clamp(Devices.Mouse.Wheel.Y, -1, 1);
        if (notches != 0 && Input.CurrentDevice == EInputDevice.Mouse)
            Map.Pan.Scroll(notches);
    }
}
