namespace KTTools;

/// <summary>Finds where things of the world or the screen lie within a UI rectangle.</summary>
public static class KTCameraExt
{
    /// <summary>With <paramref name="uIPointer"/> set, the point is a screen point already.</summary>
    public static Vector3 WorldToUI(this Camera cam, Vector3 worldPos, UIRect area, bool uIPointer = false) =>
        ScreenToUI(uIPointer ? worldPos.AsVector2() : cam.WorldToScreen(worldPos), area);

    /// <summary>
    /// Every canvas lies over the screen, so no camera comes into it. A rectangle scaled to nothing changes nothing.
    /// </summary>
    public static Vector3 ScreenToUI(Vector2 screenPoint, UIRect area) =>
        new(area.LocalToWorld.GetDeterminant() == 0 ? screenPoint : area.FromScreen(screenPoint), 0);
}
