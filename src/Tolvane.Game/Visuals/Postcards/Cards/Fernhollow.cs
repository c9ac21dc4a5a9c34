/*
 * Composes the forest camp postcard. Compose places the pets and lists the layers from back to
 * front: misty woods with a train, the clearing under its canopy, the tent, stump and fire, then
 * the snail's doorstep, with ferns and fireflies over them. The props are drawn around an origin
 * at or near their foot, so At and Put set where they stand. Trunk serves both the far woods and
 * the near ones, told apart by colour and scale.
 */
using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>
/// Camp in the deep wood: Marlo toasts a marshmallow, Tuppy tries a stump, and Inka calls at the snail's house.
/// </summary>
internal static class Fernhollow
{
    public static Postcard Compose()
    {
        var marlo = new Pet(Cast.Marlo, Pose.Waving, 280, 745, 1.02f) { Holds = ToastingStick(), Tilt = 7 };
        // Tied to the stump: both have x 770, and the stump's rim lies at 690 - 90 = 600, close to
        // her own y of 606. Her body is drawn after it, over the dark hollow.
        var tuppy = new Pet(Cast.Tuppy, Pose.Peeking, 770, 606, 1.15f)
        {
            Mood = EMood.Eager, Tilt = -9, Hat = Plants.Mushroom(RED).Put(2, -58, 1.05f),
        };
        var inka = new Pet(Cast.Inka, Pose.Waving, 975, 770, 1.05f)
        {
            Holds = Things.Letter().Turned(14).Put(26, -18, 1.3f), Tilt = 9,
        };
        return new Postcard([marlo, tuppy, inka],
            Distance(), Clearing(), Tent().Put(510, 535, 0.7f), SnailsHouse().At(1200, 690),
            Stump().At(770, 690), tuppy.Body, Campfire().At(590, 755), marlo.Shadow, marlo.Body,
            Snail().Put(1140, 745, 1.05f), inka.Shadow, inka.Body,
            Copies(Plants.Mushroom("#F2A93E"), (690, 700, 0.6f), (720, 712, 0.4f), (1350, 640, 0.7f)),
            Copies(Plants.Clump(Plants.Fern("#245C48")), (30, 830, 1.25f), (1410, 840, 1.1f)),
            Strew(22, new(0, 150, 1400, 400), 1, Things.Firefly));
    }

    /// <summary>
    /// Pines and trunks stand at 440, but the ground drawn over them starts at 408, so their feet
    /// are hidden. The light shafts come last to fall across train and trees, and fade to nothing
    /// at y 640.
    /// </summary>
    private static Figure Distance() => Group(
        Sky.Above(440, "#6FB592", "#C6E6A8", "#EEF5BC"),
        Repeat(9, i => Plants.Pine("#9CCE9A").Put(40 + 168 * i, 440, 1.3f + 0.25f * (i % 3))),
        Copies(Trunk("#6FA888"), (330, 440, 0.7f), (560, 440, -0.55f), (930, 440, 0.6f), (1130, 440, -0.8f)),
        Land.Flat(408, "#7FBC74", "#5C9E5E"),
        Railway.Track(0, Postcard.WIDTH, 412, 0.6f),
        Railway.Train(isLit: true, steam: "#F4FBE6").Put(985, 412, 0.5f),
        Shape("M640 0H740L560 640H300ZM820 0H870L800 640H660Z", Wash(0, 640, "#FFFBD070", "#FFFBD000")));

    /// <summary>
    /// The canopy is bushes turned upside down before they are placed, so each hangs from its own
    /// foot. Eleven at steps of 140 and eight darker ones at steps of 200 both run from x 0 to
    /// 1400; their changing scales break up the lower edge.
    /// </summary>
    private static Figure Clearing() => Group(
        Copies(Plants.Bush("#4F9760"), (400, 500, 0.9f), (1060, 505, 1), (500, 505, 0.55f)),
        Land.Hills(Wash(490, 800, "#6CB060", "#3F8452"), 490, 500, 485, 500),
        Oval(620, 730, 470, 84, "#C2B56E80"),
        Copies(Trunk("#6B4F42"), (40, 560, 1.5f), (1370, 560, -1.6f)),
        Slab(0, 0, Postcard.WIDTH, 20, "#3F8A5C"),
        Repeat(11, i => Plants.Bush(i % 2 == 0 ? "#3F8A5C" : "#4F9C62").Turned(180).Put(140 * i, 10, 1.1f + 0.3f * (i % 3))),
        Repeat(8, i => Plants.Bush("#2C6B50").Turned(180).Put(200 * i, -12, 1.35f - 0.4f * (i % 2))),
        Strew(36, new(0, 520, 1400, 270), 0.9f, Plants.Tuft("#8CC872"),
            Plants.Tuft("#357A4C"), Plants.Flower("#C9D8FF").Scaled(0.7f)));

    /// <summary>
    /// 820 tall so that it leaves the card at the top even when small: the far trunk at scale 0.55
    /// rises 451 from y 440.
    /// </summary>
    private static Figure Trunk(string bark) => Group(
        Shape("M-62 0Q-30 -20 -30 -120V-820H30V-120Q30 -20 62 0Q0 14 -62 0Z", bark),
        Pen("M0 -250Q60 -270 90 -380", bark, 18), Pen("M-10 -60V-130M10 -160V-220M-8 -260V-310", Dark(bark, 0.12f), 5));

    private static Figure Tent() => Group(
        Soft("M0 -190L170 -176L260 0H0Z", "#E08A3A"), Soft("M-120 0L0 -190L120 0Z", "#F7B04E"),
        Shape("M-44 4L0 -140L44 4Z", "#7A4630"));

    private static Figure Stump() => Group(
        CastShadow(0, 2, 110),
        Shape("M-96 0Q-68 -20 -68 -84H68Q68 -20 96 0Q0 14 -96 0Z", "#8A5E44"),
        Pen("M-36 -56V-14M4 -44V-8M40 -54V-20", "#6F4834", 5),
        Oval(0, -90, 68, 14, "#4A3028").Stroke("#DDB27C", 9));

    /// <summary>
    /// The flames go from largest to smallest, since a larger one drawn later would hide the rest.
    /// Their offsets keep the bases nearly level, at about -14, -15.5 and -16. The pebbles come
    /// last, in front of the logs.
    /// </summary>
    private static Figure Campfire() => Group(
        Glow(0, -50, 210, "#FFD070", 0.7f),
        Both(Pen("M-52 0L44 -26", "#6F4834", 20)),
        Flame("#F2703A"), Flame("#FFB83D").Put(0, -6, 0.68f), Flame("#FFF0A0").Put(0, -11, -0.36f),
        Repeat(5, i => Land.Pebble("#A8A8B0").Put(-64 + 32 * i, 8, 1.25f)));

    private static Figure Flame(string color) =>
        Shape("M0 -14C-56 -14 -52 -66 -30 -90Q-26 -72 -16 -70Q-22 -110 8 -132Q10 -100 30 -86C56 -60 50 -14 0 -14Z", color);

    /// <summary>
    /// The marshmallow turns 9 degrees about its own centre, (168, 20), to follow the stick, which
    /// drops 32 over 220, about 8 degrees. White is given twice so that the browning keeps to the
    /// lower part.
    /// </summary>
    private static Figure ToastingStick() =>
        Group(Pen("M-24 -4L196 28", "#6F4834", 6),
            Slab(148, 4, 40, 32, Wash(4, 36, WHITE, WHITE, "#F0C080"), 10).Turned(9, 168, 20));

    /// <summary>
    /// The mushroom is stretched more in height than in width to make a house. The door's arch has
    /// radius 24, half the door's width, so it meets both sides smoothly.
    /// </summary>
    private static Figure SnailsHouse() => Group(
        CastShadow(0, 0, 110),
        Plants.Mushroom(RED).Scaled(3.8f, 4.4f),
        Shape("M-24 6V-44a24 24 0 0 1 48 0V6Z", "#3FA394"),
        NumberThree().At(0, -42),
        Dot(0, -100, 15, LAMPLIGHT).Stroke(WOOD, 5));

    private static Figure NumberThree() => Pen("M-6 -10C8 -16 10 -1 -1 0C11 1 8 17 -6 11", CREAM, 3.5f);

    /// <summary>
    /// Both mirrors the eye at x 5 to -5, and the shift of -35 then puts the pair at -30 and -40,
    /// on the head. The shell follows the body to cover its back, and its spiral starts at the
    /// shell's centre, (10, -36).
    /// </summary>
    private static Figure Snail() => Group(
        Shape("M50 0H-30Q-48 0 -48 -22V-44a14 14 0 0 1 28 0V-18Q20 -20 50 0Z", "#F7DCA8").Stroke("#9A7048", 2.5f),
        Pen("M-40 -56l-6 -14M-28 -56l4 -14", "#9A7048", 3), Both(Dot(5, -42, 2.4f, INK)).At(-35, 0),
        Pen("M-39 -34q4 4 8 0", INK, 2),
        Dot(10, -36, 29, "#C98AD0").Stroke("#7F4F90", 3), Pen("M10 -36a6 6 0 1 1 -8 -6a14 14 0 1 1 -6 20", "#7F4F90", 3));
}
