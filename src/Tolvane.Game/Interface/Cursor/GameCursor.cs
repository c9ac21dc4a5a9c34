using Tolvane.Game.App;

namespace Tolvane.Game.Interface;

/// <summary>
/// The cursor, whose look says what a click will do. The mouse's is handed to the system to draw; the story has a second
/// one on the canvas, which a pad moves.
/// </summary>
public sealed class GameCursor : CachedBehaviour
{
    private const float GAMEPAD_MOVE_MULT = 600;

    /// <summary>Larger than the mouse's, and gold, to be found from a sofa and against white fur.</summary>
    private const float GAMEPAD_SIDE = 100;

    private static readonly Color DEFAULT_BUILD_COLOR = Color.Hex("#7FC69A");
    private static readonly Color DEFAULT_DELETE_COLOR = Color.Hex("#D97262");
    private static readonly Color OUT_OF_RAILS_COLOR = Color.Hex("#CFC4B6");

    private readonly float m_PetAnimTimeStamp = 0.05f;
    private Color m_BuildColor = DEFAULT_BUILD_COLOR;
    private Color m_DeleteColor = DEFAULT_DELETE_COLOR;
    private bool m_IsSpriteShown = true;
    private bool m_InStory;
    private bool m_InSandbox;
    private bool m_AnimatePet;
    private int m_PetIndex;
    private float m_PetAnimTimer;

    public required UIImage GamepadCursorImage { get; init; }

    public UIRect GamepadCursor => GamepadCursorImage.UIRect;

    /// <summary>Where the mouse's cursor is on the canvas.</summary>
    public UIRect RectTransform => (UIRect)Transform;

    /// <summary>The mouse cursor's picture and tint.</summary>
    public (Drawing Sprite, Color Color) Look { get; private set; } = (CursorArt.Default, Theme.CREAM);

    public bool IsVisible { get; private set; }

    public bool IsGamepadVisible { get; private set; }

    public EInputDevice LastDevice { get; private set; }

    /// <summary>Answered by the story's panel.</summary>
    public Func<bool> IsGamepadCursorOverPet { get; set; } = () => false;

    /// <summary>The app whose input the cursor follows.</summary>
    public required AppManager App { get; init; }

    private InputManager Input => App.Input;

    /// <summary>Makes the cursor as the last, and so the foremost, child of a canvas.</summary>
    public static GameCursor Create(Transform canvas, AppManager app)
    {
        UIImage pad = Pieces.Image(CursorArt.Default, Theme.GOLD).Named("GamepadCursor").Sized(GAMEPAD_SIDE)
            .In(canvas).Inactive();
        pad.UIRect.Pivot = new Vector2(CursorArt.Hotspot.X, CursorArt.SIDE - CursorArt.Hotspot.Y) / CursorArt.SIDE;
        return UIRect.Create("Cursor", canvas).Object.Add(new GameCursor { App = app, GamepadCursorImage = pad, Enabled = false });
    }

    /// <summary>Starts the cursor. Its place needs no reference resolution, so the menu calls this as the game does.</summary>
    public void Initialize(bool story = false, bool sandbox = false)
    {
        (LastDevice, m_InStory, m_InSandbox, Enabled) = (Input.CurrentDevice, story, sandbox, true);
        (IsVisible, IsGamepadVisible) = (LastDevice == EInputDevice.Mouse, LastDevice == EInputDevice.Gamepad && story);
        SetVisibility(IsVisible, IsGamepadVisible);
        SetDefaultCursor();
    }

    public void Uninitialize() => Enabled = false;

    public void SetVisibility(bool visibility, bool gamepadVisibility)
    {
        Devices.Mouse.IsCursorVisible = m_IsSpriteShown = visibility;
        GamepadCursor.Object.SetActive(gamepadVisibility);
    }

    public void ShowGamepadCursor() => GamepadCursor.Object.SetActive(true);

    public void HideGamepadCursor() => GamepadCursor.Object.SetActive(false);

    public void HandleTrailerModeUpdated(bool isTrailerMode) => SetVisibility(true, false);

    /// <param name="colors">The world palette's; none for the cursor's own.</param>
    public void GetColorsFromPalette(Palette_SelectionMarker? colors)
    {
        m_BuildColor = colors?.PlaceColor.WithAlpha(1) ?? DEFAULT_BUILD_COLOR;
        m_DeleteColor = colors?.RemoveColor.WithAlpha(1) ?? DEFAULT_DELETE_COLOR;
    }

    public void SetDefaultCursor() => ShowOnCursorInUse(CursorArt.Default);

    /// <param name="railCount">What is left of the level's rails, which may show that none are.</param>
    public void SetBuildCursor(int railCount)
    {
        Look = (CursorArt.Build, m_BuildColor);
        UpdateRailCount(railCount);
    }

    public void UpdateRailCount(int railCount)
    {
        if (railCount <= 0 && Input.IsPlaceMode)
            Look = (CursorArt.OutOfRails, OUT_OF_RAILS_COLOR);
    }

    public void SetDeleteCursor() => Look = (CursorArt.Delete, m_DeleteColor);

    public void SetExecuteCursor() => Look = (CursorArt.Execute, Theme.CREAM);

    public void SetPettingCursor()
    {
        if (!IsGamepadVisible || IsGamepadCursorOverPet())
            ShowOnCursorInUse(CursorArt.Petting[IsGamepadVisible ? m_PetIndex : 0]);
    }

    public void StartPettingAnimation() => (m_PetIndex, m_AnimatePet) = (0, true);

    public void StopPettingAnimation()
    {
        if (m_AnimatePet)
            Look = Look with { Sprite = CursorArt.Petting[m_PetIndex = 0] };
        GamepadCursorImage.Sprite = IsGamepadCursorOverPet() ? CursorArt.Petting[m_PetIndex] : CursorArt.Default;
        m_AnimatePet = false;
    }

    protected override void HandleFrame()
    {
        if (!m_AnimatePet || (m_PetAnimTimer += Clock.FrameTime) <= m_PetAnimTimeStamp)
            return;

        (m_PetIndex, m_PetAnimTimer) = ((m_PetIndex + 1) % CursorArt.Petting.Count, 0);
        ShowOnCursorInUse(CursorArt.Petting[m_PetIndex]);
    }

    protected override void HandleLateFrame()
    {
        if (Input.CurrentDevice != LastDevice)
            FollowDevice(Input.CurrentDevice);

        if (IsGamepadVisible)
            MoveGamepadCursor();
        else if (IsVisible)
            RectTransform.Position = new Vector3(Devices.Mouse.Position, 0);

        // In every frame, since a scene that was on top of this one may have left the system's cursor otherwise.
        Devices.Mouse.IsCursorVisible = m_IsSpriteShown;
        Runtime.Current.UI.Cursor.Show(Look.Sprite, Look.Color, CursorArt.Hotspot);
    }

    private void FollowDevice(EInputDevice device)
    {
        IsVisible = device == EInputDevice.Mouse || m_InSandbox;
        IsGamepadVisible = device == EInputDevice.Gamepad && m_InStory;
        if (IsGamepadVisible)
            GamepadCursor.AnchoredPosition = LastDevice == EInputDevice.Mouse ? RectTransform.AnchoredPosition : Vector2.Zero;
        SetVisibility(IsVisible, IsGamepadVisible);
        LastDevice = device;
    }

    private void MoveGamepadCursor()
    {
        Vector2 reach = ((UIRect)GamepadCursor.Parent!).Size / 2;
        Vector2 step = Input.GetMoveVectorStory() * GAMEPAD_MOVE_MULT * Clock.FrameTime;
        GamepadCursor.AnchoredPosition = Vector2.Clamp(GamepadCursor.AnchoredPosition + step, -reach, reach);
    }

    private void ShowOnCursorInUse(Drawing sprite)
    {
        if (IsGamepadVisible)
            GamepadCursorImage.Sprite = sprite;
        else
            Look = (sprite, Theme.CREAM);
    }
}
