namespace Tolvane.Game.Menus;

/// <summary>Converts between the flat map and the world in which its islands are modelled.</summary>
public static class MapSpace
{
    /// <summary>Canvas units to a world unit, which is one cell of a level.</summary>
    public const float SCALE = 80;

    /// <summary>How far the camera looks down, in degrees: as far as in a level.</summary>
    public const float PITCH = 50;

    private static readonly float GROUND_FORESHORTENING = MathF.Sin(PITCH * Maths.DEG_TO_RAD);
    private static readonly float HEIGHT_FORESHORTENING = MathF.Cos(PITCH * Maths.DEG_TO_RAD);

    /// <summary>The point of the ground that shows at a place on the map.</summary>
    public static Vector3 Ground(Vector2 place) => new Vector3(place.X, 0, place.Y / GROUND_FORESHORTENING) / SCALE;

    public static Vector2 OnMap(Vector3 point) =>
        new Vector2(point.X, point.Z * GROUND_FORESHORTENING + point.Y * HEIGHT_FORESHORTENING) * SCALE;
}
