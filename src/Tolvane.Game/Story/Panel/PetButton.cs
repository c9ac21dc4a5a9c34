namespace Tolvane.Game.Story;

/// <summary>Where a pet is touched. It keeps a drag to itself, so that a stroke goes on petting and leaves the card be.</summary>
public sealed class PetButton : UIButton, IDragTarget
{
    void IDragTarget.HandleDragBegin(PointerEvent pointer) { }

    void IDragTarget.HandleDrag(PointerEvent pointer) { }

    void IDragTarget.HandleDragEnd(PointerEvent pointer) { }
}
