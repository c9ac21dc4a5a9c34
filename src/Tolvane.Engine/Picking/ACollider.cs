namespace Tolvane.Engine;

/// <summary>A shape that rays can hit and other colliders can touch. Nothing is ever pushed by it.</summary>
public abstract class ACollider : AComponent
{
    private readonly List<ACollider> m_Touching = [];

    /// <summary>Raised after a physics step. Only colliders with a listener are checked for contacts.</summary>
    public event Action<ACollider>? OnContactBegan;

    public event Action<ACollider>? OnContactStayed;

    /// <summary>Also raised when the other collider has been switched off or destroyed.</summary>
    public event Action<ACollider>? OnContactEnded;

    /// <summary>Says what kind of thing this is to whoever hits or touches it.</summary>
    public string Tag { get; set; } = "";

    /// <summary>Marks a zone that things pass through, as opposed to a body.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The box around it, in the world.</summary>
    public Box Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal bool HasListeners => OnContactBegan != null || OnContactStayed != null || OnContactEnded != null;

    /// <summary>The number of convex pieces that it is made of.</summary>
    internal abstract int PieceCount { get; }

    protected abstract Box LocalBounds { get; }

    /// <summary>How far along a ray the shape is; null for a miss.</summary>
    public float? DistanceAlong(Ray ray) =>
        Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal) ? LocalDistanceAlong(ray.Transformed(toLocal)) : null;

    public bool Touches(ACollider other)
    {
        if (!Bounds.Overlaps(other.Bounds))
            return false;

        for (int mine = 0; mine < PieceCount; mine++)
        {
            for (int theirs = 0; theirs < other.PieceCount; theirs++)
            {
                if (Piece(mine).Overlaps(other.Piece(theirs)))
                    return true;
            }
        }

        return false;
    }

    internal abstract ConvexPiece Piece(int index);

    internal void UpdateContacts(List<ACollider> all)
    {
        for (int i = m_Touching.Count - 1; i >= 0; i--)
        {
            ACollider other = m_Touching[i];
            if (other.IsRunning && Touches(other))
            {
                OnContactStayed?.Invoke(other);
                continue;
            }

            m_Touching.RemoveAt(i);
            OnContactEnded?.Invoke(other);
        }

        for (int i = 0; i < all.Count; i++)
        {
            ACollider other = all[i];
            if (other.Object == Object || m_Touching.Contains(other) || !Touches(other))
                continue;

            m_Touching.Add(other);
            OnContactBegan?.Invoke(other);
        }
    }

    protected abstract float? LocalDistanceAlong(Ray localRay);

    protected override void HandleEnabled() => Runtime.Current.Physics.Add(this);

    protected override void HandleDisabled() => Runtime.Current.Physics.Remove(this);
}
