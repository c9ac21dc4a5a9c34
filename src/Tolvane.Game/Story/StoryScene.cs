/*
 * Builds the story scene in code and hands its parts to the managers that run it. The inner Build
 * makes the camera, the interface and the flow, and adds a StoryManager that holds them together
 * with the catalogue of worlds. BuildInterface lays out the panel, the buttons and the fade on one
 * canvas, then passes the same objects to StoryUIManager.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Story;

/// <summary>Puts together the scene in which the postcards are looked at.</summary>
public static class StoryScene
{
    public static void Build() => Build(LevelSelectData.Shipped);

    public static void Build(LevelSelectData catalogue)
    {
        AppManager app = AppManager.Instance;
        // The initializer is evaluated before Add is called, so the interface, the flow and the
        // catalogue are all set by the time StoryManager's HandleCreated loads the first world's
        // card through Flow.
        new SceneObject("StoryManager").Add(new StoryManager
        {
            App = app,

            // The panel covers the whole window, so this camera has nothing to draw.
            MainCamera = new SceneObject("Camera").Add(new Camera { Enabled = false }),
            UIMgr = BuildInterface(app),
            Flow = new SceneObject("StoryFlow").Add(new StoryFlow(app)),
            LevelSelectData = catalogue,
        });
    }

    private static StoryUIManager BuildInterface(AppManager app)
    {
        UIStoryPanel panel = StoryPanelLayout.Build(app);
        UIButton previous = IconButton("Previous", Icons.Left).WithGlyph(app, InputActionId.STORY_CARD_CHANGE_LEFT);
        UIButton next = IconButton("Next", Icons.Right).WithGlyph(app, InputActionId.STORY_CARD_CHANGE_RIGHT);
        UIButton back = IconButton("Exit", Icons.Map).WithGlyph(app, InputActionId.STORY_EXIT_TO_MENU);
        // Shares its input action with the button in the top left corner, so both show the glyph
        // for leaving to the menu.
        UIButton onward = IconButton("Continue", Icons.Forward, Theme.LARGE_BUTTON).Primary()
            .WithGlyph(app, InputActionId.STORY_EXIT_TO_MENU, above: true);
        UIGroup previousGroup = Area("PreviousGroup", previous.Inset(Anchor.Left, 2 * Theme.MARGIN));
        UIGroup nextGroup = Area("NextGroup", next.Inset(Anchor.Right, 2 * Theme.MARGIN));
        UIGroup buttons = Area("Buttons", previousGroup, nextGroup, back.Inset(Anchor.TopLeft), onward.Inset(Anchor.BottomRight));
        UIImage veil = Image(null).Filling();
        UIGroup fade = Area("Fade", veil);
        // Only the buttons get the SafeAreaHelper. The panel and the veil go in without it, since
        // they are to cover the whole window.
        UICanvas canvas = Canvas("StoryUI", panel, buttons.As(new SafeAreaHelper()), fade);

        return canvas.As(new StoryUIManager
        {
            App = app,
            StoryPanel = panel,
            PrevCardButton = previous,
            PrevCardButtonGroup = previousGroup,
            NextCardButton = next,
            NextCardButtonGroup = nextGroup,
            ExitButtonTopLeft = back,
            ExitButtonBottomRight = onward,
            WhiteFadeGroup = fade,
            FadeImage = veil,
            GameCursor = GameCursor.Create(canvas.Transform, app),
            LoadingCanvas = LoadingScreen.Create(),
        });
    }
}
