namespace KTTools;

/// <summary>Remembers what one owner has subscribed to, so that one call ends it all.</summary>
public class ABaseEventBinder
{
    private readonly HashSet<ABinding> m_Bindings = [];

    /// <summary>Ends every subscription made through this binder, which can then be used again.</summary>
    public void Unbind()
    {
        foreach (ABinding binding in m_Bindings)
            binding.Event?.RemoveListener(binding.Action);
        m_Bindings.Clear();
    }

    protected void HandleBind(ABinding binding)
    {
        if (binding.Event != null && m_Bindings.Add(binding))
            binding.Event.AddListener(binding.Action);
    }

    protected void HandleUnbind(ABinding binding)
    {
        if (m_Bindings.Remove(binding))
            binding.Event?.RemoveListener(binding.Action);
    }

    protected readonly record struct ABinding(ABaseEvent? Event, Delegate Action);
}
