using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>A tunnel's hood in the colour of its pair, and the smoke that rolls out of it after a crash.</summary>
public sealed class TunnelView : CachedBehaviour, ITunnelView
{
    private static readonly Vector3 MOUTH = new(0.34f, 0.3f, 0);

    private MeshRenderer m_Hood = null!;
    private ParticleEmitter m_Smoke = null!;

    public void SetGroupColors(Palette_ColorChannels channels) => m_Hood.Material = Assembling.Toon(channels);

    public void SetCrashColors(Palette_ColorChannels channels) => m_Smoke.Material = Assembling.Toon(channels);

    public void PlayCrashParticles() => m_Smoke.Play();

    public void HideCrashParticles() => m_Smoke.Extinguish();

    protected override void HandleCreated()
    {
        m_Hood = Transform.Stand(FittingModels.TUNNEL, Material.Toon());
        m_Smoke = Transform.Emitter(Effects.TunnelCrash, m_Hood.Material, MOUTH);
    }
}
