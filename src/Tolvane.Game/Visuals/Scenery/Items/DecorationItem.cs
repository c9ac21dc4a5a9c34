namespace Tolvane.Game.Visuals;

/// <summary>A tree, a stone or a house that stands beside the board.</summary>
public sealed class DecorationItem(DecorationTemplate template, Transform toScale, Transform model) : AComponent
{
    private const int MOST_CLUSTER_MEMBERS = 8;

    /// <summary>The share of its width that an item keeps for itself, so that the crowns in a grove may mingle.</summary>
    private static readonly Vector3 OWN_ROOM = new(0.66f, 1, 0.66f);

    private Vector3 m_StartScale = Vector3.One;
    private Quaternion m_StartRotation = Quaternion.Identity;

    public DecorationTemplate Template => template;

    public EDecorationItemType DecorationItemType => template.DecorationItemType;

    /// <summary>The child that the editor scales.</summary>
    public Transform ToScale => toScale;

    /// <summary>What is seen. A cluster's members are its children.</summary>
    public Transform Model => model;

    /// <summary>The box by which the editor tests for overlaps. In a played level an item has none.</summary>
    public BoxCollider? Collider { get; private set; }

    /// <summary>What the item overlaps, while it is the editor's placement ghost; the editor sets its watch on the box.</summary>
    public IDecorationOverlaps? DecorationCollisionDetection { get; set; }

    public bool RandomizeRotation { get; set; } = true;

    public bool RandomizeScale { get; set; } = true;

    /// <summary>The chance of each member of a cluster to be shown when the item is randomised.</summary>
    public float ActiveRate { get; set; } = 0.5f;

    /// <summary>Turns and sizes the model as a level's entry says.</summary>
    public void Pose(DecorationObjectData entry)
    {
        toScale.LocalScale = Vector3.One;
        (model.Rotation, model.LocalScale) = (entry.Rotation, entry.Scale);
    }

    /// <summary>The entry that would pose another item like this one, at a distance from it.</summary>
    public DecorationObjectData ToEntry(Vector3 shift = default) =>
        new(Transform.Position + shift, model.Rotation, model.Scale, template);

    /// <summary>Shows the members of a cluster whose bits are set, and hides the others.</summary>
    public void ShowMembers(byte bits)
    {
        for (int i = 0; i < model.Children.Count; i++)
            model.Children[i].Object.SetActive(i < MOST_CLUSTER_MEMBERS && (bits >> i & 1) != 0);
    }

    /// <summary>The box is the model's own, so it turns and grows with it.</summary>
    public BoxCollider AddCollider() =>
        Collider = model.Object.Add(new BoxCollider(template.Bounds.Size * OWN_ROOM, template.Bounds.Center));

    /// <summary>
    /// Makes the item the editor's placement ghost: it gets a box, on which the editor then sets its watch of what the box
    /// touches, as <see cref="DecorationCollisionDetection"/>.
    /// </summary>
    public void SandboxGhostItemInitialize()
    {
        if (template.RotateToCamera)
            RotateModelToCamera();
        AddCollider();
    }

    /// <summary>From now on the item may move or go, so its shadow follows it instead of being drawn once.</summary>
    public void DisableStatic()
    {
        foreach (MeshRenderer renderer in ChildrenComponentCollector.GetAllComponents<MeshRenderer>(Transform))
            renderer.Object.Layer = Layers.Named(ShadowCapture.MASK_DYNAMIC);
    }

    public void RotateModelToCamera()
    {
        if (Camera.Main is { } camera)
            Transform.SetLocalEulerY(camera.Transform.Rotation.ToEuler().Y);
    }

    public void RandomizeTransform()
    {
        (m_StartScale, m_StartRotation) = (model.LocalScale, model.Rotation);
        if (template.RotateToCamera)
            RotateModelToCamera();
        if (RandomizeRotation)
            model.LocalRotation *= Rotations.FromEuler(0, Chance.Between(template.MinRotation.Y, template.MaxRotation.Y), 0);
        if (RandomizeScale)
            model.LocalScale *= Chance.Between(template.MinScale, template.MaxScale);
        if (template.IsCluster)
            RandomizeCluster();
    }

    /// <summary>Shows each member by chance until all but one are shown; the rest stay as they are.</summary>
    public void RandomizeCluster()
    {
        int shown = 0;
        for (int i = 0; i < model.Children.Count && shown < model.Children.Count - 1; i++)
        {
            bool isShown = Chance.Value <= ActiveRate;
            model.Children[i].Object.SetActive(isShown);
            shown += isShown ? 1 : 0;
        }
    }

    public void ResetDecorationTransform() => (model.LocalScale, model.Rotation) = (m_StartScale, m_StartRotation);
}
