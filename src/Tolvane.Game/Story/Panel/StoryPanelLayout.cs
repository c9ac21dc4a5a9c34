/*
 * Builds the tree of interface parts for the story panel and hands the ones that change to a
 * UIStoryPanel. Pictures start without a sprite, texts empty and pet buttons without size, since
 * all of them depend on the story shown later. The card holds the picture, two lines of writing, a
 * stamp and a postmark, and sits in a container of its own size above the background. The pets are
 * children of the picture and so move along with it.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Story;

/// <summary>The postcard as a thing of paper: the picture, the pets on it, a few words below and a stamp.</summary>
public static class StoryPanelLayout
{
    private const float RIM = 28;
    private const float WRITING_HEIGHT = 140;
    private const float WRITING_WIDTH = 1090;
    private const float WIDTH = Postcard.WIDTH + 2 * RIM;
    /// <summary>
    /// Only one rim is counted, the one above the picture; below it the writing strip takes the
    /// rim's place.
    /// </summary>
    private const float HEIGHT = Postcard.HEIGHT + RIM + WRITING_HEIGHT;
    /// <summary>
    /// For each pet. With 3, PetView starts them at -62, 0 and 62 to the sides of the face, so an
    /// odd number keeps one in the middle.
    /// </summary>
    private const int HEARTS = 3;

    private static readonly Drawing HEART = new(56, 56, Things.Heart("#F2607A").Outline(Color.White, 2.5f).Put(28, 28, 1.15f));

    /// <summary>
    /// Dash and gap add up to 16, and the outline is 2 × (132 + 156) = 576 long, so exactly 36
    /// marks are erased from the edge and the last gap closes evenly at the starting corner.
    /// </summary>
    private static readonly Drawing STAMP_PAPER = new(132, 156, Group(
        Rectangle(0, 0, 132, 156).Fill(Color.White),
        Rectangle(0, 0, 132, 156).Stroke(Color.Black, 10).Dashed(0.01f, 15.99f).Erase()).Shadow(Theme.SHADOW, 5, 0, 2))
    {
        Bleed = 12,
    };

    // The bleed keeps its edge smooth while it is tilted.
    private static readonly Drawing STAMP_PRINT = new(104, 128, Rectangle(0, 0, 104, 128, 3).Fill(Color.White)) { Bleed = 3 };

    private static readonly Drawing POSTMARK = new(230, 112, Group(
        Circle(170, 56, 52),
        Circle(170, 56, 42),
        Sketch.Repeat(3, i => Path("M4 36q14-12 28 0t28 0t28 0q10-8 20-4").At(0, 20 * i))).Stroke("#42302B66", 3));

    public static UIStoryPanel Build(AppManager app)
    {
        UIImage picture = Image(null).Named("Picture").Sized(Postcard.WIDTH, Postcard.HEIGHT).At(Anchor.Top, 0, -RIM);
        UILabel place = Line(Theme.TITLE_SIZE, 64).Bold().Accented();
        UILabel message = Line(Theme.TEXT_SIZE, 20).Tinted(Theme.SOFT_INK);
        UIImage postmark = Image(POSTMARK).At(Anchor.BottomRight, -104, 12);
        UIPostcardHandler card = Area("Postcard", picture, place, message, Stamp(), postmark)
            .Sized(WIDTH, HEIGHT).Backed(Skins.Raised, Theme.CREAM).As(new UIPostcardHandler { App = app });
        UIGroup container = Area("Slide", card).Sized(WIDTH, HEIGHT);
        UIImage background = Image(null).Named("Background").Filling();

        (UIGroup tails, UIGroup heads, UIGroup hearts) = (Area("Tails"), Area("Heads"), Area("Hearts"));
        // All pets share these layers, added from back to front, so that one pet's tail does not
        // cover another's head. PetView places hearts by the face's position, which needs the
        // layers to have the same origin.
        picture.With(tails, heads, hearts);
        // Enum.GetValues yields ascending values, and Petting uses the value as an index into
        // Pets, so the enum must count from 0 without gaps.
        return Area("StoryPanel", background, container).As(new UIStoryPanel
        {
            App = app,
            Background = background,
            PostcardContainer = container.UIRect,
            PostcardImage = picture,
            Place = place,
            Message = message,
            PostcardDragHandler = card,
            Pets = [.. Enum.GetValues<EPetCharacter>().Select(pet => BuildPet(pet, tails, heads, hearts, app))],
        });
    }

    private static UILabel Line(float size, float y) =>
        Text("", size).Aligned(Anchor.Left).Sized(WRITING_WIDTH, 1.4f * size).At(Anchor.BottomLeft, RIM + Theme.GAP, y);

    private static UIImage Stamp()
    {
        // The print is 28 smaller than the paper both ways, which leaves a white border of 14 when
        // centred.
        UIImage print = Image(STAMP_PRINT).Accented().With(Icon(Icons.Paw, 76).Tinted(Theme.CREAM));
        UIImage stamp = Image(STAMP_PAPER).Named("Stamp").With(print).At(Anchor.BottomRight, -52, 30);
        // Turns the print and the paw too, as they are children of the paper; the postmark belongs
        // to the card and stays level.
        stamp.Transform.LocalRotation = Rotations.FromEuler(0, 0, -5);
        return stamp;
    }

    /// <summary>
    /// PetView.Show gives the buttons their size and place, and its frames raise the alpha of the
    /// hearts, which start clear.
    /// </summary>
    private static PetView BuildPet(EPetCharacter pet, UIGroup tails, UIGroup heads, UIGroup hearts, AppManager app) =>
        Area($"{pet}View").In(heads.Transform).As(new PetView
        {
            App = app,
            Character = pet,
            TailImage = Image(null).In(tails.Transform),
            FaceImage = Image(null).In(heads.Transform),
            Hearts = [.. Enumerable.Range(0, HEARTS).Select(_ => Image(HEART, Color.Clear).In(hearts.Transform))],
            PetButton = BareButton(new PetButton(), $"{pet}").Sized(0).In(heads.Transform),
            MobilePetButton = BareButton(new PetButton(), $"{pet}").Sized(0).In(heads.Transform),
        });
}
