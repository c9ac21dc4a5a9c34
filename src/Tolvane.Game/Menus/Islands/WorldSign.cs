using Tolvane.Game.Interface;
using Tolvane.Game.Visuals;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The station sign on an island's front shore, with the world's number and name.</summary>
public static class WorldSign
{
    /// <summary>From the middle of the island.</summary>
    public static readonly Vector2 PLACE = new(0, -456);

    /// <summary>Half the size of the largest sign.</summary>
    public static readonly Vector2 ROOM = new(280, 52);

    private const float NUMBER_SIZE = 60;
    private const float WIDEST_NAME = 520;

    public static UIStack Create(WorldPalette palette, string number)
    {
        UIImage badge = Image(Skins.Pill, palette.LevelSelect.BaseCompleteColor).Sized(NUMBER_SIZE)
            .With(Text(number, 34).Bold().Tinted(Color.White).Filling(6));
        UILabel name = Heading($"world_name_{(int)palette.PaletteType}").AtMost(WIDEST_NAME);
        return Row(badge, name).Named("Sign").Padded(new Edges(20, 12, 32, 12)).Backed(Skins.Card);
    }
}
