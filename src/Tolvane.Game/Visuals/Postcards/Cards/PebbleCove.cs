/*
 * Creates a seaside postcard with one pet afloat, one on the sand and one on a sandcastle. Compose
 * paints sea and beach first, then puts the pets between their props so that rings, foam and
 * towers overlap them correctly. Distance and Beach are fixed to the page, while the other
 * builders draw around an origin. Castle is assembled from Tower and Starfish, and Bottle is used
 * both in the water and in Inka's arms.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>A day by the sea: Marlo bobs in a ring, Tuppy takes the sandcastle, and Inka sorts the post that washes up.</summary>
internal static class PebbleCove
{
    /// <summary>
    /// Tones for the castle and its towers are lightened or darkened from this, so one edit
    /// recolours the whole castle.
    /// </summary>
    private const string SAND = "#EBC682";

    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Peeking, 370, 555, 1.08f) { Mood = EMood.Eager, Lean = -5, Tilt = -4 };
        var inka = new Pet(Cast.Inka, Pose.Hugging, 735, 765, 1.15f)
        {
            Holds = Bottle().Turned(84).Put(14, 22, 2), Mood = EMood.Wondering,
        };
        var tuppy = new Pet(Cast.Tuppy, Pose.Waving, 1050, 622, 1.1f) { Holds = Flag(), Mood = EMood.Eager, Tilt = -8 };
        // The ripple and ring precede Marlo, so he hangs over the ring. Foam painted after the
        // floating bottle hides its low end. Tuppy's y of 622 falls between the main tower's
        // merlon tops, 760 - 140 x 1.04 = 614, and its notches at about 627, so she stands in the
        // battlements.
        return new Postcard([marlo, inka, tuppy],
            Distance(), Beach(),
            Ellipse(370, 612, 190, 26).Stroke("#E8FFFB", 6), Ring().Turned(-5).At(372, 580), marlo.Body,
            Bottle().Turned(40).Put(130, 582, 0.7f), Oval(130, 612, 44, 9, "#E8FFFB"),
            inka.Shadow, inka.Body, CastShadow(1050, 762, 170), Castle().At(1050, 760), tuppy.Body,
            Crab().Put(500, 770, 0.9f), Starfish().Turned(15).At(880, 775), Starfish().Put(1300, 650, 0.6f));
    }

    /// <summary>
    /// The foam ovals must follow the viaduct. They share its start at -20, their 92.4 step is 140
    /// at its 0.66 scale, and its piers end near 250 + 170 x 0.66 = 362, beside their y of 363. The
    /// cliffs come later and cover the right end.
    /// </summary>
    private static Figure Distance() => Group(
        Sky.Above(340, "#6CC6EE", "#B5E8F5", "#EFFCF5"),
        Copies(Sky.Cloud(), (170, 150, 1.1f), (520, 90, -0.6f), (1130, 120, 0.6f)),
        Copies(Sky.Bird(WHITE), (380, 190, 1.5f), (440, 150, 1.1f), (1350, 70, 1.2f)),
        Land.Flat(335, "#3BB4CC", "#56D2D0", "#A8F0DC"),
        Land.Ripples(30, new(0, 380, 1300, 260), "#D8FBF5"),
        Railway.Viaduct(14, 170, "#F2E2C4").Put(-20, 250, 0.66f),
        Repeat(15, i => Oval(92.4f * i - 20, 363, 24, 5, "#D8FBF5")),
        Railway.Train().Put(860, 250, 0.54f),
        Sailboat().Put(690, 450, 0.8f),
        Soft("M1140 410L1170 290L1220 250H1400V410Z", "#B8A898", 14),
        Soft("M1260 300L1290 410H1400V280Z", "#A39488", 10),
        Shape("M1158 296Q1170 232 1260 232H1400V290Q1260 270 1158 296Z", "#8CCB78"),
        Lighthouse().At(1280, 256));

    private static Figure Beach()
    {
        // Drawn three times in Beach, so the shallows, foam and sand keep the same edge.
        const string SHORE = "M0 720C160 730 240 690 420 700S620 640 760 600S1100 500 1400 490V801H0Z";
        // The shallows are the shore shifted 34 up. The foam stroke is 26 wide, but the sand
        // painted next covers its inner half and leaves 13 on the sea side.
        return Group(
            Shape(SHORE, "#C5F5E4").At(0, -34), Pen(SHORE, WHITE, 26), Shape(SHORE, Wash(500, 800, "#FFF0C4", "#F8DFA4")),
            Things.Umbrella("#F2707A").Turned(10).Put(1310, 600, 0.8f),
            Strew(22, new(780, 610, 620, 180), 0.8f, Land.Pebble("#C9BFD0"), Land.Pebble("#F2B8A4"), Land.Pebble("#A8C8CC")),
            Strew(9, new(0, 750, 640, 44), 1.1f, Land.Pebble("#C9BFD0"), Land.Pebble("#A8C8CC")));
    }

    private static Figure Sailboat() =>
        Group(Soft("M0 -86V-14H44Z", WHITE, 4), Soft("M-8 -70V-14H-36Z", RED, 4), Soft("M-44 -6H52L36 10H-30Z", "#3F6FB5", 4));

    /// <summary>
    /// The red bands follow the taper of the tower. At -28 the half-width is 30 - 11 x 28 / 130,
    /// about 27.6, so 27 is used; at -56 it is 25.
    /// </summary>
    private static Figure Lighthouse() => Group(
        Shape("M-30 0L-19 -130H19L30 0Z", WHITE), Shape("M-27 -28L-25 -56H25L27 -28ZM-23 -82L-21 -108H21L23 -82Z", RED),
        Slab(-15, -160, 30, 30, LAMPLIGHT), Slab(-27, -136, 54, 8, "#4A3F52", 4), Soft("M-21 -160L0 -182L21 -160Z", RED, 5));

    /// <summary>
    /// A stroke of 60 under one of 54 leaves a dark edge 3 wide on both sides of the tube.
    /// </summary>
    private static Figure Ring() => Group(
        Ellipse(0, 0, 108, 24).Stroke("#B8443F", 60), Ellipse(0, 0, 108, 24).Stroke("#F2675C", 54),
        Shape("M-84 -10L-46 -4L-52 48Q-76 46 -98 39ZM84 -10L46 -4L52 48Q76 46 98 39Z", WHITE));

    /// <summary>
    /// The side towers are painted before the stretched middle one, which overlaps them. Door and
    /// starfish come last, on its front.
    /// </summary>
    private static Figure Castle() => Group(
        Slab(-130, -70, 260, 70, Dark(SAND, 0.05f)),
        Both(Tower().Put(118, 0, 0.72f)),
        Tower().Scaled(1.55f, 1.04f),
        Shape("M-22 0V-36a22 22 0 0 1 44 0V0Z", Dark(SAND, 0.3f)),
        Starfish().Put(0, -88, 0.5f));

    /// <summary>
    /// The battlements cross the 100 width in steps of 20: three merlons with two notches 12 deep.
    /// </summary>
    private static Figure Tower() => Group(
        Shape("M-50 0L-42 -112H42L50 0Z", SAND), Shape("M26 -112H42L50 0H30Z", Dark(SAND, 0.07f)),
        Shape("M-50 -106V-140h20v12h20v-12h20v12h20v-12h20V-106Z", Light(SAND, 0.2f)).Stroke(Dark(SAND, 0.1f), 3));

    private static Figure Flag() => Group(Pen("M0 20L20 -170", WOOD, 9), Soft("M22 -166L140 -124L14 -92Z", GOLD));

    /// <summary>
    /// The letter and its red band are painted over the glass so that they show through it. The
    /// neck covers the cork's lower end.
    /// </summary>
    private static Figure Bottle() => Group(
        Slab(-7, -70, 14, 20, WOOD, 3),
        Shape("M-9 -56H9V-38Q24 -30 24 -14V42Q24 50 16 50H-16Q-24 50 -24 42V-14Q-24 -30 -9 -38Z", "#A5E8D0").Stroke("#3F9484", 3),
        Slab(-9, -22, 18, 62, CREAM, 5), Slab(-10, 4, 20, 7, RED));

    /// <summary>
    /// Five arms at 72 degree steps fill the circle, and the dot hides where they meet.
    /// </summary>
    private static Figure Starfish() =>
        Group(Repeat(5, i => Soft("M-8 0L0 -26L8 0Z", "#F78F6B").Turned(72 * i)), Dot(0, 0, 4, CREAM));

    /// <summary>
    /// One side's legs, claw and eye are mirrored, then the shell is painted over the roots of the
    /// limbs.
    /// </summary>
    private static Figure Crab() => Group(
        Both(Group(Pen("M24 -10l22 10M22 -4l14 12M26 -24Q48 -28 50 -44M11 -30V-48", "#D9503F", 5),
            Shape("M50 -40a14 14 0 0 1 -6 -26l6 14l6 -14a14 14 0 0 1 -6 26Z", "#F2675C"), Dot(11, -50, 7, WHITE),
            Dot(12, -50, 3.5f, INK))),
        Oval(0, -18, 33, 21, "#F2675C"), Pen("M-8 -20q8 8 16 0", INK, 3));
}
