using static Tolvane.Game.Visuals.Kit;

namespace Tolvane.Game.Visuals;

/// <summary>The paints and small parts that scenery models share. R, G and B are the three colours of the item's kind.</summary>
internal static class Makings
{
    public static readonly Coat R = Coat.R;
    public static readonly Coat G = Coat.G;
    public static readonly Coat B = Coat.B;
    public static readonly Coat INK = "#3B2F38";
    public static readonly Coat CREAM = "#FFF4DE";
    public static readonly Coat IRON = "#5C5F70";
    public static readonly Coat GOLD = "#FFD95E";
    public static readonly Coat GLOW = GOLD.Glowing();
    public static readonly Coat FLAME = "#FF8A2B";
    public static readonly Coat GLASS = "#A9DCEB";
    public static readonly Coat WATER = "#58B9D6";
    public static readonly Coat SOIL = "#7A563F";
    public static readonly Coat LEAF = "#5FA052";

    /// <summary>How far a painted mark stands off its wall, so that the two never flicker.</summary>
    public const float PROUD = 0.006f;

    public static Solid Puff(float radius, int seed, float squash = 0.85f) => Blob(radius, seed, 0.07f, 8).Scale(1, squash, 1);

    /// <summary>The upper part of a puff, for a bush that sits on the ground.</summary>
    public static Solid Mound(float radius, float height, int sides = 7) =>
        Lathe(sides, (radius * 0.85f, 0), (radius, height * 0.35f), (radius * 0.68f, height * 0.82f), (0, height)).Smooth();

    /// <summary>A berry or a knob of eight triangles, centred on the origin.</summary>
    public static Solid Bead(float radius) => Ball(radius, 4, 2);

    public static Solid Post(float thickness, float height) => Block(thickness, height, thickness).OpenBelow();

    public static Solid Stick(float radius, params Vector3[] path) => Tube(4, radius, radius, path);

    /// <summary>A board facing the viewer, centred on the origin.</summary>
    public static Solid Board(float width, float height, float depth = 0.04f) => Block(width, height, depth).Up(-height / 2);

    /// <summary>A rectangle painted on a wall that faces the viewer from a distance in front of the origin.</summary>
    public static Solid Mark(float width, float height, float x, float y, float front) =>
        Panel(Oblong(width, height)).At(x, y, -front - PROUD);

    public static Solid Dot(float radius, float x, float y, float front, int sides = 6) =>
        Panel(Circle(sides, radius)).At(x, y, -front - PROUD);

    public static Solid Window(float size, float x, float y, float front, Coat frame, Coat pane) =>
        Mark(size + 0.06f, size + 0.06f, x, y, front).Paint(frame)
        + Mark(size * 0.44f, size, 0, y, front + PROUD).Row(2, size * 0.56f).At(x, 0, 0).Paint(pane);

    /// <summary>A blade of grass that leans towards +x.</summary>
    public static Solid Blade(float height, float lean, float width = 0.045f) =>
        Cone(width, height, 3).OpenBelow().Warp(p => p + V(p.Y * lean, 0, 0));

    /// <summary>A ridged leaf that arches from the origin towards +x.</summary>
    public static Solid Frond(float length, float width, float rise, float droop)
    {
        Vector3[] Rib(float along, float y, float half) =>
            [V(length * along, y - half * 0.45f, -half), V(length * along, y, 0), V(length * along, y - half * 0.45f, half)];

        return Loft(Rib(0, 0, width * 0.1f), Rib(0.5f, rise, width / 2), Rib(1, rise - droop, 0));
    }

    /// <summary>Copies around the y axis, each turned a little out of step so that the ring looks grown.</summary>
    public static Solid Rosette(int count, Func<int, Solid> part) =>
        Repeat(count, i => part(i).TurnY(360f * i / count + i * 37 % 17));

    /// <summary>A flat bloom that looks up, with an eye in its middle.</summary>
    public static Solid Bloom(float radius, Coat petals, Coat eye)
    {
        (float X, float Y)[] star = [.. Circle(10, radius).Select((p, i) => i % 2 == 0 ? p : (p.X * 0.62f, p.Y * 0.62f))];
        return Patch(star).Paint(petals) + Patch(Circle(5, radius * 0.36f)).Up(PROUD).Paint(eye);
    }

    public static Solid Flame(float radius) =>
        Lathe(5, (0, 0), (radius, radius * 0.9f), (0, radius * 3.2f)).Smooth().Paint(GLOW);

    /// <summary>The walls of a house whose gable faces the viewer.</summary>
    public static Solid Gable(float width, float eaves, float ridge, float depth) =>
        Extrude([(-width / 2, 0), (width / 2, 0), (width / 2, eaves), (0, ridge), (-width / 2, eaves)], depth);

    /// <summary>A thick pitched roof, its ridge running away from the viewer and its eaves at y = 0.</summary>
    public static Solid Roof(float width, float rise, float depth, float thickness = 0.08f)
    {
        float x = width / 2;
        return Extrude([(-x, 0), (0, rise), (x, 0), (x, thickness), (0, rise + thickness * 1.3f), (-x, thickness)], depth,
            0.015f);
    }

    /// <summary>Paints the faces whose middles lie between two heights.</summary>
    public static Solid Band(this Solid shape, Coat paint, float from, float to = float.MaxValue) =>
        shape.Paint(paint, facet => facet.Center.Y > from && facet.Center.Y < to);

    /// <summary>Paints every other wedge around the y axis, like a parasol.</summary>
    public static Solid Striped(this Solid shape, Coat paint, int wedges) => shape.Paint(
        paint, facet => Maths.Round((MathF.Atan2(facet.Center.Z, facet.Center.X) / MathF.Tau + 1.25f) * wedges) % 2 == 0);
}
