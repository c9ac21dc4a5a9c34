using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>
/// Holds a fitting at the middle of its tile's track, however the tile is turned. Its back is kept on the far side: from
/// the near side a raised arm would cover the track and look lowered.
/// </summary>
public sealed class Trackside : CachedBehaviour
{
    private const float NEAR_SIDE = -0.1f;

    private TrackLine m_Line = TrackLine.Straight;

    /// <summary>Follows a straight or a corner; on a three-way piece it stays where it is.</summary>
    public void Follow(ERailVariant variant)
    {
        if (variant != ERailVariant.Triple)
            m_Line = variant == ERailVariant.Corner ? TrackLine.Bend : TrackLine.Straight;
        Place();
    }

    protected override void HandleLateFrame() => Place();

    private void Place()
    {
        float yaw = m_Line.YawAt(0.5f);
        Vector3 back = (Transform.Parent!.Rotation * Rotations.FromEuler(0, yaw, 0)).Apply(Vector3.UnitZ);
        Transform.LocalPosition = m_Line.At(0.5f);
        Transform.LocalRotation = Rotations.FromEuler(0, back.Z < NEAR_SIDE ? yaw + 180 : yaw, 0);
    }
}
