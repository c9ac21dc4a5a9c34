namespace Tolvane.Game.App;

/// <summary>Reports achievements to the host's game services, and shows what those have recorded.</summary>
public sealed class AndroidAchievementManager(IGameServices services) : AAchievementManager
{
    public override void SetAchievement(Achievement achievement)
    {
        if (achievement.AndroidID.Length > 0)
            services.UnlockAchievement(achievement.AndroidID, _ => { });
    }

    public override void ShowAchievementUI()
    {
        // PENDING(app): the achievements window
        Log.Info("Android achievement manager show ui");
    }
}
