using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>Platforms, which lie beyond the track (+z), and the peg dolls that wait on them, who face the viewer.</summary>
public static class StationModels
{
    public const float PLATFORM_TOP = 0.13f;
    public const float PLATFORM_MIDDLE = 0.89f;
    public const float SIGN_HEIGHT = 0.36f;

    public static readonly Vector3 EYES = V(0, 0.318f, -0.083f);
    public static readonly Vector3 SIGN_FACE = V(0, SIGN_HEIGHT + 0.03f, -0.025f);

    /// <summary>The first train's: square, with a bench and a tub of flowers.</summary>
    public static readonly Model PLATFORM = new(() => Join(
        Block(0.96f, PLATFORM_TOP, 1.04f, 0.035f).PaintTop(Coat.G).Paint(Coat.R),
        Patch(Oblong(0.88f, 0.012f)).Row(3, 0, 0, 0.22f).At(0, PLATFORM_TOP + 0.002f, 0.1f).Paint(Coat.G.Shade(0.86f)),
        Tub().At(0.35f, PLATFORM_TOP, 0.39f).MirrorX()).At(0, 0, PLATFORM_MIDDLE));

    /// <summary>The second train's: round at the back, with the mail waiting.</summary>
    public static readonly Model MAIL_PLATFORM = new(() => Join(
        Prism([(-0.48f, -0.52f), (0.48f, -0.52f), .. Arc(0.48f, 0, 180, 8).Select(p => (p.X, p.Y + 0.06f))], PLATFORM_TOP, 0.035f)
            .PaintTop(Coat.G).Paint(Coat.R),
        Parcel(0.15f).TurnY(20).At(0.32f, PLATFORM_TOP, 0.14f),
        Parcel(0.12f).TurnY(-15).At(-0.33f, PLATFORM_TOP, 0.14f)).At(0, 0, PLATFORM_MIDDLE));

    /// <summary>The post and the board of the sign; the board leans back to face the camera.</summary>
    public static readonly Model SIGN = new(() => Sign(Extrude(Rounded(0.44f, 0.42f, 0.07f), 0.05f, 0.012f)));

    public static readonly Model MAIL_SIGN = new(() => Sign(Extrude(Circle(14, 0.255f), 0.05f, 0.012f)));

    public static readonly Model TRAVELLER = new(() => Doll()
        + Lathe(8, (0.125f, 0), (0.07f, 0.02f), (0.06f, 0.07f)).Paint(Coat.R.Shade(0.85f)).TurnX(32).At(0, 0.345f, 0.052f));

    public static readonly Model POSTIE = new(() => Doll() + Join(
        Lathe(8, (0.075f, 0), (0.09f, 0.055f)).Paint("#2F6FD6"),
        Block(0.11f, 0.014f, 0.06f).At(0, 0.004f, -0.08f).Paint(Coats.INK)).TurnX(36).At(0, 0.345f, 0.052f));

    /// <summary>Both eyes, about <see cref="EYES"/>, so that scaling them flat shuts them.</summary>
    public static readonly Model OPEN_EYES = new(() =>
        Panel(Circle(8, 0.018f)).Scale(1, 1.3f, 1).At(0.036f, 0, 0).MirrorX()
            .TurnX(24).Paint(Coat.B))
    { IsWhole = true };

    /// <summary>A stripe of the platform's edge, drawn from its left end so that it can be scaled as a gauge.</summary>
    public static readonly Model GAUGE = new(() => Patch(Oblong(1, 0.06f)).At(0.5f, 0, 0).Paint(Coat.R));

    private static Solid Doll() => Join(
        Lathe(8, (0.085f, 0), (0.08f, 0.1f), (0.04f, 0.19f)).Paint(Coat.R),
        Ball(0.104f).Up(0.265f).Paint(Coat.G.Glowing()));

    private static Solid Sign(Solid board) =>
        Cylinder(0.035f, SIGN_HEIGHT - 0.04f, 6).At(0, 0, 0.02f).Paint(Coat.B) + board.TurnX(50).Up(SIGN_HEIGHT).Paint(Coat.R);

    private static Solid Tub() =>
        Lathe(6, (0.06f, 0), (0.08f, 0.08f)).Paint(Coat.B)
        + Blob(0.085f, 2, sides: 6, bands: 3).Up(0.13f).Paint("#5FAE52");

    private static Solid Parcel(float size) =>
        Block(size, size * 0.8f, size).Paint(Coats.WOOD)
        + Patch(Oblong(0.025f, size)).Up(size * 0.8f + 0.002f).Paint(Coat.R);

    private static (float X, float Y)[] Rounded(float width, float height, float radius) =>
    [
        .. Oblong(width - 2 * radius, height - 2 * radius)
            .SelectMany((corner, i) => Arc(radius, i * 90, i * 90 + 90, 2).Select(p => (p.X + corner.X, p.Y + corner.Y))),
    ];
}
