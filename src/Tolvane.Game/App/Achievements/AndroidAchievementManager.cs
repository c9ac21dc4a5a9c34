/*
 * Sends each achievement that has an Android id to the services, and answers a request for the
 * list by opening AchievementsScreen from the callback.
 */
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
        services.ListUnlockedAchievements(HandleListed);
        Log.Info("Android achievement manager show ui");
    }

    private void HandleListed(EServiceStatus status, string[] unlocked)
    {
        // A second answer adds no window over an open one. A failed status passes null, which the
        // screen tells apart from an empty list.
        if (!ServiceWindow.IsOpen && !Runtime.Current.IsQuitting)
            AchievementsScreen.Open(this, status == EServiceStatus.Success ? unlocked : null);
    }
}
