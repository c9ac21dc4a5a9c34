/*
 * Walks a Transform tree depth first and gathers into one list, shared by the whole recursion, at
 * most one component from each object.
 */
namespace Tolvane.Game.Visuals;

/// <summary>Collects components from a hierarchy, parents first. Only each object's own active flag counts.</summary>
public static class ChildrenComponentCollector
{
    public static List<T> GetAllComponents<T>(Transform transform) where T : class
    {
        List<T> list = [];
        AddChildrenOfType(transform, list);
        return list;
    }

    public static void AddChildrenOfType<T>(Transform parent, List<T> list) where T : class
    {
        // The parent is tested only while the list is empty, so a list passed in with entries
        // leaves it out. A child just added fills the list, so its own recursion cannot add it
        // twice.
        if (list.Count == 0)
            AddIfActive(parent.Object, list);

        foreach (Transform child in parent.Children)
        {
            AddIfActive(child.Object, list);
            AddChildrenOfType(child, list);
        }
    }

    private static void AddIfActive<T>(SceneObject sceneObject, List<T> list) where T : class
    {
        if (sceneObject.IsActive && sceneObject.Get<T>() is { } component)
            list.Add(component);
    }
}
