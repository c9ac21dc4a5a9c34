using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Moves the floor by a drag and turns and scales it by the wheel. One gesture at a time, one undo step each.</summary>
public sealed class FloorGestures(SandboxDecorationManager manager)
{
    /// <summary>The floor's offset for each unit that the pointer travels, which keeps the ground under it.</summary>
    private const float TRANSLATE_MULTIPLIER = 2.9f;

    // Degrees and scale for each notch of the wheel.
    private const float ROTATION_MULTIPLIER = 3;
    private const float SCALE_MULTIPLIER = 0.05f;

    private EGesture m_Gesture;
    private FloorTextureData m_StartTextureData = null!;
    private (Vector2 Position, float Rotation, float Scale) m_StartPose;
    private Vector3 m_StartPos;

    private enum EGesture
    {
        None,
        Drag,
        Wheel,
        Slider,
    }

    private SandboxFloor Floor => manager.Floor;

    private (Vector2 Position, float Rotation, float Scale) Pose => (Floor.FloorPosition, Floor.Rotation, Floor.GlobalTilings);

    public void Follow(GroundPointer pointer)
    {
        if (m_Gesture == EGesture.None && !pointer.IsOverUI)
            TryBegin(pointer);

        if (m_Gesture == EGesture.Drag)
            FollowDrag(pointer);
        else if (m_Gesture == EGesture.Wheel)
            FollowWheel(pointer);
    }

    public void HandleFloorSliderDown()
    {
        End();
        Begin(EGesture.Slider);
    }

    public void HandleFloorSliderUp() => End();

    /// <summary>Closes the gesture in progress, and records it if it changed anything.</summary>
    public void End()
    {
        if (m_Gesture == EGesture.None)
            return;

        (m_Gesture, Floor.IsInHand) = (EGesture.None, false);
        if (Pose != m_StartPose)
            manager.RecordFloorEditToUndo(m_StartTextureData);
    }

    // A wheel edit begins with the first notch and not with its key, which the undo shortcuts hold down too.
    private void TryBegin(GroundPointer pointer)
    {
        m_StartPos = pointer.Point;
        if (Devices.Mouse.Left.WasPressed)
            Begin(EGesture.Drag);
        else if (pointer.Turning != 0 || pointer.Scaling != 0)
            Begin(EGesture.Wheel);
    }

    private void Begin(EGesture gesture)
    {
        (m_Gesture, Floor.IsInHand) = (gesture, true);
        (m_StartTextureData, m_StartPose) = (Floor.GetFloorTextureData(), Pose);
    }

    private void FollowDrag(GroundPointer pointer)
    {
        Floor.ChangeFloorPositionAdditive(m_StartPose.Position, TRANSLATE_MULTIPLIER * (pointer.Point - m_StartPos));
        if (!Devices.Mouse.Left.IsHeld)
            End();
    }

    private void FollowWheel(GroundPointer pointer)
    {
        if (pointer.Turning != 0)
            Floor.ChangeFloorRotation(Floor.Rotation + pointer.Turning * ROTATION_MULTIPLIER);
        else if (pointer.Scaling != 0)
            Floor.ChangeFloorScale(Floor.GlobalTilings + pointer.Scaling * SCALE_MULTIPLIER);
        else if (!pointer.IsModified)
            End();
    }
}
