using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Editor;

/// <summary>Chooses the shape of the track under the tool in hand.</summary>
public sealed class SandboxRailVariantButton(ERailVariant railVariant, bool isTripleLeftTurn) : SandboxTileButton
{
    public AEvent<ERailVariant, bool> OnRailVariantClicked { get; } = new();

    public ERailVariant RailVariant => railVariant;

    public bool IsTripleLeftTurn => isTripleLeftTurn;

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        OnRailVariantClicked.Invoke(RailVariant, IsTripleLeftTurn);
    }
}
