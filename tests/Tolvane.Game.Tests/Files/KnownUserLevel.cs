using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>A level with every kind of tile that the editor has, and a go at it that touches all that was read.</summary>
public static class KnownUserLevel
{
    public static LevelData Make()
    {
        LevelData level = UserLevels.OneRailShort();
        level.Level = "R$,,;-;-;-;B$,,0,0;L$,,,0;\nT$,,1;P$,,0;W&,,0;O,,;-;T$,2,1;\n-;-;-;R?,1,;-;-;\nR$,,;-;S$,,,0,1,0;-;-;-;\n";
        level.LevelSolution = "~;R!$,,;E!$,,;R!&,,;~;~;\n~;~;~;~;R!?,1,;~;\n~;~;~;~;~;~;\n~;R!$,,;~;~;~;~;\n";
        level.Cars = [new CarData { InitialPosition = (0, 0) }, new CarData { InitialPosition = (0, 3), CarID = 1 }];
        (level.RailCount, level.SemaphoreCount, level.HashName) = (6, 1, "mine");
        return level;
    }

    /// <summary>Takes a hint, draws, runs, stops, clears and undoes.</summary>
    public static void Play(Player player, LevelData level)
    {
        player.Open(level);
        player.Game.LevelMgr.HintSystem.ActivateHintSystem(force: true);
        player.Game.LevelMgr.HintSystem.CreateHint();
        player.Drag((0, 0), (3, 0));
        player.Press(EKey.Space);
        player.Wait(2);
        player.Press(EKey.Space);
        player.Press(EKey.C);
        player.Press(EKey.Z);
    }
}
