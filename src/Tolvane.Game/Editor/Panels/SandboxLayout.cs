/*
 * Builds the editor's canvas in code and returns the manager through which the rest of the editor
 * reaches its pieces. Build makes the canvas with one area for panels, then fills the manager: the
 * stages' panels and the top row go into that area, the windows onto the canvas itself. TopLeft
 * and TopBar create their buttons first, lay them out in a row and hand the same instances to a
 * panel component. No stage handler is bound here; SandboxFlow and its states bind to these
 * buttons later.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>The layout of the editor's canvas, and of what all its stages show along the top.</summary>
public static class SandboxLayout
{
    public const float TOP_BAR_REACH = 184;

    /// <summary>Over the game scene's panels, so that the top bar stays in reach during a test run.</summary>
    private const int ORDER = 10;

    private const float ARROW_BUTTON = 64;
    private const float LOCK_SIZE = 40;

    /// <summary>The word that scenery was put aside comes as the level opens, when the eye is on the board.</summary>
    private const float PARKED_SECONDS = 4;

    private static readonly Vector2 LOCK_PLACE = new(34, 36);
    private static readonly Vector2 LOCK_LIFT = new(0, 24);
    private static readonly Drawing CLOSED_LOCK = LockBadge(Icons.Lock, Theme.SOFT_INK);
    private static readonly Drawing OPENED_LOCK = LockBadge(Icons.Unlock, Theme.GOLD);

    public static SandboxUIManager Build(LevelPreviewCapture preview, AppManager app)
    {
        UIGroup panels = Area("Panels");
        panels.As(new SafeAreaHelper());
        var canvas = UICanvas.Create("SandboxUI", ORDER).With(panels);

        // The initializer runs from top to bottom, so the pieces join their parents in the order
        // written here. As returns the component it is given, which makes the manager both a part
        // of the canvas and the result.
        return canvas.As(new SandboxUIManager
        {
            App = app,
            Canvas = canvas,
            DesignPanels = DesignPanelsLayout.Build(app).In(panels.Transform),
            DecoratePanels = DecoratePanelsLayout.Build(app).In(panels.Transform),
            PublishWindow = PublishWindowLayout.Build(preview, app).In(panels.Transform),
            TopLeftPanel = TopLeft(app).In(panels.Transform),
            TopPanel = TopBar().In(panels.Transform),
            SaveWindow = SandboxSaveWindow.Create(app).In(canvas.Transform),
            UnsavedChangesWindow = SandboxUnsavedChangesWindow.Create(app).In(canvas.Transform),
            RecoveryWindow = SandboxRecoveryWindow.Create(app).In(canvas.Transform),
            PublishInProgressWindow = WorkshopPublishInProgressWindow.Create().In(canvas.Transform),
            LevelPublishFailedWindow = LevelPublishFailedWindow.Create(app).In(canvas.Transform),
            GameCursor = GameCursor.Create(canvas.Transform, app),
            LoadingCanvas = LoadingScreen.Create(),
        });
    }

    private static SandboxUITopLeftPanel TopLeft(AppManager app)
    {
        UIButton menu = IconButton("LeaveEditor", Icons.Back).WithShortcut(app, InputActionId.SANDBOX_ESCAPE);
        // SandboxTestState hides this panel and reads the same two actions itself, so a change of
        // the save shortcut has to be made there too.
        UIButton save = IconButton("Save", Icons.Save).WithShortcut(app, InputActionId.SANDBOX_CONTROL, InputActionId.SANDBOX_S);
        UIButton resetCamera = IconButton("ResetCamera", Icons.Focus);
        var saved = SandboxUINotification.Create("Saved", Icons.Tick, Label("editor_saved"), Anchor.TopLeft);
        UILabel parkedText = Label("editor_scenery_parked", Theme.SMALL_TEXT_SIZE);
        parkedText.Wraps = true;
        var parked = SandboxUINotification.Create("SceneryParked", BoardIcons.Tree, parkedText, Anchor.TopLeft);
        // Set for this notice alone; the saved one keeps the time it was created with.
        parked.VisibleTime = PARKED_SECONDS;

        return Row(menu, save, resetCamera,
                Below(saved, Anchor.BottomLeft, Shortcuts.ROOM), Below(parked, Anchor.BottomLeft, Shortcuts.ROOM))
            .Named("TopLeft").Inset(Anchor.TopLeft)
            .As(new SandboxUITopLeftPanel
            {
                MenuButton = menu,
                SaveButton = save,
                ResetCameraButton = resetCamera,
                LevelSavedNotification = saved,
                SceneryParkedNotification = parked,
            }).Fading();
    }

    private static SandboxUITopPanel TopBar()
    {
        UIButton left = IconButton("PreviousStage", Icons.Left, ARROW_BUTTON);
        UIButton right = IconButton("NextStage", Icons.Right, ARROW_BUTTON);
        // The order along the bar comes from the row below, not from the enum's numbers, where
        // Test is 1 and Decorate 2. The arrows don't follow the row either: each state passes its
        // own neighbours to BindStageRequests, so moving a tab means changing those as well.
        var design = UISandboxStageButton.Create(ESandboxStage.Design, Icons.Edit, Label("editor_stage_design"));
        var decorate = UISandboxStageButton.Create(ESandboxStage.Decorate, BoardIcons.Tree, Label("editor_stage_decorate"));
        var test = UISandboxStageButton.Create(ESandboxStage.Test, Icons.Play, Label("editor_stage_test"));
        var publish = UISandboxStageButton.Create(ESandboxStage.Publish, Icons.Publish, Label("editor_stage_publish"));
        // The first tab has no neighbour to its left and the last none to its right, so their
        // outer lines are switched off.
        design.LineL.Enabled = publish.LineR.Enabled = false;
        var solved = SandboxUINotification.Create("Solved", Icons.Flag, Label("editor_solved"), Anchor.Top);
        UIStack unsolved = Row(Label("editor_unsolved", Theme.SMALL_TEXT_SIZE).Tinted(Theme.CREAM).AtMost(720))
            .Padded(new Edges(Theme.GAP, 2));
        unsolved.Named("Unsolved").As(new UIImage { Sprite = Skins.Tight, Color = Theme.SOFT_INK });

        UIStack stages = Row(design, decorate, test, publish).Named("Stages").Spaced(0);
        // EvenTextSize takes its largest size from the first label, here the design tab's, so all
        // four labels must start with the same font size.
        stages.Object.Add(new EvenTextSize { Labels = [design.Text, decorate.Text, test.Text, publish.Text] });

        return Row(left, stages, right)
            .Spaced(0).Padded(new Edges(24, 12, 24, 8))
            .With(Below(unsolved, Anchor.Bottom, 0), Below(solved, Anchor.Bottom, 4))
            .Backed(Skins.Card).Named("TopBar").Inset(Anchor.Top, Theme.GAP)
            .As(new SandboxUITopPanel
            {
                LeftShuffleButton = left,
                RightShuffleButton = right,
                DesignStateButton = design,
                DecorateStateButton = decorate,
                TestStateButton = test,
                PublishStateButton = publish,
                LockClosed = Lock(CLOSED_LOCK).In(publish.Transform),
                LockOpened = Lock(OPENED_LOCK).In(publish.Transform),
                TestLevelValidation = unsolved.Object,
                LevelSolveNotification = solved,
            }).Fading();
    }

    /// <summary>Hangs a piece under a point of its parent's lower edge.</summary>
    private static T Below<T>(T piece, Vector2 anchor, float gap) where T : AComponent
    {
        ((UIRect)piece.At(anchor, 0, -gap).Transform).Pivot = anchor with { Y = 1 };
        // A pivot with Y at 1 is the piece's top edge, set once At has placed it, so the piece
        // grows downwards from its point: with a gap of 4, the solved notice starts 4 under the
        // bar whatever its height. X is taken from the anchor, which lines the piece up with the
        // same side of its parent.
        return piece;
    }

    /// <summary>
    /// Both locks hang from the publish tab and share one path, from (34, 36) + (0, 24) = (34, 60)
    /// down to (34, 36), so the open one comes to rest exactly where the closed one does.
    /// </summary>
    private static SimpleUIAnimation Lock(Drawing badge) => Image(badge).Named("Lock").Sized(LOCK_SIZE)
        .As(new SimpleUIAnimation { StartPosition = LOCK_PLACE + LOCK_LIFT, EndPosition = LOCK_PLACE });

    /// <summary>
    /// The drawing is 40 by 40, the same as LOCK_SIZE, so it is shown unscaled; change both
    /// together. The circle's radius of 17 around (20, 20) leaves 3 on each side, enough for the
    /// outline of 3. The icon comes after the circle so that it lies on top.
    /// </summary>
    private static Drawing LockBadge(Drawing icon, Color color) =>
        new(40, 40, Figure.Circle(20, 20, 17).Fill(color).Outline(Theme.CREAM, 3), icon.AsFigure().Scaled(0.9f).At(9.2f, 8.4f));
}
