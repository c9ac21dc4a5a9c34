using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>A tunnel's hood in the colour of its pair, and the smoke that rolls out of it after a crash.</summary>
public sealed class TunnelView : CachedBehaviour, ITunnelView
{
    private static readonly Vector3 MOUTH = new(0.34f, 0.3f, 0);

    private MeshRenderer m_TunnelRenderer = null!;
    private ParticleEmitter m_TunnelCrashParticle = null!;

    public void SetGroupColors(Palette_ColorChannels channels) => m_TunnelRenderer.Material = Assembling.Toon(channels);

    public void SetCrashColors(Palette_ColorChannels channels) => m_TunnelCrashParticle.Material = Assembling.Toon(channels);

    public void PlayCrashParticles() => m_TunnelCrashParticle.Play();

    public void HideCrashParticles() => m_TunnelCrashParticle.Extinguish();

    protected override void HandleCreated()
    {
        m_TunnelRenderer = Transform.Stand(FittingModels.TUNNEL, Material.Toon());
        m_TunnelCrashParticle = Transform.Emitter(Effects.TunnelCrash, m_TunnelRenderer.Material, MOUTH);
    }

    // The tile may be turned after it was built.
    protected override void HandleLateFrame() => m_TunnelRenderer.Mesh = ModelFor(Transform.Rotation.Apply(Vector3.UnitX)).Mesh;

    private static Model ModelFor(Vector3 mouth) => Vector3.Dot(mouth, Viewpoint.Heading.Apply(Vector3.UnitZ)) switch
    {
        > 0.5f => FittingModels.TUNNEL_FROM_BEHIND,
        > 0 => FittingModels.TUNNEL_FROM_THE_SIDE,
        _ => FittingModels.TUNNEL,
    };
}
