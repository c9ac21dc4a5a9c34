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

    public void Scroll(float delta)
    {
        if (delta != 0)
            Target = Maths.Clamp(Target - delta * CAMERA_SCALE_SENSITIVITY, NEAREST_TARGET, Max + TARGET_OVERSHOOT);
        camera.Size = Maths.Lerp(camera.Size, Target, Clock.FrameTime * PC_ZOOM_SPEED);
    }

    public void Pinch(float pixelsSpread) =>
        JumpTo(Maths.Clamp(camera.Size - pixelsSpread * MOBILE_ZOOM_SPEED, Min - PINCH_OVERSHOOT_IN, Max + PINCH_OVERSHOOT_OUT));

    public void RubberBundZoom() =>
        camera.Size = Maths.Lerp(camera.Size, Maths.Clamp(camera.Size, Min, Max), Clock.FrameTime * RUBBER_BAND_SPEED);
}
