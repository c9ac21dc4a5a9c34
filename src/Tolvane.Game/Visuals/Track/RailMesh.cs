/*
 * Draws a track shape through four renderers, made in HandleCreated with a plain material, whose
 * meshes follow Shape and whose materials come from SetMaterials.
 */
namespace Tolvane.Game.Visuals;

/// <summary>The track of one tile: its rails, on either the player's sleepers or the ballast of fixed track.</summary>
public sealed class RailMesh : CachedBehaviour
{
    private static readonly Material UNPAINTED = Assembling.FlatToon();

    private MeshRenderer m_MetalRenderer = null!;
    private MeshRenderer m_WoodRenderer = null!;
    private MeshRenderer m_IndestructibleRenderer = null!;

    /// <summary>
    /// The initial STRAIGHT goes into the backing field without running the setter, which needs the
    /// renderers that HandleCreated makes. Assign a shape only after that.
    /// </summary>
    public TrackShape Shape
    {
        get;
        set
        {
            field = value;
            m_MetalRenderer.Mesh = value.Metal.Mesh;
            m_WoodRenderer.Mesh = value.Wood.Mesh;
            m_IndestructibleRenderer.Mesh = value.Fixed.Mesh;
            // A shape without a junction gives null, which clears the junction left by the shape
            // before.
            JunctionRenderer.Mesh = value.Junction?.Mesh;
        }
    } = TrackModels.STRAIGHT;

    public MeshRenderer JunctionRenderer { get; private set; } = null!;

    public void SetMaterials(Material metalMat, Material woodMat, Material matIndestructible)
    {
        m_MetalRenderer.Material = JunctionRenderer.Material = metalMat;
        m_WoodRenderer.Material = woodMat;
        m_IndestructibleRenderer.Material = matIndestructible;
    }

    /// <summary>
    /// Wood and ballast exclude each other; the metal and the junction show in both looks.
    /// </summary>
    public void SetIndestructible(bool set) => (m_WoodRenderer.Enabled, m_IndestructibleRenderer.Enabled) = (!set, set);

    protected override void HandleCreated()
    {
        m_MetalRenderer = Transform.Show(Shape.Metal, UNPAINTED);
        m_WoodRenderer = Transform.Show(Shape.Wood, UNPAINTED);
        m_IndestructibleRenderer = Transform.Show(Shape.Fixed, UNPAINTED);
        JunctionRenderer = Transform.Show(Shape.Junction, UNPAINTED);
    }
}
