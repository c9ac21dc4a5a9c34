/*
 * Fills a level's scenery with zero, negative, tiny or huge numbers, then takes it through the
 * store, play, the editor and another save. The puzzle itself stays sound, so a fault can only
 * come from the scenery.
 */
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

/// <summary>Whatever the store lets through as sound must be playable and editable, however odd its numbers are.</summary>
public sealed class StrangeLevelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    [InlineData(1e-30f)]
    [InlineData(9e5f)]
    public void Odd_scenery_is_played_edited_and_saved_without_a_fault(float number)
    {
        using var player = Player.Starts();
        LevelData level = UserLevels.OneRailShort();
        LevelDecorationData scenery = level.LevelDecorationData!;
        (scenery.DecorationObjects[0].Scale, scenery.DecorationObjects[1].Position) = (new Vector3(number), new Vector3(number));
        (scenery.FloorPosition, scenery.ShadowOOB) = (new Vector3(number), new Box(default, new Vector3(number)));
        // The cast drops the fraction, so 1e-30 becomes palette 0, while -3 and 900000 are passed
        // on as they are.
        scenery.PaletteType = (EPaletteType)(int)number;
        scenery.FloorTextureData = new FloorTextureData
        {
            WaterLevel = true,
            WaterThreshold = number,
            GlobalTilings = number,
            GlobalTilingOffset = new Vector4(number),
            PerlinTilingOffset = new Vector4(number),
            Offsets = [.. Enumerable.Repeat(number, 100)],
        };
        UserLevels.Store(level);

        player.Open(Listed());
        // Dragging from the car to the locomotive lays the one missing rail at (1, 0).
        player.Drag((0, 0), (2, 0));
        Assert.Equal(0, player.RailsLeft);

        player.InEditor(Listed()).GoTo(ESandboxStage.Decorate);
        player.SaveAs("Still here");
        Assert.Equal(("Still here", false), (Listed().LevelName, Listed().IsCorrupted));

        // Reads the store anew at each call, so the checks after saving see what is on disk.
        LevelData Listed() => Assert.Single(player.StoredLevels).LevelData;
    }
}
