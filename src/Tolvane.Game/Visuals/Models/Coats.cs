/*
 * Holds fixed paints, each converted from a hex colour string, which the model builders use as
 * they are or shaded, beside the Coat.R, Coat.G and Coat.B slots.
 */
namespace Tolvane.Game.Visuals;

/// <summary>The few paints that the toy has in every world.</summary>
public static class Coats
{
    public static readonly Coat CREAM = "#FFF7E6";
    public static readonly Coat INK = "#33303D";
    public static readonly Coat BRASS = "#F5BE4A";
    public static readonly Coat GLASS = "#BFE9F5";
    public static readonly Coat WOOD = "#E0AE72";
    public static readonly Coat DARK_WOOD = "#94613C";
    public static readonly Coat STONE = "#B3AFB4";
    public static readonly Coat BLUSH = "#FF8FB0";
    public static readonly Coat SKETCH = "#3E78B8";
    public static readonly Coat SIGNAL_RED = "#E8403A";
}
