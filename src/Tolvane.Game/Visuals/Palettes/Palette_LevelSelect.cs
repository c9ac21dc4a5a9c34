/*
 * Holds one world's map button colours as plain settable values, reached through
 * WorldPalette.LevelSelect. Palettes.Get fills them from the merged JSON, so a colour that neither
 * the common file nor the world's file names keeps the default set here.
 */
namespace Tolvane.Game.Visuals;

/// <summary>The colours of a world's buttons on the map. "Base" is a main level; an unlocked button has two tones.</summary>
public sealed class Palette_LevelSelect
{
    /// <summary>
    /// Four defaults share this green: the right tone of both unlocked buttons and both complete
    /// colours.
    /// </summary>
    private static readonly Color GREEN = new(0, 1, 0);

    public Color LockedBGColor { get; set; } = Color.Black;
    public Color DefaultTextColor { get; set; } = Color.White;
    public Color UnlockedTextColor { get; set; } = Color.Black;
    public Color CompleteTextColor { get; set; } = Color.White;
    public Color WrongInputTextColor { get; set; } = new(1, 0, 0);
    public Color BaseLockedColor { get; set; } = Color.White;
    public Color BonusLockedColor { get; set; } = Color.White;
    public Color BaseLeftUnlockedColor { get; set; } = Color.White;
    public Color BaseRightUnlockedColor { get; set; } = GREEN;
    public Color BonusLeftUnlockedColor { get; set; } = Color.White;
    public Color BonusRightUnlockedColor { get; set; } = GREEN;
    public Color BaseCompleteColor { get; set; } = GREEN;
    public Color BonusCompleteColor { get; set; } = GREEN;
    public Color DLCBackgroundModifier { get; set; } = Color.Clear;
    public Color DLCStarIconColor { get; set; } = Color.White;
}
