/*
 * Builds the credits scene in code, from the camera down to the selection marker. Build sets the
 * accent colour, then makes the manager with its interface and flow. BuildInterface stacks the
 * backdrop, the panel and the exit button, and BuildPanel sets the ticket behind the scrolling
 * column. The same panel, button and marker objects are both placed in the scene and handed to the
 * components that drive them, so each is made once and passed on.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Menus;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Credits;

/// <summary>Puts together the credits: a long ticket that runs up the window, in front of the railway at sunset.</summary>
public static class CreditsScene
{
    private const float TICKET_WIDTH = CreditsColumn.WIDTH + 120;
    private const float LOGO_SCALE = 1.7f;
    private const float ABOVE_LOGO = 300;
    private const float BELOW_TAGLINE = 200;
    private const float BONUS_SPREAD = 120;
    private const float BONUS_SCALE = 1.4f;
    private const float BONUS_HEIGHT = 160;

    public static void Build() => Build(LevelSelectData.Shipped, CreditsData.Load());

    public static void Build(LevelSelectData catalogue, CreditsData data)
    {
        AppManager app = AppManager.Instance;
        // Set before any piece is built, so that pieces which take the accent while being made get
        // the bonus world's colour. If the catalogue lacks the world or its palette, the current
        // accent stays.
        Theme.Accent = catalogue.CreditsBonusWorld?.WorldPalette?.LevelSelect.BaseCompleteColor ?? Theme.Accent;
        new SceneObject("CreditsManager").Add(new CreditsManager
        {
            App = app,

            // The sunset covers the whole window, so this camera has nothing to draw.
            MainCamera = new SceneObject("Camera").Add(new Camera { Enabled = false }),
            UIMgr = BuildInterface(data, app),
            Flow = new SceneObject("CreditsFlow").Add(new CreditsFlow(app)),
            SelectData = catalogue,
        });
    }

    /// <summary>
    /// The order of the canvas's children is the order of drawing, so the exit button lies over the
    /// panel and the panel over the sunset. Only the corner group gets the SafeAreaHelper; the
    /// backdrop and the ticket still reach the window's edges.
    /// </summary>
    private static CreditsUIManager BuildInterface(CreditsData data, AppManager app)
    {
        UICreditsPanel panel = BuildPanel(data, app);
        UIButton exit = IconButton("Exit", Icons.Map).WithGlyph(app, InputActionId.CREDITS_EXIT_TO_MENU).Inset(Anchor.TopLeft);
        UICanvas canvas = Canvas("CreditsUI", CreditsBackdrop.Create(), panel, Area("Corners", exit).As(new SafeAreaHelper()));
        return canvas.As(new CreditsUIManager
        {
            CreditsPanel = panel,
            ExitButton = exit,
            GameCursor = GameCursor.Create(canvas.Transform, app),
            LoadingScreen = LoadingScreen.Create(),
        });
    }

    /// <summary>
    /// Makes the column with its fixed pieces only; CreditsColumn adds the names when the panel is
    /// shown. The bonus area is handed to it as well, since it has to be moved behind the names.
    /// </summary>
    private static UICreditsPanel BuildPanel(CreditsData data, AppManager app)
    {
        Vector2 logoSize = Logo.Drawing.Size * LOGO_SCALE;
        UIButton logo = BareButton(new UIButton(), "Logo", Logo.Create().Filling()).Sized(logoSize.X, logoSize.Y);
        UILevelButton level = MapButtons.Level(app, "BonusLevel").At(Anchor.Center, -BONUS_SPREAD);
        UIStoryButton story = MapButtons.Story(app, "BonusPostcard").At(Anchor.Center, BONUS_SPREAD);
        UICreditsSelectionMarker marker = BuildMarker(level, story, app);
        UIGroup bonus = Area("Bonus", level, story, marker).Sized(CreditsColumn.WIDTH, BONUS_HEIGHT);
        // Scales the buttons together with their distance: 120 to either side of the middle
        // becomes 120 * 1.4 = 168.
        bonus.Transform.LocalScale = new Vector3(BONUS_SCALE);
        UIStack column = Column(
            Area("Lead").Sized(ABOVE_LOGO),
            logo,
            Paragraph("credits_tagline", CreditsColumn.WIDTH, 36).Tinted(Theme.SOFT_INK),
            Area("Pause", Divider(CreditsColumn.WIDTH)).Sized(BELOW_TAGLINE),
            bonus).Spaced(Theme.MARGIN).At(Anchor.Top);

        // The ticket and the column are siblings, and only the column is the scroll view's
        // content, so the names move while the ticket stands still.
        UIGroup view = Area("CreditsPanel", BuildTicket(), column).Backed(null, Color.Clear);
        return view.As(new UICreditsPanel
        {
            App = app,
            CreditsData = data,
            Column = new CreditsColumn(column.UIRect, bonus.UIRect),
            ScrollView = view.As(new ScrollView { Content = column.UIRect }),
            LogoButton = logo,
            BonusLevelButton = level,
            BonusStoryButton = story,
            Marker = marker,
        });
    }

    private static UIImage BuildTicket()
    {
        UIImage ticket = Image(Skins.Card).Named("Ticket");
        (ticket.UIRect.AnchorMin, ticket.UIRect.AnchorMax) = (Anchor.Bottom, Anchor.Top);
        // The anchors stretch the ticket over the view's height, and the size adds four margins to
        // that, while the width is a fixed 760 + 120 = 880.
        ticket.UIRect.SizeDelta = new Vector2(TICKET_WIDTH, 4 * Theme.MARGIN);
        return ticket;
    }

    private static UICreditsSelectionMarker BuildMarker(UILevelButton level, UIStoryButton story, AppManager app)
    {
        // The negative inset makes the frame reach one gap beyond the marker on each side, so it
        // surrounds what the marker covers.
        UIImage frame = Image(MapButtons.MarkerFrame).Filling(-Theme.GAP);
        UIInputGlyph glyph = ActionGlyphs.Create(app, InputActionId.CREDITS_ENTER_BONUS).At(Anchor.Bottom, 0, -Theme.MARGIN);
        glyph.RectTransform.Pivot = Anchor.Center;
        return Area("Marker", frame, glyph).Sized(0)
            .As(new UICreditsSelectionMarker
            {
                App = app,
                LevelButton = level,
                StoryButton = story,
                SpriteTransform = frame.UIRect,
                Glyph = glyph.Object,
            });
    }
}
