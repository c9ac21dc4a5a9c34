/*
 * Sends the level map from its start to the last world and, after each step of the slide, checks
 * which islands carry a picture. The destination must have one throughout, while those between
 * must have none as long as the panel moves. Once it stops, each island past the first must still
 * show some texture.
 */
using Tolvane.Game.App;
using Tolvane.Game.Menus;

namespace Tolvane.Desktop.Tests;

/// <summary>Picturing an island holds up a frame, so the map must be sparing with it.</summary>
public sealed class IslandPictureTests(VirtualScreen screen)
{
    [Fact]
    public void A_jump_across_the_map_pictures_only_the_island_it_is_bound_for_and_sketches_those_on_the_way()
    {
        using var folder = new TemporaryFolder();
        using DesktopHost host = screen.OpenHost(folder, (1024, 768));
        Application.DefineScenes();
        Runtime.Current.Scenes.Load(SceneNames.MENU);
        host.RunFrames(3);
        UILevelSelectPanel map = AppManager.Instance.Menu!.UIMgr.LevelSelectPanel;
        IslandView[] islands =
            [.. map.Landscape.Transform.Children.Select(at => at.Object.Get<IslandView>()).OfType<IslandView>()];

        map.Pan.GoToWorld(map.LevelSelectData.LastWorld);
        while (map.Pan.AnimatePanel)
        {
            host.RunFrames();
            Assert.True(islands[^1].HasPicture);
            // The range drops the first island and the destination: of five islands, it checks
            // indices 1, 2 and 3.
            Assert.DoesNotContain(islands[1..^1], island => island.HasPicture);
        }

        Assert.All(islands[1..], island => Assert.NotNull(island.Object.Get<UIImage>()!.Texture));
    }
}
