/*
 * Copies move between a set of those handed out and a stack of those waiting. Initialize switches
 * the template off and fills the stack through Create; Spawn moves a copy from the stack to the
 * set, and Despawn or ForceDespawnAll moves it back through PutAway. A live template must be given
 * first, since Create builds nothing without one.
 */
namespace KTTools;

/// <summary>Keeps copies of a template for reuse. It grows by one whenever it runs dry, and never shrinks.</summary>
public sealed class ComponentPool : CachedBehaviour
{
    public const int DEFAULT_INITIAL_COUNT = 4;

    private readonly HashSet<APoolable> m_ActiveObjects = [];
    private readonly Stack<APoolable> m_InactiveObjects = [];
    private int m_InitialCount = DEFAULT_INITIAL_COUNT;
    private bool m_SpawnAtRootLevel;

    public APoolable? Template { get; private set; }

    public bool IsInitialized { get; private set; }

    public void Initialize(APoolable template, int initialCount, bool spawnAtRootLevel)
    {
        Template = template;
        m_InitialCount = initialCount;
        template.Transform.SetParent(Transform, keepWorldPlace: true);
        m_SpawnAtRootLevel = spawnAtRootLevel;
        Initialize();
    }

    public void Initialize()
    {
        if (!Template.IsAlive() || IsInitialized)
            return;

        Template.Object.SetActive(false);
        for (int i = 0; i < m_InitialCount; i++)
            Create();
        IsInitialized = true;
    }

    public void Uninitialize()
    {
        ForceDespawnAll();
        IsInitialized = false;
    }

    /// <summary>Hands out the copy that came back last; null when there is no template.</summary>
    public APoolable? Spawn()
    {
        if (m_InactiveObjects.Count == 0)
            Create();
        if (!m_InactiveObjects.TryPop(out APoolable? copy))
            return null;

        // The copy's own spawn hook runs while its object is still off, so that its state is reset
        // before it is switched on.
        copy.Spawn();
        m_ActiveObjects.Add(copy);
        copy.Object.SetActive(true);
        if (m_SpawnAtRootLevel)
            copy.Transform.SetParent(null, keepWorldPlace: true);
        return copy;
    }

    public void Despawn(APoolable obj)
    {
        // The removal is also the guard: a copy returned twice, or one from another pool, is not
        // in the set and stops here. Pushed twice, one copy would go to two callers.
        if (!m_ActiveObjects.Remove(obj))
            return;

        PutAway(obj);
        if (m_SpawnAtRootLevel)
            obj.Transform.SetParent(Transform, keepWorldPlace: true);
    }

    /// <summary>Takes every copy back, leaving each where it is in the scene.</summary>
    public void ForceDespawnAll()
    {
        // Destroyed copies are dropped here. The set is emptied before the despawn hooks run, so a
        // hook that calls Despawn finds nothing to remove and cannot push its copy a second time.
        APoolable[] handedOut = [.. m_ActiveObjects.Where(copy => copy.IsAlive())];
        m_ActiveObjects.Clear();
        Array.ForEach(handedOut, PutAway);
    }

    private void Create()
    {
        if (!Template.IsAlive())
            return;

        APoolable copy = Template.BuildCopy(Transform);
        copy.Object.SetActive(false);
        copy.Create(this);
        m_InactiveObjects.Push(copy);
    }

    private void PutAway(APoolable copy)
    {
        copy.Object.SetActive(false);
        copy.PoolDespawn();
        m_InactiveObjects.Push(copy);
    }
}
