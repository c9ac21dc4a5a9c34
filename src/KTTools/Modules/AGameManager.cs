namespace KTTools;

/// <summary>A singleton that initialises itself as soon as it is created, and keeps modules as a scene manager does.</summary>
public class AGameManager : ASISingleton<AGameManager>
{
    protected readonly AEventBinder m_Binder = new();

    private readonly ModuleStack m_InitializedModules = new();

    protected virtual bool m_InitializeOnCreation => true;

    protected override void HandleCreated()
    {
        base.HandleCreated();

        // A second instance is about to be destroyed, and is never initialised.
        if (m_InitializeOnCreation && Instance == this)
            TryInitialize();
    }

    protected void AddModule(AModule? module) => m_InitializedModules.Add(module);

    protected void RemoveModule(AModule? module, bool isClearing) => m_InitializedModules.Remove(module, isClearing);

    protected void ClearModules() => m_InitializedModules.Clear();
}
