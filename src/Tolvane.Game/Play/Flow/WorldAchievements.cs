using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The achievements for finishing a world, checked as the player leaves one of its levels.</summary>
public static class WorldAchievements
{
    private static AAchievementManager Achievements => AppManager.Instance.Platform.AchievementManager;

    public static void ReportMainLevels(LevelSelectData catalogue, LevelData level)
    {
        if (catalogue.GetWorld(level) is not { } world)
            return;

        if (world == catalogue.CreditsBonusWorld)
            Achievements.SetCreditsLevelAchievement();
        else if (world.GetAllMainLevels().All(IsCompleted))
            Achievements.SetWorldBaseAchievement(world);
    }

    public static void ReportBonusLevels(LevelSelectData catalogue, LevelData level)
    {
        if (catalogue.GetWorld(level) is not { } world)
            return;

        LevelData[] bonusLevels = [.. world.Levels.SelectMany(entry => entry.BonusLevels)];
        if (bonusLevels.Length > 0 && bonusLevels.All(IsCompleted))
            Achievements.SetWorldBonusAchievement(world);
    }

    private static bool IsCompleted(LevelData level) => AppManager.Instance.Save.IsLevelCompleted(level);
}
