namespace KTTools;

/// <summary>The base of the toolkit's and the game's components. It keeps its transform at hand.</summary>
public abstract class CachedBehaviour : AComponent
{
    private Transform? m_Transform;

    public new Transform Transform => m_Transform ??= Object.Transform;
}
