using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>
/// Track, as it lies at rotation 0. There is so much of it that it has no outline pass: dark flanks and a dark patch under
/// each sleeper draw its edges at a fraction of the triangles.
/// </summary>
public static class TrackModels
{
    public const float RAIL_TOP = 0.08f;

    private const float HALF_GAUGE = 0.15f;
    private const float SLEEPER_TOP = 0.04f;
    private const float SLEEPER_LENGTH = 0.52f;
    private const float SLEEPER_WIDTH = 0.15f;
    private const float BED_WIDTH = 0.63f;
    private const float EDGE = 0.014f;

    public static readonly TrackShape STRAIGHT = new(
        new(() => Rails(TrackLine.Straight)),
        new(() => Wood(StraightSleepers)),
        new(() => Ballasted(StraightSleepers, TrackLine.Straight)));

    public static readonly TrackShape CORNER = new(
        new(() => Rails(TrackLine.Bend)),
        new(() => Wood(CornerSleepers)),
        new(() => Ballasted(CornerSleepers, TrackLine.Bend)));

    /// <summary>The bend is unbroken, and the rails from the left stop short of it: they only lead into it.</summary>
    public static readonly TrackShape TRIPLE_RIGHT = new(
        new(TripleRails),
        new(() => Wood(TripleSleepers)),
        new(() => Ballasted(TripleSleepers, TrackLine.Straight, TrackLine.Bend)),
        new(() => Arrow(grown: 1.3f * EDGE).Paint(Coat.R.Shade(0.3f)) + Arrow().Up(0.004f).Paint(Coat.R.Glowing())));

    public static readonly TrackShape TRIPLE_LEFT = TRIPLE_RIGHT.Mirrored();

    /// <summary>A round button with an arrow that goes round, beside a three-way piece that the player may flip.</summary>
    public static readonly Model TURN_ARROW = new(() =>
    {
        Solid shaft = Patch([.. Arc(0.098f, 40, 275, 6), .. Arc(0.062f, 275, 40, 6)]);
        Solid head = Patch((-0.005f, -0.138f), (0.09f, -0.06f), (-0.005f, -0.005f));
        return Join(
            Patch(Circle(12, 0.165f)).Up(0.046f).Paint(Coat.G.Shade(0.42f)),
            Patch(Circle(12, 0.147f)).Up(0.05f).Paint(Coats.CREAM.Glowing()),
            (shaft + head).Up(0.054f).Paint(Coat.G.Shade(0.42f))).At(0, 0, 0.35f);
    });

    public static readonly Model STRAIGHT_HINT = new(() => Sketch(STRAIGHT, StraightSleepers));

    public static readonly Model CORNER_HINT = new(() => Sketch(CORNER, CornerSleepers));

    public static readonly Model TRIPLE_RIGHT_HINT = new(() => Sketch(TRIPLE_RIGHT, TripleSleepers));

    public static readonly Model TRIPLE_LEFT_HINT = TRIPLE_RIGHT_HINT.Mirrored();

    private static Solid StraightSleepers(Func<float, Solid> sleeper) => sleeper(SLEEPER_LENGTH).Row(4, 0.25f);

    private static Solid CornerSleepers(Func<float, Solid> sleeper) =>
        Repeat(3, i => TrackLine.Bend.Place(sleeper(SLEEPER_LENGTH), (i + 0.5f) / 3));

    /// <summary>The straight's sleepers grow longer under the bend, as those of real points do.</summary>
    private static Solid TripleSleepers(Func<float, Solid> sleeper) => Join(
        sleeper(SLEEPER_LENGTH).At(-0.375f, 0, 0),
        sleeper(SLEEPER_LENGTH).At(-0.125f, 0, 0),
        sleeper(SLEEPER_LENGTH + 0.04f).At(0.125f, 0, -0.02f),
        sleeper(SLEEPER_LENGTH + 0.02f).At(0.375f, 0, -0.01f),
        sleeper(SLEEPER_LENGTH + 0.02f).TurnY(90).At(0.01f, 0, -0.385f));

    private static Solid Rails(TrackLine line) => Rail(line, HALF_GAUGE) + Rail(line, -HALF_GAUGE);

    private static Solid TripleRails() => Join(
        Rails(TrackLine.Bend),
        Rail(TrackLine.Straight, HALF_GAUGE, from: 0.3f),
        Rail(TrackLine.Straight, -HALF_GAUGE, from: 0.62f));

    private static Solid Rail(TrackLine line, float aside, float from = 0) =>
        line.Run([(aside - 0.04f, 0.02f), (aside - 0.024f, RAIL_TOP), (aside + 0.024f, RAIL_TOP), (aside + 0.04f, 0.02f)], from)
            .OpenBelow()
            .PaintTop(Coat.R)
            .Paint(Coat.R.Mix(Coats.INK, 0.68f));

    private static Solid Wood(Func<Func<float, Solid>, Solid> layout) =>
        layout(length => Sleeper(length) + Patch(Oblong(SLEEPER_WIDTH + 2 * EDGE, length + 2 * EDGE)).Up(0.008f))
            .Paint(Coat.G.Shade(0.42f));

    private static Solid Ballasted(Func<Func<float, Solid>, Solid> layout, params TrackLine[] lines) => Join(
        layout(Sleeper),
        Repeat(lines.Length, i => lines[i].Ribbon(BED_WIDTH, 0.012f + i * 0.001f)).Paint(Coat.B),
        Repeat(lines.Length, i => lines[i].Ribbon(BED_WIDTH + 3 * EDGE, 0.006f + i * 0.001f)).Paint(Coat.B.Shade(0.66f)));

    private static Solid Sleeper(float length) =>
        Taper(SLEEPER_WIDTH, SLEEPER_TOP, length, SLEEPER_WIDTH - 0.02f, length - 0.02f)
            .OpenBelow().PaintTop(Coat.G).Paint(Coat.G.Shade(0.8f));

    /// <summary>An arrow with a head at each end, since cars take the bend in both directions.</summary>
    private static Solid Arrow(float grown = 0)
    {
        const float HEIGHT = RAIL_TOP + 0.004f;
        (float tip, float neck, float wing) = (0.06f - 2.4f * grown, 0.29f + grown, 0.115f + 2 * grown);
        return TrackLine.Bend.Ribbon(0.095f + 2 * grown, HEIGHT, 0.27f, 0.73f)
            + (Head(tip, neck) + Head(1 - tip, 1 - neck)).Up(HEIGHT);

        Solid Head(float point, float back) => Patch(Spot(point, 0), Spot(back, wing), Spot(back, -wing));

        static (float, float) Spot(float along, float aside) =>
            (TrackLine.Bend.At(along, aside).X, TrackLine.Bend.At(along, aside).Z);
    }

    /// <summary>
    /// Pale rails on shadowy sleepers, which show on snow as on grass. It is see-through, so it is built bottom up.
    /// </summary>
    private static Solid Sketch(TrackShape shape, Func<Func<float, Solid>, Solid> layout) => Join(
        layout(length => Patch(Oblong(SLEEPER_WIDTH + 2 * EDGE, length + 2 * EDGE)).Up(0.016f)).Paint(Coats.SKETCH),
        layout(length => Patch(Oblong(SLEEPER_WIDTH - EDGE, length - EDGE)).Up(0.016f)).Paint(Coats.SKETCH.Shade(1.6f)),
        shape.Metal.Solid.Paint(Coats.SKETCH, _ => true).PaintTop(Coat.White).Without(facet => facet.Normal.Y < 0.1f),
        shape.Junction?.Solid ?? Solid.Empty);
}
