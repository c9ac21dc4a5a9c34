namespace Tolvane.Engine;

/// <summary>Names for the 32 layers. A mask has a bit for each layer that it includes.</summary>
public static class Layers
{
    public const int DEFAULT = 0;
    public const int EVERYTHING = ~0;
    public const int NOTHING = 0;

    private const int COUNT = 32;

    private static readonly List<string> m_Names = ["Default"];

    /// <summary>The layer with a name. A name that is new takes the next free one.</summary>
    public static int Named(string name)
    {
        if (m_Names.Contains(name))
            return m_Names.IndexOf(name);
        if (m_Names.Count == COUNT)
            throw new InvalidOperationException($"There is no layer left for \"{name}\".");

        m_Names.Add(name);
        return m_Names.Count - 1;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        int mask = NOTHING;
        foreach (string name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;

    /// <summary>Moves an object and everything under it to a layer.</summary>
    public static void SetLayerOfAll(this SceneObject root, int layer)
    {
        foreach (SceneObject sceneObject in root.SelfAndDescendants())
            sceneObject.Layer = layer;
    }
}
