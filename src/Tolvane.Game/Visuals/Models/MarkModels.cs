using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>Signs and particles: what points, warns and puffs.</summary>
public static class MarkModels
{
    /// <summary>A yellow arrowhead with a dark edge, lying flat and pointing along +x.</summary>
    public static readonly Model CHEVRON = new(() =>
        Patch((0.125f, 0), (-0.065f, 0.2f), (-0.065f, -0.2f)).Paint(Coat.White.Shade(0.25f))
        + Patch((0.09f, 0), (-0.04f, 0.138f), (-0.04f, -0.138f)).Up(0.002f).Paint("#FFD84D"));

    /// <summary>A speech bubble with an exclamation mark, standing on its tail and facing the viewer.</summary>
    public static readonly Model ALARM = new(() => Join(
        Extrude([(0, 0), .. Arc(0.2f, -68, 248, 14).Select(p => (p.X, p.Y + 0.29f))], 0.04f).Paint(Coats.SIGNAL_RED.Glowing()),
        Join(Panel((-0.024f, 0.27f), (0.024f, 0.27f), (0.04f, 0.42f), (-0.04f, 0.42f)), Panel(Circle(8, 0.036f)).Up(0.195f))
            .At(0, 0, -0.023f).Paint(Coats.CREAM.Glowing())))
    { IsWhole = true };

    /// <summary>A target that marks a rail on which a semaphore may stand.</summary>
    public static readonly Model SPOT = new(() => Join(
        Patch(Circle(20, 0.27f)).Paint(Coats.INK),
        Patch(Circle(20, 0.25f)).Up(0.002f).Paint(Coats.CREAM.Glowing()),
        Patch(Circle(16, 0.18f)).Up(0.004f).Paint(Coats.SIGNAL_RED.Glowing()),
        Patch(Circle(12, 0.085f)).Up(0.006f).Paint(Coats.CREAM.Glowing())));

    /// <summary>A flat ring of radius 1.</summary>
    public static readonly Model RING = new(() => Hoop(24, 0.86f));

    public static readonly Model SQUARE_RING = new(() => Hoop(4, 0.86f));

    /// <summary>A flat disc of radius 1 that faces the viewer.</summary>
    public static readonly Model HALO = new(() => Panel(Circle(16, 1)) + Panel(Circle(16, 0.7f))) { IsWhole = true };

    public static readonly Model PUFF = new(() =>
        Ball(0.5f, sides: 9, bands: 5).Paint(Coat.G, facet => facet.Center.Y < -0.15f).Paint(Coat.R with { Glow = 0.55f }))
    { IsWhole = true };

    public static readonly Model STAR = new(() =>
    {
        (float X, float Y)[] outer = Circle(5, 0.5f), inner = Arc(0.24f, -18, 270, 4);
        return Extrude([.. outer.Zip(inner).SelectMany(pair => new[] { pair.First, pair.Second })], 0.14f)
            .TurnX(50).Paint(Coat.B.Glowing());
    })
    { IsWhole = true };

    public static readonly Model HEART = new(() =>
    {
        (float X, float Y)[] lobe = [.. Arc(0.25f, -35, 150, 5).Select(p => (p.X + 0.24f, p.Y + 0.15f))];
        return Extrude([(0, -0.45f), .. lobe, .. Enumerable.Reverse(lobe).Select(p => (-p.X, p.Y))], 0.14f)
            .TurnX(50).Paint(Coats.BLUSH.Glowing());
    })
    { IsWhole = true };

    /// <summary>The editor's sign that a locomotive keeps the lane ahead of it clear.</summary>
    public static readonly Model LANE = new(() =>
        Patch((-0.12f, 0), (-0.3f, 0.3f), (-0.1f, 0.3f), (0.08f, 0), (-0.1f, -0.3f), (-0.3f, -0.3f))
            .Row(2, 0.32f).At(0.1f, 0.1f, 0));

    private static Solid Hoop(int sides, float hole) =>
        Lathe(sides, (1, 0), (1, 0.001f), (hole, 0.002f)).Without(facet => facet.Normal.Y < 0.5f || facet.Center.Y > 0.0019f);
}
