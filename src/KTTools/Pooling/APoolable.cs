namespace KTTools;

/// <summary>The main component of an object that a <see cref="ComponentPool"/> hands out and takes back.</summary>
public abstract class APoolable : CachedBehaviour
{
    private ComponentPool? m_ParentPool;

    public bool IsSpawned { get; private set; }

    /// <summary>Hands this copy back to its pool.</summary>
    public void Despawn() => m_ParentPool?.Despawn(this);

    /// <summary>Builds another object like this one; the pool asks its template.</summary>
    protected internal abstract APoolable BuildCopy(Transform parent);

    protected virtual void HandleCreation() { }

    protected virtual void HandleSpawn() { }

    protected virtual void HandleDespawn() { }

    protected virtual void HandleUpdate() { }

    protected sealed override void HandleFrame()
    {
        if (IsSpawned)
            HandleUpdate();
    }

    internal void Create(ComponentPool pool)
    {
        m_ParentPool = pool;
        HandleCreation();
    }

    internal void Spawn()
    {
        HandleSpawn();
        IsSpawned = true;
    }

    internal void PoolDespawn()
    {
        HandleDespawn();
        IsSpawned = false;
    }
}
