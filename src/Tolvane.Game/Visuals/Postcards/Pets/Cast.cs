/*
 * Defines the three pets as breeds: their colours and proportions, figures for tail and collar,
 * and a method that draws the head in a given mood. A Pose draws the body from the breed's colours
 * and collar, while Pet scales, tilts and places the head and tail separately so that they can
 * move. Pet asks for each head in the card's own mood and again as Blissful, so both must line up
 * about the same origin. The head methods draw skull, ears and markings, and leave cheeks, eyes
 * and snout to Face.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>The three travellers.</summary>
public static class Cast
{
    private const string TOFFEE = "#E09A52";
    private const string COCOA = "#8A5232";
    private const string MILK = "#FFF3DC";
    private const string BROWN_LINE = "#5E3624";
    /// <summary>
    /// Serves as Tuppy's fur and bib, and also as Inka's bib, muzzle, tail tip and letters, so a
    /// change here shows on both pets.
    /// </summary>
    private const string SNOW = "#FFFCF4";
    private const string GINGER = "#C98A5E";
    private const string SLATE = "#A3A6BD";
    private const string STRIPE = "#777A99";
    private const string BLUE_LINE = "#3B3A58";
    /// <summary>
    /// Because this differs from Inka's fur, the seated poses, which compare trunk with fur, leave
    /// out her bib patch. Her paws still take the bib's colour.
    /// </summary>
    private const string UNIFORM = "#3F6FB5";

    /// <summary>Large, slow and kind. He drives the engine, and naps whenever it stands still.</summary>
    public static Breed Marlo { get; } = new(EPetCharacter.BigDog, TOFFEE, MILK, BROWN_LINE, BodyScale: 1, HeadScale: 1)
    {
        Head = MarlosHead,
        ChinDepth = 52,
        Saddle = "#B9713B",
        Tail = Group(
            Shape("M8 14C-40 22 -78 -4 -80 -50l9 7C-78 -70 -66 -96 -44 -108C-44 -84 -26 -70 -24 -48C-22 -28 -10 -20 10 -18",
                TOFFEE)
                .Outline(BROWN_LINE, Breed.LINE_WIDTH),
            Shape("M-72 -52C-75 -74 -64 -97 -44 -108C-44 -90 -34 -78 -28 -64l-12 -4l-4 14l-12 -10Z", MILK)),
        Collar = Group(
            Breed.Outlined(BROWN_LINE, 3, Shape("M-58 -6Q0 14 58 -6Q56 30 0 66Q-56 30 -58 -6Z", RED)),
            Copies(Dot(0, 0, 4, CREAM), (-32, 24, 1), (0, 32, 1), (32, 24, 1), (-13, 44, 0.9f), (13, 44, 0.9f))),
    };

    /// <summary>Small, quick and never tired. She is first off the train everywhere.</summary>
    public static Breed Tuppy { get; } = new(EPetCharacter.SmallDog, SNOW, SNOW, BROWN_LINE, BodyScale: 0.52f, HeadScale: 0.74f)
    {
        Head = TuppysHead,
        ChinDepth = 48,
        Saddle = GINGER,
        Tail = Shape("M6 12C-30 12 -50 -20 -36 -62C-24 -40 -14 -20 10 -14", GINGER).Outline(BROWN_LINE, 4.2f),
        Collar = Breed.Outlined(BROWN_LINE, 5, Pen("M-50 6Q0 36 50 6", "#2FA79A", 18), Dot(0, 42, 15, GOLD)),
    };

    /// <summary>The post worker. She has a letter for everyone, and has never been late.</summary>
    public static Breed Inka { get; } =
        new(EPetCharacter.CatPostworker, SLATE, SNOW, BLUE_LINE, BodyScale: 0.62f, HeadScale: 0.8f)
        {
            Head = InkasHead,
            ChinDepth = 48,
            Trunk = UNIFORM,
            Saddle = UNIFORM,
            Tail = Group(
            Pen("M-4 0C-50 4 -58 -30 -46 -58C-38 -80 -48 -100 -68 -96", BLUE_LINE, 30),
            Pen("M2 0C-50 4 -58 -30 -46 -58C-38 -80 -48 -100 -68 -96", SLATE, 22),
            Pen("M-44 -26l-12 4M-41 -52l-13 -3M-28 -12l-5 11", STRIPE, 7),
            Pen("M-52 -93Q-60 -98 -68 -96", SNOW, 22)),
            Collar = Group(
            Pen("M-42 4L44 96", "#7B4A2E", 13),
            Breed.Outlined(BLUE_LINE, 4.5f, Slab(36, 62, 48, 40, SNOW, 3).Turned(12, 60, 80),
                Slab(20, 80, 78, 58, "#C9713F", 14)),
            Shape("M98 94Q98 80 84 80H34Q20 80 20 94V102Q59 122 98 102Z", "#A85530"),
            Dot(59, 111, 7, GOLD),
            Breed.Outlined(BLUE_LINE, 4, Both(Shape("M0 18L44 2L30 38Z", SNOW)), Dot(0, 22, 9, RED))),
            Cap = Group(
            Breed.Outlined(BLUE_LINE, 4, Shape("M-34 -52L-44 -84Q0 -108 44 -84L34 -52Z", UNIFORM)),
            Pen("M-32 -58Q0 -66 32 -58", RED, 9),
            Soft("M-38 -50Q0 -62 38 -50Q0 -30 -38 -50Z", BLUE_LINE, 5),
            Things.Letter(GOLD).Put(0, -81, 0.36f)).Turned(7),
        };

    /// <summary>
    /// The origin is the middle of the head, and Pet places it ChinDepth above the neck, so
    /// shifting these shapes would part the head from the collar. The tuft is outlined together
    /// with the skull, so no line runs between them. An ear is turned about its root at (50, -60)
    /// before Both mirrors it, which makes the two lift outwards symmetrically when he is Eager or
    /// Blissful.
    /// </summary>
    private static Figure MarlosHead(EMood mood) => Group(
        Breed.Outlined(BROWN_LINE, Breed.LINE_WIDTH,
            Shape("M0 -70C44 -70 70 -48 76 -8Q78 12 88 26l-9 2l4 14l-11 -1C60 64 34 72 0 72"
                + "C-34 72 -60 64 -72 41l-11 1l4 -14l-9 -2Q-78 12 -76 -8C-70 -48 -44 -70 0 -70Z", TOFFEE),
            Shape("M-14 -66Q-16 -82 -4 -88Q-4 -78 2 -74Q6 -84 18 -83Q12 -76 13 -66Z", MILK)),
        Shape("M-13 -69H13C6 -40 10 -12 24 2C56 16 56 70 0 72C-56 70 -56 16 -24 2C-10 -12 -6 -40 -13 -69Z", MILK),
        Both(Shape("M44 -64C78 -76 106 -46 113 -2C118 32 106 52 90 47C70 40 72 -16 44 -64Z", COCOA)
            .Outline(BROWN_LINE, Breed.LINE_WIDTH).Turned(mood is EMood.Eager or EMood.Blissful ? -12 : 0, 50, -60)),
        Both(Oval(35, -33, 9, 5.5f, MILK).Turned(12, 35, -33)),
        Face.Cheeks(mood, 54, 18),
        Face.Eyes(mood, 35, -9, 10),
        Face.Snout(mood).Put(0, 29, 1.08f));

    /// <summary>
    /// The ears differ, so neither goes through Both. The standing one comes before the face, which
    /// hides its root, and the folded one comes after and lies over it, lifting only when she is
    /// Blissful. On a card where her scale is negative the two change sides. The outline of 4.2
    /// makes up for the head's scale: 4.2 * 0.74 is about 3.1, close to Marlo's 3.2. A new
    /// HeadScale needs a new width here.
    /// </summary>
    private static Figure TuppysHead(EMood mood) => Group(
        Breed.Outlined(BROWN_LINE, 4.2f, Shape("M-68 -16C-98 -50 -98 -96 -84 -122C-52 -110 -26 -84 -18 -52Z", GINGER)),
        Shape("M-62 -38C-80 -58 -82 -84 -77 -102C-58 -92 -44 -76 -38 -54Z", Face.PINK),
        Breed.Outlined(BROWN_LINE, 4.2f,
            Shape("M0 -62C44 -62 68 -40 72 -6L88 10l-12 5l9 15l-15 1C58 54 32 62 0 62"
                + "C-32 62 -58 54 -70 31l-15 -1l9 -15l-12 -5L-72 -6C-68 -40 -44 -62 0 -62Z", SNOW),
            Shape("M-16 -58l2 -18l11 10l9 -15l5 16l12 -6l-3 16Z", SNOW)),
        Shape("M-72 -6C-68 -38 -50 -56 -24 -60C-8 -36 -6 2 -26 16C-44 26 -64 14 -72 -6Z", GINGER),
        Breed.Outlined(BROWN_LINE, 4.2f,
            Shape("M28 -58C38 -88 66 -100 86 -86C104 -72 108 -42 98 -20C76 -26 58 -44 54 -62Z", GINGER)
            .Turned(mood == EMood.Blissful ? -12 : 0, 40, -56)),
        Face.Cheeks(mood, 52, 25),
        Face.Eyes(mood, 34, -4, 12.5f),
        Face.Snout(mood).Put(0, 24, 0.88f));

    /// <summary>
    /// Here 4 * 0.8 gives an outline of exactly 3.2 once the head is scaled. The ears are plain
    /// parts beside the face, not turned by mood, so only Face's features change her look. Her cap
    /// is not drawn here: Pet lays it over this figure unless the card gives her a hat, which
    /// replaces it.
    /// </summary>
    private static Figure InkasHead(EMood mood) => Group(
        Breed.Outlined(BLUE_LINE, 4,
            Shape("M-70 -8Q-84 -56 -72 -94Q-40 -82 -22 -54Z", SLATE),
            Shape("M70 -8Q84 -56 72 -94Q40 -82 22 -54Z", SLATE),
            Shape("M0 -60C46 -60 72 -36 76 0L88 16l-10 4l4 12l-12 2C56 54 30 60 0 60"
                + "C-30 60 -56 54 -70 34l-12 -2l4 -12l-10 -4L-76 0C-72 -36 -46 -60 0 -60Z", SLATE)),
        Both(Soft("M64 -38Q70 -58 65 -77Q50 -68 43 -55Z", Face.PINK, 4)),
        Shape("M0 -20C8 4 22 12 38 20C54 32 44 60 0 60C-44 60 -54 32 -38 20C-22 12 -8 4 0 -20Z", SNOW),
        Pen("M0 -56V-38M-16 -54l2 13M16 -54l-2 13M-73 -4l11 2M73 -4l-11 2", STRIPE, 6),
        Face.Cheeks(mood, 52, 22),
        Face.Eyes(mood, 35, -3, 12.5f),
        Face.Snout(mood, "#EE7F8E").Put(0, 24, 0.66f),
        Both(Pen("M60 26Q82 18 104 22M60 35Q80 34 98 42", BLUE_LINE, 2.4f)));
}
