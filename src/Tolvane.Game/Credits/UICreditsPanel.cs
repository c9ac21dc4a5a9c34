/*
 * Moves the column of credits upwards a little each frame and decides when the bonus buttons can
 * be used. ShowPanel composes the names, binds the buttons and goes to the top. From then on
 * HandleFrame moves the column, and the scroll view's answer updates BonusVisible. That flag, the
 * input device and the pointer together decide whether the marker shows, and picks by the player
 * go out through the two demand events.
 */
using Tolvane.Game.App;
using Tolvane.Game.Menus;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Credits;

/// <summary>The column of credits, which scrolls by itself and comes to rest on the two bonus buttons.</summary>
public sealed class UICreditsPanel : AUIPanel
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    private const float BONUS_LEVEL_SELECT_THRESHOLD = 0.05f;
    private const float DEFAULT_SCROLL_SPEED = 60;
    private const float INPUT_SCROLL_SPEED = 500;

    public AEvent<StoryData> OnStoryDemand { get; } = new();

    public AEvent<LevelData> OnLevelDemand { get; } = new();

    public required CreditsData CreditsData { get; init; }
    public required CreditsColumn Column { get; init; }
    public required ScrollView ScrollView { get; init; }
    public required UIButton LogoButton { get; init; }
    public required UILevelButton BonusLevelButton { get; init; }
    public required UIStoryButton BonusStoryButton { get; init; }
    public required UICreditsSelectionMarker Marker { get; init; }

    /// <summary>
    /// When this is off, the scroll axis is not read either, since UpdateScroll handles both.
    /// </summary>
    public bool AutoScroll { get; set; } = true;

    /// <summary>Whether keys and sticks scroll, and the column's end is watched for.</summary>
    public bool AllowNavigationRefresh { get; set; } = true;

    /// <summary>Whether the column's end, with the bonus buttons, has been reached.</summary>
    public bool BonusVisible { get; private set; }

    private UIRect CreditsDir => ScrollView.Content;

    public void ShowPanel()
    {
        PrepareCredits();
        ResetScrollPosition();
        Object.SetActive(true);
    }

    public void HidePanel()
    {
        m_Binder.Unbind();
        ResetScrollPosition();
        Object.SetActive(false);
    }

    protected override void HandleCreated()
    {
        base.HandleCreated();
        // Scroll positions arrive here whether the column moved by itself or by the player's hand.
        ScrollView.OnScrolled += HandleScrollValueChanged;
    }

    protected override void HandleInitialization()
    {
        m_Binder.Bind(App.Input.OnDeviceChanged, HandleDeviceChanged);
        Marker.Initialize(true);
        SetActive();
    }

    protected override void HandleFrame()
    {
        base.HandleFrame();
        if (IsVisible && AutoScroll)
            UpdateScroll();
    }

    private void PrepareCredits()
    {
        Column.Compose(CreditsData);
        // The labels have just been replaced, so the column's height is worked out anew before
        // anything scrolls by it.
        CreditsDir.RebuildLayout();

        // Uses the menu's catalogue when there is a menu, and otherwise the one that the credits
        // scene was built with. The second needs CreditsManager to be registered already.
        LevelSelectData catalogue = App.Menu?.LevelSelectData ?? App.Credits!.SelectData;
        BonusLevelButton.SetCreditsBonusLevelValues(catalogue);
        BonusStoryButton.SetCreditsValues(catalogue);
        m_Binder.Bind(BonusLevelButton.OnLevelRequested, HandleLevelRequested);
        m_Binder.Bind(BonusStoryButton.OnStoryRequested, HandleStoryRequested);
        foreach (UIButton button in (UIButton[])[BonusLevelButton, BonusStoryButton])
        {
            m_Binder.Bind(button.OnEnter, HandleBonusEnter);
            m_Binder.Bind(button.OnExit, HandleBonusExit);
        }
    }

    private void ResetScrollPosition() => CreditsDir.AnchoredPosition = CreditsDir.AnchoredPosition with { Y = 0 };

    // The scroll view holds the column within its ends before the frame is drawn.
    private void UpdateScroll()
    {
        float back = AllowNavigationRefresh ? App.Input.Player.Axis(InputActionId.CREDITS_SCROLLVERTICAL) : 0;
        // A larger Y moves the column up. With the axis at 0 it rises by 60 a second, at 1 it goes
        // back by 60 - 500 = -440, and at -1 it runs on at 560. Clock.FrameTime leaves out
        // TimeManager's time scale, so a changed game speed does not alter the roll.
        CreditsDir.AnchoredPosition += new Vector2(0, (DEFAULT_SCROLL_SPEED - back * INPUT_SCROLL_SPEED) * Clock.FrameTime);
    }

    private void HandleScrollValueChanged(Vector2 position)
    {
        if (!AllowNavigationRefresh)
            return;

        // The position runs from 1 at the top to 0 at the end, so the last twentieth of the way
        // counts as arrived. A column that fits the view whole has nothing to scroll, and its
        // buttons count as visible at once.
        BonusVisible = position.Y <= BONUS_LEVEL_SELECT_THRESHOLD || ScrollView.VisibleShare >= 1;
        SetActive();
    }

    private void HandleDeviceChanged() => SetActive();

    private void HandleBonusEnter(UIButton button)
    {
        Marker.Hover(button);
        SetActive();
    }

    private void HandleBonusExit()
    {
        Marker.Unhover();
        SetActive();
    }

    /// <summary>
    /// Called after each change to what it reads: the scroll position, the device or the hover. A
    /// gamepad or keyboard needs the marker to show the choice, while a mouse gets it only over a
    /// bonus button.
    /// </summary>
    private void SetActive()
    {
        bool isChoosing = App.Input.CurrentDevice is EInputDevice.Gamepad or EInputDevice.Keyboard || Marker.IsHovered;
        Marker.SetActive(BonusVisible && isChoosing);
        Marker.RefreshSelection();
    }

    /// <summary>
    /// A locked bonus level is dropped here, so the click gives no sound and leaves the credits
    /// rolling.
    /// </summary>
    private void HandleLevelRequested(LevelData level, bool isUnlocked)
    {
        if (isUnlocked)
            OnLevelDemand.Invoke(level);
    }

    private void HandleStoryRequested(StoryData story) => OnStoryDemand.Invoke(story);
}
