/*
 * Plays random gestures on random small boards and checks that the rail and semaphore budgets add
 * up after each one. A single player serves all samples: each sample opens its own board, records
 * its description, makes 30 gestures through Make and then undoes until nothing is left to undo.
 * The description must then match the recorded one, and the host must have gathered no errors.
 */
using CsCheck;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Tests.SmallBoards;

namespace Tolvane.Game.Tests;

public sealed class RandomGestureTests
{
    private const int WIDTH = 5;
    private const int HEIGHT = 4;
    private const int RAILS = 12;
    private const int SEMAPHORES = 2;

    /// <summary>
    /// The {0} is replaced by a rotation from 0 to 3, so "R$,{0}," with 2 becomes "R$,2,". The last
    /// entry has no placeholder and comes out the same for every rotation.
    /// </summary>
    private static readonly string[] PIECES =
        ["R$,{0},", "R?,{0},", "R&,{0},", "W&,{0},", "P$,{0},0", "B$,{0},0", "T$,{0},0", "O,,,3"];

    private static readonly Gen<string> CELL = Gen.Frequency(
        (3, Gen.Const("-")),
        (1, Gen.Select(AnyOf(PIECES), Gen.Int[0, 3], (piece, rotation) => piece.Replace("{0}", $"{rotation}"))));

    private static readonly Gen<string> BOARD =
        CELL.Array[WIDTH].Select(row => string.Join(';', row) + ";").Array[HEIGHT].Select(rows => string.Join('\n', rows));

    /// <summary>
    /// Draw and Semaphore carry extra weight, 4 and 2 of 11, so that enough gets built for the
    /// other kinds to act on. The one to three cells are drawn independently, so they may repeat or
    /// lie apart.
    /// </summary>
    private static readonly Gen<Gesture> GESTURE = Gen.Select(
        Gen.Frequency((4, Gen.Const(EKind.Draw)), (2, Gen.Const(EKind.Semaphore)), (5, AnyOf(Enum.GetValues<EKind>()))),
        Gen.Select(Gen.Int[0, WIDTH - 1], Gen.Int[0, HEIGHT - 1], (x, y) => new Int2(x, y)).Array[1, 3],
        (kind, cells) => new Gesture(kind, cells));

    private enum EKind
    {
        Draw,
        Erase,
        Semaphore,
        MoveSemaphore,
        Undo,
        UndoMidDrag,
        ClearMidDrag,
        Run,
    }

    [Fact]
    public void Random_gestures_keep_the_budgets_and_undoing_them_all_restores_the_board()
    {
        using var player = Player.Starts();
        Gen.Select(BOARD, GESTURE.Array[30]).Sample((board, gestures) =>
        {
            player.Open(Boards.Make("random", board, RAILS, SEMAPHORES));
            string loaded = Describe(player.Level);
            foreach (Gesture gesture in gestures)
            {
                Make(player, gesture);
                AssertBudgetsAddUp(player.Level);
            }

            // The loop relies on each press of Z using up at least one undo step, since only
            // CanUndo ends it.
            while (player.Game.LevelMgr.UndoMgr.CanUndo)
                player.Press(EKey.Z);

            Assert.Equal(loaded, Describe(player.Level));
            Assert.Empty(player.Host.TakeErrors());
        }, iter: 40, threads: 1);
    }

    private static void Make(Player player, Gesture gesture)
    {
        Int2[] cells = gesture.Cells;
        List<ARailTile> rails = player.Level.GetTilesOfType<ARailTile>();
        // A random cell would seldom take a semaphore, so the first rail that can carry one is
        // preferred; cells[0] serves when there is none.
        Int2 spot = rails.Find(LevelPlayBuildSemaphoreState.CanBuildSemaphore)?.Position ?? cells[0];
        switch (gesture.Kind)
        {
            case EKind.Draw: player.Drag(cells); break;
            case EKind.Erase: player.Erase(cells); break;
            case EKind.Semaphore: player.PlaceSemaphore(spot); break;
            case EKind.MoveSemaphore:
                // With no semaphore on the board, Take(1) adds nothing and this becomes a plain
                // drag from cells[0] to the spot.
                player.Drag([.. rails.OfType<SemaphoreTile>().Take(1).Select(tile => tile.Position), .. cells, spot]);
                break;
            case EKind.Undo: player.Click("Undo"); break;
            case EKind.UndoMidDrag or EKind.ClearMidDrag:
                player.HoldAndDrag(cells);
                // The key is pressed while the pointer is still held, and LetGo follows so that
                // the next gesture starts with a released pointer.
                player.Press(gesture.Kind == EKind.UndoMidDrag ? EKey.Z : EKey.C);
                player.LetGo();
                break;
            case EKind.Run:
                player.Click("Execute");
                player.Wait(cells.Length);
                player.Click("Cancel");
                player.Wait(1);
                break;
        }
    }

    private static void AssertBudgetsAddUp(Level level)
    {
        Assert.InRange(level.RailCount, 0, RAILS);
        Assert.InRange(level.SemaphoreCount, 0, SEMAPHORES);
        // Only removable rails count against the budget: with 3 of them standing, RailCount must
        // be 9.
        Assert.Equal(RAILS, level.RailCount + level.GetTilesOfType<ARailTile>().Count(rail => rail.IsRemovable));
        Assert.Equal(SEMAPHORES, level.SemaphoreCount + level.GetTilesOfType<SemaphoreTile>().Count());
    }

    private static string Describe(Level level) => $"{level.RailCount} {level.SemaphoreCount} " + string.Join(' ',
        level.GetTilesOfType<ATile>().Select(tile => LevelText.WriteCell(tile.Data)));

    private sealed record Gesture(EKind Kind, Int2[] Cells)
    {
        /// <summary>
        /// The ToString that a record generates would print the array's type name instead of the
        /// cells.
        /// </summary>
        public override string ToString() => $"{Kind} {string.Join(' ', Cells)}";
    }
}
