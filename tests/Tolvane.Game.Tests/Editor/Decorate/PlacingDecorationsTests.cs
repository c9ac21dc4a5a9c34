/*
 * Checks where decorations may stand, how many there may be, and what becomes of them when the
 * board or its trains change. Placing goes through the ghost, which follows the pointer and
 * reports by IsRefused whether its spot is allowed. A decoration that comes to be in the way is
 * parked: it leaves the saved data but can return once the spot is free. The tests therefore count
 * both GetLevelDecorationData, which holds the standing ones, and the counter on the panel.
 * LevelWith and Tree build levels that have scenery from the start.
 */
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;
using static Tolvane.Game.Visuals.EDecorationItemType;

namespace Tolvane.Game.Tests;

public class PlacingDecorationsTests
{
    /// <summary>
    /// The cases come in pairs: a tree at x 7 is refused at z -2, in the locomotive's way, but
    /// stands at -3.5; at z -5 a house is refused where a small rock is allowed.
    /// </summary>
    [Theory]
    [InlineData(Tree1, 2, 2, true)]
    [InlineData(Tree1, 2, -2, false)]
    [InlineData(Tree1, 7, -2, false)]
    [InlineData(Tree1, 7, -3.5f, true)]
    [InlineData(BeachHouse2, 2, -5, false)]
    [InlineData(RockSmall, 2, -5, true)]
    public void Nothing_stands_on_the_board_in_the_trains_way_or_tall_in_front(
        EDecorationItemType kind, float x, float z, bool isPlaced)
    {
        using Player player = Player.Starts().InEditor();
        player.Place(ESandboxTileType.LocomotiveDefault, (4, 2));
        player.Decorating().Choose(kind);

        // With no physics step between arriving and clicking, as with a finger.
        player.Host.FrameTime = Clock.STEP / 100;
        // The second click falls on the same spot. If the first placed something, the spot is now
        // taken; if not, it is still forbidden. Either way the count stays and the ghost ends up
        // refused.
        player.ClickGround(x, z);
        player.ClickGround(x, z);
        Assert.Equal(isPlaced ? "1/500" : "0/500", player.DecorationCounter);
        Assert.True(player.Decoration.Ghost.IsRefused);
    }

    [Fact]
    public void The_five_hundredth_decoration_is_the_last_until_one_is_removed()
    {
        // Fills rows of 25 behind the board, from z 9 onwards. The last, i = 498, stands at x 23
        // and z 28, which leaves room for just one more.
        LevelData level = LevelWith([.. Enumerable.Range(0, 499).Select(i => Tree(i % 25, 9 + i / 25))]);
        using Player player = Player.Starts().InEditor(level);
        player.Decorating().ClickGround(0, 2);
        player.ClickGround(3, 2);
        Assert.Equal(("500/500", true), (player.DecorationCounter, player.Decoration.Ghost.IsRefused));

        player.ClickGround(0, 2, EPointerButton.Right);
        player.ClickGround(3, 2);
        // The newest decoration is last in the list, so its X of 3 shows that the click refused
        // before now succeeds.
        Assert.Equal(3, player.Decoration.GetLevelDecorationData().DecorationObjects[^1].Position.X, 0.01f);
        Assert.Equal("500/500", player.DecorationCounter);
    }

    [Fact]
    public void The_wheel_turns_and_sizes_the_ghost_within_its_limits_and_does_not_zoom_meanwhile()
    {
        using Player player = Player.Starts().InEditor().Decorating();
        player.HoverGround(2, 2);
        float zoom = player.Sandbox.CameraManager.MainCamera.Size;
        // Twenty notches with Shift drive the size to its limit of 1.2 times MaxScale, and turning
        // back with both keys held must leave it there.
        player.Wheel(3, EKey.LeftControl);
        player.Wheel(20, EKey.LeftShift);
        player.Wheel(-2, EKey.LeftShift, EKey.LeftControl);
        player.ClickGround(2, 2);

        DecorationObjectData placed = player.Decoration.GetLevelDecorationData().DecorationObjects.Single();
        Assert.Equal(30, placed.Rotation.ToEuler().Y, 0.01f);
        Assert.Equal(placed.DecorationItem!.MaxScale * 1.2f, placed.Scale.X, 0.001f);
        // The wheel also zooms the camera, so a notch that slipped through to it would show here.
        Assert.Equal(zoom, player.Sandbox.CameraManager.MainCamera.Size, 0.001f);
    }

    [Fact]
    public void A_decoration_under_a_grown_grid_returns_if_it_shrinks_and_is_otherwise_gone_with_its_steps()
    {
        using Player player = Player.Starts().InEditor().Decorating();
        // This one stands outside the starting grid but inside one of seven columns; the second,
        // at (2, 2), is clear of both.
        player.ClickGround(6, -1);
        player.ClickGround(2, 2);
        player.GoTo(ESandboxStage.Design);
        var wider = new GridArea((0, 0), (7, 5));
        // The count falls to 1 when the grid grows over the first decoration, returns to 2 when it
        // shrinks, and falls again.
        foreach ((GridArea area, int saved) in new[] { (wider, 1), (GridArea.Start, 2), (wider, 1) })
        {
            player.Sandbox.SandboxDesignManager.Resizer.HandleLevelResize(area, saveUndo: true);
            Assert.Equal(saved, player.Decoration.GetLevelDecorationData().DecorationObjects.Count);
        }

        // A single undo removes the remaining decoration and empties the history, so the step that
        // placed the parked one is gone too.
        player.Decorating().Click("DecorateUndo");
        Assert.Equal(("0/500", false), (player.DecorationCounter, player.Decoration.DecorateUndoMgr.CanUndo()));
    }

    [Fact]
    public void A_decoration_in_the_way_of_a_locomotive_placed_later_is_parked_at_once_and_returns_with_undo()
    {
        using Player player = Player.Starts().InEditor().Decorating();
        // Nothing forbids this spot yet; it falls in the lane only when the locomotive arrives
        // below.
        player.ClickGround(7, -2);
        player.ClickGround(2, 2);
        player.GoTo(ESandboxStage.Design);
        player.Place(ESandboxTileType.LocomotiveDefault, (4, 2));
        int Standing() => player.Decoration.GetLevelDecorationData().DecorationObjects.Count;
        // The parked decoration is kept under a parent of its own, which is what allows undo to
        // bring it back.
        Assert.Equal((1, 1), (Standing(), player.Decoration.Decorations.OutOfBoundsDecorationsParent.Children.Count));

        player.UndoEdit();
        Assert.Equal(2, Standing());
        player.RedoEdit();
        Assert.Equal(1, Standing());
        Assert.Equal("1/500", player.Decorating().DecorationCounter);
    }

    [Fact]
    public void A_resize_shows_in_red_what_a_train_would_then_ride_through_and_parks_just_that()
    {
        // The locomotive's lane runs far beyond the island; the first tree stands just past its end.
        using Player player = Player.Starts().InEditor(LevelWith([Tree(35, 0), Tree(35, -2)]));
        // The items are held directly, because parking can move a tree away from this parent.
        DecorationItem[] trees = [.. player.Decoration.Decorations.Parent.Children.Select(child => child.Object.Get<DecorationItem>()!)];

        // The handle is still held here, so the red is only a preview; LetGo carries the resize
        // out and parks the tree that was red.
        player.Pull(EResizeHandleType.Right, 2, 0);
        Assert.Equal([true, false], trees.Select(IsRed));
        player.LetGo();
        Assert.Equal([false, true], trees.Select(tree => tree.Object.IsActiveInScene));
    }

    [Fact]
    public void Scenery_stored_in_a_trains_way_is_put_aside_with_a_word_and_returns_when_the_train_goes()
    {
        using Player player = Player.Starts().InEditor(LevelWith([Tree(8, 0), Tree(8, -3)]));
        int Standing() => player.Decoration.GetLevelDecorationData().DecorationObjects.Count;
        // Putting scenery aside on opening is announced but does not count as an edit, so the
        // level stays unsaved-free.
        Assert.Equal((1, true, false), (Standing(), Badge().NotificationVisible, player.Sandbox.DirtyFlag));

        player.Wait(6);
        Assert.False(Badge().NotificationVisible);
        // Removes the locomotive, which frees the lane for the parked tree.
        player.RightClick((5, 0));
        Assert.Equal(2, Standing());

        SandboxUINotification Badge() => player.Sandbox.SandboxUIManager.TopLeftPanel.SceneryParkedNotification;
    }

    [Fact]
    public void A_decoration_that_cannot_be_built_is_skipped_and_the_level_opens()
    {
        // This entry names no item and the first tree has no valid position. Each costs one
        // warning, and only the tree at (2, 3) is left.
        DecorationObjectData unknown = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
        using Player player = Player.Starts().InEditor(LevelWith([Tree(float.NaN, 3), unknown, Tree(2, 3)])).Decorating();
        Assert.Equal("1/500", player.DecorationCounter);
        Assert.Equal(2, player.Host.Warnings.Count(line => line.StartsWith("Skipped a decoration", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_edge_walls_lean_out_to_the_left_and_the_front()
    {
        using var host = new HeadlessHost();
        var walls = DecorationVerticalColliderMeshUtil.Create(null);
        walls.CreateTestMesh();
        // Compares one upper corner by distance, since its coordinates are rounded; the negative X
        // and Z are the lean to the left and the front.
        Assert.InRange(Vector3.Distance(new Vector3(-4.901f, 10, -6.540f), walls.Mesh.Vertices[3].Position), 0, 0.001f);
    }

    /// <summary>
    /// One red part is enough. Parts without a renderer give null, which OfType drops.
    /// </summary>
    private static bool IsRed(DecorationItem item) => item.Object.SelfAndDescendants().Select(part => part.Get<MeshRenderer>())
        .OfType<MeshRenderer>().Any(renderer => renderer.Material.GetColor("_ForceColor") == ToonMaterialManager.MeshColor_Remove);

    private static DecorationObjectData Tree(float x, float z) =>
        new(new Vector3(x, 0, z), Quaternion.Identity, Vector3.One, DecorationCatalogue.Get(Tree1));

    private static LevelData LevelWith(List<DecorationObjectData> decorations)
    {
        LevelData level = Boards.OpenField;
        level.LevelDecorationData = new LevelDecorationData { DecorationObjects = decorations };
        return level;
    }
}
