namespace KTTools;

/// <summary>Scaling, anchoring and measuring UI rectangles.</summary>
public static class KTRectTransformExt
{
    public static void SetScale(this UIRect rt, float s) => rt.LocalScale = new Vector3(s);

    public static void SetAnchorX(this UIRect rt, float x) =>
        (rt.AnchorMin, rt.AnchorMax) = (rt.AnchorMin with { X = x }, rt.AnchorMax with { X = x });

    public static void SetAnchorY(this UIRect rt, float y) =>
        (rt.AnchorMin, rt.AnchorMax) = (rt.AnchorMin with { Y = y }, rt.AnchorMax with { Y = y });

    /// <summary>Despite its name, the diagonal: from the bottom left corner to the top right one, in the world.</summary>
    public static Vector3 GetWorldCenter(this UIRect rt) => new(rt.ToScreen(rt.Bounds.Max) - rt.ToScreen(rt.Bounds.Min), 0);
}
