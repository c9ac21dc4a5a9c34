/*
 * Exercises the placement tools of the level editor: what each one writes into a cell, how many
 * pieces it may place, and how its ghost, the undo history and the keyboard respond. Place picks a
 * tool and clicks the cells given, if any; later DragInEditor calls with one cell click again with
 * the same tool. TextAt gives a cell's serialized text, where "-;" is an empty cell, so most
 * results are compared as text. The grid starts at 5 by 5, and clicks beyond it are deliberate.
 */
using Tolvane.Game.Editor;
using Tolvane.Game.Play;
using static Tolvane.Game.Editor.ESandboxTileType;

namespace Tolvane.Game.Tests;

public sealed class ToolTests : IDisposable
{
    private readonly Player m_Player = Player.Starts().InEditor();

    private DesignGhostPrefab Ghost => m_Player.Design.GhostPrefab;

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// The cases depend on their order, because the turn and the group carry over from one tool to
    /// the next. The turn goes from 0 to 1 with Q, back through 0 to 3 with two presses of E, and
    /// to 0 again with Q. The group goes 1, 2 and then back to 0 over its three clicks. Inserting
    /// or reordering a case changes the texts expected after it.
    /// </summary>
    [Fact]
    public void Each_tool_places_its_piece_as_the_switches_and_keys_have_set_it()
    {
        (ESandboxTileType Tool, string[] Switches, EKey[] Keys, string Cell)[] cases =
        [
            (Normal, [], [], "R$,,;"),
            (Normal, [], [EKey.Digit2, EKey.Q], "R?,1,;"),
            (Normal, [], [EKey.Digit4, EKey.E, EKey.E], "R\\&,3,;"),
            (SwitchRail, [], [EKey.Q], "W&,,;"),
            (TripleColor, ["SwitchGroup"], [EKey.Digit1], "R&,,1;"),
            (PressurePlate, ["SwitchGroup", "Corner"], [], "P?,,2;"),
            (ESandboxTileType.Barrier, ["SwitchGroup", "SwitchBarrier"], [EKey.Digit3], "B?,,0,1;"),
            (Tunnel, [], [], "T$,,0;"),
            (Obstacle, [], [], "O,,;"),
            (StationDefault, ["SwitchStationCar", "SwitchTrain"], [], "S$,,,1,1,1;"),
            (LocomotiveBlue, [], [], "L$,,,1;"),
        ];

        foreach ((ESandboxTileType tool, string[] switches, EKey[] keys, string cell) in cases)
        {
            m_Player.Place(tool);
            Array.ForEach(switches, m_Player.Click);
            Array.ForEach(keys, key => m_Player.Press(key));
            m_Player.DragInEditor((2, 2));
            Assert.Equal(cell, m_Player.TextAt((2, 2)));
        }
    }

    [Fact]
    public void With_control_held_the_wheel_turns_the_piece_instead_of_zooming()
    {
        m_Player.Place(Tunnel);
        m_Player.PointAt((2, 2));
        m_Player.WhileHolding(EKey.LeftControl, () =>
        {
            m_Player.Hands.Scroll(3);
            m_Player.Settle();
        });
        // Three notches give three turns and leave the zoom at 5; without the key, the next notch
        // zooms and the turn stays at 3.
        Assert.Equal((3, 5), (m_Player.Design.RotationValue, m_Player.Sandbox.CameraManager.ZoomTarget));

        m_Player.Hands.Scroll(1);
        m_Player.Settle();
        Assert.Equal(3, m_Player.Design.RotationValue);
        Assert.True(m_Player.Sandbox.CameraManager.ZoomTarget < 5);
    }

    [Fact]
    public void A_train_has_four_cars_and_a_new_one_takes_the_lowest_free_number()
    {
        // The fifth car is refused, so its cell reads null and the ghost goes grey.
        m_Player.Place(CarDefault, (0, 0), (0, 1), (0, 2), (0, 3), (0, 4));
        Assert.Equal([0, 1, 2, 3, null], Enumerable.Range(0, 5).Select(y => m_Player.CarAt((0, y))));
        Assert.Equal("0/4", m_Player.ToolButton(CarDefault).CounterTextLabel.Text);
        Assert.True(Ghost.IsGreyedOut);

        // Removing car 1 frees that number, and the ghost takes it at once, ahead of the next
        // click.
        m_Player.RightClick((0, 1));
        Assert.Equal((1, false), (Ghost.Content!.CarData!.CarID, Ghost.IsGreyedOut));
        m_Player.DragInEditor((2, 2));
        m_Player.Place(Trolley, (3, 3));
        m_Player.Click("SwitchTrain");
        m_Player.DragInEditor((4, 4));

        // The trolley has number -1 and uses up none of the four. The other train counts for
        // itself, so its first car is 0.
        Assert.Equal((1, -1, 0), (m_Player.CarAt((2, 2)), m_Player.CarAt((3, 3)), m_Player.CarAt((4, 4))));
        Assert.True(m_Player.ToolButton(CarBlue).IsSelected);
    }

    [Fact]
    public void Tunnels_come_in_three_pairs_and_a_new_mouth_completes_a_broken_one()
    {
        // Mouths pair up in the order placed: 0, 0, 1, 1, 2, 2. The seventh is refused.
        m_Player.Place(Tunnel, (0, 0), (1, 0), (2, 0), (3, 0), (4, 0), (0, 1), (1, 1));
        Assert.Equal(("T$,,2;", "-;"), (m_Player.TextAt((0, 1)), m_Player.TextAt((1, 1))));
        Assert.False(m_Player.ToolButton(Tunnel).IsInColor);

        // This leaves (3, 0) as the only mouth of pair 1, so the next one placed joins it.
        m_Player.RightClick((2, 0));
        m_Player.DragInEditor((2, 2));
        Assert.Equal("T$,,1;", m_Player.TextAt((2, 2)));
    }

    [Fact]
    public void A_locomotive_clears_its_lane_and_goes_when_the_lane_is_built_on()
    {
        m_Player.Place(CarDefault, (3, 2));
        string withCar = m_Player.DesignText;
        m_Player.Place(LocomotiveDefault);
        m_Player.PointAt((0, 2));
        // Hovering already hides the car in the lane, although it is removed only by the click.
        Assert.False(m_Player.Design.Grid.GetCar((3, 2))!.CarObject.IsRunning);

        m_Player.DragInEditor((0, 2));
        // A train has one locomotive, so this click is refused. It must not add an undo step
        // either, or the first undo below would not reach withLocomotive.
        m_Player.DragInEditor((0, 4));
        Assert.Equal((null, "-;"), (m_Player.CarAt((3, 2)), m_Player.TextAt((0, 4))));
        string withLocomotive = m_Player.DesignText;

        // Building on the lane removes the locomotive and gives it back to the counter; one undo
        // reverses both.
        m_Player.Place(Normal, (4, 2));
        Assert.Equal(("-;", "1/1"), (m_Player.TextAt((0, 2)), m_Player.ToolButton(LocomotiveDefault).CounterTextLabel.Text));

        m_Player.Click("DesignUndo");
        Assert.Equal(withLocomotive, m_Player.DesignText);
        m_Player.Click("DesignUndo");
        Assert.Equal(withCar, m_Player.DesignText);
        m_Player.Click("DesignRedo");
        Assert.Equal(withLocomotive, m_Player.DesignText);
    }

    [Fact]
    public void Only_a_click_that_changes_something_is_an_edit()
    {
        m_Player.Place(Tunnel, (1, 1));
        m_Player.SaveAs("Tunnel");
        // Three clicks that change nothing: the same tunnel again, removal from an empty cell, and
        // a cell outside the grid.
        m_Player.DragInEditor((1, 1));
        m_Player.RightClick((3, 3));
        m_Player.DragInEditor((6, 1));
        Assert.False(m_Player.Sandbox.DirtyFlag);

        m_Player.Press(EKey.Q);
        m_Player.Press(EKey.Q);
        m_Player.DragInEditor((1, 1));
        Assert.True(m_Player.Sandbox.DirtyFlag);
        m_Player.UndoEdit();
        Assert.Equal("T$,,0;", m_Player.TextAt((1, 1)));
    }

    [Fact]
    public void The_ghost_keeps_off_the_piece_just_placed_and_the_buttons_and_is_grey_outside()
    {
        // The pointer still rests on the new piece, which a ghost there would hide.
        m_Player.Place(Normal, (1, 1));
        Assert.False(Ghost.IsShown);
        Assert.True(m_Player.CellAt((1, 1)).TileObject.IsRunning);

        m_Player.PointAt((2, 1));
        Assert.Equal((true, false), (Ghost.IsShown, Ghost.IsGreyedOut));
        m_Player.PointAt((7, 1));
        Assert.Equal((true, true), (Ghost.IsShown, Ghost.IsGreyedOut));
        m_Player.Click("SwitchGroup");
        Assert.False(Ghost.IsShown);
    }

    [Fact]
    public void What_the_ghost_hides_shows_again_when_the_save_key_is_pressed()
    {
        // The obstacle at (2, 2) comes last so that the pointer leaves (1, 1); the ghost would
        // otherwise stay off that cell as the one just filled.
        m_Player.Place(Obstacle, (1, 1), (2, 2));
        m_Player.PointAt((1, 1));
        Assert.False(m_Player.CellAt((1, 1)).TileObject.IsRunning);

        m_Player.Press(EKey.LeftControl, EKey.S);
        Assert.Equal(EStateID.SandboxSave, m_Player.EditorState);
        Assert.True(m_Player.CellAt((1, 1)).TileObject.IsRunning);
        Assert.False(Ghost.IsShown);
    }

    [Fact]
    public void Escape_first_puts_the_tool_away_and_then_asks_for_the_menu()
    {
        m_Player.Place(Obstacle, (1, 1));
        m_Player.Press(EKey.Escape);
        m_Player.DragInEditor((1, 1));
        Assert.Equal([(1, 1)], m_Player.Selected);
        Assert.True(m_Player.ToolButton(Empty).IsSelected);

        // With no tool in hand, Escape leads to the question about saving, because the obstacle is
        // an unsaved change.
        m_Player.Press(EKey.Escape);
        Assert.Equal(EStateID.SandboxDirtySave, m_Player.EditorState);
    }

    [Fact]
    public void Hovering_with_a_piece_in_hand_allocates_nothing()
    {
        // The obstacle stands in the lane of the locomotive hovering at (1, 1), so the measured
        // frames include a hidden piece.
        m_Player.Place(Obstacle, (3, 1));
        m_Player.Place(LocomotiveDefault);
        m_Player.PointAt((1, 1));
        // Lets the work caused by the pointer's move finish before measuring.
        m_Player.Wait(2);

        // This counter covers the current thread alone, so allocations on other threads would go
        // unnoticed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        m_Player.Host.RunFrames(20);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
