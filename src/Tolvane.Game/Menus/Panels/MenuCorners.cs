/*
 * Builds the pieces around the edge of the map and wires each into the panel class that runs it.
 * Each method makes its buttons first, lays them out in a row or an area anchored to a corner, and
 * then attaches the panel with references to those same buttons. Nothing is initialised here, and
 * the world bar comes back without stops, which UIMenuTopPanel later adds by calling WorldButton
 * once for each world.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Menus;

/// <summary>Puts together what stands around the edge of the map.</summary>
public static class MenuCorners
{
    private const float BUTTON = 88;
    private const float MARGIN = 24;
    /// <summary>
    /// The width of one stop. The two half lines of a stop are 35 each and so cross all of it.
    /// </summary>
    private const float STOP_WIDTH = 70;
    private const float STOP_SIZE = 56;
    private const float LINE_WIDTH = 6;

    public static UIMenuTopLeftPanel TopLeft(AppManager app)
    {
        UIButton exit = IconButton("Exit", Icons.Power, BUTTON).WithGlyph(app, MENU_B_EXIT);
        UIButton settings = IconButton("Settings", Icons.Settings, BUTTON).WithGlyph(app, MENU_B_OPTIONS);
        UIButton credits = IconButton("Credits", Icons.Heart, BUTTON).WithGlyph(app, MENU_B_CREDITS_OPEN);
        return Row(exit, settings, credits).Inset(Anchor.TopLeft, MARGIN)
            .As(new UIMenuTopLeftPanel { ExitButton = exit, SettingsButton = settings, CreditsButton = credits });
    }

    public static UIMenuTopPanel WorldBar(AppManager app)
    {
        UIButton back = IconButton("PreviousWorld", Icons.Left, Theme.SMALL_BUTTON).WithGlyph(app, MENU_B_WORLD_MOVE_LEFT);
        UIButton on = IconButton("NextWorld", Icons.Right, Theme.SMALL_BUTTON).WithGlyph(app, MENU_B_WORLD_MOVE_RIGHT);
        // Starts empty. Spacing is 0 so that the right half line of one stop touches the left half
        // line of the next and the bar reads as one line.
        UIStack stops = Row().Named("Worlds").Spaced(0).Padded(new Edges(Theme.GAP, 0)).Backed(Skins.Card);
        return Row(back, stops, on).Inset(Anchor.Top, MARGIN).As(new UIMenuTopPanel(back, stops, on, app));
    }

    /// <summary>
    /// Makes one stop without a world: the number is empty and the colours are unset until
    /// UIWorldButton.SetWorld fills them in.
    /// </summary>
    public static UIWorldButton WorldButton(string name, AppManager app)
    {
        UIImage left = Image(null).Sized(STOP_WIDTH / 2, LINE_WIDTH).At(Anchor.Left);
        UIImage right = Image(null).Sized(STOP_WIDTH / 2, LINE_WIDTH).At(Anchor.Right);
        // Inset by 5 within the ring's pill, so that a rim of the ring's own colour shows around
        // it.
        UIImage disc = Image(Skins.Pill).Filling(5);
        // Clear to begin with, and coloured only for a world outside the base game.
        UIImage tint = Image(Skins.Pill, Color.Clear).Filling();
        UILabel number = Text("", 28).Bold().Filling(new Edges(8, 0));
        UIImage ring = Image(Skins.Pill).Sized(STOP_SIZE).With(disc, tint, number);
        // The half lines are listed before the ring, whose 56 units cover the place where they
        // meet at the centre.
        UIButton button = BareButton(new UIButton(), name, left, right, ring);
        // The stop is 84 high, from 88 less 4. Only the ring gets the Swell, so the lines keep
        // their size when a stop is chosen or hovered.
        return Area("Stop", button).Sized(STOP_WIDTH, BUTTON - 4).As(new UIWorldButton
        {
            App = app,
            Button = button,
            Text = number,
            LineL = left,
            LineR = right,
            Ring = ring,
            Disc = disc,
            AdditionalBG = tint,
            Face = ring.As(new Swell()),
        });
    }

    public static UIMenuBottomLeftPanel BottomLeft(WebAddresses addresses)
    {
        UIButton otherGames = IconButton("OtherGames", Icons.Gamepad, BUTTON);
        UIButton chat = IconButton("Chat", Icons.Chat, BUTTON);
        UIButton social = IconButton("Social", Icons.People, BUTTON);
        UIButton review = IconButton("Review", Icons.Star, BUTTON);
        return Row(otherGames, chat, social, review).Inset(Anchor.BottomLeft, MARGIN).As(new UIMenuBottomLeftPanel
        {
            Addresses = addresses,
            OtherGamesButton = otherGames,
            SocialDiscordButton = chat,
            SocialBlueskyButton = social,
            ReviewButton = review,
        });
    }

    public static UIMenuBottomRightPanel BottomRight()
    {
        // Empty until WatermarkCanvas.Initialize writes the version text, which
        // UIMenuBottomRightPanel sets off.
        UILabel version = Text("", 22).Named("Version").Tinted(Theme.CREAM);
        UIStack tag = Row(version).Padded(new Edges(6, 0, 12, 0)).Backed(Skins.Tight, Theme.INK.WithAlpha(0.7f));
        WatermarkCanvas watermark = tag.At(Anchor.BottomRight, -MARGIN, 12).As(new WatermarkCanvas(version, GitData.Current));
        return watermark.As(new UIMenuBottomRightPanel(watermark));
    }

    /// <summary>
    /// Shares the bottom right corner with the version tag. Its offset of 56 against the tag's 12
    /// keeps the two apart, so change them together.
    /// </summary>
    public static UIButton EditorButton() =>
        TextButton("LevelEditor", "menu_level_editor", Icons.Hammer).At(Anchor.BottomRight, -MARGIN, 56);
}
