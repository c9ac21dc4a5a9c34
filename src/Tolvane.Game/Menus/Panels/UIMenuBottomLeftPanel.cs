/*
 * Runs the web links of the bottom left corner. Chat and social are switched on or off once, at
 * initialisation, by whether their address is empty, while the review button is switched through
 * SetReviewButtonActive.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>The corner with the links to the web. Each is shown only when it has somewhere to lead.</summary>
public sealed class UIMenuBottomLeftPanel : AUIPanel
{
    public required WebAddresses Addresses { get; init; }

    public required UIButton OtherGamesButton { get; init; }

    public required UIButton SocialDiscordButton { get; init; }

    public required UIButton SocialBlueskyButton { get; init; }

    public required UIButton ReviewButton { get; init; }

    /// <summary>
    /// Built anew at each read. Both initialisation and its undoing go through it, so a button
    /// listed here gets both.
    /// </summary>
    private UIButton[] Buttons => [OtherGamesButton, SocialBlueskyButton, SocialDiscordButton, ReviewButton];

    /// <summary>
    /// Both conditions must hold: with an empty store address the button stays off even when true
    /// is passed.
    /// </summary>
    public void SetReviewButtonActive(bool isActive) => ReviewButton.Object.SetActive(isActive && Addresses.Store != "");

    protected override void HandleInitialization()
    {
        Array.ForEach(Buttons, button => button.Initialize(true));
        OtherGamesButton.Object.SetActive(false);
        SocialDiscordButton.Object.SetActive(Addresses.Chat != "");
        SocialBlueskyButton.Object.SetActive(Addresses.Social != "");
    }

    protected override void HandleUninitialization() => Array.ForEach(Buttons, button => button.Uninitialize());
}
