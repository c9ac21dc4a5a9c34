/*
 * Builds both a rock and a fence post for each obstacle and shows the one that its type asks for.
 * Show picks between them and SetFenceBars switches the two bars, in either order.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>A rock, or a fence post with its bars to the posts on its right and below it.</summary>
public sealed class ObstacleView(BoardMaterials materials) : CachedBehaviour, IObstacleView
{
    private MeshRenderer m_Rock = null!;
    private MeshRenderer m_Fence = null!;
    private MeshRenderer m_RightFenceBar = null!;
    private MeshRenderer m_DownFenceBar = null!;

    public void Show(EObstacleType type, float rockYaw)
    {
        m_Fence.SetVisible(type == EObstacleType.ObstacleFence);
        m_Rock.SetVisible(type == EObstacleType.ObstacleRock);
        // Sets the world rotation, so the rock's yaw does not add to a turn of the tile.
        m_Rock.Transform.Rotation = Rotations.FromEuler(0, rockYaw, 0);
    }

    public void SetFenceBars(bool right, bool down)
    {
        m_RightFenceBar.SetVisible(right);
        m_DownFenceBar.SetVisible(down);
    }

    protected override void HandleCreated()
    {
        m_Rock = Transform.Stand(ObstacleModels.ROCK, materials.Plain);
        m_Fence = Transform.Stand(ObstacleModels.FENCE_POST, materials.Plain);
        // The bars are children of the post, so hiding the post for a rock hides them too,
        // whatever SetFenceBars chose.
        m_RightFenceBar = m_Fence.Transform.Stand(ObstacleModels.FENCE_BAR, materials.Plain);
        m_DownFenceBar = m_Fence.Transform.Stand(ObstacleModels.FENCE_BAR, materials.Plain);
        // Both bars use one model; a quarter turn points this one at the neighbour below.
        m_DownFenceBar.Transform.LocalRotation = Rotations.FromEuler(0, 90, 0);
        Show(EObstacleType.ObstacleFence, 0);
        SetFenceBars(right: false, down: false);
    }
}
