using Tolvane.Game.Play;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Leads the ghost over the ground: the wheel turns and sizes it, a click places it, a right click removes.</summary>
public sealed class DecorationBrush(SandboxDecorationManager manager)
{
    // Degrees and scale for each notch of the wheel.
    private const float DECORATION_ROTATION_MULTIPLIER = 10;
    private const float DECORATION_SCALE_MULTIPLIER = 0.05f;

    /// <summary>How far beyond a kind's own smallest and largest size the wheel may go, and how far chance does.</summary>
    private static readonly (float Low, float High) WHEEL_REACH = (0.8f, 1.2f);

    private static readonly (float Low, float High) CHANCE_REACH = (0.85f, 1.05f);

    private float m_DecorationRotation;
    private float m_DecorationScale = 1;

    /// <summary>Spared the red tint until the ghost has left it.</summary>
    private DecorationItem? m_LastPlacedDecoration;

    private DecorationItem? m_LastHoveredDecoration;

    private DecorationGhost Ghost => manager.Ghost;

    private DecorationTemplate Template => manager.CurrentDecorationPrefab;

    public void Choose(EDecorationItemType decorationType)
    {
        manager.ChooseDecorationPrefab(decorationType);
        m_DecorationScale = (Template.MinScale + Template.MaxScale) / 2;

        // A house should not turn its back because the last tree happened to. It starts square to the board.
        if (Template.RotateToCamera)
            m_DecorationRotation = -CameraRig.YAW;
    }

    public void Follow(GroundPointer pointer)
    {
        UpdateGhostPrefabTransform(pointer);
        DecorationItem? touched = Ghost.Overlaps.GetCollisionDecorationPrefab();
        if (touched != m_LastPlacedDecoration)
            m_LastPlacedDecoration = null;
        Highlight(touched == m_LastPlacedDecoration ? null : touched);

        bool isFull = manager.Decorations.Count >= SandboxConsts.MaxDecorationCount;
        Ghost.IsRefused = touched != null || Ghost.Overlaps.GridCollision || isFull;
        if (touched != null && Devices.Mouse.Right.WasPressed)
            Remove(touched);
        else if (!Ghost.IsRefused && Devices.Mouse.Left.WasPressed)
            Place();
    }

    public void Lift()
    {
        Highlight(null);
        Ghost.HideDecorationGhostPrefab();
    }

    private void UpdateGhostPrefabTransform(GroundPointer pointer)
    {
        m_DecorationRotation += pointer.Turning * DECORATION_ROTATION_MULTIPLIER;
        m_DecorationScale = Maths.Clamp(
            m_DecorationScale + pointer.Scaling * DECORATION_SCALE_MULTIPLIER,
            Template.MinScale * WHEEL_REACH.Low,
            Template.MaxScale * WHEEL_REACH.High);
        Ghost.Show(pointer.Point, m_DecorationRotation, m_DecorationScale);
    }

    private void Place()
    {
        m_LastPlacedDecoration = manager.PlaceDecoration();
        RandomizeScaleAndRotation();
    }

    private void Remove(DecorationItem decoration)
    {
        Highlight(null);
        manager.RemoveDecoration(decoration);
    }

    /// <summary>What has a front keeps its turn, so that fences and houses can be stood in rows.</summary>
    private void RandomizeScaleAndRotation()
    {
        if (!Template.RotateToCamera)
            m_DecorationRotation = Chance.Value * SandboxFloor.FULL_TURN;
        m_DecorationScale = Chance.Between(Template.MinScale * CHANCE_REACH.Low, Template.MaxScale * CHANCE_REACH.High);
    }

    /// <summary>Shows in red the decoration that a right click would remove.</summary>
    private void Highlight(DecorationItem? decoration)
    {
        if (decoration == m_LastHoveredDecoration)
            return;

        if (m_LastHoveredDecoration != null)
            ToonMaterialManager.ResetMaterialColor(m_LastHoveredDecoration.Transform);
        if (decoration != null)
            ToonMaterialManager.SetMaterialColorRed(decoration.Transform);
        m_LastHoveredDecoration = decoration;
    }
}
