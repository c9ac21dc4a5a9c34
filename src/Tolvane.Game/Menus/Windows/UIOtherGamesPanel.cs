/*
 * Builds a window with a section for each of the first three listed games; a missing list gives an
 * empty row. Create lays the window out inactive, and HandleInitialization later prepares the
 * sections and hides the first, so at most two are seen.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>The window of the maker's other games, which are listed with the web addresses. The first is not shown.</summary>
public sealed class UIOtherGamesPanel : AMenuWindow
{
    private const int SECTION_COUNT = 3;

    public required UISettingsButton CloseButton { get; init; }

    public required IReadOnlyList<UIOtherGamesSection> Sections { get; init; }

    public static UIOtherGamesPanel Create(WebAddresses addresses, AppManager app)
    {
        IEnumerable<OtherGame> games = addresses.OtherGames?.Take(SECTION_COUNT) ?? [];
        UIOtherGamesSection[] sections = [.. games.Select(game => UIOtherGamesSection.Create(game, addresses.Site, app))];
        UISettingsButton close = SettingsControls.CloseButton(app, "CloseOtherGames");
        return Window("other_games_title", Row(sections).Spaced(Theme.MARGIN), close).Named("OtherGamesWindow")
            .As(new UIOtherGamesPanel { CloseButton = close, Sections = sections }).Fading().Inactive();
    }

    protected override void HandleInitialization()
    {
        CloseButton.Initialize();
        foreach (UIOtherGamesSection section in Sections)
            section.Initialize(true);

        // Must follow the loop: a section's own initialization activates it when it has an
        // address, which would bring the first back.
        if (Sections is [var first, ..])
            first.Object.SetActive(false);
    }

    /// <summary>
    /// Drops the UI's selection, so that a control behind the window does not stay selected.
    /// </summary>
    protected override void HandleShow() => Runtime.Current.UI.Selected = null;
}
