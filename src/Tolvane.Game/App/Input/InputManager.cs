/*
 * Turns raw device input into answers that the game can ask for during a frame. HandleFrame
 * forgets the picked tile, takes the last used device, derives the mode from it, resets or updates
 * the Pointer, then runs down the step timers and looks for the right stick's release. The getters
 * read the actions or this state on demand, so HandleInitialization has to bind the actions first.
 * Changes go out through the events, after the property they report is set. InputActive gates the
 * device, the pointer and the tile pick, but not steps, held buttons or zoom.
 */
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.App.InputActionId;

namespace Tolvane.Game.App;

/// <summary>How the game reads its player: device, actions, steps, camera amounts and the tile aimed at.</summary>
public sealed class InputManager : AModule
{
    public const string BINDINGS_PATH = "input/bindings.json";
    public const float MOVE_THROTTLE_DELAY = 0.15f;
    public const float MOVE_MENU_THROTTLE_DELAY = 0.3f;
    public const float ZOOM_MOUSE_SPEED = 2;
    public const float ZOOM_GAMEPAD_SPEED = 0.5f;

    private const float PAN_GAMEPAD_SPEED = 5;
    private const float PICK_DISTANCE = 100;

    /// <summary>
    /// Each stepper has its own timer, so a step taken in a level does not delay one in a menu.
    /// </summary>
    private readonly MoveStepper m_GameSteps = new(MOVEHORIZONTAL, MOVEVERTICAL, MOVE_THROTTLE_DELAY);
    private readonly MoveStepper m_MenuSteps = new(MENU_MOVEHORIZONTAL, MENU_MOVEVERTICAL, MOVE_MENU_THROTTLE_DELAY);
    private InputGlyphMap? m_GlyphMap;
    private Camera? m_ActiveCamera;
    /// <summary>
    /// True once a pick has been tried this frame, even if it found no tile, which a null
    /// CurrentPointerTile alone could not tell.
    /// </summary>
    private bool m_CachedCurrentPointerTile;
    /// <summary>
    /// Set only when GetCameraPanVectorNonTouch is asked while the stick is deflected, so
    /// OnRightStickRelease depends on the pan being read.
    /// </summary>
    private bool m_HasRightStickMoved;

    public AEvent<bool> OnActiveChanged { get; } = new();
    public AEvent<bool> OnCameraLockActive { get; } = new();
    public AEvent<EInputMode> OnInputModeChanged { get; } = new();
    public AEvent<EInputDevice> OnDeviceChanged { get; } = new();
    public AEvent OnCameraChanged { get; } = new();
    public AEvent OnRightStickRelease { get; } = new();
    public AEvent<bool> OnPlaceModeUpdated { get; } = new();

    public bool InputActive { get; private set; }

    /// <summary>The pointer is busy with the camera, or the screen is loading, so nothing is selected.</summary>
    public bool CameraLockActive { get; private set; }

    public EInputMode CurrentMode { get; private set; }

    public EInputDevice CurrentDevice { get; private set; }

    public EGamepadType CurrentGamepadType { get; }

    /// <summary>True while building places rails, false while it removes them.</summary>
    public bool IsPlaceMode { get; private set; } = true;

    /// <summary>The player's actions, by <see cref="InputActionId"/>.</summary>
    public ActionMaps Player => Devices.Actions;

    public Pointer Pointer { get; } = new();

    /// <summary>
    /// Null from the start of HandleFrame until GetTilePointerInput finds a tile; reading this
    /// property does not pick one.
    /// </summary>
    public ATile? CurrentPointerTile { get; private set; }

    public bool HasGlyphMap => m_GlyphMap != null;

    private Vector2 RightStick => new(Player.Axis(CAMERAHORIZONTAL), Player.Axis(CAMERAVERTICAL));

    /// <summary>
    /// The order of the cases matters: a gamepad counts as one even on a mobile platform, while a
    /// keyboard or mouse there becomes Touch, because the mobile case stands ahead of theirs.
    /// </summary>
    public static EInputDevice GetDeviceFromControllerType(EControllerKind controller) => controller switch
    {
        EControllerKind.Gamepad => EInputDevice.Gamepad,
        _ when AppManager.Instance.Platform.IsMobile => EInputDevice.Touch,
        EControllerKind.Keyboard => EInputDevice.Keyboard,
        EControllerKind.Mouse => EInputDevice.Mouse,
        _ => EInputDevice.Touch,
    };

    public static EInputMode GetModeFromDevice(EInputDevice device) =>
        device is EInputDevice.Gamepad or EInputDevice.Keyboard ? EInputMode.Selection : EInputMode.Pointer;

    /// <summary>Whether a step reverses the one before it, or turns by a quarter.</summary>
    public static bool CheckVectorDirSwap(Int2 move, Int2 previous) =>
        move != Int2.Zero
        && (move == -previous || (Math.Abs(previous.X) == Math.Abs(move.Y) && Math.Abs(previous.Y) == Math.Abs(move.X)));

    public void SetInputActive(bool active)
    {
        // The assignment inside the call runs first, so listeners already read the new value; a
        // repeated value raises nothing.
        if (active != InputActive)
            OnActiveChanged.Invoke(InputActive = active);
    }

    public void SetCameraLockActive(bool active)
    {
        if (active != CameraLockActive)
            OnCameraLockActive.Invoke(CameraLockActive = active);
    }

    public void SetMainCamera(Camera? camera)
    {
        // A camera that is not alive is ignored without an event and the earlier one stays. That
        // one may be destroyed later, so its readers test it again.
        if (camera == m_ActiveCamera || !camera.IsAlive())
            return;

        m_ActiveCamera = camera;
        OnCameraChanged.Invoke();
    }

    /// <summary>
    /// Leaves one map enabled and the others off. The enum's numbers serve as category ids, so the
    /// two must agree.
    /// </summary>
    public void SetPlayerInputMap(EInputMap map)
    {
        foreach (EInputMap each in Enum.GetValues<EInputMap>())
            Player.SetCategoryEnabled((int)each, each == map);
    }

    public void ForceEnableSandboxMap() => ForceSandboxMapEnabled(true);

    public void ForceSandboxMapEnabled(bool enabled) => Player.SetCategoryEnabled(InputMapCategory.SANDBOX, enabled);

    /// <summary>
    /// Swaps these two categories only; a sandbox map that was forced on stays as it was.
    /// </summary>
    public void SetMenuMapActive(bool active)
    {
        Player.SetCategoryEnabled(InputMapCategory.DEFAULT, !active);
        Player.SetCategoryEnabled(InputMapCategory.MENU, active);
    }

    /// <summary>
    /// Raises the event even when the mode stays the same, unlike SetInputActive.
    /// </summary>
    public void SetPlaceMode(bool isPlaceMode) => OnPlaceModeUpdated.Invoke(IsPlaceMode = isPlaceMode);

    public void TogglePlaceMode() => SetPlaceMode(!IsPlaceMode);

    public bool IsInteractHeld() => Player.IsHeld(GAME_B_INTERACT) || Devices.Mouse.Left.IsHeld || Devices.Touches.Count > 0;

    public bool IsSemaphoreInteractHeld() => IsInteractHeld() || Player.IsHeld(GAME_B_SEMAPHORE);

    public bool IsRemoveHeld() => Player.IsHeld(GAME_B_REMOVE) || Devices.Mouse.Right.IsHeld;

    /// <summary>The direction held in a level; Y is positive for up.</summary>
    public Int2 GetMoveVector() => m_GameSteps.Direction;

    /// <summary>
    /// Asking uses the step up: a second caller in the same frame gets zero. With frames of 0.1 s
    /// the timer goes 0.15, 0.05, -0.05, so a held direction steps again after the second update.
    /// Letting go, reversing or turning clears the timer at the next update, and the new direction
    /// steps at once.
    /// </summary>
    public Int2 GetMoveVectorThrottled() => m_GameSteps.TakeStep();

    public Int2 GetMoveVectorMenu() => m_MenuSteps.Direction;

    public Int2 GetMoveVectorThrottledMenu() => m_MenuSteps.TakeStep();

    public Vector2 GetMoveVectorStory() =>
        new(Player.Axis(STORY_MOVE_CURSOR_HORIZONTAL), Player.Axis(STORY_MOVE_CURSOR_VERTICAL));

    /// <summary>
    /// The wheel is clamped before scaling, so a turn of 3 gives 2, the same as a turn of 1.
    /// Keyboard and touch give 0.
    /// </summary>
    public float GetZoomDelta() => CurrentDevice switch
    {
        EInputDevice.Gamepad => (Player.Axis(GAME_B_ZOOMIN) - Player.Axis(GAME_B_ZOOMOUT)) * ZOOM_GAMEPAD_SPEED,
        EInputDevice.Mouse => Math.Clamp(Devices.Mouse.Wheel.Y, -1, 1) * ZOOM_MOUSE_SPEED,
        _ => 0,
    };

    public Vector2 GetCameraPanVectorNonTouch()
    {
        if (CurrentDevice == EInputDevice.Gamepad)
        {
            // Remembers the deflection until UpdateRightStickCheck sees the stick back at zero.
            m_HasRightStickMoved |= RightStick != Vector2.Zero;
            return new Vector2(RightStick.X, -RightStick.Y) * PAN_GAMEPAD_SPEED;
        }

        // A pointer that has just taken over from the keys has no earlier position to have moved from.
        bool isDragging = CurrentDevice == EInputDevice.Mouse && Devices.Mouse.Middle.IsHeld;
        return isDragging && Pointer.PrevPos != Pointer.POS_INVALID ? -Pointer.PrevDelta : Vector2.Zero;
    }

    /// <summary>
    /// The depth is the camera's local Z negated, so a camera at Z -10 passes 10. Without a live
    /// camera the result is the origin, which a caller cannot tell from a real hit there.
    /// </summary>
    public Vector3 GetPointerWorldPosition() => m_ActiveCamera.IsAlive()
        ? m_ActiveCamera.ScreenToWorld(Pointer.CurrentPos, -m_ActiveCamera.Transform.LocalPosition.Z)
        : Vector3.Zero;

    /// <summary>The tile under the pointer; it is looked for at most once a frame.</summary>
    public ATile? GetTilePointerInput()
    {
        // Returns before the cache is marked, so a later call in the same frame can still pick
        // once there is a camera and input is active.
        if (!m_ActiveCamera.IsAlive() || !InputActive)
            return null;

        if (!m_CachedCurrentPointerTile && IsInputCorrect())
            CurrentPointerTile = TileAlong(m_ActiveCamera);
        // Marked even when the pointer was over the interface, so that null holds for the rest of
        // the frame.
        m_CachedCurrentPointerTile = true;
        return CurrentPointerTile;
    }

    /// <summary>Whether the pointer is free to pick a tile: it is there, and not over the interface.</summary>
    public bool IsInputCorrect()
    {
        if (CurrentDevice != EInputDevice.Touch)
            return !IsOverUI(Devices.Mouse.Position);
        // Only the first finger counts: with no touch, or once that finger has lifted, the pattern
        // fails and nothing is picked.
        return Devices.Touches is [{ HasLifted: false } first, ..] && !IsOverUI(first.Position);
    }

    public Drawing? GetKeyboardGlyph(EKey code) => m_GlyphMap?.GetKeyboardGlyph(code);

    /// <summary>
    /// Before the glyph map is loaded the label is empty and the size below is the default, so
    /// callers need no check of their own.
    /// </summary>
    public string GetKeyboardGlyphLabel(EKey code) => m_GlyphMap?.GetKeyboardGlyphLabel(code) ?? "";

    public float GetKeyboardGlyphLabelMaxSize(string label) =>
        m_GlyphMap?.GetKeyboardGlyphLabelMaxSize(label) ?? InputGlyphMap.DEFAULT_LABEL_SIZE;

    public Drawing? GetGamepadGlyph(EGamepadInputCode code) => m_GlyphMap?.GetGamepadGlyph(code);

    public Drawing? GetMouseGlyph(EMouseButton button) => m_GlyphMap?.GetMouseGlyph(button);

    protected override void HandleInitialization()
    {
        UIInputMode.IsPointer = true;
        // Has to come before UpdateCurrentDevice, which returns at once while input is inactive.
        SetInputActive(true);
        UpdateCurrentDevice();
        Player.Bind(ActionBinding.Parse(Content.ReadText(BINDINGS_PATH)));
        LoadGlyphMap();
    }

    protected override void HandleUninitialization() { }

    protected override void HandleFrame()
    {
        (m_CachedCurrentPointerTile, CurrentPointerTile) = (false, null);
        UpdateCurrentDevice();
        m_GameSteps.UpdateMoveThrottle();
        m_MenuSteps.UpdateMoveThrottle();
        UpdateRightStickCheck();
    }

    private static bool IsOverUI(Vector2 point) => Runtime.Current.UI.HitAt(point) != null;

    // The ray starts at the near plane, which may lie behind the camera; its reach counts from the camera.
    private ATile? TileAlong(Camera camera) =>
        Physics.Cast(camera.RayThrough(Pointer.CurrentPos), maxDistance: PICK_DISTANCE - camera.Near)
            ?.Collider.Object.Get<ATile>();

    private void LoadGlyphMap() => m_GlyphMap = InputGlyphMap.Default;

    private void UpdateCurrentDevice()
    {
        // While input is inactive the device, the mode and the pointer keep their last values.
        if (!InputActive)
            return;

        SetCurrentDevice(GetDeviceFromControllerType(Devices.LastUsed));
        // The mode was settled just above, so the pointer follows this frame's device. In
        // Selection mode it is reset each frame, which also drops a press in progress without a
        // tap event.
        if (CurrentMode == EInputMode.Selection)
            Pointer.Reset();
        else
            Pointer.Update();
    }

    private void SetCurrentDevice(EInputDevice device)
    {
        if (device == CurrentDevice)
            return;

        // Listeners here see the new device but still the old CurrentMode; those that need the
        // mode should use OnInputModeChanged.
        OnDeviceChanged.Invoke(CurrentDevice = device);
        if (GetModeFromDevice(device) == CurrentMode)
            return;

        // A change from mouse to touch, or from keyboard to gamepad, stops above, as both devices
        // share a mode.
        CurrentMode = GetModeFromDevice(device);
        UIInputMode.IsPointer = CurrentMode == EInputMode.Pointer;
        OnInputModeChanged.Invoke(CurrentMode);
    }

    private void UpdateRightStickCheck()
    {
        if (!m_HasRightStickMoved || RightStick != Vector2.Zero)
            return;

        // Clearing the flag makes this fire once for each deflection rather than on each frame at
        // rest.
        OnRightStickRelease.Invoke();
        m_HasRightStickMoved = false;
    }
}
