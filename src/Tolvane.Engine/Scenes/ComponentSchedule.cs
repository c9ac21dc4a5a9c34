namespace Tolvane.Engine;

internal enum ECallback
{
    Created,
    Enabled,
    FirstFrame,
    Step,
    Frame,
    LateFrame,
    Pause,
    Quit,
    Disabled,
    Destroyed,
}

/// <summary>Every component in the order of its creation, and the one place where destroyed things leave the frame.</summary>
internal sealed class ComponentSchedule
{
    private readonly List<AComponent> m_Components = [];
    private readonly Queue<SceneObject> m_Doomed = [];
    private bool m_HasDestroyed;

    public IReadOnlyList<AComponent> All => m_Components;

    public void Add(AComponent component) => m_Components.Add(component);

    public void DestroyLater(SceneObject sceneObject) => m_Doomed.Enqueue(sceneObject);

    public void NoteDestroyed() => m_HasDestroyed = true;

    /// <summary>Calls the running components. One that is added meanwhile waits for the next phase.</summary>
    public void Call(ECallback callback)
    {
        for (int i = 0; i < m_Components.Count; i++)
            m_Components[i].StartIfNew();

        for (int i = 0, count = m_Components.Count; i < count; i++)
        {
            AComponent component = m_Components[i];
            component.StartIfNew();
            if (component.IsRunning)
                component.Call(callback);
        }
    }

    /// <summary>Newest first, so that a module hears of the end before the owner that made it takes it down.</summary>
    public void CallQuit(bool lasting)
    {
        for (int i = m_Components.Count - 1; i >= 0; i--)
        {
            AComponent component = m_Components[i];
            if (!component.IsDestroyed && component.Object.IsLasting == lasting)
                component.Call(ECallback.Quit);
        }
    }

    public void RemoveDestroyed()
    {
        while (m_Doomed.TryDequeue(out SceneObject? sceneObject))
            sceneObject.DestroyNow();

        if (m_HasDestroyed)
            m_Components.RemoveAll(static component => component.IsDestroyed);
        m_HasDestroyed = false;
    }
}
