using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Interface;

/// <summary>The theme's stretchable backgrounds. The white ones take the colour of their image.</summary>
public static class Skins
{
    public const float TICKET_HEADER = 104;

    private const float RADIUS = 24;
    private const float TICKET_RADIUS = 32;
    private const float NOTCH = 16;
    private const float RING_GAP = 9;
    private const float MIDDLE = 8;

    public static readonly Drawing Rounded = Sliced(RADIUS, 0, box => box.Fill(Color.White));

    public static readonly Drawing Tight = Sliced(RADIUS / 2, 0, box => box.Fill(Color.White));

    /// <summary>Round at both ends, and a disc when it is square.</summary>
    public static readonly Drawing Pill = Sliced(64, 0, box => box.Fill(Color.White));

    /// <summary>Rounded, over a soft shadow.</summary>
    public static readonly Drawing Raised = Sliced(RADIUS, 20, RaisedFill);

    /// <summary>
    /// Raised, round a control that hides its middle, as a glow that stands out behind a button: the middle is left out,
    /// so that a glow that fades makes only its own rim again and not the control over it.
    /// </summary>
    public static readonly Drawing HollowRaised = Sliced(RADIUS, 20, RaisedFill, isHollow: true);

    /// <summary>The top of a button, whose rim sets it off from a card of the same colour.</summary>
    public static readonly Drawing Key =
        Sliced(RADIUS, 0, box => Group(box.Fill("#EBE0CE"), Box(RADIUS, -2.5f).Fill(Color.White)));

    /// <summary>A ring that stands a little outside a rounded control.</summary>
    public static readonly Drawing Ring = Sliced(RADIUS, 16, _ => Box(RADIUS, RING_GAP).Stroke(Color.White, 6));

    /// <summary>Lies behind a rounded control and shows all round it.</summary>
    public static readonly Drawing Rim = Sliced(RADIUS, 8, _ => Box(RADIUS, 5).Fill(Color.White));

    /// <summary>A hollow in the paper, for fields and lists.</summary>
    public static readonly Drawing Well =
        Sliced(16, 0, box => Group(box.Fill(Theme.RULE), box.At(0, 4).Fill(Theme.PAPER)).Clip(box));

    /// <summary>A cream card with a printed rule around it.</summary>
    public static readonly Drawing Card = Sliced(RADIUS, 24, box => Group(
        box.At(0, 4).Fill(Theme.RULE).Shadow(Theme.SHADOW, 12, 0, 4),
        box.Fill(Theme.CREAM),
        Box(RADIUS, -8).Stroke(Theme.PAPER, 2)));

    /// <summary>A window's ticket, notched where its stub would tear off.</summary>
    public static readonly Drawing Ticket = new(
        136,
        200,
        Notched(Rectangle(0, 0, 136, 200, TICKET_RADIUS).Fill(Theme.RULE), 6).At(0, 6).Shadow(Theme.SHADOW, 28, 0, 12),
        Notched(Rectangle(0, 0, 136, 200, TICKET_RADIUS).Clip(Rectangle(0, TICKET_HEADER - 8, 136, 200)).Fill(Theme.CREAM), 0))
    {
        Border = new Edges(64, 144, 64, 48),
        Bleed = 56,
    };

    public static readonly Drawing TicketStub = new(
        136, TICKET_HEADER, Notched(Rectangle(0, 0, 136, 200, TICKET_RADIUS).Fill(Color.White), 0))
    {
        Border = new Edges(64, 0, 64, 0),
    };

    /// <summary>One hole of a perforation, to be repeated.</summary>
    public static readonly Drawing Hole = new(24, 12, Circle(12, 6, 5).Fill(Color.White));

    public static readonly Drawing Knob = new(
        48, 48, Circle(24, 24, 22).Fill(Color.White).Stroke(Theme.RULE, 2).Shadow(Theme.SHADOW, 6, 0, 3))
    {
        Bleed = 12,
    };

    private static Figure Notched(Figure paper, float raised) =>
        Group(paper, Group(Circle(0, TICKET_HEADER, NOTCH), Circle(136, TICKET_HEADER, NOTCH)).At(0, -raised / 2).Erase());

    private static Figure Box(float radius, float grown) =>
        Rectangle(-grown, -grown, SideFor(radius) + 2 * grown, SideFor(radius) + 2 * grown, radius + grown);

    private static float SideFor(float radius) => 2 * radius + MIDDLE;

    private static Figure RaisedFill(Figure box) => box.Fill(Color.White).Shadow(Theme.SHADOW, 10, 0, 5);

    private static Drawing Sliced(float radius, float bleed, Func<Figure, Figure> paint, bool isHollow = false) =>
        new(SideFor(radius), SideFor(radius), paint(Box(radius, 0))) { Border = radius, Bleed = bleed, IsHollow = isHollow };
}
