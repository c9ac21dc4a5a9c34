/*
 * Drives the game through purposeful tours with queued mouse and key events. Follow works through
 * a route by button name, with special words for solving a level, waiting and a sudden quit;
 * SolveLevel draws the stored solution by mouse; GoHome finds the way back to the map. They find
 * their targets with Usable or AllUsable, which pass over covered and off-screen controls, and
 * Stroke queues the gesture and lets the game settle. Routes begin on the map, so a caller has to
 * be there before Follow.
 */
using Tolvane.Game.App;
using Tolvane.Game.Menus;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>What the random player does on purpose: ways to places that chance seldom finds, and the way back.</summary>
public sealed class Errands(Sitting sitting)
{
    /// <summary>
    /// SOLVE, WAIT and CUT_OFF are words for Follow and not names of buttons. WAIT has no branch of
    /// its own: it matches no button, so what remains is the pause after the step.
    /// </summary>
    private const string SOLVE = "solve";
    private const string WAIT = "wait";

    /// <summary>Ends the game as a signal does, without asking, and starts it again.</summary>
    private const string CUT_OFF = "cut off";
    /// <summary>
    /// Stands for a level button that is not locked. The next two are beginnings of names, so one
    /// step can match several buttons and one is picked at random.
    /// </summary>
    private const string ANY_LEVEL = "level";
    private const string ANY_WORLD = "World ";
    private const string ANY_POSTCARD = "Postcard ";
    private const float PAUSE = 0.6f;
    /// <summary>
    /// Together with PAUSE this limits a wait to 60 * 0.6 = 36, so a camera or a run that does not
    /// finish cannot hang the test.
    /// </summary>
    private const int MOST_WAITS = 60;
    private const int MOST_STEPS_HOME = 60;

    /// <summary>
    /// The ten clicks on the logo have to come in quick succession, which is why Follow does not
    /// pause after "Logo".
    /// </summary>
    private static readonly string[] DEBUGGING = ["Credits", .. Enumerable.Repeat("Logo", 10), "Exit"];

    /// <summary>The buttons that lead back, those of windows first.</summary>
    private static readonly string[] WAYS_BACK =
    [
        "LeaveUnsaved", "Cancel", "Close", "CancelSave", "BackToPublish", "ClosePublish", "CancelClearSave", "CancelQuit",
        "CancelDeleteLevel", "CloseBrowser", "CloseSettings", "CloseOtherGames", "Menu", "LeaveEditor", "Continue", "Exit",
    ];

    /// <summary>The buttons to click from the map. One that earlier play has taken away is passed over.</summary>
    public static IReadOnlyList<string[]> Routes { get; } =
    [
        ["LevelEditor", "EditLevel", "Test", SOLVE, "Publish", "PublishLevel"],
        [ANY_WORLD, WAIT, ANY_LEVEL, SOLVE],
        ["LevelEditor", "CreateLevel"],
        ["LevelEditor", "CreateLevel", "Decorate", "EditFloor", "RandomizeFloor", CUT_OFF, WAIT, "LevelEditor", "CreateLevel"],
        ["Settings", "OtherTab", "Achievements"],
        ["LevelEditor", "EditLevel", "Decorate", "EditFloor", "PlaceDecorations"],
        [ANY_WORLD, WAIT, ANY_LEVEL],
        ["LevelEditor", "WorkshopTab", "LocalTab", "DeleteLevel"],
        ["LevelEditor", "EditLevel", "Test"],
        ["OtherGames", "CloseOtherGames", ANY_POSTCARD],
        ["LevelEditor", "EditLevel", "Decorate", "EditFloor", "RandomizeFloor", "LeaveEditor", "SaveAndLeave"],
        ["LevelEditor", "PlayLevel", WAIT, WAIT, WAIT, "Semaphore"],
        ["Credits"],
        [.. DEBUGGING, ANY_LEVEL, "ShowDebug"],
        ["Settings", "OtherTab", "ClearSave"],
        [.. DEBUGGING, "Arrange"],
        ["Exit", "ConfirmQuit"],
    ];

    private static AppManager App => AppManager.Instance;

    private static InputQueue Events => Sitting.Events;

    /// <summary>
    /// Null while no menu is loaded, so comparisons with a state are then simply false.
    /// </summary>
    private static EStateID? MenuState => (EStateID?)App.Menu?.Flow.FSM.CurrentStateId;

    /// <summary>
    /// The state alone is not enough: during a scene change, or with a window over the map, the
    /// Settings button cannot be clicked yet.
    /// </summary>
    private static bool IsOnMap =>
        MenuState == EStateID.MenuLevelSelect && !Runtime.Current.Scenes.IsChanging && Usable("Settings") != null;

    public void Follow(string[] route)
    {
        StirMouse();
        foreach (string step in route)
        {
            if (step == SOLVE)
            {
                SolveLevel();
            }
            else if (step == CUT_OFF)
            {
                Runtime.Current.Quit();
                // Starts the game again at once, as the steps that follow in the route need a
                // running one.
                sitting.RestartIfQuit();
            }
            else if (AllUsable(step) is [_, ..] controls)
            {
                Click(sitting.Any(controls));
            }

            sitting.Wait(step == "Logo" ? 0 : PAUSE);
            sitting.Coverage.NoteControls(Buttons.Drawn);
        }
    }

    /// <summary>Clears the board, draws the stored solution and runs it, if a level is being built.</summary>
    public void SolveLevel()
    {
        StirMouse();
        // Cells are turned into screen points through the camera, so strokes drawn while it
        // travels would land beside them.
        for (int waits = 0; waits < MOST_WAITS && App.Game?.CameraMgr.IsTravelling == true; waits++)
            sitting.Wait(PAUSE);
        // A missing or covered Execute button means that no level is being built at the moment,
        // and there is nothing to solve.
        if (App.Game?.LevelMgr.CurrentLevel is not { } level || Usable("Execute") == null)
            return;

        Click(Usable("Clear"));
        // In a test run the solution comes from the sandbox's design; the level's own is the
        // fallback.
        string? solution = App.Sandbox?.SandboxDesignManager.SolutionString ?? level.Data.LevelSolution;
        Vector2 semaphores = Usable("Semaphore")?.UIRect.ScreenBounds.Center ?? default;
        if (!string.IsNullOrEmpty(solution))
        {
            // The three gestures are a left drag through the cells, a right click on a cell, and a
            // drag from the semaphore button to a cell.
            new SolutionDrawing(
                level,
                cells => Stroke([.. cells.Select(Aim.At)]),
                cell => Stroke([Aim.At(cell)], EPointerButton.Right),
                cell => Stroke([semaphores, Aim.At(cell)])).Lay(solution);
        }

        Click(Usable("Execute"));
        for (int waits = 0; waits < MOST_WAITS && IsRunning(); waits++)
            sitting.Wait(PAUSE);

        // The game may be gone by the time this is asked, for instance after a scene change, and
        // that ends the wait as well.
        static bool IsRunning() => App.Game != null && Player.Innermost(App.Game.Flow.FSM) == EStateID.LevelPlayExecute;
    }

    /// <summary>Goes back to the map by the buttons on screen or the Escape key, and fails if they lead nowhere.</summary>
    public void GoHome()
    {
        // Decided once for the whole way home, so that the Escape key has to work from place to
        // place and is not helped along by clicks.
        bool usesKeys = sitting.Dice.Happens(0.3f);
        // Has no condition of its own: it ends on the map, or fails at step 60.
        for (int steps = 0; ; steps++)
        {
            sitting.RestartIfQuit();
            StirMouse();
            if (IsOnMap)
                return;

            // Within the menu scene "Exit" leads to quitting instead of the map, so the last entry
            // is left out there.
            string[] ways = App.Menu != null ? WAYS_BACK[..^1] : WAYS_BACK;
            // Takes the first in the order of WAYS_BACK, so an open window is closed before the
            // button of the scene behind it is tried.
            AControl? way = ways.Select(Usable).FirstOrDefault(control => control != null);
            if (steps == MOST_STEPS_HOME)
                Assert.Fail($"No way back to the map (by keys: {usesKeys}) among {DescribeWaysBack()}");
            // The first four names are clicked even when keys are in use; Escape stands in for
            // those after "CancelSave". With no way in view, Click gets null and the loop just
            // waits for the next look.
            if (usesKeys && way != null && Array.IndexOf(WAYS_BACK, way.Object.Name) > Array.IndexOf(WAYS_BACK, "CancelSave"))
                PressEscape();
            else
                Click(way);
            sitting.Wait(PAUSE);
        }
    }

    /// <summary>A map that is shown but deaf would be no way back.</summary>
    public void CheckThatMapAnswers()
    {
        // Has to start on the map. It opens the settings by mouse and leaves them by key, so both
        // kinds of input are proved to arrive.
        Click(Usable("Settings"));
        Assert.Equal(EStateID.MenuSettings, MenuState);
        sitting.Wait(PAUSE);
        PressEscape();
        sitting.Wait(PAUSE);
        Assert.Equal(EStateID.MenuLevelSelect, MenuState);
    }

    /// <summary>
    /// Names what covers a button as well, since a covered way back is a likely reason for being
    /// stuck.
    /// </summary>
    private static string DescribeWaysBack() => string.Join(", ", Buttons.Drawn
        .Where(control => WAYS_BACK.Contains(control.Object.Name))
        .Select(control => control.Object.Name + (Buttons.CoverOf(control) is { } cover ? $" under {cover}" : "")));

    private static void PressEscape() => Array.ForEach([true, false], isDown => Events.Key(EKey.Escape, isDown));

    private static AControl? Usable(string name) => AllUsable(name).LastOrDefault();

    private static AControl[] AllUsable(string name) =>
    [
        .. Buttons.Drawn.Where(control => IsNamed(control, name) && Buttons.IsOnScreen(control))
            .Where(control => Buttons.CoverOf(control) == null),
    ];

    private static bool IsNamed(AControl control, string name) => name switch
    {
        ANY_LEVEL => control.Object.GetInParents<UILevelButton>() is { Look: not ELevelLook.Locked },
        ANY_WORLD or ANY_POSTCARD => control.Object.Name.StartsWith(name, StringComparison.Ordinal),
        _ => control.Object.Name == name,
    };

    /// <summary>Buttons let the pointer through while keys or a pad are in use.</summary>
    private void StirMouse()
    {
        // The position has to change for this to count as mouse movement, so the pointer is
        // shifted by one in both directions.
        Events.MouseMove(Devices.Mouse.Position + Vector2.One);
        sitting.Settle();
    }

    private void Click(AControl? control)
    {
        if (control != null)
            Stroke([control.UIRect.ScreenBounds.Center]);
    }

    /// <summary>
    /// The path needs at least one point; with exactly one, the stroke is a click. The pointer
    /// moves there before the button goes down, so the press does not land at the old place.
    /// </summary>
    private void Stroke(Vector2[] path, EPointerButton button = EPointerButton.Left)
    {
        Events.MouseMove(path[0]);
        Events.MouseButton(button, true);
        Array.ForEach(path[1..], Events.MouseMove);
        Events.MouseButton(button, false);
        sitting.Settle();
    }
}
