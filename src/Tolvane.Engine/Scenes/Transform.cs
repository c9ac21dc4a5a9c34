namespace Tolvane.Engine;

/// <summary>Where a scene object is, relative to its parent. World values are cached until a change.</summary>
public class Transform
{
    private readonly List<Transform> m_Children = [];
    private Vector3 m_LocalPosition;
    private Quaternion m_LocalRotation = Quaternion.Identity;
    private Vector3 m_LocalScale = Vector3.One;
    private Matrix4x4 m_LocalToWorld;
    private bool m_IsStale = true;

    public SceneObject Object { get; private set; } = null!;

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => m_Children;

    public virtual Vector3 LocalPosition
    {
        get => m_LocalPosition;
        set => Change(ref m_LocalPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => m_LocalRotation;
        set => Change(ref m_LocalRotation, value);
    }

    public Vector3 LocalScale
    {
        get => m_LocalScale;
        set => Change(ref m_LocalScale, value);
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>The product of this scale and the ancestors'; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale => Parent == null ? LocalScale : Parent.Scale * LocalScale;

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (m_IsStale)
            {
                Matrix4x4 local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                m_LocalToWorld = Parent == null ? local : local * Parent.LocalToWorld;
                m_IsStale = false;
            }

            return m_LocalToWorld;
        }
    }

    /// <summary>The place among the parent's children; setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.m_Children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin while the transform is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(LocalToWorld, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Moves under another parent or to the root, keeping the local values unless told to stay in place.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlace = false)
    {
        if (parent == Parent || Object.IsDestroyed)
            return;

        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, Scale);
        Scene scene = Object.Scene;
        Detach();
        Link(parent, scene);
        if (keepWorldPlace)
            (Position, Rotation, LocalScale) = (position, rotation, scale / (parent?.Scale ?? Vector3.One));
    }

    /// <summary>Forgets the world values of this transform and those under it.</summary>
    protected void MarkStale()
    {
        if (m_IsStale)
            return;

        m_IsStale = true;
        foreach (Transform child in m_Children)
            child.MarkStale();
    }

    internal void Attach(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Link(parent, owner.Scene);
    }

    internal void Detach()
    {
        if (Parent == null)
            Object.Scene.Remove(Object);
        else
            Parent.m_Children.Remove(this);
    }

    private void Link(Transform? parent, Scene scene)
    {
        Parent = parent;
        if (parent == null)
            Object.EnterRoot(scene);
        else
            parent.m_Children.Add(this);
        MarkStale();
        Object.UpdateActive();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;

        field = value;
        MarkStale();
    }
}
