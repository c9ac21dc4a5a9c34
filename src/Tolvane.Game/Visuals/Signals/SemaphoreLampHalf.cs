/*
 * Builds one face of a lamp: two lights on a root turned by the given yaw, and a single glow that
 * serves both. The constructor leaves the face sunken and dark. Light reddens one light and moves
 * the glow to it but leaves the other light as it was, so going from one to the other needs Darken
 * in between, or both stay red.
 */
namespace Tolvane.Game.Visuals;

/// <summary>Two lights, one above the other, and the glow that sits on whichever is lit.</summary>
public sealed class SemaphoreLampHalf
{
    private const float STAND_OFF = 0.085f;
    private const float LIGHT_SPACING = 0.16f;
    private const float SUNKEN = 0.4f;
    private const float GLOW_RADIUS = 0.17f;

    private readonly Transform m_Root;
    private readonly MeshRenderer[] m_MeshRenderers;
    private readonly MeshRenderer m_Glow;

    public SemaphoreLampHalf(Transform lamp, float yaw)
    {
        Quaternion facing = Rotations.FromEuler(0, yaw, 0);
        m_Root = lamp.Child("Half", facing.Apply(Vector3.UnitZ) * STAND_OFF);
        m_Root.LocalRotation = facing;
        m_MeshRenderers = [AddLight(LIGHT_SPACING / 2), AddLight(-LIGHT_SPACING / 2)];

        // The glow hangs on the lamp and not on m_Root, so the squash in SetRaised does not
        // flatten it.
        m_Glow = lamp.Show(MarkModels.HALO, Material.Unlit());
        m_Glow.Material.Color = RedColor.WithAlpha(0.32f);
        m_Glow.Material.IgnoresDepth = true;
        m_Glow.Transform.LocalScale = new Vector3(GLOW_RADIUS);
        SetRaised(false);
        Darken();

        MeshRenderer AddLight(float y) => m_Root.Show(SignalModels.LIGHT, Material.Toon(), new Vector3(0, y, 0));
    }

    public static Color RedColor { get; } = Color.Hex("#FF3B30");

    public static Color GrayColor { get; } = Color.Hex("#D9D4DE");

    public Vector3 Forward => m_Root.Forward;

    /// <summary>
    /// Only the depth changes: a sunken face keeps its width and height and 0.4 of its thickness.
    /// </summary>
    public void SetRaised(bool isRaised) => m_Root.LocalScale = new Vector3(1, 1, isRaised ? 1 : SUNKEN);

    public void Darken()
    {
        foreach (MeshRenderer light in m_MeshRenderers)
            light.Material.Set(Palette_ColorChannels.KEYWORD_R, GrayColor);
        m_Glow.Enabled = false;
    }

    public void Light(int index)
    {
        m_MeshRenderers[index].Material.Set(Palette_ColorChannels.KEYWORD_R, RedColor);
        m_Glow.Enabled = true;
        // Half of STAND_OFF, 0.0425, puts the glow just in front of the light.
        m_Glow.Transform.Position = m_MeshRenderers[index].Transform.Position + Forward * STAND_OFF / 2;
        m_Glow.Transform.Rotation = Viewpoint.Rotation;
    }
}
