using System.Globalization;
using Tolvane.Game.Interface;

namespace Tolvane.Game.Visuals;

/// <summary>The few words in which views are put together from models.</summary>
public static class Assembling
{
    private const float LABEL_OUTLINE = 0.085f;
    private const int MOST_STROKES = 4;

    private static readonly Color LABEL_INK = Color.Hex("#2A2230");

    public static Transform Child(this Transform parent, string name, Vector3 place = default)
    {
        Transform child = new SceneObject(name, parent) { Layer = Layers.DEFAULT }.Transform;
        child.LocalPosition = place;
        return child;
    }

    public static MeshRenderer Show(this Transform parent, Model? model, Material material, Vector3 place = default) =>
        parent.Child("Model", place).Object.Add(new MeshRenderer(model?.Mesh, material));

    /// <summary>Shows a model that is tall enough to cast a shadow.</summary>
    public static MeshRenderer Stand(this Transform parent, Model? model, Material material, Vector3 place = default)
    {
        MeshRenderer renderer = parent.Show(model, material, place);
        renderer.Object.Layer = Layers.Named(ShadowCapture.MASK_DYNAMIC);
        return renderer;
    }

    /// <summary>Adds bold, outlined letters that read on any colour.</summary>
    public static WorldLabel Label(this Transform parent, float height, Vector3 place = default) =>
        parent.Child("Label", place).Object.Add(new WorldLabel(LocalizedFontSettings.Shipped.DefaultFont)
        {
            Height = height,
            OutlineColor = LABEL_INK,
            OutlineWidth = LABEL_OUTLINE,
        });

    /// <summary>A toon material for flat things, which draw their own edges.</summary>
    public static Material FlatToon()
    {
        var material = Material.Toon();
        material.HasOutline = false;
        return material;
    }

    /// <summary>A toon material in a palette's colours.</summary>
    public static Material Toon(Palette_ColorChannels channels)
    {
        var material = Material.Toon();
        channels.SetMaterialData(material);
        return material;
    }

    public static void SetVisible(this AComponent part, bool isVisible) => part.Object.SetActive(isVisible);

    /// <summary>A car's number as its train writes it: the first in figures, the second in strokes as far as they fit.</summary>
    public static string NumberText(int carID, int locomotiveID) => locomotiveID != 0 && carID is >= 0 and < MOST_STROKES
        ? new string('I', carID + 1)
        : (carID + 1).ToString(CultureInfo.InvariantCulture);
}
