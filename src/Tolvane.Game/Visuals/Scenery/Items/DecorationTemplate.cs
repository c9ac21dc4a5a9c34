namespace Tolvane.Game.Visuals;

/// <summary>One kind of scenery item, from which any number are made. They all share its meshes and its material.</summary>
public sealed class DecorationTemplate
{
    private readonly DecorationDesign m_Design;
    private readonly Material m_Material = Material.Toon();

    internal DecorationTemplate(EDecorationItemType type, DecorationDesign design, Palette_ColorChannels colours)
    {
        (DecorationItemType, m_Design) = (type, design);
        m_Material.HasOutline = design.HasOutline;
        colours.SetMaterialData(m_Material);
    }

    public EDecorationItemType DecorationItemType { get; }

    /// <summary>Whether it has a front, which should face the camera.</summary>
    public bool RotateToCamera => m_Design.HasFront;

    /// <summary>Whether people made it, rather than nature.</summary>
    public bool IsMade => m_Design.IsMade;

    public Vector3 MinRotation => -MaxRotation;
    public Vector3 MaxRotation => new(0, m_Design.Turn, 0);
    public float MinScale => 1 - m_Design.Growth;
    public float MaxScale => 1 + m_Design.Growth;

    /// <summary>One mesh, or one for each member of a cluster.</summary>
    internal IReadOnlyList<Mesh> Meshes => m_Design.Meshes;

    public bool IsCluster => Meshes.Count > 1;

    public int MemberCount => Meshes.Count;

    public int TriangleCount => Meshes.Sum(mesh => mesh.TriangleCount);

    /// <summary>Whether its meshes have been made. They are made when first needed, unless <see cref="Build"/> comes first.</summary>
    public bool IsBuilt => m_Design.IsBuilt;

    /// <summary>Makes its meshes now, in a frame that has the time, rather than in the one that first needs them.</summary>
    public void Build() => _ = m_Design.Meshes;

    /// <summary>The box around the model at its natural size.</summary>
    public Box Bounds => m_Design.Bounds;

    /// <summary>Makes an item: a root, under it the scaled child, and under that the model.</summary>
    public DecorationItem Instantiate(Transform? parent, Vector3 position)
    {
        var root = new SceneObject(DecorationItemType.ToString(), parent);
        root.Transform.Position = position;
        var toScale = new SceneObject("ToScale", root.Transform);
        var model = new SceneObject("Model", toScale.Transform);
        MeshRenderer[] renderers =
        [
            .. Meshes.Select(mesh => (IsCluster ? new SceneObject("Member", model.Transform) : model)
                .Add(new MeshRenderer(mesh, m_Material))),
        ];
        CustomShadowCaster.AddTo(root, isStatic: true);
        return root.Add(new DecorationItem(this, toScale.Transform, model.Transform));
    }
}
