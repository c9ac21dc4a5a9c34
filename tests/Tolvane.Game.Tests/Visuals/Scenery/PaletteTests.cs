/*
 * Checks the colour palettes that ship with the game and how a piece finds its colours. One theory
 * visits each palette type and looks for missing parts and for pieces too close in colour to the
 * ground. The other test covers the lookup by group number, inside and outside the lists.
 */
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public class PaletteTests
{
    public static TheoryData<EPaletteType> Shipped => [.. Palettes.Types];

    [Theory]
    [MemberData(nameof(Shipped))]
    public void A_shipped_palette_is_whole_and_its_pieces_stand_out_from_the_ground(EPaletteType type)
    {
        WorldPalette palette = SandboxSerializationData.Shipped.PaletteDictionary[type];
        Assert.Equal(type, palette.PaletteType);
        Assert.Equal(5, palette.FloorColors.Length);
        // Each role must occur at least once; repeats are allowed.
        Assert.Equal(Enum.GetValues<EPassRole>(), palette.DecorationPasses.Select(pass => pass.Role).Distinct().Order());
        Assert.Equal(0, palette.ReduceMotionChannels.FadedColor.A);

        Palette_ColorChannels[] pieces =
            [palette.CarChannels, palette.CarChannels2, .. palette.ConnectableChannels, .. palette.TunnelChannels];
        // Compares with the first floor colour only, and names the offending colour when it fails.
        Assert.All(pieces, piece => Assert.True(
            Vector4.Distance(piece.RChannel.ToVector4(), palette.FloorColors[0].ToVector4()) > 0.3f, piece.RChannel.ToHex()));
    }

    [Fact]
    public void Tunnels_have_groups_of_their_own_and_an_unknown_group_gets_fresh_default_colours()
    {
        WorldPalette palette = Palettes.Fallback;
        Assert.Same(palette.TunnelChannels[2], palette.GetColorChannelsFromInt(2, ETileType.Tunnel));
        Assert.Same(palette.ConnectableChannels[2], palette.GetColorChannelsFromInt(2, ETileType.Barrier));

        // Spoils the colours returned for an unknown group. The next lookups must still give the
        // default, which fails if one shared object were handed out. -1 and Count are the nearest
        // numbers outside the list.
        palette.GetColorChannelsFromInt(-1, ETileType.Rail).RChannel = Color.Black;
        foreach (int group in new[] { -1, palette.ConnectableChannels.Count })
            Assert.Equal(new Color(0, 1, 1), palette.GetColorChannelsFromInt(group, ETileType.Rail).RChannel);
    }
}
