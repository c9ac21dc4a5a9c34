using Tolvane.Game.App;

namespace Tolvane.Game.Story;

/// <summary>Lets the card be pulled sideways. Let go at the window's side it asks for another; it always glides back.</summary>
public sealed class UIPostcardHandler : AUIBehaviour, IDragTarget
{
    /// <summary>The app that owns the services that this uses.</summary>
    public required AppManager App { get; init; }

    /// <summary>How far from the middle the window's side begins, as a share of half its width: just beyond the card.</summary>
    private const float BORDER = 0.77f;
    private const float FURTHEST_PULL = 480;

    private static readonly Curve DRAG_SENSITIVITY = Curve.Straight((-BORDER, -FURTHEST_PULL), (BORDER, FURTHEST_PULL));
    private static readonly Curve CENTERING_ANIMATION_CURVE = Curve.Eased((0, 0), (0.28f, 1));

    /// <summary>Raised with 1 for the next card and -1 for the previous.</summary>
    public AEvent<int> OnBorderDrag { get; } = new();

    private bool IsInteractable => App.Story?.IsStoryInteractable == true;

    private float X
    {
        get => RectTransform.AnchoredPosition.X;
        set => RectTransform.AnchoredPosition = new Vector2(value, 0);
    }

    void IDragTarget.HandleDragBegin(PointerEvent pointer) { }

    void IDragTarget.HandleDrag(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        // Counted from where the card was taken hold of, so that it does not jump to the pointer.
        StopAllRoutines();
        X = DRAG_SENSITIVITY.At(Across(pointer.Position)) - DRAG_SENSITIVITY.At(Across(pointer.PressPosition));
    }

    void IDragTarget.HandleDragEnd(PointerEvent pointer)
    {
        float across = Across(pointer.Position);
        if (IsInteractable && MathF.Abs(across) >= BORDER)
            OnBorderDrag.Invoke(-MathF.Sign(across));
        StartRoutine(Center(X));
    }

    /// <summary>From -1 at the window's left edge to 1 at its right.</summary>
    private static float Across(Vector2 point) => 2 * point.X / Math.Max(1, Runtime.Current.Host.Screen.Size.X) - 1;

    private IEnumerable<Wait> Center(float start)
    {
        for (float time = 0; time < CENTERING_ANIMATION_CURVE.EndTime; time += Clock.FrameTime)
        {
            X = Maths.Lerp(start, 0, CENTERING_ANIMATION_CURVE.At(time));
            yield return Wait.Frame;
        }

        X = 0;
    }
}
