namespace Tolvane.Engine;

/// <summary>A component that shows a mesh with a material while it runs.</summary>
public abstract class ARenderer(Material material) : AComponent
{
    private Appearance m_Shown;
    private Box m_ShownMeshBounds;
    private Material? m_OwnMaterial;

    /// <summary>The material, which other renderers may share.</summary>
    public Material Material { get; set; } = material;

    /// <summary>The material for this renderer alone: a shared one is first replaced by a copy.</summary>
    public Material OwnMaterial => m_OwnMaterial == Material ? Material : Material = m_OwnMaterial = Material.Copy();

    /// <summary>Values that hold for this renderer in place of the material's.</summary>
    public ShaderValues Overrides { get; } = new();

    /// <summary>Within a queue, higher orders are drawn later, whatever their distance.</summary>
    public int Order { get; set; }

    /// <summary>The box around what it shows, in the world.</summary>
    public Box Bounds => (PrepareMesh()?.Bounds ?? default).Transformed(Placement);

    internal ref readonly Appearance Shown => ref m_Shown;

    internal Box ShownBounds { get; private set; }

    /// <summary>From the mesh's space to the world.</summary>
    protected virtual Matrix4x4 Placement => Transform.LocalToWorld;

    /// <summary>The mesh as it should look now.</summary>
    protected abstract Mesh? PrepareMesh();

    protected override void HandleEnabled() => Runtime.Current.Graphics.Add(this);

    protected override void HandleDisabled() => Runtime.Current.Graphics.Remove(this);

    /// <summary>Takes note of how the renderer looks now, and reports where that differs from the last frame.</summary>
    /// <param name="hasClockMoved">Whether shaders that read the time see a new one, so that animated solids change.</param>
    internal void Refresh(SceneChanges changes, IGraphicsDevice device, bool hasClockMoved)
    {
        Appearance now = PrepareMesh() is { TriangleCount: > 0 } mesh ? Appearance.Of(this, mesh, Placement) : default;
        if (now == m_Shown && !(hasClockMoved && now.IsSolid && device.IsAnimated(Material.Shader)))
            return;

        Withdraw(changes);
        m_Shown = now;
        m_ShownMeshBounds = now.Mesh?.Bounds ?? default;
        ShownBounds = now.Mesh == null ? default : m_ShownMeshBounds.Transformed(now.Placement);
        if (now.IsSolid)
            changes.Add(m_ShownMeshBounds, now.Placement, ShownBounds, now.Layer);
    }

    internal void Withdraw(SceneChanges changes)
    {
        if (m_Shown.IsSolid)
            changes.Add(m_ShownMeshBounds, m_Shown.Placement, ShownBounds, m_Shown.Layer);
        m_Shown = default;
    }
}
