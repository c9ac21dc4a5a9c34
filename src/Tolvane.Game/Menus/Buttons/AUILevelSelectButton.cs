using Tolvane.Game.App;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>A level's or a postcard's button, on the map or at the end of the credits.</summary>
public abstract class AUILevelSelectButton : UIButton
{
    private const float NORMAL_SCALE = 1;
    private const float SHRINK_SCALE = 0.9f;

    private static readonly Curve COLOR_SWAP_ANIMATION_CURVE =
        Curve.Eased((0, 0), (0.07f, 1), (0.16f, 0.3f), (0.25f, 1), (0.45f, 0));

    private bool m_AnimateWrongInput;
    private float m_Timer;

    public AEvent<StoryData> OnStoryRequested { get; } = new();

    /// <summary>Raised for a locked level too; the flag says whether it is open.</summary>
    public AEvent<LevelData, bool> OnLevelRequested { get; } = new();

    /// <summary>The part that shrinks under a press and flips.</summary>
    public required Swell ScaleTransform { get; init; }

    /// <summary>The whole button, which bounces.</summary>
    public required Swell Body { get; init; }

    /// <summary>None in the credits.</summary>
    public MapStop? Stop { get; private set; }

    public bool IsFirstInWorld => Stop?.IsFirstInWorld == true;

    public bool IsLastInWorld => Stop?.IsLastInWorld == true;

    public bool IsBonus { get; protected set; }

    public bool IsUnlocked { get; protected set; }

    public LevelData? Level { get; protected set; }

    public StoryData? StoryData { get; protected set; }

    public AUILevelSelectButton? PrevNeighbourButton { get; private set; }

    public ButtonNavigationHelper NavHelper { get; } = new();

    /// <summary>The app that owns the services that the button uses.</summary>
    public required AppManager App { get; init; }

    protected LevelSelectData SelectData { get; set; } = null!;

    protected UILevelSelectPanel? LevelSelectPanel { get; private set; }

    protected Color DefaultAnimatedColor { get; set; } = Color.White;

    protected Color ErrorAnimatedColor { get; set; } = Color.White;

    /// <summary>What flashes when the button is clicked while it is locked.</summary>
    protected abstract AUIGraphic FlashingGraphic { get; }

    /// <summary>Makes this the button of one stop of a map.</summary>
    public void Initialize(UILevelSelectPanel panel, MapStop stop, AUILevelSelectButton? previous)
    {
        Initialize(true);
        (LevelSelectPanel, SelectData, Stop, PrevNeighbourButton) = (panel, panel.LevelSelectData, stop, previous);
        Object.Name = stop.ToString();
        SetTransform(stop.Position);
        SetValues(panel, stop);
    }

    /// <summary>The click of a key or a pad button.</summary>
    public void VirtualButtonClick() => HandleButtonClicked();

    public virtual void SetCompleteState() { }

    public virtual void SetOffset(Int2 offset) { }

    /// <summary>Moves the button to where its offset in the catalogue now puts it.</summary>
    public virtual void RefreshTransform() { }

    protected abstract void SetValues(UILevelSelectPanel panel, MapStop stop);

    protected void SetTransform(Vector2 position) => RectTransform.AnchoredPosition = position;

    protected void Accept()
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.LevelSelectButton);
        App.Vibrations.ButtonClickVibration();
    }

    protected void Refuse()
    {
        App.Audio.PlayMenuUISFX(EMenuUISFX.LockedLevelButton);
        SetupAnimation();
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (!m_AnimateWrongInput)
            return;

        float alarm = Maths.Clamp01(COLOR_SWAP_ANIMATION_CURVE.At(m_Timer));
        FlashingGraphic.Color = Color.Lerp(DefaultAnimatedColor, ErrorAnimatedColor, alarm);
        m_AnimateWrongInput = m_Timer < COLOR_SWAP_ANIMATION_CURVE.EndTime;
        m_Timer += Clock.FrameTime;
    }

    protected override void OnPointerEnter(PointerEvent eventData)
    {
        base.OnPointerEnter(eventData);
        LevelSelectPanel?.ButtonSelectionMarker.AssignButton(this, playAudio: false);
    }

    protected override void OnPointerExit(PointerEvent eventData)
    {
        base.OnPointerExit(eventData);

        // A key makes the buttons let go of the pointer; the marker then belongs to the keys.
        if (UIInputMode.IsPointer)
            LevelSelectPanel?.ButtonSelectionMarker.RemoveButton(this);
    }

    protected override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        if (LevelSelectPanel is { AreButtonsActive: true })
            ScaleTransform.To(SHRINK_SCALE);
    }

    protected override void OnPointerUp(PointerEvent eventData)
    {
        base.OnPointerUp(eventData);
        ScaleTransform.To(NORMAL_SCALE);
    }

    private void SetupAnimation() => (m_AnimateWrongInput, m_Timer) = (true, 0);
}
