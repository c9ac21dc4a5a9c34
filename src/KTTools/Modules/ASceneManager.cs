/*
 * Runs the life cycle of a scene's root and leaves the order of its modules to a ModuleStack.
 * Initialize calls the subclass's hook, sets the flag and then raises OnInitialized. Uninitialize,
 * which destruction also triggers, clears the modules before it calls the subclass's hook.
 */
namespace KTTools;

/// <summary>The root of a scene. It initialises its modules in the order added, and uninitialises them in reverse.</summary>
public abstract class ASceneManager : CachedBehaviour
{
    private readonly ModuleStack m_InitializedModules = new();

    public AEvent OnInitialized { get; } = new();

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
            return;

        HandleInitialization();
        IsInitialized = true;
        // Raised last, so listeners find IsInitialized true; one added after this has missed it.
        OnInitialized.Invoke();
    }

    public void Uninitialize()
    {
        if (!IsInitialized)
            return;

        ClearModules();
        HandleUninitialization();
        IsInitialized = false;
    }

    protected abstract void HandleInitialization();

    protected abstract void HandleUninitialization();

    protected void AddModule(AModule? module) => m_InitializedModules.Add(module);

    protected void RemoveModule(AModule? module, bool isClearing) => m_InitializedModules.Remove(module, isClearing);

    protected void ClearModules() => m_InitializedModules.Clear();

    protected override void HandleDestroyed() => Uninitialize();
}
