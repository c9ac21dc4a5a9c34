/*
 * Holds the achievements as keyed records and turns each feat into a call of SetAchievement, which
 * a subclass carries to a service. A world's feat first goes through a catalogue that gives the
 * world's position, and that position picks the record from the base or the bonus list. The other
 * feats lead straight to their records. Nothing here remembers what was already earned, so a feat
 * that happens again is reported again.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.App;

/// <summary>The table of achievements, and which of them each feat earns.</summary>
public abstract class AAchievementManager
{
    private const int WORLD_COUNT = 12;
    private const int FASTER_SOLUTION_COUNT = 3;

    private readonly Achievement m_SemaphoreOpenedEarlyAchievelent = new("ach_sem_early", "");
    private LevelSelectData? m_LevelSelectData;

    public PlatformManager? PlatformManager { get; private set; }

    /// <summary>
    /// Keys count from 1 and the list from 0, so index 0 holds ach_world_1_base and index 11 holds
    /// ach_world_12_base.
    /// </summary>
    public IReadOnlyList<Achievement> WorldBaseAchievements { get; } = Numbered(WORLD_COUNT, n => $"ach_world_{n}_base");

    public IReadOnlyList<Achievement> WorldBonusAchievements { get; } = Numbered(WORLD_COUNT, n => $"ach_world_{n}_bonus");

    public IReadOnlyList<Achievement> FasterSolutionAchievements { get; } =
        Numbered(FASTER_SOLUTION_COUNT, n => $"ach_faster_{n}");

    public Achievement ConnectXCarAchievement { get; } = Registered("ach_trolleyconnect");

    public Achievement ConnectWrongOrderAchievement { get; } = Registered("ach_wrongorder");

    public Achievement TunnelCrashAchievement { get; } = Registered("ach_tunnelcrash");

    public Achievement CreditsLevelAchievement { get; } = Registered("ach_last");

    public virtual void Initialize(PlatformManager platformManager) => PlatformManager = platformManager;

    public abstract void SetAchievement(Achievement achievement);

    public abstract void ShowAchievementUI();

    public void SetWorldBaseAchievement(WorldData world) => SetWorldAchievement(world, bonus: false);

    public void SetWorldBonusAchievement(WorldData world) => SetWorldAchievement(world, bonus: true);

    public void SetFasterSolutionAchievement()
    {
        // Two levels solved faster send ach_faster_1 and ach_faster_2; a count of zero sends
        // nothing, and one above three sends just the three.
        foreach (Achievement earned in FasterSolutionAchievements.Take(AppManager.Instance.Save.GetCountOfSolvedFasterLevels()))
            SetAchievement(earned);
    }

    public void SetConnectXCarAchievement() => SetAchievement(ConnectXCarAchievement);

    public void SetConnectWrongOrderAchievement() => SetAchievement(ConnectWrongOrderAchievement);

    public void SetTunnelCrashAchievement() => SetAchievement(TunnelCrashAchievement);

    public void SetCreditsLevelAchievement() => SetAchievement(CreditsLevelAchievement);

    public void SetSemaphoreEarlyAchievement() => SetAchievement(m_SemaphoreOpenedEarlyAchievelent);

    // Our services know each achievement by its key.
    private static Achievement Registered(string key) => new(key, key);

    private static Achievement[] Numbered(int count, Func<int, string> keyOf) =>
        [.. Enumerable.Range(1, count).Select(keyOf).Select(Registered)];

    private void SetWorldAchievement(WorldData world, bool bonus)
    {
        if (world.IsSandboxWorld)
            return;

        // The running game's catalogue is preferred. Once one is found it is kept for later calls;
        // while there is none the field stays null, and the next call looks again.
        m_LevelSelectData ??= AppManager.Instance.Game?.LevelMgr.LevelSelectData ?? AppManager.Instance.Catalogue;
        // A missing catalogue becomes -1, so it ends in the same logged error as a negative index
        // from the lookup.
        int index = m_LevelSelectData?.GetWorldIndex(world) ?? -1;
        if (index < 0)
            Log.Error("Wrong World");
        else if ((bonus ? WorldBonusAchievements : WorldBaseAchievements).ElementAtOrDefault(index) is { } achievement)
            SetAchievement(achievement);
        else
            Log.Error("Something is wrong with Achievement Lists");
    }
}
