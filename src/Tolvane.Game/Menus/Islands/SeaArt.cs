using Tolvane.Game.Interface;
using static Tolvane.Engine.Figure;

namespace Tolvane.Game.Menus;

/// <summary>What floats on the map's sea and above it.</summary>
public static class SeaArt
{
    private static readonly Figure PUFFS = Group(
        Rectangle(8, 56, 234, 46, 23), Circle(62, 62, 32), Circle(118, 48, 44), Circle(176, 59, 34));

    /// <summary>White, to be given the colour of a world's foam.</summary>
    public static Drawing Wave { get; } = new(72, 18, Path("M4 6q8 12 21 0q11 12 22 0q13 12 21 0").Stroke(Color.White, 4.5f));

    /// <summary>White, to be given the colour of a world's clouds.</summary>
    public static Drawing Cloud { get; } = new(
        250,
        140,
        Ellipse(144, 127, 96, 10).Fill("#1B1B4A24"),
        PUFFS.Fill("#DDE0F2"),
        Group(PUFFS.Fill(Color.White).At(-4, -9)).Clip(PUFFS));

    public static Drawing Boat { get; } = new(
        112,
        116,
        Ellipse(56, 103, 52, 9).Fill("#FFFFFF70"),
        Line(58, 10, 58, 84).Stroke("#6E452E", 4),
        Path("M53 16Q24 42 20 74H53Z").Fill(Theme.CREAM).Outline("#8A6E58", 2),
        Path("M63 28Q86 48 90 74H63Z").Fill(Theme.GOLD).Outline("#A8620F", 2),
        Path("M60 5l17 6l-17 6Z").Fill(Theme.DANGER),
        Path("M12 82H100Q94 104 78 104H34Q18 104 12 82Z").Fill(Theme.DANGER).Outline("#72261F", 2.5f),
        Line(18, 88, 94, 88).Stroke(Theme.CREAM, 3.5f));
}
