using static Tolvane.Engine.Figure;
using static Tolvane.Game.Visuals.Sketch;

namespace Tolvane.Game.Visuals;

/// <summary>A way to hold a body, facing right, above the spot where it stands. Any breed can take any pose.</summary>
/// <param name="Draw">Draws a breed, with a thing in its paws if the pose has any free.</param>
/// <param name="Neck">Where the head goes.</param>
/// <param name="TailRoot">Where the tail goes, if it can be seen.</param>
/// <param name="Bounds">The box around the body.</param>
public sealed record Pose(Func<Breed, Figure, Figure> Draw, Vector2 Neck, Vector2? TailRoot, Rect Bounds)
{
    private const float LIMB = 38;

    public static Pose Sitting { get; } = Seated((pet, _) => Both(Foreleg(pet)));

    public static Pose Waving { get; } = Seated((pet, held) => Group(Foreleg(pet).Mirrored(), RaisedArm(pet, held)));

    public static Pose Cheering { get; } = Seated((pet, held) => Group(RaisedArm(pet, Group()).Mirrored(), RaisedArm(pet, held)));

    public static Pose Hugging { get; } = Seated((pet, held) => Group(
        held.At(0, -92), Both(Group(pet.Inked(Pen("M64 -134Q92 -108 76 -92", pet.Trunk, LIMB)), Paw(pet, 68, -88)))));

    public static Pose Running { get; } = OnAllFours(
        new Leg("M45 -90Q70 -40 104 -26", 110, -24), new Leg("M-60 -90Q-70 -40 -108 -18", -114, -16),
        new Leg("M62 -96Q112 -84 146 -58", 152, -54), new Leg("M-84 -98Q-112 -56 -160 -56", -166, -56));

    public static Pose Trotting { get; } = OnAllFours(
        new Leg("M58 -90Q104 -74 96 -40", 98, -36), new Leg("M-56 -90Q-52 -50 -44 -20", -38, -15),
        new Leg("M44 -90L38 -20", 44, -15), new Leg("M-86 -96Q-104 -56 -104 -20", -98, -15));

    public static Pose Lying { get; } = new((pet, held) => Group(
        pet.Inked(Pen("M-100 -54L30 -58", pet.Trunk, 108)),
        Shape("M-120 -104Q-60 -116 0 -111C0 -60 -110 -56 -120 -104Z", pet.Saddle),
        pet.Inked(Oval(-98, -42, 52, 42, pet.Fur)),
        Paw(pet, -56, -14),
        pet.Collar.Clip(Rectangle(-100, -40, 200, 100)).Put(52, -78, 0.8f),
        held.At(150, 0),
        Limb(pet, "M84 -42Q104 -38 122 -32V-2H60"),
        Paw(pet, 122, -17),
        Limb(pet, "M-8 -52Q4 -36 42 -32V-1H-8"),
        Paw(pet, 42, -16)), new(56, -76), new(-146, -50), new Rect(-154, -112, 300, 112));

    /// <summary>Looking over an edge, which is at the height of the origin.</summary>
    public static Pose Peeking { get; } = new((pet, _) => Group(
        pet.Inked(Shape("M-72 -2Q-72 -60 -40 -76H40Q72 -60 72 -2Z", pet.Trunk)),
        pet.Collar.At(0, -62).Clip(Rectangle(-100, -40, 200, 100)),
        Both(Paw(pet, 54, 2))), new(0, -62), null, new Rect(-80, -76, 160, 96));

    /// <summary>Striding on the hind legs, with one paw held high.</summary>
    public static Pose Striding { get; } = new((pet, held) => Group(
        pet.Inked(Pen("M-24 -80Q-30 -46 -52 -22", pet.Fur, 44), Pen("M24 -80Q44 -56 44 -22", pet.Fur, 44)),
        Paw(pet, -50, -15),
        Paw(pet, 54, -15),
        pet.Inked(Pen("M-44 -196Q-88 -190 -86 -156", pet.Trunk, LIMB),
            Shape("M-48 -226Q-76 -150 -66 -74Q0 -48 66 -74Q76 -150 48 -226Z", pet.Trunk)),
        Paw(pet, -84, -150),
        Copies(Dot(0, 0, 7, GOLD), (-12, -134, 1), (-12, -100, 1)),
        pet.Collar.At(0, -214),
        RaisedArm(pet, held).At(0, -40)), new(0, -214), new(-64, -76), new Rect(-100, -226, 220, 226));

    private static Pose Seated(Func<Breed, Figure, Figure> arms) => new((pet, held) => Group(
        Both(Group(pet.Inked(Oval(60, -46, 44, 45, pet.Fur)), Paw(pet, 88, -14))),
        pet.Inked(Shape("M-50 -190C-78 -140 -80 -60 -58 -14Q0 8 58 -14C80 -60 78 -140 50 -190Z", pet.Trunk)),
        pet.Trunk == pet.Fur ? Both(Shape("M1 -180H-42C-54 -130 -40 -110 -30 -96C-34 -50 -24 -20 1 -12Z", pet.Bib)) : Group(),
        pet.Collar.At(0, -174),
        arms(pet, held)), new(0, -174), new(-98, -50), new Rect(-110, -190, 220, 190));

    private static Pose OnAllFours(Leg farFront, Leg farHind, Leg front, Leg hind) => new((pet, _) => Group(
        pet.Inked(Pen(farFront.Path, Dark(pet.Fur, 0.1f), LIMB), Pen(farHind.Path, Dark(pet.Fur, 0.1f), LIMB)),
        Paw(pet, farFront.X, farFront.Y),
        Paw(pet, farHind.X, farHind.Y),
        pet.Inked(Pen(front.Path, pet.Fur, LIMB + 4), Pen(hind.Path, pet.Fur, LIMB + 8),
            Pen("M-68 -116L48 -122", pet.Trunk, 110)),
        Shape("M-92 -165Q-40 -176 20 -175C24 -112 -84 -108 -92 -165Z", pet.Saddle),
        Paw(pet, front.X, front.Y),
        Paw(pet, hind.X, hind.Y),
        pet.Collar.Put(72, -148, 0.8f)), new(76, -148), new(-114, -138), new Rect(-130, -176, 270, 176));

    /// <summary>A leg whose outline is left open where it grows out of the body.</summary>
    private static Figure Limb(Breed pet, string path) =>
        Shape(path, pet.Trunk).Stroke(pet.Line, Breed.LINE_WIDTH / pet.BodyScale);

    private static Figure Foreleg(Breed pet) =>
        Group(Limb(pet, "M22 -104Q12 -92 12 -70V-14H52Q60 -50 62 -92"), Paw(pet, 33, -13));

    private static Figure RaisedArm(Breed pet, Figure held) => Group(
        pet.Inked(Pen("M62 -128Q112 -128 132 -172", pet.Trunk, LIMB)),
        held.At(136, -184),
        pet.Inked(Dot(135, -180, 23, pet.Bib)),
        Copies(Dot(0, 0, 4.5f, Face.PINK), (135, -175, 2), (123, -187, 1), (135, -193, 1), (147, -187, 1)));

    private static Figure Paw(Breed pet, float x, float y) =>
        Group(pet.Inked(Oval(0, 0, 26, 16, pet.Bib)), Pen("M-8 5V14M8 5V14", pet.Line, 2.4f / pet.BodyScale)).At(x, y);

    /// <summary>The line of a leg, and where its paw is.</summary>
    private readonly record struct Leg(string Path, float X, float Y);
}
