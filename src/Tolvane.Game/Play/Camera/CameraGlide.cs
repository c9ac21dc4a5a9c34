namespace Tolvane.Game.Play;

/// <summary>The animated move to a level's framing when a run starts, and back to the player's own view afterwards.</summary>
public sealed class CameraGlide(Transform pivot, VirtualCamera camera)
{
    private static readonly Curve ZOOM_ANIMATION_CURVE = Curve.Eased((0, 0), (0.5f, 1));

    private Vector3 m_CurrPos;
    private Vector3 m_FinalPos;
    private float m_CurrSize;
    private float m_FinalSize;
    private float m_ZoomAnimTime;
    private bool m_SetCameraAnimation;

    public void Start(Vector3 position, float size)
    {
        (m_CurrPos, m_CurrSize, m_FinalPos, m_FinalSize) = (pivot.Position, camera.Size, position, size);
        (m_ZoomAnimTime, m_SetCameraAnimation) = (0, true);
    }

    /// <summary>Glides to where the last glide began.</summary>
    public void GoBack() => Start(m_CurrPos, m_CurrSize);

    public void Stop() => m_SetCameraAnimation = false;

    public void Advance(float seconds)
    {
        if (!m_SetCameraAnimation)
            return;

        m_SetCameraAnimation = m_ZoomAnimTime < ZOOM_ANIMATION_CURVE.EndTime;
        float progress = ZOOM_ANIMATION_CURVE.At(m_ZoomAnimTime);
        pivot.Position = m_SetCameraAnimation ? Maths.Lerp(m_CurrPos, m_FinalPos, progress) : m_FinalPos;
        camera.Size = m_SetCameraAnimation ? Maths.Lerp(m_CurrSize, m_FinalSize, progress) : m_FinalSize;
        m_ZoomAnimTime += seconds;
    }
}
