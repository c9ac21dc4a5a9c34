namespace KTTools;

/// <summary>A component that its owner initialises and uninitialises, in an order of the owner's choosing.</summary>
public abstract class AModule : CachedBehaviour
{
    protected readonly AEventBinder m_Binder = new();

    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
        if (IsInitialized)
            return;

        HandleInitialization();
        IsInitialized = true;
    }

    public void Uninitialize()
    {
        if (IsInitialized)
        {
            HandleUninitialization();
            IsInitialized = false;
        }

        m_Binder.Unbind();
    }

    protected abstract void HandleInitialization();

    protected abstract void HandleUninitialization();
}
