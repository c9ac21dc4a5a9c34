using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>The cars, facing +x. Their roofs are broad and bare, because each carries its number there.</summary>
public static class CarModels
{
    public const float ROOF = 0.48f;

    private const float FLOOR = 0.16f;

    public static readonly Vector3 ROOF_ARROW_PLACE = V(0.27f, ROOF + 0.004f, 0);

    public static readonly Model ROOF_ARROW = new(() => Patch((0.06f, 0), (-0.03f, 0.085f), (-0.03f, -0.085f)).Paint(Coat.R));

    /// <summary>The first train's car: a square-cut coach.</summary>
    public static readonly Model COACH = new(() => Join(
        Chassis(),
        Block(0.66f, 0.27f, 0.47f).Open(Vector3.UnitY).Up(FLOOR).Paint(Coat.B),
        Block(0.68f, 0.1f, 0.49f).Up(FLOOR).Paint(Coat.R),
        Panel(Oblong(0.13f, 0.1f)).Row(3, 0.2f).At(0, 0.335f, -0.237f).MirrorZ().Paint(Coat.G),
        Panel(Oblong(0.13f, 0.1f)).Row(2, 0.2f).At(0, 0.335f, -0.332f).TurnY(90).MirrorX().Paint(Coat.G),
        Block(0.7f, 0.06f, 0.51f, 0.03f).Up(ROOF - 0.06f).Paint(Coat.R)));

    /// <summary>The second train's car: round at both ends, with portholes.</summary>
    public static readonly Model RAILCAR = new(() => Join(
        Chassis(),
        Prism(Stadium(0.74f, 0.52f), 0.1f).Smooth(50).Up(FLOOR).Paint(Coat.R),
        Prism(Stadium(0.72f, 0.5f), 0.17f).Smooth(50).OpenBelow().Open(Vector3.UnitY).Up(FLOOR + 0.1f).Paint(Coat.B),
        Panel(Circle(6, 0.052f)).Row(2, 0.13f).At(0, 0.335f, -0.252f).MirrorZ().Paint(Coat.G),
        Panel(Circle(6, 0.052f)).At(0, 0.335f, -0.35f).TurnY(90).MirrorX().Paint(Coat.G),
        Prism(Stadium(0.76f, 0.54f), 0.06f, 0.03f).Up(ROOF - 0.06f).Paint(Coat.R)));

    /// <summary>A bare wooden wagon of logs, in neither train's colour.</summary>
    public static readonly Model TROLLEY = new(() =>
    {
        Solid log = Cylinder(0.092f, 0.6f).PaintTop(Coats.WOOD.Shade(1.35f)).Paint(Coats.WOOD.Shade(0.88f)).Centered().AlongX()
            .Paint(Coats.WOOD.Shade(1.35f), facet => facet.Normal.X < -0.9f);
        return Join(
            Chassis(),
            Slab(0.7f, 0.06f, 0.5f, 0.02f).Up(FLOOR).Paint(Coats.BRASS),
            Block(0.07f, 0.16f, 0.05f).OpenBelow().At(0.2f, FLOOR + 0.05f, 0.225f).MirrorX().MirrorZ().Paint(Coats.INK),
            log.At(0, 0.29f, 0.125f).MirrorZ(),
            log.Scale(1.1f, 1, 1).At(0, ROOF - 0.087f, 0));
    });

    /// <summary>A pair of wheels with their hubs, standing on the rails.</summary>
    public static Solid Axle(float radius, Coat tyre, Coat hub, int sides = 8) =>
        (Cylinder(radius, 0.07f, sides).OpenBelow().Paint(tyre) + Patch(Circle(6, radius * 0.48f)).Up(0.072f).Paint(hub))
            .AlongZ().At(0, TrackModels.RAIL_TOP - 0.03f + radius, 0.2f).MirrorZ();

    /// <summary>An outline with straight sides and round ends.</summary>
    public static (float X, float Z)[] Stadium(float length, float width)
    {
        (float X, float Z)[] end = [.. Arc(width / 2, -90, 90, 5).Select(p => (p.X + (length - width) / 2, p.Y))];
        return [.. end, .. end.Select(p => (-p.X, -p.Z))];
    }

    private static Solid Chassis() => Join(
        Block(0.81f, 0.05f, 0.1f).Up(FLOOR - 0.02f).Paint(Coats.INK),
        Axle(0.09f, Coats.INK, Coats.BRASS).Row(2, 0.36f));
}
