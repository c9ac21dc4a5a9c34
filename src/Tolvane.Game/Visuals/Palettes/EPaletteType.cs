namespace Tolvane.Game.Visuals;

/// <summary>Names a palette. The numbers are stored in user levels and never change.</summary>
public enum EPaletteType
{
    None = 0,
    World1 = 1,
    World2 = 2,
    World3 = 3,
    World4 = 4,
    World5 = 5,
    World6 = 6,
    World7 = 7,
    World8 = 8,
    World9 = 9,
    World10 = 10,
    World11 = 11,
    World12 = 12,
    World13 = 13,
    World14 = 14,
}
