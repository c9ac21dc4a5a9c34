namespace KTTools;

/// <summary>Modules that are initialised as they are added and uninitialised newest first. Missing ones are skipped.</summary>
internal sealed class ModuleStack
{
    private readonly List<AModule> m_Modules = [];

    public void Add(AModule? module)
    {
        if (!module.IsAlive())
            return;

        module.Initialize();
        m_Modules.Add(module);
    }

    public void Remove(AModule? module, bool isClearing)
    {
        if (!module.IsAlive())
            return;

        module.Uninitialize();
        if (!isClearing)
            m_Modules.Remove(module);
    }

    public void Clear()
    {
        for (int i = m_Modules.Count - 1; i >= 0; i--)
            Remove(m_Modules[i], isClearing: true);
        m_Modules.Clear();
    }
}
