/*
 * Moves the pointer from tile to tile in step with Ratio and, when Data.ShowLine is set, drives a
 * line of dots along the same path. Initialization creates the dots clear; each animation update
 * then places and colours them by the loops passed since m_ShowTimeStamp. Pointer and dots share
 * GetWorldPosition, so both follow the same row.
 */
using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>Drags along a row of tiles, over a line of dots that comes into view from its start.</summary>
public class UITutorialTileMovePanel(TutorialPanelData data) : AUITutorialPanel(data)
{
    private const float Y_POS_OFFSET = 0.2f;
    private const int DOTS_PER_TILE = 4;

    private static readonly Drawing DOT = new(16, 16, Figure.Circle(8, 8, 5.5f).Fill(Color.White).Outline(Theme.INK, 2));

    private UIImage[] m_Dots = [];
    private float m_ShowTimeStamp;

    private int StepCount => Data.Tiles.Length - 1;

    protected override void HandleInitialization()
    {
        base.HandleInitialization();
        InitializeLine();
    }

    protected override void HandleShow()
    {
        base.HandleShow();
        // On startup the stamp lies in the future, so the loop count is negative and the dots stay
        // clear until the delay has passed.
        m_ShowTimeStamp = Clock.Now + (IsStartingUp ? ANIM_STARTUP_DELAY : 0);
    }

    protected override void HandleVisibilityUpdate(float progress)
    {
        base.HandleVisibilityUpdate(progress);
        if (progress <= 0)
            Array.ForEach(m_Dots, static dot => dot.Color = Color.Clear);
    }

    protected override void HandleAnimationUpdate()
    {
        Pointer.Place(ToCanvas(GetWorldPosition(Ratio)), GetCameraScaleRatio());
        UpdateLineColor((Clock.Now - m_ShowTimeStamp) / Duration);
    }

    private Vector3 GetWorldPosition(float ratio)
    {
        float place = StepCount * ratio;
        // With three tiles and a ratio of 0.75, place is 1.5: halfway between tiles 1 and 2. At
        // ratio 1 both indices name the last tile.
        return StepCount > 0 && PositionOfTile((int)place) is { } from && PositionOfTile((int)MathF.Ceiling(place)) is { } to
            ? Maths.Lerp(from, to, place % 1)
            : Vector3.Zero;
    }

    private void InitializeLine()
    {
        // An empty tile list gives a StepCount of -1, and Enumerable.Range throws on a negative
        // count.
        int count = Data.ShowLine ? Math.Max(0, StepCount) * DOTS_PER_TILE : 0;
        m_Dots = [.. Enumerable.Range(0, count).Select(_ => Pieces.Image(DOT, Color.Clear).Named("Dot").In(Transform))];
        // Last among its siblings, the pointer is drawn over the dots.
        Pointer.Transform.SiblingIndex = int.MaxValue;
    }

    /// <summary>The line's start shows within the first loop and its end within the second, and its dots drift onwards.</summary>
    private void UpdateLineColor(float loops)
    {
        for (int i = 0; i < m_Dots.Length; i++)
        {
            // While the pointer crosses one tile, each dot drifts to the next one's place, so the
            // wrap to 0 doesn't show.
            float along = (i + Ratio * StepCount % 1) / m_Dots.Length;
            // Fades the first dot in and the last one out, which hides their jump at the wrap.
            float atEnds = Maths.Clamp01(MathF.Min(along, 1 - along) * m_Dots.Length);
            m_Dots[i].Color = Color.White.WithAlpha(Maths.Clamp01(loops - along) * atEnds);
            m_Dots[i].UIRect.AnchoredPosition = ToCanvas(GetWorldPosition(along) with { Y = Y_POS_OFFSET });
            m_Dots[i].UIRect.LocalScale = new Vector3(GetCameraScaleRatio());
        }
    }
}
