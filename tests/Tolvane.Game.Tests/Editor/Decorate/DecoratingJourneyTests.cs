/*
 * Follows decorated levels through the whole editor: changing, undoing, saving, restarting, test
 * running and playing. The tests boil the state down to text and compare it, with Look giving the
 * editor's own decoration data and Scenery reading the objects that stand in a scene. Scenery
 * measures from the board's first cell, so the editor and the game can be compared although they
 * put the board in different places. One test replaces the planned steps with seeded random input
 * and then undoes it all.
 */
using Tolvane.Game.Editor;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Tests;

public class DecoratingJourneyTests
{
    [Fact]
    public void A_level_is_decorated_undone_redone_saved_and_found_again_after_a_restart()
    {
        using Player player = Player.Starts().InEditor();
        player.Place(ESandboxTileType.LocomotiveDefault, (4, 2));
        player.Place(ESandboxTileType.CarDefault, (0, 2));
        player.Decorating();
        SandboxUIDecorateSlidersPanel sliders = player.DecoratePanels.PanelDecoration_Sliders;
        // Entry 0 is the start and entry n the look after n steps, which makes the list the
        // expected path for undo and redo.
        List<string> looks = [Look(player)];

        Step(() => player.ClickGround(0, 2));
        player.Choose(EDecorationItemType.Skeleton);
        Step(() => player.ClickGround(2, 2));
        Step(() => player.ClickGround(4, 2));
        // The right button removes the second of three decorations, which is why the counter reads
        // 2/500 after the restart.
        Step(() => player.ClickGround(2, 2, EPointerButton.Right));
        // From here on, strokes and the wheel act on the floor instead of on decorations.
        player.Click("EditFloor");
        Step(() => player.Click("RandomizeFloor"));
        Step(() => player.Stroke(player.PointOnGround(1, -1), player.PointOnGround(2, 0)));
        Step(() => player.Wheel(2, EKey.LeftControl));
        Step(() => player.Click("PaletteWorld9"));
        Step(() => player.Slide(sliders.FloorScaleSlider, 0.8f));

        // Reversed, the list begins with the present look. Skipping that leaves nine looks for
        // nine undos, ending at the start.
        foreach (string look in looks.AsEnumerable().Reverse().Skip(1))
            Expect(look, () => player.Click("DecorateUndo"));
        Assert.False(player.DecoratePanels.TopRightPanel_Decoration.DecorationUndoButton.IsInteractable());
        // Here the skipped entry is the start itself, where the undos have just arrived.
        foreach (string look in looks.Skip(1))
            Expect(look, () => player.Press(EKey.LeftShift, EKey.Z));
        Assert.False(player.Decoration.DecorateUndoMgr.CanRedo());

        // Kept from before the save, because the restart discards the sliders they were read from.
        float[] sliderValues = [.. sliders.Sliders.Select(slider => slider.Value)];
        player.SaveAs("Marsh");
        Assert.Equal((false, EStateID.SandboxDecorateFloorAndPalette), (player.Sandbox.DirtyFlag, player.EditorState));
        player.Restart();
        // Single also shows that saving stored just one level and that the restart kept it.
        player.InEditor(player.StoredLevels.Single().LevelData).Decorating();
        Assert.Equal((looks[^1], "2/500"), (Look(player), player.DecorationCounter));
        player.Click("EditFloor");
        Assert.Equal(sliderValues, player.DecoratePanels.PanelDecoration_Sliders.Sliders.Select(slider => slider.Value));
        // Opening a stored level is no edit: it must neither mark the level as changed nor leave a
        // step to undo.
        Assert.False(player.Sandbox.DirtyFlag || player.Decoration.DecorateUndoMgr.CanUndo());

        // Requires a look different from the previous one. A step that changed nothing would be
        // undone without anyone noticing whether undo works.
        void Step(Action change)
        {
            Change(change);
            Assert.DoesNotContain(Look(player), looks[^1..]);
            looks.Add(Look(player));
        }

        void Expect(string look, Action change)
        {
            Change(change);
            Assert.Equal(look, Look(player));
        }

        // Clears the flag first, so the change itself has to set it. As Expect comes through here
        // too, undo and redo must also mark the level as unsaved.
        void Change(Action change)
        {
            player.Sandbox.DirtyFlag = false;
            change();
            Assert.True(player.Sandbox.DirtyFlag);
        }
    }

    [Fact]
    public void The_test_run_and_the_stored_level_stand_where_the_editor_showed_them()
    {
        LevelData level = Boards.OpenField;
        // A corner away from the origin makes the editor's and the game's coordinates differ, so a
        // forgotten or doubled offset shows.
        level.LevelMinCorner = (-2, -1);
        using Player player = Player.Starts().InEditor(level).Decorating();
        player.Choose(EDecorationItemType.House1);
        player.HoverGround(0, 3);
        // Turning and sizing the ghost makes rotation and scale part of the comparison; a plain
        // house would hide their loss.
        player.Wheel(3, EKey.LeftControl);
        player.Wheel(2, EKey.LeftShift);
        player.ClickGround(0, 3);
        player.Click("EditFloor");
        player.Click("PaletteWorld5");
        player.Slide(player.DecoratePanels.PanelDecoration_Sliders.FloorRotationSlider, 0.3f);
        // The editor stands the first cell at the level's corner, while play stands it at the
        // origin, hence the zero vector in the two later readings.
        string shown = Scenery(player.Sandbox.Object.Scene, DirHelper.LogicToWorld(level.LevelMinCorner));
        player.SaveAs("Snow");

        player.GoTo(ESandboxStage.Test);
        Assert.Equal(shown, Scenery(player.Game.Object.Scene, Vector3.Zero));
        player.Open(player.StoredLevels.Single().LevelData);
        Assert.Equal(shown, Scenery(player.Game.Object.Scene, Vector3.Zero));
    }

    [Fact]
    public void Rocks_on_the_board_are_turned_in_play_as_they_were_in_the_editor()
    {
        LevelData level = Boards.Make("quarry", "-;-;-;-;L$,,,0;\n-;O,,,3;-;O,,,3;-;\n-;-;-;-;-;");
        level.LevelMinCorner = (-2, -1);
        using Player player = Player.Starts().InEditor(level).Decorating();
        Quaternion[] shown = Rocks(player.Sandbox.SandboxDesignManager.LevelParent.Object.SelfAndDescendants());
        // The two rocks must be turned differently, or a rotation that is the same for all would
        // pass as well.
        Assert.Equal(2, shown.Distinct().Count());
        player.SaveAs("Quarry");

        player.GoTo(ESandboxStage.Test);
        Assert.Equal(shown, Rocks(player.Game.Object.Scene.Roots.SelectMany(root => root.SelfAndDescendants())));
        player.Open(player.StoredLevels.Single().LevelData);
        Assert.Equal(shown, Rocks(player.Game.Object.Scene.Roots.SelectMany(root => root.SelfAndDescendants())));

        // Takes the running renderers that show the rock mesh, and sorts them by X because the two
        // scenes need not list their objects in the same order.
        static Quaternion[] Rocks(IEnumerable<SceneObject> objects) =>
        [
            .. objects.Where(each => each.Get<MeshRenderer>() is { IsRunning: true } seen
                    && seen.Mesh == ObstacleModels.ROCK.Mesh)
                .OrderBy(rock => rock.Transform.Position.X).Select(rock => rock.Transform.Rotation),
        ];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void However_gestures_and_keys_overlap_undoing_everything_brings_back_the_start(int seed)
    {
        using Player player = Player.Starts().InEditor().Decorating();
        (string start, Random dice, HeadlessInput hands) = (Look(player), new Random(seed), player.Hands);
        EKey[] keys = [EKey.LeftShift, EKey.LeftControl];
        Vector2[] buttons = [player.PointOf("EditFloor"), player.PointOf("PlaceDecorations"), player.PointOf("KindWell")];
        // The moves are equally likely and do not look at what is held, so clicks, wheel turns and
        // undos fall in the middle of drags. Random points stay within 0.8 of the screen's height,
        // and the scroll runs from -2 to 2, zero included.
        Action[] moves =
        [
            () => hands.MoveMouse(new Vector2(dice.NextSingle(), dice.NextSingle() * 0.8f) * player.Host.Screen.Size.ToVector2()),
            () => hands.MoveMouse(player.DecoratePanels.PanelDecoration_Sliders.Sliders[dice.Next(4)].UIRect.ScreenBounds.Center),
            () => hands.Press(EPointerButton.Left),
            () => hands.Release(EPointerButton.Left),
            () => hands.Click(Devices.Mouse.Position, EPointerButton.Right),
            () => hands.Click(buttons[dice.Next(buttons.Length)]),
            () => hands.Press(keys[dice.Next(2)]),
            () => hands.Release(keys[dice.Next(2)]),
            () => hands.Scroll(dice.Next(-2, 3)),
            () => hands.Tap(EKey.Z),
        ];
        for (int i = 0; i < 600; i++)
        {
            moves[dice.Next(moves.Length)]();
            player.Host.RunInput();
        }

        // Ends a drag that is still open and lifts both modifiers; with Shift held, Z would redo
        // instead of undo and the loop below would not get to the start.
        hands.Release(EPointerButton.Left);
        Array.ForEach(keys, hands.Release);
        player.Settle();
        // Makes sure that the 600 moves changed something, so the undoing below is a real test.
        Assert.True(player.Sandbox.DirtyFlag);
        while (player.Decoration.DecorateUndoMgr.CanUndo())
            player.Press(EKey.Z);
        Assert.Equal((start, "0/500"), (Look(player), player.DecorationCounter));
    }

    /// <summary>The decorations, the floor and the palette, as they would be saved.</summary>
    private static string Look(Player player) => player.Decoration.GetLevelDecorationData().ToJson();

    /// <summary>What stands in a scene, measured from the board's first cell.</summary>
    private static string Scenery(Scene scene, Vector3 firstCell)
    {
        // Rebuilds savable data from the objects themselves, not from the editor's records, so
        // that a fault in placing them would show.
        AComponent[] all = [.. scene.Roots.SelectMany(root => root.SelfAndDescendants()).SelectMany(each => each.Components)];
        FloorTextureUtil floor = all.OfType<FloorTextureUtil>().Single();
        // Decorations at any height other than 0 are left out.
        IEnumerable<DecorationItem> items = all.OfType<DecorationItem>().Where(item => item.Transform.Position.Y == 0);
        return new LevelDecorationData
        {
            DecorationObjects = [.. items.Select(item => item.ToEntry(-firstCell))],
            FloorTextureData = floor.Data,
            FloorPosition = floor.Transform.Position - firstCell,
            PaletteType = floor.Data.Palette!.PaletteType,
        }.ToJson() + floor.Transform.Scale;
    }
}
