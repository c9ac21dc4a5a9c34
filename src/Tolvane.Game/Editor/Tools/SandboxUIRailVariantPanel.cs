/*
 * Hands each request to every button in the list and lets the button's own variant and turn
 * decide, so the panel itself stores no selection.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>The shapes of track: straight, corner, and three-way to the right and to the left.</summary>
public sealed class SandboxUIRailVariantPanel : ASandboxToolPanel
{
    public required List<SandboxRailVariantButton> RailVariantButtons { get; init; }

    protected override AUIBehaviour[] Parts => [.. RailVariantButtons];

    public void SetRailVariantsInteractable(IReadOnlyList<ERailVariant> railVariants) =>
        RailVariantButtons.ForEach(button => button.SetInteractable(railVariants.Contains(button.RailVariant)));

    /// <summary>
    /// Both values must match: a straight asked for with the left-turn flag set selects nothing if
    /// its button has the flag unset.
    /// </summary>
    public void SelectRailVariant(ERailVariant railVariant, bool tripleLeftTurn) => RailVariantButtons.ForEach(
        button => button.SetSelection(button.RailVariant == railVariant && button.IsTripleLeftTurn == tripleLeftTurn));

    public void DeselectRailVariantButtons() => RailVariantButtons.ForEach(button => button.SetSelection(false));
}
