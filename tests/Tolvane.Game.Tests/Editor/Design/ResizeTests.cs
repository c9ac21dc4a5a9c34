/*
 * Drags the editor's resize handles through a scripted Player and checks the grid area, handle
 * positions, camera and design that result. xUnit builds a new instance for each test and disposes
 * it afterwards, so every test begins with a 5 by 5 grid in a freshly started editor. Existing
 * cells keep their coordinates through a resize, so growing to the left or upwards adds negative
 * columns or rows. Resize carries out a whole drag, while Pull stops short of the release so that
 * the preview can be checked.
 */
using Tolvane.Game.Editor;
using Tolvane.Game.Play;
using static Tolvane.Game.Editor.EResizeHandleType;

namespace Tolvane.Game.Tests;

public sealed class ResizeTests : IDisposable
{
    private readonly Player m_Player = Player.Starts().InEditor();

    public void Dispose() => m_Player.Dispose();

    /// <summary>
    /// An area is its first cell followed by its size. Pulls round to the nearest cell: 2.4 columns
    /// turn 5 into 7, and -1.6 rows lift the top edge to -2. An edge handle ignores the other axis.
    /// Shrinking stops at one column, and the corners stop at (-3, -4) and at an exclusive end of
    /// (9, 8).
    /// </summary>
    [Fact]
    public void Each_handle_moves_its_own_edges_by_whole_cells_and_within_the_limits()
    {
        (EResizeHandleType Handle, float Columns, float Rows, GridArea Area)[] cases =
        [
            (Right, 2.4f, 1, new((0, 0), (7, 5))),
            (Right, -7, 0, new((0, 0), (1, 5))),
            (Left, 7, 0, new((4, 0), (1, 5))),
            (Top, 1, -1.6f, new((0, -2), (5, 7))),
            (Bottom, 0, -2, new((0, 0), (5, 3))),
            (TopRightCorner, 1, 1, new((0, 1), (6, 4))),
            (BottomLeftCorner, -1, 1, new((-1, 0), (6, 6))),
            (TopLeftCorner, -9, -9, new((-3, -4), (8, 9))),
            (BottomRightCorner, 9, 9, new((0, 0), (9, 8))),
        ];

        foreach ((EResizeHandleType handle, float columns, float rows, GridArea area) in cases)
        {
            m_Player.Resize(handle, columns, rows);
            Assert.Equal(area, m_Player.Design.Grid.Area);
            // Without the undo the next case would start from this area instead of 5 by 5.
            m_Player.UndoEdit();
            m_Player.Wait(1);
        }
    }

    [Fact]
    public void The_largest_level_is_framed_with_every_cell_and_handle_in_reach()
    {
        // Both corners together give 5 + 3 + 4 columns and 5 + 4 + 3 rows, the full 12 by 12.
        m_Player.Resize(TopLeftCorner, -3, -4);
        m_Player.Resize(BottomRightCorner, 4, 3);
        m_Player.Wait(1);
        Camera camera = m_Player.Sandbox.CameraManager.MainCamera;

        Assert.Equal(GridArea.Allowed, m_Player.Design.Grid.Area);
        Assert.Equal(10.5f, camera.Size, 0.01f);
        Assert.All(m_Player.Design.Floor.Handles, handle =>
            Assert.Null(Runtime.Current.UI.HitAt(camera.WorldToScreen(handle.Transform.Position))));
    }

    [Fact]
    public void An_edge_handle_steps_aside_from_a_train_that_leaves_by_its_edge_and_still_pulls_that_edge()
    {
        Transform right = m_Player.Design.Floor.Handles.Single(handle => handle.ResizeHandleType == Right).Transform;
        // The lane runs out through row 2, where the handle rests, so the handle moves to row 3,
        // which is z -3 because z is the negated row.
        m_Player.Place(ESandboxTileType.LocomotiveDefault, (4, 2));
        Assert.Equal((5.02f, -3), (right.Position.X, right.Position.Z));

        m_Player.Resize(Right, 1, 0);
        Assert.Equal((new GridArea((0, 0), (6, 5)), 6.02f, -3), (m_Player.Design.Grid.Area, right.Position.X, right.Position.Z));

        m_Player.RightClick((4, 2));
        Assert.Equal(-2, right.Position.Z);
    }

    [Fact]
    public void The_top_handle_steps_aside_from_a_tall_piece_in_the_first_row_and_not_from_flat_track()
    {
        Transform top = m_Player.Design.Floor.Handles.Single(handle => handle.ResizeHandleType == Top).Transform;
        m_Player.Place(ESandboxTileType.Normal, (2, 0));
        m_Player.Place(ESandboxTileType.Obstacle, (2, 4));
        Assert.Equal(2, top.Position.X, 0.01f);

        m_Player.Place(ESandboxTileType.StationDefault, (2, 0));
        Assert.Equal(3, top.Position.X, 0.01f);
        m_Player.UndoEdit();
        Assert.Equal(2, top.Position.X, 0.01f);
    }

    [Fact]
    public void What_would_be_cut_off_shows_red_and_an_undo_brings_it_back()
    {
        m_Player.Place(ESandboxTileType.CarDefault, (4, 1), (0, 1));
        m_Player.Sandbox.SetTestValidation(true);
        string whole = m_Player.DesignText;

        // Column 4 would go, so only the car in it turns red, and the design text stays as it was
        // until the release.
        m_Player.Pull(Right, -1, 0);
        Assert.Equal((true, false, whole), (IsRed((4, 1)), IsRed((0, 1)), m_Player.DesignText));
        // Column 5 is where the edge began, so letting go there resizes nothing and keeps the
        // solved mark.
        m_Player.PointAt((5, 2));
        m_Player.LetGo();
        Assert.Equal((false, true, whole), (IsRed((4, 1)), m_Player.Sandbox.TestValidation, m_Player.DesignText));

        m_Player.Resize(Right, -1, 0);
        Assert.Equal((null, false), (m_Player.CarAt((4, 1)), m_Player.Sandbox.TestValidation));
        m_Player.UndoEdit();
        Assert.Equal(whole, m_Player.DesignText);

        // The cell must hold a car, or the lookup throws; one flagged renderer among its parts is
        // enough.
        bool IsRed(Int2 cell) => m_Player.Design.Grid.GetCar(cell)!.Object.SelfAndDescendants()
            .Any(part => part.Get<MeshRenderer>()?.Material.GetFloat("_ForceColorFlag") == 1);
    }

    [Fact]
    public void Growing_keeps_the_solved_mark_and_extends_lanes_and_platforms_onto_the_new_cells()
    {
        m_Player.Resize(Bottom, 0, -1);
        m_Player.Place(ESandboxTileType.LocomotiveDefault, (3, 3));
        m_Player.Click("SwitchTrain");
        m_Player.Press(EKey.Q);
        m_Player.Place(ESandboxTileType.StationBlue, (0, 0));
        m_Player.Sandbox.SetTestValidation(true);

        m_Player.Resize(BottomLeftCorner, -1, 0);
        m_Player.Resize(Right, 1, 0);

        Assert.True(m_Player.Sandbox.TestValidation);
        Assert.Equal(EStateID.SandboxDesignSelect, m_Player.EditorState);
        // The new column -1 belongs to the station at (0, 0), and the new column 5 to the
        // locomotive at (3, 3).
        Assert.Equal((0, 0), m_Player.Design.Grid.GetOwner((-1, 0)));
        Assert.Equal((3, 3), m_Player.Design.Grid.GetOwner((5, 3)));
    }
}
