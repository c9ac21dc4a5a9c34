namespace Tolvane.Engine;

/// <summary>Hears when the pointer comes over its element, or over anything under it, and when it leaves.</summary>
public interface IHoverTarget
{
    void HandlePointerEnter(PointerEvent pointer);

    void HandlePointerExit(PointerEvent pointer);
}

/// <summary>
/// Hears a press, and its release wherever that happens. The nearest element above the hit that has one gets them.
/// </summary>
public interface IPressTarget
{
    void HandlePointerPress(PointerEvent pointer);

    void HandlePointerRelease(PointerEvent pointer);

    /// <summary>Follows a release over the pressed element, unless the press became another element's drag.</summary>
    void HandlePointerClick(PointerEvent pointer) { }
}

/// <summary>Hears a press that moves. The nearest element above the hit that has one gets the whole drag.</summary>
public interface IDragTarget
{
    void HandleDragBegin(PointerEvent pointer);

    void HandleDrag(PointerEvent pointer);

    void HandleDragEnd(PointerEvent pointer);
}

/// <summary>Hears the wheel, in notches, while the mouse is over its element.</summary>
public interface IWheelTarget
{
    void HandleWheel(Vector2 notches);
}

/// <summary>Hears when its element becomes, or stops being, <see cref="UISystem.Selected"/>.</summary>
public interface ISelectTarget
{
    void HandleSelect();

    void HandleDeselect() { }
}
