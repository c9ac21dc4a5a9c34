/*
 * Checks the counters and shape buttons of the editor's tool panels, and the layout of its screens
 * at several sizes, scales and languages. Each test starts its own Player and disposes it on
 * leaving. The layout test walks through the design, test and publish stages and calls AssertTidy
 * in each, which gathers the visible panels from the running scene, so new panels are covered
 * without being listed here.
 */
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Editor.ESandboxTileType;

namespace Tolvane.Game.Tests;

/// <summary>What the editor's panels show, and that they keep out of each other's way.</summary>
public sealed class EditorPanelTests
{
    [Fact]
    public void The_tool_buttons_count_what_is_left_of_the_train_that_they_offer()
    {
        using Player player = Player.Starts().InEditor();
        SandboxUIDesignBottomPanel tools = player.Sandbox.SandboxUIManager.DesignPanels.DesignBottomPanel;
        player.Place(LocomotiveDefault, (4, 0));
        player.Place(CarDefault, (0, 0));
        player.Place(Tunnel, (0, 2), (1, 2), (2, 2));
        // One locomotive of one, one car of four and three tunnel mouths of six have been placed.
        // Two mouths complete pair 0 and the third opens pair 1, which is why the tunnel icon must
        // show channel 1.
        Assert.Equal(["0/1 spent", "3/4", "3/6"], Counters());
        Assert.Equal(
            player.Sandbox.SandboxDecorationManager.CurrentPalette.TunnelChannels[1].RChannel,
            tools.OtherRailsPanel.TunnelButton.TunnelColorIcon.Color);

        player.Click("SwitchTrain");
        // The other train still has all its pieces, while tunnels belong to neither train and keep
        // their count.
        Assert.Equal(["1/1", "4/4", "3/6"], Counters());
        Assert.Equal((false, true), (player.Sees("ToolCarDefault"), player.Sees("ToolCarBlue")));

        // Only buttons with a visible counter are listed, in panel order, and "spent" marks one
        // that has lost its color. The query runs afresh on each call.
        IEnumerable<string> Counters() => tools.TileTypeButtons.Where(button => button.Counter.IsRunning)
            .Select(button => button.CounterTextLabel.Text + (button.IsInColor ? "" : " spent"));
    }

    [Theory]
    [InlineData(Obstacle, "")]
    [InlineData(ESandboxTileType.Barrier, "Straight Corner")]
    [InlineData(SwitchRail, "TripleRight TripleLeft")]
    public void Only_the_shapes_that_a_tool_can_take_are_offered(ESandboxTileType tool, string shapes)
    {
        using Player player = Player.Starts().InEditor();
        player.Place(tool);

        SandboxUIRailVariantPanel panel = player.Sandbox.SandboxUIManager.DesignPanels.DesignRailVariantPanel;
        // The names are joined in panel order, so a change in the order of the buttons fails this
        // too; an empty string means that no shape is offered.
        Assert.Equal(shapes, string.Join(' ', panel.RailVariantButtons
            .Where(button => button.IsInteractable()).Select(button => button.Object.Name)));
    }

    [Theory]
    [InlineData(1024, 768, 100, 120, "de-DE")]
    [InlineData(1024, 768, 70, 100, "ja-JP")]
    [InlineData(1920, 1080, 100, 120, "fr-FR")]
    [InlineData(1280, 720, 90, 100, "pl-PL")]
    [InlineData(3440, 1440, 100, 50, "pt-BR")]
    public void No_card_or_button_leaves_the_screen_or_lies_on_another(
        int width, int height, int scale, int gameScale, string language)
    {
        // The screen and language are set before the game starts, and both scales before the
        // editor opens. The level name repeats ten characters five times to strain the layout.
        using var player = Player.Starts(host => (host.Screen.Size, host.SystemLanguage) = ((width, height), language));
        (player.App.Settings.SandboxUIScale, player.App.Settings.GameUIScale) = (scale, gameScale);
        LevelData level = UserLevels.Store(UserLevels.OneRailShort(string.Concat(Enumerable.Repeat("Wide name ", 5)))).LevelData;
        player.InEditor(level);
        AssertTidy();

        player.GoTo(ESandboxStage.Test);
        // Fills the gap in the level so that the run below can solve it before the publish stage
        // is opened.
        player.Drag((0, 0), (2, 0));
        AssertTidy();

        player.Run();
        player.GoTo(ESandboxStage.Publish);
        AssertTidy();
    }

    /// <summary>
    /// Needs a running game, since it reads the global Runtime. Only active images that block the
    /// pointer count as pieces.
    /// </summary>
    private static void AssertTidy()
    {
        Vector2 screen = Runtime.Current.Host.Screen.Size.ToVector2();
        UIRect[] pieces =
        [
            .. Runtime.Current.Scenes.AllObjects
                .Where(found => found.IsActiveInScene && found.Get<UIImage>() is { BlocksPointer: true } && IsOpaque(found))
                .Where(found => found.Name is not ("Hint" or "BonusToast")) // These hide by sliding off the screen.
                .Select(found => (UIRect)found.Transform),
        ];

        // With nothing found, the loop would pass without checking anything.
        Assert.NotEmpty(pieces);
        foreach (UIRect piece in pieces)
        {
            Rect bounds = piece.ScreenBounds;
            // Clamping leaves a corner unchanged only if it already lies on the screen.
            Assert.True(Vector2.Clamp(bounds.Min, Vector2.Zero, screen) == bounds.Min, $"{piece.Object} leaves the screen.");
            Assert.True(Vector2.Clamp(bounds.Max, Vector2.Zero, screen) == bounds.Max, $"{piece.Object} leaves the screen.");
            // Nested pieces overlap by design and are skipped. Holds is also true for a piece and
            // itself, so none is compared with itself.
            foreach (UIRect other in pieces.Where(other => !Holds(piece, other) && !Holds(other, piece)))
            {
                // The size of the overlap, negative on an axis where the two are apart. Spans of 0
                // to 100 and 99.5 to 200 share 0.5, which passes; failure takes more than 1 on
                // both axes.
                Vector2 shared =
                    Vector2.Min(bounds.Max, other.ScreenBounds.Max) - Vector2.Max(bounds.Min, other.ScreenBounds.Min);
                Assert.False(shared is { X: > 1, Y: > 1 }, $"{piece.Object} lies on {other.Object}.");
            }
        }

        // Climbs from inner through its parents until it meets outer, or runs out of parents and
        // gives false.
        static bool Holds(Transform outer, Transform? inner) => inner != null && (inner == outer || Holds(outer, inner.Parent));

        // Every UIGroup from the piece up to the root must have an alpha above 0.5, each judged
        // alone; an object without a group counts as 1.
        static bool IsOpaque(SceneObject? piece) =>
            piece == null || (piece.Get<UIGroup>()?.Alpha ?? 1) > 0.5f && IsOpaque(piece.Transform.Parent?.Object);
    }
}
