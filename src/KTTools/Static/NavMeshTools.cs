namespace KTTools;

/// <summary>Finds points on the scene's navigation mesh.</summary>
public static class NavMeshTools
{
    /// <summary>The nearest walkable point within a radius, or zero when there is none.</summary>
    public static Vector3 GetNavmeshPoint(Vector3 origin, float maxRadius) =>
        Runtime.Current.Scenes.FindFirst<WalkableArea>()?.NearestPoint(origin) is { } point
        && Vector3.Distance(point, origin) <= maxRadius ? point : Vector3.Zero;

    public static Vector3 GetRandomNavmeshPointInRadius(Vector3 origin, float radius) =>
        GetNavmeshPoint(origin + Chance.InsideUnitSphere() * radius, radius);
}
