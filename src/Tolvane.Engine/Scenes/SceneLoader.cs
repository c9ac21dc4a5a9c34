namespace Tolvane.Engine;

public enum ELoadMode
{
    /// <summary>In place of every loaded scene.</summary>
    Replace,

    /// <summary>On top of the loaded scenes, which go on running.</summary>
    OnTop,
}

/// <summary>Knows the scenes by name and changes between them. A change is carried out at the start of the next frame.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<string, Action> m_Builders = [];
    private readonly List<Scene> m_Loaded = [new("")];
    private readonly List<Change> m_Pending = [];

    /// <summary>Raised when a scene has been built, before its components' first frame.</summary>
    public event Action<Scene, ELoadMode>? OnLoaded;

    /// <summary>The loaded scenes, lowest first.</summary>
    public IReadOnlyList<Scene> Loaded => m_Loaded;

    /// <summary>The topmost scene, which receives new objects that have no parent.</summary>
    public Scene Active => m_Loaded.Count > 0 ? m_Loaded[^1] : Lasting;

    /// <summary>The home of the objects that outlive scenes.</summary>
    public Scene Lasting { get; } = new("lasting");

    public bool IsChanging => m_Pending.Count > 0;

    /// <summary>Every object there is, active or not.</summary>
    public IEnumerable<SceneObject> AllObjects =>
        m_Loaded.Prepend(Lasting).SelectMany(scene => scene.Roots).SelectMany(root => root.SelfAndDescendants());

    /// <summary>The oldest component of a kind on an active object.</summary>
    public T? FindFirst<T>() where T : AComponent =>
        Runtime.Current.Components.All.OfType<T>().FirstOrDefault(component => component.Object.IsActiveInScene);

    /// <summary>The first active object with a name.</summary>
    public SceneObject? Find(string name) => AllObjects.FirstOrDefault(found => found.IsActiveInScene && found.Name == name);

    /// <summary>Names the code that builds a scene's objects.</summary>
    public void Define(string name, Action build) => m_Builders[name] = build;

    public void Load(string name, ELoadMode mode = ELoadMode.Replace) => m_Pending.Add(new Change(name, mode));

    /// <summary>Destroys a scene. One that is still waiting to be loaded on top is never built.</summary>
    public void Unload(string name)
    {
        if (!m_Pending.Remove(new Change(name, ELoadMode.OnTop)))
            m_Pending.Add(new Change(name, null));
    }

    internal void FinishPendingChanges()
    {
        for (int due = m_Pending.Count; due > 0 && m_Pending.Count > 0; due--)
        {
            Change change = m_Pending[0];
            m_Pending.RemoveAt(0);
            try
            {
                Apply(change);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    internal void UnloadAll()
    {
        while (m_Loaded is [.., Scene top])
            Destroy(top);
    }

    private void Apply(Change change)
    {
        if (change.Mode is { } mode)
            Build(change.Name, mode);
        else if (m_Loaded.FindLast(scene => scene.Name == change.Name) is { } scene)
            Destroy(scene);
    }

    private void Build(string name, ELoadMode mode)
    {
        Action build = m_Builders[name];
        if (mode == ELoadMode.Replace)
            UnloadAll();

        var scene = new Scene(name);
        m_Loaded.Add(scene);
        build();
        OnLoaded?.Invoke(scene, mode);
    }

    private void Destroy(Scene scene)
    {
        scene.Clear();
        m_Loaded.Remove(scene);
    }

    /// <summary>A scene to load or, without a mode, to unload.</summary>
    private readonly record struct Change(string Name, ELoadMode? Mode);
}
