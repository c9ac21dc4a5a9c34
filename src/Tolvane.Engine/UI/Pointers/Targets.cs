namespace Tolvane.Engine;

/// <summary>Finds the components that listen for a kind of pointer event, and tells them.</summary>
internal static class Targets
{
    /// <summary>The nearest object, from this one upwards, with a running listener of a kind.</summary>
    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        for (; from != null; from = from.Transform.Parent?.Object)
        {
            for (int i = 0; i < from.Components.Count; i++)
            {
                if (from.Components[i] is T and AComponent { IsRunning: true })
                    return from;
            }
        }

        return null;
    }

    /// <summary>
    /// Tells an object's listeners, also those switched off meanwhile, so that none is left pressed or hovered.
    /// </summary>
    public static void Send<T, TArgument>(SceneObject? target, TArgument argument, Action<T, TArgument> tell)
    {
        for (int i = 0; target.IsAlive() && i < target.Components.Count; i++)
        {
            try
            {
                if (target.Components[i] is T listener and AComponent { Enabled: true })
                    tell(listener, argument);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
