using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>A post beside the track and the arm that swings down from it: a plate's gate, or a semaphore.</summary>
public sealed class BarrierView(Model post, Model arm, Vector3 hinge) : CachedBehaviour, IBarrierView
{
    private Trackside m_Trackside = null!;
    private MeshRenderer m_BarrierBaseRenderer = null!;
    private MeshRenderer m_BarrierRenderer = null!;

    /// <summary>The posts and the arm together, which stand beside a straight or a corner.</summary>
    public Transform BarrierModel => Transform;

    public static BarrierView Gate() => new(SignalModels.BARRIER_POSTS, SignalModels.BARRIER_ARM, SignalModels.BARRIER_HINGE);

    public static BarrierView Semaphore() =>
        new(SignalModels.SEMAPHORE_MAST, SignalModels.SEMAPHORE_ARM, SignalModels.SEMAPHORE_HINGE);

    public void SetGroupColors(Palette_ColorChannels channels) =>
        m_BarrierBaseRenderer.Material = m_BarrierRenderer.Material = Assembling.Toon(channels);

    public void UpdateBarrierParent(ERailVariant variant) => m_Trackside.Follow(variant);

    public void SetArmAngle(float degrees) => m_BarrierRenderer.Transform.LocalRotation = Rotations.FromEuler(degrees, 0, 0);

    protected override void HandleCreated()
    {
        m_Trackside = Object.Add(new Trackside());
        m_BarrierBaseRenderer = BarrierModel.Stand(post, Material.Toon());
        m_BarrierRenderer = BarrierModel.Stand(arm, m_BarrierBaseRenderer.Material, hinge);
        SetArmAngle(ABarrierTile.CLOSED_ANGLE);
    }
}
