using Tolvane.Game.App;
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>
/// Removes along a row of tiles: a finger holds until a ring has filled, and other devices use their remove button.
/// </summary>
public sealed class UITutorialRemovePanel(TutorialPanelData data) : UITutorialTileMovePanel(data)
{
    private const float RING_SCALE = 0.55f;

    private static readonly Curve CIRCLE_FILL = Curve.Eased((0, 0), (0.1f, 0), (0.3f, 1), (1, 1));

    private UITouchDestroyMarker m_Marker = null!;
    private bool m_IsFull;

    protected override int Action => InputActionId.GAME_B_REMOVE;

    protected override EMouseButton MouseButton => EMouseButton.Right;

    protected override void HandleCreated()
    {
        base.HandleCreated();
        m_Marker = UITouchDestroyMarker.Create().In(Pointer.Transform);
        (m_Marker.Transform.SiblingIndex, m_Marker.Transform.LocalScale) = (0, new Vector3(RING_SCALE));
    }

    protected override void HandleAnimationUpdate()
    {
        base.HandleAnimationUpdate();
        m_Marker.SetVisibility(App.Input.CurrentDevice == EInputDevice.Touch);

        // The flash is started once in a loop; started anew in every frame, it would never get past its first.
        float progress = CIRCLE_FILL.At(Ratio);
        if (progress < 1)
        {
            m_Marker.TryStopPostFillAnimation();
            m_Marker.SetProgress(progress);
        }
        else if (!m_IsFull)
        {
            m_Marker.StartPostFillAnimation();
        }

        m_IsFull = progress >= 1;
    }
}
