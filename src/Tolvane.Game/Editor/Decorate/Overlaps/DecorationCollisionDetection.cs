using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Keeps track of the placement locks and the decorations that the ghost touches.</summary>
public sealed class DecorationCollisionDetection(ACollider collider) : AComponent, IDecorationOverlaps
{
    private readonly List<ACollider> m_DecorationPlacementLockCollisions = [];

    /// <summary>In the order of first contact.</summary>
    private readonly List<ACollider> m_DecorationPrefabCollisions = [];

    public bool GridCollision => m_DecorationPlacementLockCollisions.Count > 0;

    public bool DecorationCollision => m_DecorationPrefabCollisions.Count > 0;

    public DecorationItem? GetCollisionDecorationPrefab() =>
        DecorationCollision ? m_DecorationPrefabCollisions[0].Object.GetInParents<DecorationItem>() : null;

    /// <summary>Does not wait for a physics step, or a quick click would be judged by where the ghost was before.</summary>
    public void Refresh() => Physics.UpdateContactsOf(collider);

    protected override void HandleCreated()
    {
        collider.IsTrigger = true;
        collider.OnContactBegan += other => ListFor(other)?.Add(other);
        collider.OnContactEnded += other => ListFor(other)?.Remove(other);
    }

    private List<ACollider>? ListFor(ACollider other) =>
        other.Tag == SandboxConsts.DecorationPlacementLockTag ? m_DecorationPlacementLockCollisions
        : other.Tag == SandboxConsts.DecorationTag ? m_DecorationPrefabCollisions : null;
}
