/*
 * Checks when tutorial hints show, which glyph they display and where their pointer goes. Most
 * tests write a hint as JSON, put it on a level through With and open that level in a player. The
 * helpers then search the interface canvas for the panel and read its visibility or its pointer.
 * The last test uses the hints of the game's own first level instead.
 */
using Tolvane.Game.Interface;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// These are the cells that the drag from (1, 1) to (3, 1) covers in the condition test.
    /// </summary>
    private const string SWEEP = """[{"x":1,"y":1},{"x":2,"y":1},{"x":3,"y":1}]""";
    /// <summary>
    /// The sweep lays a rail on (1, 1) but not on (1, 0). NoRails therefore turns from true to
    /// false, AnyRails from false to true, and AllRails stays false.
    /// </summary>
    private const string ASTRIDE = """[{"x":1,"y":1},{"x":1,"y":0}]""";

    /// <summary>
    /// The two flags are the visibility before and after the sweep; the undo must bring back the
    /// first. For example, RailCount below 8 is false at the start and true once the sweep has
    /// spent rails. In the $$ strings a space parts closing braces, because two together would be
    /// read as the end of an interpolation.
    /// </summary>
    [Theory]
    [InlineData($$"""{"Path": {"Cells": {{SWEEP}}, "Is": false} }""", true, false)]
    [InlineData("""{"Path": {"Cells": [{"x":1,"y":1}]} }""", false, false)]
    [InlineData($$"""{"Rails": {"Check": "NoRails", "Cells": {{ASTRIDE}} } }""", true, false)]
    [InlineData($$"""{"Rails": {"Check": "AnyRails", "Cells": {{ASTRIDE}} } }""", false, true)]
    [InlineData($$"""{"Rails": {"Check": "AllRails", "Cells": {{ASTRIDE}} } }""", false, false)]
    [InlineData("""{"Rails": {"Check": "SemaphoreRail"}, "Duration": 0}""", false, false)]
    [InlineData($$"""{"RailVariant": {"Variant": "Straight", "Cells": {{SWEEP}} } }""", false, true)]
    [InlineData("""{"TripleLeftTurn": {"Cell": {"x":2,"y":1} } }""", true, false)]
    [InlineData("""{"RailCount": {"Is": "LessThan", "Value": 8} }""", false, true)]
    [InlineData("""{"SemaphoreCount": {"Is": "MoreThan", "Value": 0} }""", false, false)]
    [InlineData("""{"Device": {"Type": "Mouse"}, "PlaceMode": true }""", true, true)]
    [InlineData("""{"PlaceMode": false }""", false, false)]
    [InlineData("""{"ShowState": "BuildSemaphore" }""", false, false)]
    public void A_hint_follows_its_condition_through_a_sweep_and_its_undo(string hint, bool before, bool after)
    {
        using var game = Player.Opens(With(Boards.OpenField, hint));
        Assert.Equal(before, IsShown(game));
        game.Drag((1, 1), (3, 1));
        Assert.Equal(after, IsShown(game));
        game.Click("Undo");
        Assert.Equal(before, IsShown(game));
    }

    [Fact]
    public void A_hint_shows_the_button_of_the_device_in_hand_and_leaves_for_its_excepted_device()
    {
        const string HINT = $$"""{"Kind": "Remove", "Tiles": {{SWEEP}}, "Device": {"Type": "Touch", "Is": false} }""";
        using var game = Player.Opens(With(Boards.OpenField, HINT));
        // The glyph is fetched once and checked again after the change of device, so the same
        // component has to swap its sprite in place.
        UIInputGlyph glyph = All<UIInputGlyph>(Hint(game).Object).Single();
        Assert.Same(GlyphArt.MouseRight, glyph.Image.Sprite);

        game.Hands.Swipe(Vector2.One);
        Assert.False(IsShown(game));
        game.Press(EPadControl.DpadLeft);
        Assert.True(IsShown(game));
        Assert.Same(GlyphArt.Pad[EGamepadInputCode.X], glyph.Image.Sprite);
    }

    [Theory]
    [InlineData("""{"Kind": "TilePoint", "Tiles": [{"x":3,"y":1}] }""")]
    [InlineData("""{"Kind": "CursorToTile", "Tiles": [{"x":3,"y":1}] }""")]
    [InlineData("""{"Kind": "InterfaceToWorldMove", "Target": "Game_PlaceSemaphoreButton", "Tiles": [{"x":3,"y":1}] }""")]
    [InlineData($$"""{"Kind": "TileMove", "Tiles": {{SWEEP}}, "ShowLine": true, "Duration": 4 }""")]
    public void Every_gesture_reaches_its_tile(string hint)
    {
        using var game = Player.Opens(With(Boards.Junction, hint));
        // The tile only has to be reached at some moment within 10 seconds, so a gesture that sets
        // out from a button or another cell passes too.
        game.Host.RunUntil(() => IsPointingAt(game, game.PointOf((3, 1))), maxSeconds: 10);
    }

    [Theory]
    [InlineData("Game_ExecuteButton")]
    [InlineData("Game_UndoButton")]
    public void A_hint_taps_its_button_without_stopping_the_pointer_and_is_gone_with_its_level(string target)
    {
        using var game = Player.Opens(With(Boards.OpenField, $$"""{"Kind": "InterfacePoint", "Target": "{{target}}"}"""));
        // The panel is kept here because the check after the next level opens is about this very
        // object, which a new search of the canvas could not provide.
        AUITutorialPanel hint = Hint(game);
        GameUIManager ui = game.Game.UIMgr;
        UIRect button = target == "Game_UndoButton" ? ui.TopLeftPanel.UndoButton.RectTransform : ui.BottomRightPanel.ExecuteButton.RectTransform;
        game.Host.RunUntil(() => IsTouching(game, button.ScreenBounds), maxSeconds: 10);

        // The hand slants in from the window's middle, clear of the key tag above or below the button.
        Rect tag = Assert.Single(All<UIInputGlyph>(button.Object), glyph => glyph.Object.IsActiveInScene).RectTransform.ScreenBounds;
        Assert.False(Hint(game).Pointer.HandBounds.Contains(tag.Center), $"The hand at {Hint(game).Pointer.HandBounds} covers the tag at {tag}.");

        game.Open(Boards.Junction);
        Assert.False(hint.IsAlive());
    }

    [Fact]
    public void A_new_player_is_shown_where_to_draw_and_then_what_to_press()
    {
        using var game = Player.Starts();
        game.WaitUntilReady();
        Assert.IsType<UITutorialTileMovePanel>(Shown());

        // Dragging exactly the tiles that the first panel lists does what it asks for, so the next
        // hint can take over.
        game.Drag(game.Game.LevelMgr.LevelSelectData.VeryFirstLevel!.TutorialPanels[0].Tiles);
        Assert.IsType<UITutorialInterfacePointPanel>(Shown());

        AUITutorialPanel Shown()
        {
            game.Wait(0.5f);
            // The level may hold several panels, so this picks the one visible panel, whereas Hint
            // demands that the canvas hold just one.
            return All<AUITutorialPanel>(game.Game.UIMgr.Canvas.Object).Single(hint => hint.IsVisible);
        }
    }

    private static LevelData With(LevelData level, string hint)
    {
        // Wrapping the hint in a level's JSON sends it through LevelFile's own reader. The level
        // passed in is itself changed and returned.
        level.TutorialPanels = LevelFile.FromJson($$"""{"TutorialPanels": [{{hint}}]}""").TutorialPanels;
        return level;
    }

    private static IEnumerable<T> All<T>(SceneObject root) =>
        root.SelfAndDescendants().SelectMany(part => part.Components).OfType<T>();

    private static AUITutorialPanel Hint(Player game) => All<AUITutorialPanel>(game.Game.UIMgr.Canvas.Object).Single();

    private static bool IsShown(Player game)
    {
        // The wait gives the panel time to react to the last input before its visibility is read.
        game.Wait(0.5f);
        return Hint(game).IsVisible;
    }

    /// <summary>
    /// A pointer that has faded out does not count as touching, even if it rests on the button.
    /// </summary>
    private static bool IsTouching(Player game, Rect button) =>
        Hint(game).Pointer is { Opacity: > 0 } pointer && button.Contains(pointer.Transform.Position.AsVector2());

    private static bool IsPointingAt(Player game, Vector2 pixel) =>
        Hint(game).Pointer is { Opacity: > 0 } pointer && Vector2.Distance(pointer.Transform.Position.AsVector2(), pixel) < 6;
}
