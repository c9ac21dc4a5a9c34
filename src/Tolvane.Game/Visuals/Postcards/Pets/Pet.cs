using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Visuals;

/// <summary>One of the pets as it appears on one card. A negative scale makes it face left.</summary>
public sealed record Pet(Breed Breed, Pose Pose, float X, float Y, float Scale = 1)
{
    private const float HEAD_REACH = 170;
    private const float TAIL_REACH = 140;
    private const float FINGER_MARGIN = 20;

    /// <summary>The box that a head takes up around its middle, ears included.</summary>
    private static readonly Vector2 HEAD_EXTENT = new(92, 84);

    public EMood Mood { get; init; }

    /// <summary>The head's lean, in degrees towards where the pet faces.</summary>
    public float Tilt { get; init; }

    /// <summary>The whole pet's lean, in degrees clockwise.</summary>
    public float Lean { get; init; }

    /// <summary>Worn on the head, or carried in the mouth; in the head's own space.</summary>
    public Figure? Hat { get; init; }

    /// <summary>Held in the paws; its origin is where they grip it.</summary>
    public Figure? Holds { get; init; }

    public bool HidesTail { get; init; }

    /// <summary>All of the pet that keeps still.</summary>
    public Figure Body => Pose.Draw(Breed, Holds ?? Group()).Scaled(Breed.BodyScale).Put(0, 0, Scale).Turned(Lean).At(X, Y);

    public Figure Shadow => Sketch.CastShadow(X, Y, 0.6f * Pose.Bounds.Width * Breed.BodyScale * MathF.Abs(Scale));

    private Vector2 HeadPlace => OnCard(Pose.Neck * Breed.BodyScale - new Vector2(0, Breed.ChinDepth * Breed.HeadScale));

    private Vector2? TailPlace => Pose.TailRoot is { } root && !HidesTail ? OnCard(root * Breed.BodyScale) : null;

    public Figure HeadAndTail() =>
        Group(TailPlace is { } root ? Tail().At(root.X, root.Y) : Group(), Head(Mood).At(HeadPlace.X, HeadPlace.Y));

    public PetData ToData()
    {
        float headReach = HEAD_REACH * Breed.HeadScale * MathF.Abs(Scale);
        float tailReach = TAIL_REACH * Breed.HeadScale * MathF.Abs(Scale);
        Rect reach = Extent();
        return new PetData(
            Around(Head(Mood), headReach),
            Around(Head(EMood.Blissful), headReach),
            OnPanel(HeadPlace, new Vector2(headReach)),
            TailPlace == null ? null : Around(Tail(), tailReach),
            OnPanel(TailPlace ?? default, new Vector2(tailReach)),
            OnPanel(reach.Center, reach.Size / 2),
            OnPanel(reach.Center, reach.Size / 2 + new Vector2(FINGER_MARGIN)));
    }

    private static Drawing Around(Figure part, float reach) => new(2 * reach, 2 * reach, part.At(reach, reach));

    private static Rect OnPanel(Vector2 middle, Vector2 reach)
    {
        var center = new Vector2(middle.X - Postcard.WIDTH / 2, Postcard.HEIGHT / 2 - middle.Y);
        return Rect.Between(center - reach, center + reach);
    }

    private Figure Head(EMood mood) =>
        Group(Breed.Head(mood), Hat ?? Breed.Cap ?? Group()).Turned(Tilt).Put(0, 0, Scale * Breed.HeadScale).Turned(Lean);

    private Figure Tail() => Breed.Tail.Put(0, 0, Scale * Breed.HeadScale).Turned(Lean);

    private Vector2 OnCard(Vector2 point) => new Vector2(X, Y)
        + Vector2.Transform(point * new Vector2(Scale, MathF.Abs(Scale)), Matrix3x2.CreateRotation(Lean * Maths.DEG_TO_RAD));

    private Rect Extent()
    {
        Vector2 head = HEAD_EXTENT * Breed.HeadScale * MathF.Abs(Scale);
        Vector2[] corners =
            [HeadPlace - head, HeadPlace + head, OnCard(Pose.Bounds.Min * Breed.BodyScale),
                OnCard(Pose.Bounds.Max * Breed.BodyScale)];
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
