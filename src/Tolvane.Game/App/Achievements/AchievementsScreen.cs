/*
 * Turns the achievement table into a flat list of entries, builds a card for each, and hands the
 * grid to ServiceWindow, which shows and closes it. The state of a card comes only from the ids
 * passed to Open, not from the table. With null in place of the ids every card looks locked, and
 * the summary says that the state is unavailable instead of giving a count.
 */
using Tolvane.Game.Interface;
using static Tolvane.Game.App.LocalizationManager;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.App;

/// <summary>Builds the window that shows each achievement's name, description and state.</summary>
public static class AchievementsScreen
{
    private const int COLUMNS = 2;
    private const float ROWS_IN_VIEW = 4.45f;
    private const float BADGE = 88;
    /// <summary>
    /// With the badge and the gap between them, a card's content takes 88 + 24 + 624 = 736 of its
    /// 784 units.
    /// </summary>
    private const float TEXT_WIDTH = 624;
    private static readonly Vector2 CARD = new(784, 144);

    /// <param name="unlocked">The ids that the service has recorded, or null when it could not say.</param>
    public static void Open(AAchievementManager table, string[]? unlocked)
    {
        // Made into an array because the entries are gone through more than once: for the count
        // and for the cards.
        Entry[] entries = [.. EntriesOf(table)];
        UILabel summary = Text(unlocked == null
            ? Localize("achievements_unavailable")
            : Localize("achievements_count", entries.Count(IsUnlocked), entries.Length));

        // The last argument is the visible size. Each card brings one gap with it and the final
        // gap is taken off, so two columns measure 2 * 784 plus a single gap. The fraction in
        // ROWS_IN_VIEW leaves a fifth row cut off, which shows that the list scrolls.
        ServiceWindow.Open("achievements_title", summary.Bold(),
            Grid(COLUMNS, CARD, [.. entries.Select(entry => Card(entry, IsUnlocked(entry)))]),
            (CARD + new Vector2(Theme.GAP)) * new Vector2(COLUMNS, ROWS_IN_VIEW) - new Vector2(Theme.GAP));

        // Compares the same id that AndroidAchievementManager reports, so both must keep using
        // AndroidID.
        bool IsUnlocked(Entry entry) => unlocked?.Contains(entry.Achievement.AndroidID) ?? false;
    }

    private static IEnumerable<Entry> EntriesOf(AAchievementManager table)
    {
        // Counts from 1 because the number also goes into the card's text. The bonus list is read
        // by the base list's count, so it must be at least as long.
        for (int world = 1; world <= table.WorldBaseAchievements.Count; world++)
        {
            yield return new(table.WorldBaseAchievements[world - 1], Icons.Flag, "world_base", world);
            yield return new(table.WorldBonusAchievements[world - 1], Icons.StarFilled, "world_bonus", world);
        }

        foreach ((int index, Achievement faster) in table.FasterSolutionAchievements.Index())
            yield return new(faster, Icons.Hint, $"faster_{index + 1}");
        yield return new(table.ConnectXCarAchievement, BoardIcons.Trolley, "trolley");
        yield return new(table.ConnectWrongOrderAchievement, Icons.Swap, "order");
        yield return new(table.TunnelCrashAchievement, BoardIcons.Tunnel, "tunnel");
        yield return new(table.CreditsLevelAchievement, Icons.Trophy, "last");
    }

    /// <summary>
    /// The name may take 0.7 of the text width and the state 0.25, which leaves 0.05, about 31
    /// units, for the spacer and the gaps.
    /// </summary>
    private static UIStack Card(Entry entry, bool isUnlocked) => Row(
            Image(Skins.Pill, isUnlocked ? Theme.GOLD : Theme.RULE).Sized(BADGE)
                .With(Icon(isUnlocked ? entry.Icon : Icons.Lock).Tinted(isUnlocked ? Theme.INK : Theme.SOFT_INK)),
            Column(
                Row(
                    Text(Localize($"achievement_name_{entry.Text}", entry.Number)).Bold().AtMost(TEXT_WIDTH * 0.7f),
                    Spacer(),
                    Label(isUnlocked ? "achievement_unlocked" : "achievement_locked", Theme.SMALL_TEXT_SIZE - 4)
                        .Tinted(isUnlocked ? Theme.INK : Theme.SOFT_INK).AtMost(TEXT_WIDTH * 0.25f)).Wide(TEXT_WIDTH),
                Text(Localize($"achievement_goal_{entry.Text}", entry.Number), Theme.SMALL_TEXT_SIZE)
                    .Tinted(Theme.SOFT_INK).Aligned(Anchor.Left).Wrapped(TEXT_WIDTH)).Spaced(0))
        .Spaced(24).Sized(CARD.X, CARD.Y).Named(entry.Achievement.SteamAndIosID).Backed(Skins.Rounded, Theme.PAPER);

    /// <param name="Text">The end of the keys of its name and its goal.</param>
    private sealed record Entry(Achievement Achievement, Drawing Icon, string Text, int Number = 0);
}
