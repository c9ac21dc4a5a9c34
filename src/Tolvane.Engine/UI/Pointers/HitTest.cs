/*
 * Searches a tree depth first, asking children before their parent because they are painted over
 * it.
 */
namespace Tolvane.Engine;

/// <summary>Finds the foremost graphic of a tree that stops the pointer at a point.</summary>
internal static class HitTest
{
    public static SceneObject? Find(Transform node, Vector2 point)
    {
        var rect = node as UIRect;
        // A group that lets the pointer through, or a mask that the point misses, rules out the
        // whole subtree.
        if (rect is { Group.BlocksPointer: false } || rect is { Mask.Enabled: true } && !rect.ScreenBounds.Contains(point))
            return null;

        // Later siblings are painted over earlier ones, so they are asked first.
        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            Transform child = node.Children[i];
            if (child.Object.IsActive && child is not UIRect { Canvas: not null } && Find(child, point) is { } hit)
                return hit;
        }

        return rect is { Graphic: { BlocksPointer: true, Enabled: true } } && Covers(rect, point) ? rect.Object : null;
    }

    private static bool Covers(UIRect rect, Vector2 point) =>
        rect.ScreenBounds.Contains(point) && rect.Bounds.Contains(rect.FromScreen(point));
}
