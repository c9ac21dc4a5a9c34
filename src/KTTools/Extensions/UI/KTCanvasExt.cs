namespace KTTools;

/// <summary>Places things of the world on a canvas.</summary>
public static class KTCanvasExt
{
    /// <summary>Where a world point shows, in the canvas's units from its middle.</summary>
    public static Vector2 GetCorrectedScreenPosition(this UICanvas canvas, Camera cam, Vector3 worldPos) =>
        cam.WorldToScreen(worldPos) / canvas.ScaleFactor - canvas.UIRect.Size / 2;
}
