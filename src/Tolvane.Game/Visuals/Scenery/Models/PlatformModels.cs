/*
 * Makes luggage and station fittings out of blocks, extruded outlines and flat marks. The front
 * distance given to a mark is normally half the depth of the body behind it, and a mark that lies
 * over another gets a slightly larger one. Changing a body's depth therefore means moving its
 * marks too.
 */
using static Tolvane.Game.Visuals.Kit;
using static Tolvane.Game.Visuals.Makings;

namespace Tolvane.Game.Visuals;

/// <summary>What stands about a station: R is the main colour, G the frame, B the accent.</summary>
internal static class PlatformModels
{
    public static Solid Bag() => Join(
        Extrude([(-0.22f, 0), (0.22f, 0), (0.23f, 0.14f), (0.15f, 0.27f), (-0.15f, 0.27f), (-0.23f, 0.14f)], 0.22f, 0.04f)
            .Paint(R),
        Handle(0.27f),
        Mark(0.07f, 0.07f, 0, 0.17f, 0.11f).Paint(B));

    public static Solid Suitcase() => Join(
        Block(0.5f, 0.36f, 0.17f, 0.03f).Paint(R),
        Block(0.045f, 0.368f, 0.185f).Row(2, 0.3f).Paint(G),
        Handle(0.36f),
        Dot(0.06f, 0.02f, 0.17f, 0.085f, 8).Paint(B));

    /// <summary>
    /// Dial and hands are built around the origin, so that TurnZ swings the short hand about the
    /// dial's centre. The finished head is then tilted and lifted onto the post. The hands lie 0.01
    /// in front of the dial.
    /// </summary>
    public static Solid PlatformClock() => Join(
        Lathe(6, (0.14f, 0), (0.11f, 0.14f), (0.04f, 0.22f), (0.035f, 0.9f)).Paint(G),
        Join(
            Extrude(Circle(10, 0.23f), 0.12f, 0.02f).Paint(G),
            Dot(0.18f, 0, 0, 0.06f, 10).Paint(R),
            (Mark(0.028f, 0.15f, 0, 0.065f, 0.07f) + Mark(0.028f, 0.11f, 0, 0.045f, 0.07f).TurnZ(-115)).Paint(INK),
            Bead(0.05f).Up(0.26f).Paint(B)).TurnX(12).Up(1.08f));

    /// <summary>
    /// Five awning strips, each 0.2 wide, meet edge to edge from x = -0.4 to 0.4. TurnY(-90) brings
    /// their low end to the front.
    /// </summary>
    public static Solid Stall() => Join(
        Block(0.9f, 0.34f, 0.5f, 0.025f).Paint(G),
        Post(0.045f, 0.62f).At(0.42f, 0.34f, 0.2f).MirrorX().MirrorZ().Paint(G),
        Repeat(5, i => Extrude([(-0.26f, -0.06f), (-0.26f, 0.02f), (0.3f, 0.16f), (0.3f, 0.1f)], 0.2f).TurnY(-90)
            .At(i * 0.2f - 0.4f, 0.94f, 0.04f).Paint(i % 2 == 0 ? R : B)),
        Repeat(3, i => Mound(0.11f, 0.12f, 6).At(i * 0.26f - 0.26f, 0.34f, -0.11f).Paint(i == 0 ? FLAME : i == 1 ? LEAF : GOLD)),
        Mark(0.6f, 0.12f, 0, 0.18f, 0.25f).Paint(B));

    public static Solid TicketGate() => Join(
        Block(0.18f, 0.44f, 0.46f, 0.035f).At(0.32f, 0, 0).MirrorX().Paint(R),
        Patch(Oblong(0.08f, 0.16f)).At(0.32f, 0.44f + PROUD, -0.06f).MirrorX().Paint(B),
        Dot(0.04f, 0.32f, 0.3f, 0.23f).MirrorX().Paint(B),
        Stick(0.02f, V(0, 0, 0), V(0.13f, 0.36f, 0)).Around(3).Scale(1.6f, 1, 1.6f).AlongX().At(-0.24f, 0.3f, 0).Paint(G),
        Post(0.04f, 0.5f).At(0.32f, 0.44f, 0.14f).MirrorX().Paint(G),
        Board(0.8f, 0.18f).At(0, 0.92f, 0.12f).Paint(R),
        Mark(0.22f, 0.1f, 0, 0.92f, -0.1f).Paint(CREAM));

    /// <summary>
    /// The goods use a front of 0.19 against 0.18 for the glass, or the pane would cover them.
    /// </summary>
    public static Solid VendingMachine() => Join(
        Block(0.52f, 0.84f, 0.36f, 0.035f).Paint(R),
        Mark(0.3f, 0.44f, -0.06f, 0.52f, 0.18f).Paint(GLASS),
        Repeat(3, i => Mark(0.055f, 0.09f, -0.06f, 0.39f + i * 0.13f, 0.19f).Row(3, 0.09f)
            .Paint(i == 0 ? FLAME : i == 1 ? LEAF : GOLD)),
        Dot(0.025f, 0.16f, 0.56f, 0.18f).Row(3, 0, 0.08f).Paint(B),
        Mark(0.3f, 0.09f, -0.06f, 0.16f, 0.18f).Paint(G));

    /// <summary>
    /// The ends start 0.01 below the given height, so a handle placed at the body's top sinks into
    /// it and leaves no gap.
    /// </summary>
    private static Solid Handle(float y) =>
        Stick(0.02f, V(-0.09f, y - 0.01f, 0), V(-0.06f, y + 0.08f, 0), V(0.06f, y + 0.08f, 0), V(0.09f, y - 0.01f, 0)).Paint(G);
}
