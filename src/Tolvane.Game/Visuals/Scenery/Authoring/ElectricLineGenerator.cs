namespace Tolvane.Game.Visuals;

/// <summary>Hangs a line between its two ends in the shape of a curve.</summary>
public sealed class ElectricLineGenerator(LineRenderer lineRenderer, Curve electricLineShape) : AComponent
{
    public void GenerateElectricLine()
    {
        IReadOnlyList<Vector3> points = lineRenderer.Points;
        lineRenderer.SetPoints([.. points.Select((_, i) => (float)i / points.Count)
            .Select(along => Vector3.Lerp(points[0], points[^1], along) with { Y = electricLineShape.At(along) })]);
    }
}
