using Tolvane.Game.App;
using Tolvane.Game.Menus;

namespace Tolvane.Bench;

/// <summary>Dragging the world map from its first island to its last.</summary>
public static class MapCases
{
    private const int SETTLING_FRAMES = 120;
    private const int ROUNDS = 10;
    private const int PANNING_FRAMES = ROUNDS * LevelCases.FRAMES_IN_A_ROUND;

    public static IEnumerable<Result> Measure(Bench bench)
    {
        bench.Open(SceneNames.MENU, SETTLING_FRAMES);

        UILevelSelectPanel map = AppManager.Instance.Menu!.UIMgr.LevelSelectPanel;
        float step = (map.Pan.GetPanelPosition(map.LevelSelectData.LastWorld) - map.Pan.X) / PANNING_FRAMES;
        map.Pan.SetDragActive(true);
        Rounds panning = bench.Measure("map_pan", ROUNDS, LevelCases.FRAMES_IN_A_ROUND, () =>
        {
            map.Pan.MoveBy(step);
            bench.RunFrame();
        });
        if (map.CurrentWorld != map.LevelSelectData.LastWorld)
            throw new InvalidOperationException("The map did not pan, so the frames say nothing.");

        yield return Bench.InFloors("map_frame_median", panning, 50, limit: 8);
        // Each pass pans the same way from a new map, so its frames repeat those of the pass before, round by round.
        yield return Bench.InFloorsOfRepeats("map_frame_worst", panning, 100, roundsApart: ROUNDS);
        yield return Bench.InFloorsOfRepeats("map_pan_frame_p99", panning, 99, limit: 14, roundsApart: ROUNDS);
        yield return new Result("map_frame_bytes", panning.MedianBytes, "bytes", Limit: 0);
    }
}
