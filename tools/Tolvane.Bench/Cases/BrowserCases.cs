using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Menus;
using Tolvane.Game.Puzzle;

namespace Tolvane.Bench;

/// <summary>Opening the browser on five hundred user levels, all of the largest size, and scrolling through them.</summary>
public static class BrowserCases
{
    private const int LEVELS = 500;
    private const int OPENINGS = 3;
    private const int SETTLING_FRAMES = 60;
    private const int SCROLLING_ROUNDS = 2;
    private const float UNITS_PER_FRAME = 24;

    private static MenuManager Menu => AppManager.Instance.Menu!;

    public static IEnumerable<Result> Measure(Bench bench)
    {
        // The levels are stored before the first opening of the run, and each opening is from a new menu, which reads them again.
        Rounds opening = bench.RoundsOf("browser_opening");
        if (opening.Count == 0)
        {
            bench.Open(SceneNames.MENU, SETTLING_FRAMES);
            StoreLevels(bench.Host);
        }

        for (int open = 0; open < OPENINGS; open++)
        {
            // An opening makes garbage enough for several collections. From a collected heap, whether a full one falls within
            // it depends on nothing that came before: of nine openings one had one so, and four of nine without.
            bench.Open(SceneNames.MENU, SETTLING_FRAMES);
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            opening.Next().Take(() =>
            {
                Menu.Flow.ShowLevelEditorPanel(isWorkshop: false);
                bench.RunFrame();
            }, LevelCases.FLOORS_AFTER_A_LOAD);
            if (Menu.SandboxLevelDataLoader.LocalLevels.Count != LEVELS)
                throw new InvalidOperationException("The browser did not list the levels.");
        }

        yield return Bench.InFloors("browser_open", opening, 50, limit: 500);

        Samples.Of(SETTLING_FRAMES, bench.RunFrame);
        UIRect list = Menu.UIMgr.BrowserPanel.LocalSection.View.Content;
        Rounds scrolling = bench.Measure("browser_scrolling", SCROLLING_ROUNDS, LevelCases.FRAMES_IN_A_ROUND, () =>
        {
            list.AnchoredPosition += new Vector2(0, UNITS_PER_FRAME);
            bench.RunFrame();
        });
        yield return Bench.InFloors("browser_frame_median", scrolling, 50);
        // Each pass scrolls the same way from the top of a new list, so its frames repeat those of the pass before.
        yield return Bench.InFloorsOfRepeats("browser_frame_p99", scrolling, 99, roundsApart: SCROLLING_ROUNDS);
    }

    private static void StoreLevels(IHost host)
    {
        byte[] preview = host.Images.EncodePng(Image.Paint((800, 450), at => new Color(at.X, at.Y, at.X * at.Y, 1)));
        LevelData level = BusyLevel.Create();
        level.LevelMinCorner = GridArea.Allowed.MinCorner;
        for (int i = 0; i < LEVELS; i++)
        {
            (level.HashName, level.LevelName) = ($"level_{i}", $"Level {i}");
            UGCDataSerializer.SerializeUGC(
                level, newLevel: false, folder => host.Files.Write($"{folder}/{UGCDataSerializer.PREVIEW_NAME}", preview));
        }
    }
}
