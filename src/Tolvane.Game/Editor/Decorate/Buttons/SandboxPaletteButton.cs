/*
 * Holds the palette type given at construction and, once the base tile has handled a click, sends
 * it to the event's subscribers.
 */
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>Chooses a palette.</summary>
public sealed class SandboxPaletteButton(EPaletteType paletteType) : SandboxTileButton
{
    public AEvent<EPaletteType> OnPaletteClicked { get; } = new();

    public EPaletteType PaletteType => paletteType;

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        OnPaletteClicked.Invoke(paletteType);
    }
}
