namespace Tolvane.Engine;

/// <summary>A named thing in a scene: a transform, and the components that give it looks and behaviour.</summary>
public sealed class SceneObject
{
    private readonly List<AComponent> m_Components = [];
    private Scene m_RootScene;
    private bool m_IsTearingDown;

    /// <summary>Makes an object under a parent, or at the root of the scene being built or played.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    /// <summary>Makes an object with a special kind of transform, such as a UI rectangle.</summary>
    public SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        m_RootScene = Runtime.Current.Scenes.Active;
        Layer = parent?.Object.Layer ?? 0;
        transform.Attach(this, parent);
    }

    public string Name { get; set; }

    /// <summary>The layer, 0 to 31, by which cameras and rays choose what they see. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene => Transform.Parent?.Object.Scene ?? m_RootScene;

    public IReadOnlyList<AComponent> Components => m_Components;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether this object and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; } = true;

    public bool IsDestroyed { get; private set; }

    internal bool IsLasting => Scene == Runtime.Current.Scenes.Lasting;

    /// <summary>Puts a component on this object and runs its creation callback at once.</summary>
    public T Add<T>(T component) where T : AComponent
    {
        component.Object = this;
        m_Components.Add(component);
        Runtime.Current.Components.Add(component);
        component.Call(ECallback.Created);
        component.UpdateRunning();
        return component;
    }

    /// <summary>The first component of a kind on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (AComponent component in m_Components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The nearest component of a kind on this object or an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>This object and everything under it, active or not, each parent before its children.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants() =>
        Transform.Children.SelectMany(child => child.Object.SelfAndDescendants()).Prepend(this);

    public void SetActive(bool active)
    {
        IsActive = active;
        UpdateActive();
    }

    /// <summary>Moves this object to the root and keeps it, with its children, through every scene change.</summary>
    public void OutliveScenes()
    {
        Transform.SetParent(null);
        m_RootScene.Remove(this);
        EnterRoot(Runtime.Current.Scenes.Lasting);
    }

    /// <summary>Destroys this object and its children after the frame's late callbacks.</summary>
    public void Destroy() => Runtime.Current.Components.DestroyLater(this);

    /// <summary>Destroys this object and its children at once. All of them still count as alive during their callbacks.</summary>
    public void DestroyNow()
    {
        TearDown();
        MarkDestroyed();
    }

    public override string ToString() => Name;

    internal void EnterRoot(Scene scene)
    {
        m_RootScene = scene;
        scene.Add(this);
    }

    internal void UpdateActive()
    {
        bool active = IsActive && (Transform.Parent?.Object.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
            return;

        IsActiveInScene = active;
        if (!active)
            Runtime.Current.Routines.StopAll(this);
        for (int i = 0; i < m_Components.Count; i++)
            m_Components[i].UpdateRunning();
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.UpdateActive();
    }

    internal void TearDown()
    {
        if (m_IsTearingDown)
            return;

        m_IsTearingDown = true;
        for (int i = m_Components.Count - 1; i >= 0; i--)
            m_Components[i].TearDown();
        foreach (Transform child in Transform.Children.Reverse())
            child.Object.TearDown();
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed)
            return;

        // A callback may have made a child since the teardown passed here.
        TearDown();
        while (Transform.Children is [.., Transform child])
            child.Object.MarkDestroyed();

        IsDestroyed = true;
        IsActiveInScene = false;
        m_Components.ForEach(component => component.MarkDestroyed());
        Transform.Detach();
        Runtime.Current.Components.NoteDestroyed();
    }
}
