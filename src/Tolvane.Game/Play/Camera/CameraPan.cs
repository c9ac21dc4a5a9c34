namespace Tolvane.Game.Play;

/// <summary>Moves the camera's pivot within a box. Beyond its edge a drag grows stiff, and a rubber band pulls it back.</summary>
public sealed class CameraPan(Transform pivot, bool isMobile)
{
    private const float MAX_PIXELS_PER_FRAME = 30;
    private const float MOBILE_SENSITIVITY = 0.005f;
    private const float STOPPING_SENSITIVITY = 0.0015f;
    private const float MOBILE_RUBBER_BAND = 0.1f;
    private const float PERCENT = 100;

    /// <summary>Hundredths of a unit for each pixel, by the view's size: about what keeps the ground under the mouse.</summary>
    private static readonly Curve PC_DRAG_SENSITIVITY = Curve.Straight((1, 0.25f), (100, 25));

    private static readonly Quaternion TO_GROUND = Rotations.About(Vector3.UnitY, CameraRig.YAW);

    private float m_MaxDesktopCameraSensitivity = 0.02f;
    private float m_CameraDragSensitivity = 0.02f;
    private float m_PreviousCameraDragSensitivity = 0.02f;

    public Box Bounds { get; set; }

    /// <summary>Half the size of the box for a board. The nearer the zoom, the more room there is to pan.</summary>
    public static Vector3 ExtentsFor(Int2 cells, CameraZoom zoom)
    {
        float nearness = zoom.Min / zoom.LimitedTarget;
        (int halfX, int halfY) = (cells.X / 2, -cells.Y / 2);
        float left = Maths.Clamp(-nearness, 0, halfX);
        float right = Maths.Clamp(nearness * (cells.X + 1), halfX, cells.X - 1);
        float down = MathF.Min(nearness, halfY);
        float up = Maths.Clamp(nearness * (-cells.Y - 1), -cells.Y, halfY);
        return new Vector3((right - left) / 2, 0, -(up + down) / 2);
    }

    public void SetBoundsValues(Int2 cells, CameraZoom zoom) => Bounds = Bounds with { Extents = ExtentsFor(cells, zoom) };

    public void SetMaxCameraSensitivity(float size) => m_MaxDesktopCameraSensitivity = PC_DRAG_SENSITIVITY.At(size) / PERCENT;

    public void SetDefaultCameraDragSensitivity() =>
        m_CameraDragSensitivity = m_PreviousCameraDragSensitivity = isMobile ? MOBILE_SENSITIVITY : m_MaxDesktopCameraSensitivity;

    public void Drag(Vector2 pixels)
    {
        if (pixels == Vector2.Zero)
            return;

        Vector3 step = TransformLocalMatrixToVector(pixels) * m_PreviousCameraDragSensitivity;
        Vector3 candidate = (pivot.Position + step) with { Y = 0 };
        if (Bounds.Contains(candidate))
            SetDefaultCameraDragSensitivity();
        else
            Stiffen(Vector3.DistanceSquared(candidate, Bounds.ClosestPoint(candidate)));

        if (m_CameraDragSensitivity != 0)
            pivot.Position = candidate;
    }

    public void RubberBundCamera()
    {
        Vector3 closest = Bounds.ClosestPoint(pivot.Position) with { Y = 0 };
        pivot.Position = isMobile ? Maths.Lerp(pivot.Position, closest, MOBILE_RUBBER_BAND) : closest;
        SetDefaultCameraDragSensitivity();
    }

    /// <summary>A drag on the screen as a way over the ground.</summary>
    private static Vector3 TransformLocalMatrixToVector(Vector2 pixels)
    {
        pixels = Vector2.Clamp(pixels, new Vector2(-MAX_PIXELS_PER_FRAME), new Vector2(MAX_PIXELS_PER_FRAME));
        return TO_GROUND.Apply(new Vector3(pixels.X, 0, pixels.Y));
    }

    private void Stiffen(float squaredDistanceOutside)
    {
        float stiffened = MathF.Min(MathF.Exp(-squaredDistanceOutside) / PERCENT, m_MaxDesktopCameraSensitivity);
        if (stiffened < STOPPING_SENSITIVITY)
            stiffened = 0;

        if (m_CameraDragSensitivity != 0)
            m_PreviousCameraDragSensitivity = m_CameraDragSensitivity;
        m_CameraDragSensitivity = stiffened;

        // The drag is heading back in.
        if (stiffened > m_PreviousCameraDragSensitivity)
            SetDefaultCameraDragSensitivity();
    }
}
