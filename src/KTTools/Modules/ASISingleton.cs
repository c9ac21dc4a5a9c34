/*
 * Builds the singleton when Instance is first read and looks after the child modules made for it.
 * HandleCreated registers the component, or destroys its object if a living instance is there
 * already. TryInitialize and TryUninitialize are guarded by IsInitialized, so several paths may
 * call them.
 */
namespace KTTools;

/// <summary>A singleton that makes its own lasting scene object on first use, and owns child modules under it.</summary>
public abstract class ASISingleton<T> : CachedBehaviour where T : ASISingleton<T>, new()
{
    private static T? m_Instance;

    private readonly List<AModule> m_InitializedModules = [];

    public static T Instance
    {
        get
        {
            if (!m_Instance.IsAlive())
            {
                m_Instance = new SceneObject($"[{typeof(T).Name}]").Add(new T());
                // Does nothing if the component has initialised itself during its creation, as
                // AGameManager can.
                m_Instance.TryInitialize();
            }

            return m_Instance;
        }
    }

    /// <summary>Whether the singleton is there, asked without making it.</summary>
    public static bool Exists => m_Instance.IsAlive();

    public bool IsInitialized { get; protected set; }

    protected virtual bool m_PersistAcrossScenes => true;

    protected override void HandleCreated()
    {
        if (m_Instance.IsAlive())
            Object.Destroy();
        else
            m_Instance = (T)this;

        if (m_PersistAcrossScenes)
            Object.OutliveScenes();
    }

    protected virtual void HandleInitialization() { }

    protected virtual void HandleUninitialization() { }

    protected void TryInitialize()
    {
        if (IsInitialized)
            return;

        // Cleared before the hook, because the hook may call CreateChildModule and fill the list.
        m_InitializedModules.Clear();
        HandleInitialization();
        IsInitialized = true;
    }

    protected void TryUninitialize()
    {
        if (!IsInitialized)
            return;

        // Children go first, while whatever HandleUninitialization takes down is still there for
        // them.
        UninitializeModules();
        HandleUninitialization();
        IsInitialized = false;
    }

    protected TModule CreateChildModule<TModule>() where TModule : AModule, new()
    {
        TModule module = new SceneObject($"[{typeof(TModule).Name}]", Transform).Add(new TModule());
        // A module joins the list only once its initialisation has succeeded; if that throws, it
        // is not tracked.
        module.Initialize();
        m_InitializedModules.Add(module);
        return module;
    }

    protected override void HandleQuit() => TryUninitialize();

    protected override void HandleDestroyed() => TryUninitialize();

    private void UninitializeModules()
    {
        // Walks a copy, since UninitializeChildModule removes from the list and would break its
        // enumeration.
        foreach (AModule module in m_InitializedModules.ToArray())
            UninitializeChildModule(module);
        m_InitializedModules.Clear();
    }

    private void UninitializeChildModule(AModule module)
    {
        // A module destroyed elsewhere is skipped here, and the caller's final Clear drops it.
        if (!module.IsAlive())
            return;

        module.Uninitialize();
        m_InitializedModules.Remove(module);
        module.Object.Destroy();
    }
}
