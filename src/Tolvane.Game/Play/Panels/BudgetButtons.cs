/*
 * Builds the rail toggle and the semaphore button out of plain pieces, and hands each control the
 * parts that it changes later. The layout leaves some things to the controls: UIPlaceModeToggle
 * switches its two markers, and UIBuildTypeButton sets the rack's width and shifts the beam once a
 * level is known. The sizes here and the SLOT and SLOTS of that button have to agree.
 */
using Tolvane.Game.App;
using Tolvane.Game.Interface;
using static Tolvane.Game.App.InputActionId;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Play;

/// <summary>The layout of the two buttons that show what the player has left to build with.</summary>
public static class BudgetButtons
{
    public const float COUNT_SIZE = 60;

    private const float HALF_HEIGHT = 84;
    private const float ICON = 56;
    private const float RACK_SCALE = 0.4f;

    private static readonly Color PLACE_HIGHLIGHT = Color.Hex("#CBE8B4");
    private static readonly Color REMOVE_HIGHLIGHT = Color.Hex("#FFB4A2");

    /// <summary>
    /// Yields the removing half as well, because the bottom left panel needs its rectangle apart
    /// from the toggle's.
    /// </summary>
    public static UIPlaceModeToggle PlaceModeToggle(AppManager app, out UIRect removeHalf)
    {
        UILabel count = Text("", COUNT_SIZE).Named("RailCount").Bold().Sized(80, HALF_HEIGHT);
        // Both highlights fill their half from the start, and SetIsPlaceMode leaves one of them
        // active.
        UIImage placeMarker = Image(Skins.Tight, PLACE_HIGHLIGHT).Filling();
        UIImage removeMarker = Image(Skins.Tight, REMOVE_HIGHLIGHT).Filling();
        UIStack place = Row(placeMarker, Icon(BoardIcons.Rail, ICON), count, Glyph(app, GAME_B_INTERACT));
        UIStack remove = Row(removeMarker, Icon(Icons.Eraser, ICON), Glyph(app, GAME_B_REMOVE));
        removeHalf = remove.UIRect;

        var toggle = new UIPlaceModeToggle
        {
            App = app,
            CountLabel = count,
            PlaceMarker = placeMarker.Object,
            DestroyMarker = removeMarker.Object,
        };
        Button(toggle, "PlaceMode", place.Spaced(Theme.GAP / 2).Sized(160, HALF_HEIGHT), remove.Sized(92, HALF_HEIGHT));
        toggle.Look.Face.Spaced(4);
        return toggle.Sized(280, CornerPanels.BUTTON);
    }

    public static UIBuildTypeButton SemaphoreButton(AppManager app)
    {
        const float SLOT = UIBuildTypeButton.SLOT;
        UIImage[] icons = Semaphores(Theme.INK);
        UIImage pole = Image(Skins.Tight, Theme.RULE).Sized(UIBuildTypeButton.SLOTS * SLOT, 16).At(Anchor.BottomLeft);
        // A dull set of semaphores lies under the dark one. When ShowIcons switches off a dark
        // icon, the dull one in the same place shows through as an empty slot.
        UIGroup beam = Area("Beam", [pole, .. Semaphores(Theme.RULE), .. icons]).Sized(0).At(Anchor.BottomLeft);
        // The whole beam is laid out in slots of 100 and then shrunk, so three slots come to 120
        // units on the button. InitGraphics reads this scale back to size the rack.
        beam.Transform.LocalScale = new Vector3(RACK_SCALE);
        // The width stays zero until InitGraphics sets it, to 80 for a budget of two, and the mask
        // cuts off what lies outside.
        UIGroup rack = Area("Rack", beam).Sized(0, 64).Masked();
        UILabel count = Text("", COUNT_SIZE).Named("SemaphoreCount").Bold();

        UIBuildTypeButton button = Button(new UIBuildTypeButton
        {
            App = app,
            CountLabel = count,
            SemaphoreIcons = [.. icons.Select(icon => icon.Object)],
            PoleIcon = pole.UIRect,
            Rack = rack.UIRect,
        }, "Semaphore", rack, count);
        button.Look.Face.Padded(new Edges(24, 0)).MinSize = new Vector2(0, CornerPanels.BUTTON - 8);
        return button.WithGlyph(app, GAME_B_SEMAPHORE, above: true);

        // An icon is 150 wide in a slot of 100, so it starts a quarter of a slot early to be
        // centred: the first spans -25 to 125, around 50.
        static UIImage[] Semaphores(Color color) => [.. Enumerable.Range(0, UIBuildTypeButton.SLOTS).Select(i =>
            Icon(BoardIcons.Semaphore, 1.5f * SLOT).Tinted(color).At(Anchor.BottomLeft, (i - 0.25f) * SLOT, 8))];
    }

    private static UIInputGlyph Glyph(AppManager app, int action)
    {
        UIInputGlyph glyph = ActionGlyphs.Create(app, action).At(Anchor.Top, 0, 18);
        // Centres the glyph on the point given above, so that glyphs of different sizes straddle
        // the same spot.
        glyph.RectTransform.Pivot = Anchor.Center;
        return glyph;
    }
}
