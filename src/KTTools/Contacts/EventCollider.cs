namespace KTTools;

/// <summary>The contact events of a solid collider.</summary>
public sealed class EventCollider : AEventCollider<ACollider>;
