namespace Tolvane.Game.Tests;

/// <summary>Finds controls as a player does: only those that are drawn, wholly on screen, and not covered.</summary>
public static class Buttons
{
    private const float LEAST_OPACITY = 0.5f;

    /// <summary>The controls that are active and have not faded out, wherever they are.</summary>
    public static IEnumerable<AControl> Drawn
    {
        get
        {
            SceneLoader scenes = Runtime.Current.Scenes;
            List<AControl> drawn = [];
            foreach (SceneObject root in scenes.Loaded.Prepend(scenes.Lasting).SelectMany(scene => scene.Roots))
                Collect(root, opacity: 1, drawn);
            return drawn;
        }
    }

    public static bool IsOnScreen(AControl control)
    {
        Rect bounds = control.UIRect.ScreenBounds;
        Vector2 screen = Runtime.Current.Host.Screen.Size.ToVector2();
        return Vector2.GreaterThanOrEqualAll(bounds.Min, -Vector2.One)
            && Vector2.LessThanOrEqualAll(bounds.Max, screen + Vector2.One);
    }

    /// <summary>The control with a name that shows on screen, if there is one.</summary>
    public static AControl? Find(string name) =>
        Drawn.LastOrDefault(control => control.Object.Name == name && IsOnScreen(control));

    /// <summary>What the pointer would hit at the middle of a control, when that is not the control itself.</summary>
    public static string? CoverOf(AControl control)
    {
        SceneObject? hit = Runtime.Current.UI.HitAt(control.UIRect.ScreenBounds.Center);
        return hit?.GetInParents<AControl>() == control ? null : hit?.Name ?? "nothing";
    }

    private static void Collect(SceneObject element, float opacity, List<AControl> drawn)
    {
        opacity *= element.Get<UIGroup>()?.Alpha ?? 1;
        if (!element.IsActiveInScene || opacity < LEAST_OPACITY)
            return;

        if (element.Get<AControl>() is { } control)
            drawn.Add(control);
        foreach (Transform child in element.Transform.Children)
            Collect(child.Object, opacity, drawn);
    }
}
