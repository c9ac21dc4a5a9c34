/*
 * Builds one level card and hands its parts to a UIMenuUGCLevelWidget, which fills them in once a
 * level is loaded. The picture's frame is a stack of layers whose order matters, and the column
 * beside it holds the name, the details and a row of buttons. The browser's delete question uses a
 * card from here too, and takes the width of its warning from SIZE.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The template of a level's widget: the picture on the left, and beside it the name over the buttons.</summary>
internal static class LevelCard
{
    /// <summary>
    /// The heights fit together exactly: 240 less a padding of 16 above and below leaves 208, and
    /// the column needs 88 + 36 + 12 + 72 = 208. Change one and the others must follow.
    /// </summary>
    public static readonly Vector2 SIZE = new(840, 240);

    private const float NAME_HEIGHT = 88;
    private const float DETAIL_HEIGHT = 36;
    private const float MARK = 56;
    private const float CORNER = 16;

    /// <summary>
    /// A shape of 16 to 9, as 368 * 9 / 16 = 207, which also fits the 208 inside the card's
    /// padding.
    /// </summary>
    private static readonly Vector2 PICTURE = new(368, 207);

    /// <summary>Laid over the picture in the card's colour, it rounds the picture's corners.</summary>
    private static readonly Drawing MOUNT = new(
        48, 48, Group(Rectangle(-2, -2, 52, 52).Fill(Color.White), Rectangle(0, 0, 48, 48, CORNER).Erase()))
    {
        // Keeps the curved corners from being stretched: of 48 units, 16 at each end stay fixed
        // and the middle 16 stretch. The bleed of 2 matches the rectangle's overhang, which covers
        // the picture's very edge.
        Border = CORNER,
        Bleed = 2,
    };

    public static UIMenuUGCLevelWidget Create(AppManager app)
    {
        // Clear until LevelPreview has a picture to fade in, so that the placeholder icon behind
        // it shows until then.
        UIImage picture = Image(null, Color.Clear).Named("Preview").Filling();
        UIImage published = Mark("Published", Icons.Publish, Theme.CREAM);
        UIImage completed = Mark("Completed", Icons.Tick, Theme.GOLD);
        UIGroup corrupted = CorruptedNotice();
        // Later children lie over earlier ones: the icon, the picture, the notice of corruption,
        // then the mount that rounds all three, and the marks on top, uncut. The mount's colour
        // must match the card's backing, or its corners would show.
        UIImage frame = Image(null, Theme.RULE).Sized(PICTURE.X, PICTURE.Y).With(
            Icon(Icons.Picture, Theme.BUTTON).Tinted(Theme.PAPER), picture, corrupted,
            Image(MOUNT, Theme.PAPER).Filling(), published, completed);

        // The widths of 0 here and below are no mistake of scale: the stretched column makes its
        // children as wide as itself.
        UILabel name = Text("").Named("LevelName").Plain().Bold().Aligned(Anchor.Left).Wrapped(0).Sized(0, NAME_HEIGHT);
        UILabel details = Detail("LevelDetails").Sized(0, DETAIL_HEIGHT);
        UILabel workshop = Detail("WorkshopDetails").Sized(0, Theme.SMALL_BUTTON).Flexible();

        UIButton play = TextButton("PlayLevel", "browser_play", Icons.Play).Primary().Sized(0, Theme.SMALL_BUTTON).Flexible();
        UIButton edit = IconButton("EditLevel", Icons.Edit, Theme.SMALL_BUTTON);
        UIButton delete = IconButton("DeleteLevel", Icons.Trash, Theme.SMALL_BUTTON);
        // Edit and delete share a row of their own so that the widget can show or hide them
        // together, through ButtonsDir, without touching play.
        UIStack buttons = Row(edit, delete);
        play.Look.Face.Padded(new Edges(24, 0));

        return Row(frame, Column(name, details, Row(play, buttons, workshop).Padded(new Edges(0, 12, 0, 0)))
                .Spaced(0).Stretched().Flexible())
            .Named("LevelCard").Spaced(24).Padded(Theme.GAP).Sized(SIZE.X, SIZE.Y).Backed(Skins.Rounded, Theme.PAPER)
            .As(new UIMenuUGCLevelWidget
            {
                App = app,
                LevelPreviewImage = picture.As(new LevelPreview(picture)),
                LevelPlayButton = play,
                EditButton = edit,
                DeleteButton = delete,
                LevelNameLabel = name,
                LevelDescLabel = details,
                WorkshopMetadataLabel = workshop,
                ButtonsDir = buttons.Object,
                PublishedMarker = published.Object,
                CompletedMarker = completed.Object,
                CorruptedMarker = corrupted.Object,
            });
    }

    private static UILabel Detail(string name) =>
        Text("", Theme.SMALL_TEXT_SIZE).Named(name).Tinted(Theme.SOFT_INK).Aligned(Anchor.Left);

    /// <summary>
    /// Both marks go in the same corner, 8 in from the top left, and start inactive. Completed is
    /// the later child, so it lies over published if both are on.
    /// </summary>
    private static UIImage Mark(string name, Drawing icon, Color color) =>
        Image(Skins.Pill, color).Named(name).Sized(MARK).With(Icon(icon, 36)).Inset(Anchor.TopLeft, 8).Inactive();

    /// <summary>
    /// Fills the frame with the colour of danger and so hides the picture while active. Its text
    /// wraps at 368 - 2 * 16 = 336.
    /// </summary>
    private static UIGroup CorruptedNotice() => Area("Corrupted", Column(
            Icon(Icons.Warning).Tinted(Theme.CREAM),
            Paragraph("browser_corrupted", PICTURE.X - 2 * Theme.GAP, Theme.SMALL_TEXT_SIZE).Tinted(Theme.CREAM)).Spaced(8))
        .Backed(null, Theme.DANGER).Inactive();
}
