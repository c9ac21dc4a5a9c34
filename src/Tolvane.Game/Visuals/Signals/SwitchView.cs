using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>The lever beside a switch. It leans towards the side that is joined to the branch.</summary>
public sealed class SwitchView(IRailView track) : CachedBehaviour, ISwitchView
{
    private const float THROW = 55;

    private MeshRenderer m_Stand = null!;
    private MeshRenderer m_Lever = null!;

    public void SetColor(Color color)
    {
        var channels = new Palette_ColorChannels(color);
        m_Stand.Material = m_Lever.Material = Assembling.Toon(channels);
        track.UpdateTripleMaterial(channels);
    }

    public void SetBlade(float towardLeft) =>
        m_Lever.Transform.LocalRotation = Rotations.FromEuler(0, 0, Maths.Lerp(-THROW, THROW, towardLeft));

    protected override void HandleCreated()
    {
        m_Stand = Transform.Stand(FittingModels.SWITCH_STAND, Material.Toon());
        m_Lever = Transform.Stand(FittingModels.SWITCH_LEVER, m_Stand.Material, FittingModels.LEVER_HINGE);
    }
}
