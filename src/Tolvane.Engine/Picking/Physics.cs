namespace Tolvane.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(ACollider Collider, Vector3 Point, float Distance);

/// <summary>The running colliders: casts rays at them, and reports their contacts after each physics step.</summary>
public sealed class Physics
{
    private readonly List<ACollider> m_Colliders = [];

    /// <summary>The nearest collider along a ray, among those on the mask's layers.</summary>
    public static RayHit? Cast(Ray ray, int layerMask = Layers.EVERYTHING, float maxDistance = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (ACollider collider in Runtime.Current.Physics.m_Colliders)
        {
            if (Layers.Includes(layerMask, collider.Object.Layer) && collider.DistanceAlong(ray) is { } distance
                && distance < (nearest?.Distance ?? maxDistance))
            {
                nearest = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return nearest;
    }

    /// <summary>Reports one collider's contacts now, without waiting for the next physics step.</summary>
    public static void UpdateContactsOf(ACollider collider) => collider.UpdateContacts(Runtime.Current.Physics.m_Colliders);

    internal void Add(ACollider collider) => m_Colliders.Add(collider);

    internal void Remove(ACollider collider) => m_Colliders.Remove(collider);

    internal void UpdateContacts()
    {
        for (int i = 0; i < m_Colliders.Count; i++)
        {
            try
            {
                if (m_Colliders[i].HasListeners)
                    m_Colliders[i].UpdateContacts(m_Colliders);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
