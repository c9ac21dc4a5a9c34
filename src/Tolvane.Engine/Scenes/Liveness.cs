using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Engine;

/// <summary>Tests for references that may have outlived what they refer to.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this AComponent? component) => component is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsDestroyed: false };

    /// <summary>The component, or null once it has been destroyed.</summary>
    public static T? IfAlive<T>(this T? component) where T : AComponent => component.IsAlive() ? component : null;
}
