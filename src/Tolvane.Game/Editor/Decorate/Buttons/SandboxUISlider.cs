namespace Tolvane.Game.Editor;

/// <summary>A slider that tells when it is taken hold of and let go, so that a whole drag can be one undo step.</summary>
public sealed class SandboxUISlider : SliderControl
{
    public AEvent OnPointerDownKT { get; } = new();

    public AEvent OnPointerUpKT { get; } = new();

    // Told first, because the press itself already moves the value.
    public override void HandlePointerPress(PointerEvent pointer)
    {
        OnPointerDownKT.Invoke();
        base.HandlePointerPress(pointer);
    }

    public override void HandlePointerRelease(PointerEvent pointer)
    {
        base.HandlePointerRelease(pointer);
        OnPointerUpKT.Invoke();
    }

    public override void HandleDrag(PointerEvent pointer)
    {
        if (IsPressed)
            base.HandleDrag(pointer);
    }

    /// <summary>Ends a drag, although the button is still down.</summary>
    public void LetGo() => base.HandlePointerRelease(default);
}
