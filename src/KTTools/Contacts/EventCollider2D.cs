namespace KTTools;

/// <summary>The contact events of a flat collider.</summary>
public sealed class EventCollider2D : AEventCollider<RectCollider>;
