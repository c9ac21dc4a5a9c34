/*
 * Asks the platform for a world's achievements, judging completion by the save. Both public
 * methods find the level's world in the catalogue and do nothing when it has none.
 */
using Tolvane.Game.App;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Play;

/// <summary>The achievements for finishing a world, checked as the player leaves one of its levels.</summary>
public sealed class WorldAchievements(AppManager app)
{
    private AAchievementManager Achievements => app.Platform.AchievementManager;

    public void SetBaseAchievemnt(LevelSelectData catalogue, LevelData level)
    {
        if (catalogue.GetWorld(level) is not { } world)
            return;

        // The credits world is matched first, and its achievement is asked for without a look at
        // the save.
        if (world == catalogue.CreditsBonusWorld)
            Achievements.SetCreditsLevelAchievement();
        else if (AreAllLevelInWorldUnlocked(world))
            Achievements.SetWorldBaseAchievement(world);
    }

    public void ReportBonusLevels(LevelSelectData catalogue, LevelData level)
    {
        if (catalogue.GetWorld(level) is { } world && CheckForBonusPathCompletion(world))
            Achievements.SetWorldBonusAchievement(world);
    }

    private bool AreAllLevelInWorldUnlocked(WorldData world) => world.GetAllMainLevels().All(IsCompleted);

    /// <summary>
    /// The pattern asks for at least one bonus level, because All is true of an empty list and a
    /// world without bonus levels would pass.
    /// </summary>
    private bool CheckForBonusPathCompletion(WorldData world) =>
        world.Levels.SelectMany(entry => entry.BonusLevels).ToList() is [_, ..] bonusLevels && bonusLevels.All(IsCompleted);

    private bool IsCompleted(LevelData level) => app.Save.IsLevelCompleted(level);
}
