/*
 * Presents one game and opens its page. Create settles the picture and the address once;
 * HandleInitialization then hides the section if the address is empty, and binds both buttons to
 * the same handler.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>One other game: its picture and a button, which both open its page. Without an address it is not shown.</summary>
public sealed class UIOtherGamesSection(string address, UISettingsButton imageButton, UISettingsButton actionButton)
    : AUIBehaviour
{
    private static readonly Vector2 PICTURE = new(480, 270);

    /// <param name="fallbackUrl">Opened when the game has no page of its own.</param>
    public static UIOtherGamesSection Create(OtherGame game, string fallbackUrl, AppManager app)
    {
        UIImage picture = Image(null, Theme.PAPER).Sized(PICTURE.X, PICTURE.Y);
        // An empty name skips the read, but a file that is named must exist, since ReadAllBytes
        // throws otherwise.
        byte[] file = game.Picture.Length > 0 ? File.ReadAllBytes(Content.PathOf(game.Picture)) : [];
        // Without decoded pixels the picture stays a plain area in the paper colour.
        if (file.Length > 0 && Runtime.Current.Host.Images.Decode(file) is { } pixels)
            (picture.Texture, picture.Color) = (picture.Own(new Texture(pixels)), Color.White);

        UIButton cover = Button(new UIButton(), $"{game.Name}Picture", picture);
        cover.Look.Face.Padded(Theme.GAP);
        UISettingsButton visit = SettingsControls.Button(app, $"{game.Name}Page", key: "other_games_visit", Icons.Link);
        // The first address that is not empty wins: the Google Play page, then the default page,
        // then the fallback.
        string address = new[] { game.GooglePlayURL, game.DefaultURL }.FirstOrDefault(url => url.Length > 0, fallbackUrl);
        return Column(cover, Text(game.Name).Plain().Bold().AtMost(PICTURE.X), visit).Named("OtherGame")
            .As(new UIOtherGamesSection(address, SettingsControls.Around(app, cover), visit));
    }

    protected override void HandleInitialization()
    {
        // The address is empty here only if the game has neither page and the fallback is empty
        // too.
        Object.SetActive(address.Length > 0);
        foreach (UISettingsButton button in new[] { imageButton, actionButton })
        {
            button.Initialize();
            m_Binder.Bind(button.OnButtonClicked, HandleButtonClicked);
        }
    }

    private void HandleButtonClicked() => Runtime.Current.OpenAddress(address);
}
