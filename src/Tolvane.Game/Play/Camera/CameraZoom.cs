using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The size of the game camera: a level's default, its limits, and the wheel and pinch that change it.</summary>
public sealed class CameraZoom(VirtualCamera camera)
{
    public const float CAMERA_DEFAULT_ZOOM_OUT = 5;
    public const float CAMERA_DEFAULT_ZOOM_IN = 2;

    private const float PC_ZOOM_SPEED = 25;
    private const float MOBILE_ZOOM_SPEED = 0.005f;
    private const float RUBBER_BAND_SPEED = 2.5f;
    private const float CAMERA_SCALE_SENSITIVITY = 0.2f;
    private const float NEAREST_TARGET = 1.2f;
    private const float TARGET_OVERSHOOT = 0.5f;
    private const float PINCH_OVERSHOOT_IN = 1;
    private const float PINCH_OVERSHOOT_OUT = 2;
    private const float SIZE_PER_CELL = 0.55f;
    private const float SIZE_PER_CELL_WHEN_SQUARE = 2f / 3;
    private const float USER_LEVEL_EXTRA_SIZE = 1;

    /// <summary>Under a thirtieth of a pixel at the nearest zoom, in a window 1080 pixels high.</summary>
    private const float SETTLED = 1e-4f;

    public float Min { get; set; } = CAMERA_DEFAULT_ZOOM_IN;

    public float Max { get; set; } = 7;

    /// <summary>The size that the wheel or the pad has asked for.</summary>
    public float Target { get; set; } = CAMERA_DEFAULT_ZOOM_OUT;

    public float LimitedTarget => Maths.Clamp(Target, Min, Max);

    public static float DefaultSize(Int2 cells) =>
        Math.Max(cells.X, cells.Y) * (cells.X == cells.Y ? SIZE_PER_CELL_WHEN_SQUARE : SIZE_PER_CELL);

    public static float DefaultSize(Int2 cells, LevelData level)
    {
        float size = level.CameraData.CameraZoomOffset != 0 ? level.CameraData.CameraZoomOffset : DefaultSize(cells);
        return level.IsUGCLevel ? size + USER_LEVEL_EXTRA_SIZE : size;
    }

    public void JumpTo(float size) => camera.Size = Target = size;

    /// <summary>A bound of 0 stands for the default.</summary>
    public void SetZoomOutAndIn(float zoomInBound, float zoomOutBound)
    {
        Min = zoomInBound != 0 ? zoomInBound : CAMERA_DEFAULT_ZOOM_IN;
        Max = zoomOutBound != 0 ? zoomOutBound : MathF.Max(camera.Size, CAMERA_DEFAULT_ZOOM_OUT);
    }

    /// <summary>
    /// The wheel moves the target, up to a little beyond the limits; once it rests, the rubber band takes a target
    /// beyond them back as it does the view. Were the target to stay there, the view would hang between it and the
    /// limit, tugged by each frame's length, and never come to rest.
    /// </summary>
    public void Scroll(float delta)
    {
        if (delta != 0)
            Target = Maths.Clamp(Target - delta * CAMERA_SCALE_SENSITIVITY, NEAREST_TARGET, Max + TARGET_OVERSHOOT);
        else if (Target != LimitedTarget)
            Target = Settled(Maths.Lerp(Target, LimitedTarget, Clock.FrameTime * RUBBER_BAND_SPEED), LimitedTarget);
        camera.Size = Settled(Maths.Lerp(camera.Size, Target, Clock.FrameTime * PC_ZOOM_SPEED), Target);
    }

    public void Pinch(float pixelsSpread) =>
        JumpTo(Maths.Clamp(camera.Size - pixelsSpread * MOBILE_ZOOM_SPEED, Min - PINCH_OVERSHOOT_IN, Max + PINCH_OVERSHOOT_OUT));

    public void RubberBundZoom()
    {
        float limit = Maths.Clamp(camera.Size, Min, Max);
        camera.Size = Settled(Maths.Lerp(camera.Size, limit, Clock.FrameTime * RUBBER_BAND_SPEED), limit);
    }

    /// <summary>
    /// The goal, once an easing size is a hair from it: closing in by a share a frame, it would otherwise move by less
    /// than a pixel for seconds, and each of those frames is drawn whole.
    /// </summary>
    private static float Settled(float size, float goal) => MathF.Abs(goal - size) < SETTLED ? goal : size;
}
