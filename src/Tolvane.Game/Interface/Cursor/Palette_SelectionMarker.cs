namespace Tolvane.Game.Interface;

/// <summary>The colours of the selection marker and the cursor.</summary>
public sealed class Palette_SelectionMarker
{
    public Color SelectionColor { get; set; } = Color.FromBytes(255, 235, 4);
    public Color PlaceColor { get; set; } = new(0, 1, 0);
    public Color RemoveColor { get; set; } = new(1, 0, 0);
}
