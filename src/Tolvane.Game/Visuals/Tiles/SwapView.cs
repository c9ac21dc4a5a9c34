/*
 * Draws a turntable with arrows and a star emitter. PlaySwap sets the time since the last swap to
 * zero and fires the stars; HandleFrame advances that time and reads the arrows' angle from the
 * WHIRL curve.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>A swap tile's turntable, whose arrows whirl and throw up stars as two cars change places.</summary>
public sealed class SwapView : CachedBehaviour, ISwapView
{
    /// <summary>
    /// Ends on -360, a full turn, so the arrows rest in the pose they started from and the next
    /// whirl begins without a jump.
    /// </summary>
    private static readonly Curve WHIRL = new(new CurveKey(0, 0, SlopeOut: -1400), new CurveKey(0.7f, -360));

    private MeshRenderer m_CarSwapRenderer = null!;
    private MeshRenderer m_Arrows = null!;
    private ParticleEmitter m_Stars = null!;
    /// <summary>
    /// Starts at the curve's end, so a new tile does not whirl before its first swap.
    /// </summary>
    private float m_SinceSwap = WHIRL.EndTime;

    public void SetGroupColors(Palette_ColorChannels channels)
    {
        m_CarSwapRenderer.Material = m_Arrows.Material = Assembling.Toon(channels);
        // The stars take only the group's R channel colour.
        m_Stars.Material = Assembling.Toon(new Palette_ColorChannels(channels.RChannel));
    }

    public void PlaySwap()
    {
        m_SinceSwap = 0;
        m_Stars.Play();
    }

    protected override void HandleCreated()
    {
        m_CarSwapRenderer = Transform.Stand(FittingModels.SWAP_TABLE, Material.Toon());
        m_Arrows = Transform.Show(FittingModels.SWAP_ARROWS, m_CarSwapRenderer.Material);
        m_Stars = Transform.Emitter(Effects.Swap, m_CarSwapRenderer.Material);
    }

    protected override void HandleFrame()
    {
        m_SinceSwap += Clock.FrameTime;
        m_Arrows.Transform.LocalRotation = Rotations.FromEuler(0, WHIRL.At(m_SinceSwap), 0);
    }
}
