using Tolvane.Game.App;

namespace Tolvane.Game.Play;

/// <summary>Reads the wheel, the middle button, the pad and two fingers, and pans and zooms by them.</summary>
public sealed class CameraControls(CameraPan pan, CameraZoom zoom, AppManager app)
{
    /// <summary>Fingers closer than this many pixels pan without pinching.</summary>
    private const float ACCEPTABLE_DISTANCE = 300;

    private InputManager Input => app.Input;

    public void Read()
    {
        // A desktop with a touch screen answers two fingers as a phone does.
        if (Devices.Touches is [var first, var second, ..])
        {
            UpdateMobileDelta(first, second);
        }
        else if (!app.Platform.IsMobile)
        {
            pan.Drag(Input.GetCameraPanVectorNonTouch());
            zoom.Scroll(Input.GetZoomDelta());
        }
    }

    private void UpdateMobileDelta(Touch first, Touch second)
    {
        float apart = Vector2.Distance(first.Position, second.Position);
        float apartBefore = Vector2.Distance(first.Position - first.Delta, second.Position - second.Delta);
        if (apart > ACCEPTABLE_DISTANCE && apartBefore > ACCEPTABLE_DISTANCE)
            zoom.Pinch(apart - apartBefore);

        pan.Drag(-(first.Delta + second.Delta) / 2);
    }
}
