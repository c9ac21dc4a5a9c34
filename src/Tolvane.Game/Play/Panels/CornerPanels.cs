/*
 * Lays out the four corner panels and hands each panel component the controls that it drives.
 * GameScene calls the four public builders once each and parents the results. Each builder makes
 * its buttons first, sets them in a row anchored to its corner, and then attaches the panel with
 * references to them. The private helpers make the pieces with a look of their own: cards, rimmed
 * buttons, the flash, the speed panel and the toaster.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Play;

/// <summary>The layout of the panels in the four corners of a level.</summary>
public static class CornerPanels
{
    /// <summary>
    /// BudgetButtons sizes its controls by this too, which keeps the bottom left row as high as the
    /// others.
    /// </summary>
    public const float BUTTON = 112;

    private const float RUN_BUTTON = 160;
    private const float SPEED_BUTTON = 88;
    private const float WIDEST_ROW = 560;
    private const float GLYPH_ROOM = 40;

    /// <summary>
    /// Rises and falls back to zero within one pass, so the flash begins and ends unseen.
    /// </summary>
    private static readonly Curve PULSE = Curve.Eased((0, 0), (0.5f, 1), (1, 0));

    /// <summary>The room that any of the four may need, with its margin, whichever of its buttons are showing.</summary>
    public static Vector2 CornerSize(UITopRightPanel named) =>
        new Vector2(MathF.Max(WIDEST_ROW, named.RectTransform.Size.X), BUTTON + GLYPH_ROOM) + new Vector2(Theme.MARGIN);

    public static UITopLeftPanel TopLeft(AppManager app)
    {
        UIButton menu = IconButton("Menu", Icons.Map, BUTTON).WithGlyph(app, GAME_B_MENU).Popping();
        UIButton undo = IconButton("Undo", Icons.Undo, BUTTON).WithGlyph(app, GAME_B_UNDO).Popping();
        UIButton clear = IconButton("Clear", Icons.Broom, BUTTON).WithGlyph(app, GAME_B_CLEAR).Popping();
        return Row(menu, undo, clear).Named("TopLeft").Inset(Anchor.TopLeft)
            .As(new UITopLeftPanel { App = app, MenuButton = menu, UndoButton = undo, ClearButton = clear });
    }

    public static UITopRightPanel TopRight(AppManager app)
    {
        UIHintToaster hint = IconButton(new UIHintToaster(), "Hint", Icons.Hint, BUTTON).WithGlyph(app, GAME_B_HINT);
        UILabel name = Text("", UITopRightPanel.NUMBER_SIZE).Named("LevelName").Plain();
        UILabel debugName = Text("", Theme.SMALL_TEXT_SIZE).Plain();
        UIStack ticket = Card(Icon(Icons.Ticket, 56).Accented(), name, debugName).Named("LevelTicket");
        // A minimum and not a fixed size, so the ticket can widen with the level's name.
        ticket.MinSize = new Vector2(0, BUTTON - 4);
        UIUnlockToaster toaster = UnlockToaster(app);
        // With no size of its own, the slot takes up no width for the toaster, whose button
        // reaches out of it.
        UIGroup toastSlot = Area("ToastSlot", toaster).Sized(0).At(Anchor.BottomRight, 0, -56);

        // The hint sits in a slot of fixed size, so the ticket beside it stays put while the hint
        // slides in and out.
        return Row(Area("HintSlot", hint).Sized(BUTTON), ticket, toastSlot)
            .Aligned(Anchor.Top).Named("TopRight").Inset(Anchor.TopRight)
            .As(new UITopRightPanel
            {
                App = app,
                LevelNameDebugButton = ticket.As(new ButtonControl()).As(new UIButton()),
                LevelNameLabel = name,
                DebugLevelNameLabel = debugName,
                HintButton = hint,
                UnlockToaster = toaster,
            });
    }

    /// <summary>
    /// The toggle's removing half is passed on separately, as RemoveModeRT, because the toggle
    /// itself is a single button.
    /// </summary>
    public static UIBottomLeftPanel BottomLeft(AppManager app)
    {
        UIPlaceModeToggle toggle = BudgetButtons.PlaceModeToggle(app, out UIRect removeHalf).Popping();
        UIBuildTypeButton semaphores = BudgetButtons.SemaphoreButton(app).Popping();
        return Row(toggle, semaphores).Named("BottomLeft").Inset(Anchor.BottomLeft)
            .As(new UIBottomLeftPanel { PlaceModeToggle = toggle, SemaphoreButton = semaphores, RemoveModeRT = removeHalf });
    }

    public static UIBottomRightPanel BottomRight(AppManager app)
    {
        UIButton execute = RunButton(app, "Execute", Icons.Play).Primary();
        UIButton cancel = RunButton(app, "Cancel", Icons.Stop).Danger();
        UIFadeAnimWidget flash = Flash();
        UIExeSpeedPanel speed = SpeedPanel(app);
        // Execute and cancel share one area, so that either can stand in the same place, and the
        // flash is listed first to lie behind them. The row is aligned to the bottom because the
        // speed buttons are 88 high and the run buttons 112.
        return Row(speed, Area("Run", flash, execute, cancel).Sized(RUN_BUTTON, BUTTON)).Aligned(Anchor.Bottom)
            .Named("BottomRight").Inset(Anchor.BottomRight)
            .As(new UIBottomRightPanel
            {
                ExecuteButton = execute,
                CancelButton = cancel,
                CancelButtonFlash = flash,
                ExeSpeedPanel = speed,
            });
    }

    private static UIStack Card(params AComponent[] content) =>
        Row(content).Padded(new Edges(Theme.MARGIN, 0)).Backed(Skins.Card);

    /// <summary>
    /// The icon button is made square and then widened to 160, the width of the area that
    /// BottomRight sets aside for it.
    /// </summary>
    private static UIButton RunButton(AppManager app, string name, Drawing icon) =>
        Rimmed(IconButton(name, icon, BUTTON)).Sized(RUN_BUTTON, BUTTON).WithGlyph(app, GAME_B_EXECUTE, above: true).Popping();

    /// <summary>Sets a button that wears the world's own colour off from that world.</summary>
    private static UIButton Rimmed(UIButton button)
    {
        // Being first among the siblings puts the rim behind the button's face and content, where
        // otherwise it would cover them.
        Image(Skins.Rim, Theme.CREAM).Filling().In(button.Transform).Transform.SiblingIndex = 0;
        return button;
    }

    private static UIFadeAnimWidget Flash()
    {
        // The negative inset lets the glow stand out 14 units beyond the run button, whose area it
        // shares.
        UIGroup glow = Area("Glow", Image(Skins.HollowRaised, Theme.GOLD).Filling(-14));
        return Area("CancelFlash", glow).As(new UIFadeAnimWidget { AnimGroup = glow, AnimationDuration = 1, AlphaCurve = PULSE });
    }

    private static UIExeSpeedPanel SpeedPanel(AppManager app)
    {
        UIButton slower = IconButton("Slower", Icons.Slower, SPEED_BUTTON).WithGlyph(app, GAME_B_SLOWMOTION, above: true);
        UIButton faster = IconButton("Faster", Icons.Faster, SPEED_BUTTON).WithGlyph(app, GAME_B_FASTFORWARD, above: true);
        // Left empty here: the panel fills it with one arrow for each speed level when it
        // initializes. Its fixed width means that more levels would have to fit into the same 176
        // units.
        UIStack meter = Card().Named("Speed").Spaced(0).Sized(176, SPEED_BUTTON);
        return Row(slower, faster, meter).Named("SpeedPanel")
            .As(new UIExeSpeedPanel { DecreaseButton = slower, IncreaseButton = faster, ArrowDir = meter.Transform }).Fading();
    }

    private static UIUnlockToaster UnlockToaster(AppManager app)
    {
        UILabel number = Text("", Theme.TITLE_SIZE).Bold();
        UIButton button = Button(new UIButton(), "BonusToast",
            Icon(Icons.StarFilled, 64),
            Column(Label("play_bonus_unlocked").AtMost(320), number).Spaced(0).Flexible(),
            Icon(Icons.Right)).Primary().Sized(504, 144);
        button.Look.Face.Padded(new Edges(24, 0));
        // The button hangs by its top right corner from an area without size, and the toaster
        // slides that area. At 504 wide it is cleared by the toaster's hidden offset of 560, with
        // 56 to spare, so a wider button needs a larger offset.
        return Area("UnlockToaster", Rimmed(button).At(Anchor.TopRight)).Sized(0)
            .As(new UIUnlockToaster { App = app, LevelTransitionButton = button, Label = number });
    }
}
