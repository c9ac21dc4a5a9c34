/*
 * Turns the contact callbacks of one collider into two families of events, one for bodies and one
 * for zones. HandleCreated subscribes to the collider, RaiseTouching adds the shared intersection
 * event while a contact begins or lasts, and Raise filters the other collider and picks the
 * family. The collider must be on the object by the time HandleCreated runs, since subscribing
 * looks it up and throws without one.
 */
namespace KTTools;

/// <summary>Two bodies that touch, as one of them sees it.</summary>
public readonly record struct ContactRecord<TCollider>(TCollider Own, TCollider Other);

/// <summary>Republishes the contacts of its object's collider as events: a zone's when either side is a trigger.</summary>
public abstract class AEventCollider<TCollider> : AComponent where TCollider : ACollider
{
    public AEvent<ContactRecord<TCollider>> OnColliderIntersection { get; } = new();
    public AEvent<ContactRecord<TCollider>> OnColliderEntered { get; } = new();
    public AEvent<ContactRecord<TCollider>> OnColliderStayed { get; } = new();
    public AEvent<ContactRecord<TCollider>> OnColliderExited { get; } = new();

    public AEvent<TCollider> OnZoneIntersection { get; } = new();
    public AEvent<TCollider> OnZoneEntered { get; } = new();
    public AEvent<TCollider> OnZoneStayed { get; } = new();
    public AEvent<TCollider> OnZoneExited { get; } = new();

    public TCollider Collider =>
        field ??= Object.Get<TCollider>() ?? throw new InvalidOperationException($"{Object} has no collider.");

    protected override void HandleCreated()
    {
        Collider.OnContactBegan += other => RaiseTouching(other, OnColliderEntered, OnZoneEntered);
        Collider.OnContactStayed += other => RaiseTouching(other, OnColliderStayed, OnZoneStayed);
        Collider.OnContactEnded += other => Raise(other, OnColliderExited, OnZoneExited);
    }

    private void RaiseTouching(ACollider other, AEvent<ContactRecord<TCollider>> forBodies, AEvent<TCollider> forZones)
    {
        // A beginning contact thus raises an intersection and then an entry, a lasting one an
        // intersection and then a stay. An ended contact bypasses this method, so it raises the
        // exit alone.
        Raise(other, OnColliderIntersection, OnZoneIntersection);
        Raise(other, forBodies, forZones);
    }

    private void Raise(ACollider other, AEvent<ContactRecord<TCollider>> forBodies, AEvent<TCollider> forZones)
    {
        // Flat and solid colliders live in worlds of their own.
        if (other is not TCollider met || other is RectCollider != Collider is RectCollider)
            return;

        // One trigger on either side is enough, so a zone event can also mean that this object's
        // own collider is the trigger.
        if (Collider.IsTrigger || met.IsTrigger)
            forZones.Invoke(met);
        else
            forBodies.Invoke(new ContactRecord<TCollider>(Collider, met));
    }
}
