/*
 * Stands a plate and a hinged lever beside a three-way track. SetColor gives both one new material
 * and hands the same channels to the track, so that the three match, while SetBlade only tilts the
 * lever.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>The lever beside a switch. It leans towards the side that is joined to the branch.</summary>
public sealed class SwitchView(IRailView track) : CachedBehaviour, ISwitchView
{
    private const float THROW = 55;

    private MeshRenderer m_PressurePlateRenderer = null!;
    private MeshRenderer m_SwitchRenderer = null!;

    public void SetColor(Color color)
    {
        var channels = new Palette_ColorChannels(color);
        m_PressurePlateRenderer.Material = m_SwitchRenderer.Material = Assembling.Toon(channels);
        track.UpdateTripleMaterial(channels);
    }

    /// <summary>
    /// The value runs from 0 to 1: 0 leans the lever to -55 degrees, 0.5 holds it upright and 1
    /// leans it to 55.
    /// </summary>
    public void SetBlade(float towardLeft) =>
        m_SwitchRenderer.Transform.LocalRotation = Rotations.FromEuler(0, 0, Maths.Lerp(-THROW, THROW, towardLeft));

    protected override void HandleCreated()
    {
        m_PressurePlateRenderer = Transform.Stand(FittingModels.SWITCH_STAND, Material.Toon());
        m_SwitchRenderer =
            Transform.Stand(FittingModels.SWITCH_LEVER, m_PressurePlateRenderer.Material, FittingModels.LEVER_HINGE);
    }
}
