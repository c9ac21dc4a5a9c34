/*
 * Builds the map's level tokens, postcards and selection marker in code, out of drawings that are
 * made once and shared. Level and Story assemble their layers, put them under a face that can
 * shrink, and pass the button to Finish, which sets its size and attaches the body that bounces.
 * Marker wraps a stretchable frame and an input glyph. The static drawings depend on one another,
 * and their initializers run from top to bottom, so their order matters.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The templates of the level token, the postcard and the marker that stands on them.</summary>
public static class MapButtons
{
    /// <summary>The size of a token's number where the longest of a map's numbers leaves room for it.</summary>
    public const float NUMBER_SIZE = 34;

    /// <summary>The width inside a token's rim that its number may take up.</summary>
    public const float NUMBER_ROOM = TOKEN_SIZE - 2 * NUMBER_MARGIN;

    private const float TOKEN_SIZE = 108;
    /// <summary>
    /// Taken off on both sides: 108 - 2 * 9 leaves a NUMBER_ROOM of 90.
    /// </summary>
    private const float NUMBER_MARGIN = 9;
    private const float CARD_WIDTH = 128;
    private const float CARD_HEIGHT = 92;
    private const float MOUNT_WIDTH = 7;
    private const float MARKER_GAP = 17;

    /// <summary>
    /// Must stay above CARD and ENVELOPE, whose initializers read it through OnPaper; below them it
    /// would still be null.
    /// </summary>
    private static readonly Figure PAPER = Rectangle(0, 0, CARD_WIDTH, CARD_HEIGHT, 10);

    private static readonly Drawing CARD = OnPaper();

    // Lies over the edge of the tilted picture, which would show steps.
    private static readonly Drawing MOUNT = new(CARD_WIDTH, CARD_HEIGHT,
        Rectangle(MOUNT_WIDTH - 2, MOUNT_WIDTH - 2, CARD_WIDTH - 2 * MOUNT_WIDTH + 4, CARD_HEIGHT - 2 * MOUNT_WIDTH + 4, 5)
            .Stroke(Theme.CREAM, 5));

    /// <summary>
    /// The flap reaches the square corners of the card, so it is clipped to the paper's rounded
    /// ones.
    /// </summary>
    private static readonly Drawing ENVELOPE = OnPaper(
        Path("M4 88L50 44M124 88L78 44").Stroke(Theme.RULE, 3),
        Group(Path("M0 0L64 56L128 0Z").Fill(Theme.PAPER).Stroke("#B79C70", 3)).Clip(PAPER),
        Circle(64, 52, 15).Fill(Theme.DANGER).Outline("#8E2F27", 2.5f),
        Path("M64 60l-7-7.5a4.3 4.3 0 0 1 7-5a4.3 4.3 0 0 1 7 5Z").Fill(Theme.CREAM));

    private static readonly Figure BRACKET = Path("M4 30V22A18 18 0 0 1 22 4H30");

    /// <summary>
    /// One corner turned by 0, 90, 180 and 270 degrees about (44, 44), the middle of the 88 by 88
    /// frame. MarkerFrame strokes it 17 wide and then 10 wide, which leaves a 3.5 rim of ink on
    /// each side of the gold.
    /// </summary>
    private static readonly Figure BRACKETS = Group(Enumerable.Range(0, 4).Select(i => BRACKET.Turned(90 * i, 44, 44)));

    /// <summary>The four corners of the marker, for a rectangle of any size.</summary>
    public static Drawing MarkerFrame { get; } =
        new(88, 88, BRACKETS.Stroke(Theme.INK, 17), BRACKETS.Stroke(Theme.GOLD, 10)) { Border = 40, Bleed = 6, IsHollow = true };

    /// <summary>
    /// The layers start without sprites and the number without text; LevelToken.Show and SetNumber
    /// fill them in. The token holds the same images that are placed in the face, so its changes
    /// appear on the button directly.
    /// </summary>
    public static UILevelButton Level(AppManager app, string name = "Level")
    {
        (UIImage silhouette, UIImage top, UIImage half) = (Image(null).Filling(), Image(null).Filling(), Image(null).Filling());
        UILabel number = Text("", NUMBER_SIZE).Bold().Filling(new Edges(NUMBER_MARGIN, 0));
        UIImage badge = Image(TokenArt.Tick).At(Anchor.TopRight, 3, 4);
        UIGroup face = Area("Face", silhouette.With(top, half, number, badge));
        var token = new LevelToken(silhouette, top, half, number, badge);
        var button = new UILevelButton { App = app, Token = token, ScaleTransform = face.As(new Swell()), Body = new Swell() };
        return Finish(button, name, new Vector2(TOKEN_SIZE));
    }

    public static UIStoryButton Story(AppManager app, string name = "Postcard")
    {
        // Inset by 6, so that the line of the mount, 5 wide and centred 5 from the edge, covers
        // the picture's border.
        UIImage picture = Image(null).Filling(MOUNT_WIDTH - 1);
        UIImage card = Image(CARD).Named("Card").With(picture, Image(MOUNT).Filling());
        card.Transform.LocalRotation = Rotations.FromEuler(0, 0, 5);
        UIImage envelope = Image(ENVELOPE).Named("Envelope");
        var button = new UIStoryButton
        {
            App = app,
            PostcardImage = picture,
            Card = card.Object,
            Envelope = envelope,
            ScaleTransform = Area("Face", card, envelope).As(new Swell()),
            Body = new Swell(),
        };
        return Finish(button, name, new Vector2(CARD_WIDTH, CARD_HEIGHT));
    }

    public static UIButtonSelectionMarker Marker(AppManager app)
    {
        // Negative edges push the frame out beyond its parent, which has no size of its own. The
        // second and fourth come to -13 and -21, the same -34 in all as the other two, so the 4
        // shifts the frame without resizing it.
        UIImage frame = Image(MarkerFrame).Filling(new Edges(-MARKER_GAP, 4 - MARKER_GAP, -MARKER_GAP, -4 - MARKER_GAP));
        UIInputGlyph glyph = ActionGlyphs.Create(app, InputActionId.MENU_B_SELECT);
        return Area("Marker", frame, glyph).Sized(0).As(new UIButtonSelectionMarker
        {
            App = app,
            SpriteTransform = frame.UIRect,
            Glyph = glyph.Object,
            GlyphReach = MARKER_GAP + 8,
        });
    }

    private static T Finish<T>(T button, string name, Vector2 size) where T : AUILevelSelectButton
    {
        // ScaleTransform and Body must be set by now. The body goes on the whole button and the
        // other swell on its face, so a bounce and a press can run at once.
        BareButton(button, name, button.ScaleTransform).Sized(size.X, size.Y).As(button.Body);
        return button;
    }

    private static Drawing OnPaper(params Figure[] print)
    {
        Figure rim = PAPER.Fill(Theme.INK).Outline(Theme.INK, 4);
        // Listed from the back to the front: shadow, inked rim, cream paper, then the caller's
        // print. With no print this is the blank card.
        return new Drawing(
            CARD_WIDTH, CARD_HEIGHT, [rim.At(0, 5).Shadow(Theme.SHADOW, 4, 4, 3), rim, PAPER.Fill(Theme.CREAM), .. print])
        {
            Bleed = 22,
        };
    }
}
