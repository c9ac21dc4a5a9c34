/*
 * Builds the publish form and returns it as a SandboxPublishWindow. Build makes the picture frame,
 * the choices, the text fields and the buttons, arranges them in two columns above a row of
 * buttons, and hands the same objects to the window's properties. No click is bound here:
 * SandboxPublishState does that through those properties, and the window itself fills in the texts
 * and the picture.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>The layout of the publish form: the picture and who may see it on the left, the words on the right.</summary>
public static class PublishWindowLayout
{
    /// <summary>
    /// Shared by the picture frame, the text fields and the row of choices, so both columns come
    /// out equally wide.
    /// </summary>
    private const float WIDTH = 672;
    private const float FRAME = 8;
    private const int DESCRIPTION_LINES = 7;

    /// <summary>Keeps the form clear of the top bar.</summary>
    private const float DROP = 72;

    public static SandboxPublishWindow Build(LevelPreviewCapture capture, AppManager app)
    {
        // Has no picture until the capture delivers one; the camera icon in the frame fills the
        // place until then.
        UIImage preview = Image(null).Named("Preview").Filling(FRAME);
        // Keeps the picture at 16:9 inside its rim: 672 - 16 = 656 wide gives 656 * 9 / 16 = 369
        // high, and the rim brings the frame to 385.
        UIGroup frame = Area("Frame", Icon(Icons.Camera, 96).Tinted(Theme.RULE), preview)
            .Sized(WIDTH, (WIDTH - 2 * FRAME) * 9 / 16 + 2 * FRAME).Backed(Skins.Well);
        SandboxTileButton everyone = Choice("ForEveryone", Icons.Language, Label("editor_for_everyone"));
        SandboxTileButton friends = Choice("ForFriends", Icons.People, Label("editor_for_friends"));
        SandboxTileButton hidden = Choice("Hidden", Icons.Hidden, Label("editor_for_nobody"));
        TextField name = Controls.TextBox("PublishName", "editor_name_prompt", WIDTH, SandboxConsts.LEVEL_NAME_CHARACTER_LIMIT);
        TextField description = Controls.TextBox(
            "PublishDescription", "editor_description_prompt", WIDTH, SandboxConsts.LEVEL_DESCRIPTION_CHARACTER_LIMIT,
            DESCRIPTION_LINES);
        UIButton terms = TextButton("Terms", "editor_publish_terms", Icons.Link);
        UIButton publish = TextButton("PublishLevel", "editor_stage_publish", Icons.Publish).Primary();
        // Shows the escape key on the button, but the key press itself is read in
        // SandboxPublishState.HandleUpdate.
        UIButton exit = IconButton("ClosePublish", Icons.Cross, Theme.SMALL_BUTTON).WithShortcut(app, InputActionId.SANDBOX_ESCAPE)
            .Inset(Anchor.TopRight, Theme.GAP);

        UIStack ticket = Ticket(
            "editor_publish_title",
            Row(
                Column(frame, Captioned(Label("editor_visibility"), Row(everyone, friends, hidden))),
                Column(Captioned(Label("editor_level_name"), name), Captioned(Label("editor_description"), description))
                    .Spaced(Theme.MARGIN))
                .Spaced(48).Aligned(Anchor.Top),
            Row(terms, publish),
            exit).At(Anchor.Center, 0, -DROP);

        // The three choices must reach their matching properties, since the window lists them in
        // the order of EPublishVisibility and the state picks them by index.
        return ticket.Named("PublishWindow").As(new SandboxPublishWindow
        {
            App = app,
            LevelPreviewCapture = capture,
            LevelName_InputField = name,
            LevelDescription_InputField = description,
            VisibilityButton_ForEveryone = everyone,
            VisibilityButton_ForFriendsOnly = friends,
            VisibilityButton_AsHidden = hidden,
            ViewWorkshopAgreementButton = terms,
            PublishLevelButton = publish,
            ExitButton = exit,
            LevelPreview = preview,
        }).Popping();
    }

    private static UIStack Captioned(UILabel caption, AComponent content) =>
        Column(caption.Bold(), content).Spaced(Theme.GAP / 2).Aligned(Anchor.Left);

    private static SandboxTileButton Choice(string name, Drawing icon, UILabel label)
    {
        // Three choices and the two gaps between them add up to WIDTH, in line with the picture
        // frame above.
        const float CHOICE_WIDTH = (WIDTH - 2 * Theme.GAP) / 3;
        label.FontSize = 28;
        // Holds back 72 of the width: 36 for the icon and 36 for the gap and the edges, so a long
        // translation cannot push the icon out.
        SandboxTileButton button = Button(new SandboxTileButton(), name, Icon(icon, 36), label.AtMost(CHOICE_WIDTH - 72));
        button.Look.Face.Spaced(Theme.GAP / 2);
        return button.Sized(CHOICE_WIDTH, Theme.SMALL_BUTTON + 8);
    }
}
