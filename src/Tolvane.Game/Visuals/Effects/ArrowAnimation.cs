namespace Tolvane.Game.Visuals;

/// <summary>An arrow that slides from one point to another over and over, fading in and out on the way.</summary>
public sealed class ArrowAnimation(Transform startPoint, Transform endPoint, ARenderer arrowRenderer) : CachedBehaviour
{
    private static readonly Curve TRANSPARENCY = Curve.Eased((0, 0), (0.2f, 1), (0.75f, 1), (1, 0));

    private float m_Speed = 0.36f;

    /// <summary>How far along its way the arrow starts, from 0 to 1.</summary>
    public float Offset { get; init; }

    /// <summary>In world units a second.</summary>
    public void SetSpeed(float speed) => m_Speed = speed;

    protected override void HandleFirstFrame()
    {
        Transform.Position = Maths.Lerp(startPoint.Position, endPoint.Position, Offset);
        SetAlpha(TRANSPARENCY.At(Offset));
    }

    protected override void HandleStep()
    {
        (Vector3 start, Vector3 end) = (startPoint.Position, endPoint.Position);
        Vector3 direction = (end - start).Unit();
        Transform.Position += direction * m_Speed * Clock.STEP;
        SetAlpha(TRANSPARENCY.At(KTVectorExt.InverseLerp(start, end, Transform.Position)));
        if (Vector3.Dot(end - Transform.Position, direction) < 0)
            Transform.Position = start;
    }

    private void SetAlpha(float alpha) => arrowRenderer.Material.Color = arrowRenderer.Material.Color.WithAlpha(alpha);
}
