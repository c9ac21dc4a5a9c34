/*
 * Switches shader flags on the OwnMaterial of the active mesh renderers under a transform. The
 * public colour and transparency methods all end in Force, which writes both colour flags on every
 * call, so a new call replaces the earlier forced colours instead of adding to them. Renderers on
 * objects that are inactive during a call are skipped and keep their former look.
 */
namespace Tolvane.Game.Visuals;

/// <summary>Shows a whole model see-through or in one colour, and back again. Shared materials are never changed.</summary>
public static class ToonMaterialManager
{
    public static Color MeshColor_Design => Color.FromBytes(9, 14, 50);
    public static Color OutlineColor_Design => Color.FromBytes(4, 7, 29);
    public static Color MeshColor_Remove => Color.FromBytes(123, 9, 9);
    public static Color OutlineColor_Remove => Color.FromBytes(140, 39, 39);

    public static void SetTransparency(Transform transform) => Force(transform, transparent: true);

    public static void SetTransparencyColor(Transform transform, Color meshColor) => Force(transform, true, meshColor);

    /// <summary>
    /// Also drops an outline colour forced earlier, since the outline reaches Force as null.
    /// </summary>
    public static void SetMaterialColor(Transform transform, Color meshColor) => Force(transform, null, meshColor);

    public static void SetMaterialColor(Transform transform, Color meshColor, Color outlineColor) =>
        Force(transform, null, meshColor, outlineColor);

    public static void SetMaterialColorRed(Transform transform) =>
        SetMaterialColor(transform, MeshColor_Remove, OutlineColor_Remove);

    public static void SetMaterialColorBlue(Transform transform) =>
        SetMaterialColor(transform, MeshColor_Design, OutlineColor_Design);

    /// <summary>
    /// Both colours default to null here, so their flags go to 0 along with the transparency. A
    /// queue set by SetRenderQueue stays.
    /// </summary>
    public static void ResetMaterialColor(Transform transform) => Force(transform, transparent: false);

    public static void SetRenderQueue(Transform transform, int renderQueueValue)
    {
        foreach (MeshRenderer renderer in ChildrenComponentCollector.GetAllComponents<MeshRenderer>(transform))
            renderer.OwnMaterial.Queue = renderQueueValue;
    }

    /// <summary>A colour of null is not forced; a transparency of null stays as it is.</summary>
    private static void Force(Transform transform, bool? transparent, Color? mesh = null, Color? outline = null)
    {
        foreach (MeshRenderer renderer in ChildrenComponentCollector.GetAllComponents<MeshRenderer>(transform))
        {
            Material material = renderer.OwnMaterial;
            ForceColor(material, "_ForceColorFlag", "_ForceColor", mesh);
            ForceColor(material, "_ForceOutlineColorFlag", "_ForceColorOutline", outline);
            if (transparent is { } isTransparent)
                material.Set(Material.FORCE_TRANSPARENCY, isTransparent ? 1 : 0);
        }
    }

    private static void ForceColor(Material material, string flagName, string colorName, Color? color)
    {
        // Written for null too, because that is what ends an earlier forced colour; the old colour
        // value itself stays in the material.
        material.Set(flagName, color == null ? 0 : 1);
        if (color is { } forced)
            material.Set(colorName, forced);
    }
}
