using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>A post beside the track and the arm that swings down from it: a plate's gate, or a semaphore.</summary>
public sealed class BarrierView(Model post, Model arm, Vector3 hinge) : CachedBehaviour, IBarrierView
{
    private Trackside m_Trackside = null!;
    private MeshRenderer m_Post = null!;
    private MeshRenderer m_Arm = null!;

    public static BarrierView Gate() => new(SignalModels.BARRIER_POSTS, SignalModels.BARRIER_ARM, SignalModels.BARRIER_HINGE);

    public static BarrierView Semaphore() =>
        new(SignalModels.SEMAPHORE_MAST, SignalModels.SEMAPHORE_ARM, SignalModels.SEMAPHORE_HINGE);

    public void SetGroupColors(Palette_ColorChannels channels) => m_Post.Material = m_Arm.Material = Assembling.Toon(channels);

    public void UpdateBarrierParent(ERailVariant variant) => m_Trackside.Follow(variant);

    public void SetArmAngle(float degrees) => m_Arm.Transform.LocalRotation = Rotations.FromEuler(degrees, 0, 0);

    protected override void HandleCreated()
    {
        m_Trackside = Object.Add(new Trackside());
        m_Post = Transform.Stand(post, Material.Toon());
        m_Arm = Transform.Stand(arm, m_Post.Material, hinge);
        SetArmAngle(ABarrierTile.CLOSED_ANGLE);
    }
}
