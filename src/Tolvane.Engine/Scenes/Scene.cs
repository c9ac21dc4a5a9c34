namespace Tolvane.Engine;

/// <summary>A set of objects that are loaded and destroyed together.</summary>
public sealed class Scene(string name)
{
    private readonly List<SceneObject> m_Roots = [];

    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => m_Roots;

    internal void Add(SceneObject root) => m_Roots.Add(root);

    internal void Remove(SceneObject root) => m_Roots.Remove(root);

    /// <summary>Newest first: a scene's manager is built last, so it ends while everything it manages still stands.</summary>
    internal void Clear()
    {
        while (m_Roots.Count > 0)
        {
            SceneObject[] roots = [.. Enumerable.Reverse(m_Roots)];
            Array.ForEach(roots, root => root.TearDown());
            Array.ForEach(roots, root => root.MarkDestroyed());
        }
    }
}
