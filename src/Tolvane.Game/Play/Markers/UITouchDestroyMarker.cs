/*
 * Draws the progress of a held press as a ring and plays a short flash once the hold is complete.
 * The caller feeds SetProgress during the hold and then calls StartPostFillAnimation. The
 * routine's handle doubles as the sign that a flash is playing, so whatever ends the flash must
 * clear it.
 */
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Play;

/// <summary>A ring that fills up during a press-and-hold removal, and flashes when it is full.</summary>
public sealed class UITouchDestroyMarker(UIImage image, UIGroup imageGroup) : AUIBehaviour
{
    private const float POST_FILL_ANIM_DURATION = 0.2f;

    /// <summary>
    /// The ring stays unseen for the first fifth of the hold, so a short tap shows nothing, and is
    /// fully opaque from 0.4 on.
    /// </summary>
    private static readonly Curve FILL_IN_FADE = Curve.Eased((0, 0), (0.2f, 0), (0.4f, 1), (1, 1));
    private static readonly Curve POST_FILL_FADE = Curve.Eased((0, 1), (1, 0));
    /// <summary>
    /// Swells to one and a half times its size by 0.3, then shrinks to nothing.
    /// </summary>
    private static readonly Curve POST_FILL_SCALE = Curve.Eased((0, 1), (0.3f, 1.5f), (1, 0));

    private static readonly Drawing RING =
        new(160, 160, Figure.Circle(80, 80, 64).Stroke(Theme.CREAM, 28), Figure.Circle(80, 80, 64).Stroke(Theme.DANGER, 16));

    private Routine? m_PostFillAnimRoutine;

    public static UITouchDestroyMarker Create()
    {
        UIImage ring = Image(RING);
        UIGroup ringGroup = ring.As(new UIGroup { Alpha = 0 });
        return Area("DestroyMarker", ring).Sized(0).As(new UITouchDestroyMarker(ring, ringGroup));
    }

    public void SetProgress(float progress)
    {
        image.FillAmount = progress;
        SetLook(FILL_IN_FADE.At(progress), scale: 1);
    }

    public void StartPostFillAnimation()
    {
        TryStopPostFillAnimation();
        m_PostFillAnimRoutine = StartRoutine(Flash());
    }

    /// <summary>
    /// Serves both to cut a flash short and to finish one that has run out. It hides the ring at
    /// its normal scale and does nothing when no flash is playing.
    /// </summary>
    public void TryStopPostFillAnimation()
    {
        if (m_PostFillAnimRoutine == null)
            return;

        SetLook(opacity: 0, scale: 1);
        m_PostFillAnimRoutine.Stop();
        m_PostFillAnimRoutine = null;
    }

    public void ResetProgressIfNotInPostFillAnimation()
    {
        if (m_PostFillAnimRoutine == null)
            SetProgress(0);
    }

    public void SetPosition(Vector2 position) => Transform.Position = new Vector3(position, 0);

    private IEnumerable<Wait> Flash()
    {
        SetProgress(1);
        // Progress is a share of the 0.2 seconds: a frame of 0.02 seconds adds 0.1.
        for (float progress = 0; progress < 1; progress += Clock.FrameTime / POST_FILL_ANIM_DURATION)
        {
            SetLook(POST_FILL_FADE.At(progress), POST_FILL_SCALE.At(progress));
            yield return Wait.Frame;
        }

        // Clears the handle, without which ResetProgressIfNotInPostFillAnimation would go on
        // skipping its reset.
        TryStopPostFillAnimation();
    }

    private void SetLook(float opacity, float scale) =>
        (imageGroup.Alpha, image.Transform.LocalScale) = (opacity, new Vector3(scale));
}
