using Tolvane.Game.App;
using Tolvane.Game.Play;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests.RandomPlay;

/// <summary>What the random player does on purpose: ways from the map to places that chance seldom finds, and the way back.</summary>
public sealed class Errands(Sitting sitting)
{
    private const string SOLVE = "solve";
    private const string ANY_LEVEL = "level";
    private const float PAUSE = 0.6f;
    private const int MOST_STEPS_HOME = 60;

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
        [ANY_LEVEL, SOLVE],
        ["LevelEditor", "CreateLevel"],
        ["Settings", "OtherTab", "Achievements"],
        ["LevelEditor", "EditLevel", "Decorate", "EditFloor", "PlaceDecorations"],
        [ANY_LEVEL],
        ["LevelEditor", "WorkshopTab", "LocalTab", "DeleteLevel"],
        ["LevelEditor", "EditLevel", "Test"],
        ["OtherGames", "CloseOtherGames", "Postcard"],
        ["LevelEditor", "EditLevel", "Decorate", "EditFloor", "RandomizeFloor", "LeaveEditor", "SaveAndLeave"],
        ["LevelEditor", "PlayLevel"],
        ["Credits"],
        [.. DEBUGGING, ANY_LEVEL, "ShowDebug"],
        ["Settings", "OtherTab", "ClearSave"],
        [.. DEBUGGING, "Arrange"],
        ["Exit", "ConfirmQuit"],
    ];

    private static AppManager App => AppManager.Instance;

    private static InputQueue Events => Sitting.Events;

    private static bool IsOnMap =>
        App.Menu?.Flow.FSM.CurrentStateId == (int)EStateID.MenuLevelSelect && !Runtime.Current.Scenes.IsChanging
        && Usable("Settings") != null;

    public void Follow(string[] route)
    {
        foreach (string step in route)
        {
            if (step == SOLVE)
                SolveLevel();
            else if (Usable(step) is { } control)
                Click(control);
            sitting.Wait(step == "Logo" ? 0 : PAUSE);
            sitting.Coverage.NoteControls(Buttons.Drawn);
        }
    }

    /// <summary>Clears the board, draws the stored solution and runs it, if a level is being built.</summary>
    public void SolveLevel()
    {
        sitting.Settle();
        for (int waits = 0; waits < 10 && App.Game?.CameraMgr.IsTravelling == true; waits++)
            sitting.Wait(PAUSE);
        if (App.Game?.LevelMgr.CurrentLevel is not { } level || Usable("Execute") == null)
            return;

        Click(Usable("Clear"));
        string? solution = App.Sandbox?.SandboxDesignManager.SolutionString ?? level.Data.LevelSolution;
        Vector2 semaphores = Usable("Semaphore")?.UIRect.ScreenBounds.Center ?? default;
        if (!string.IsNullOrEmpty(solution))
        {
            new SolutionDrawing(
                level,
                cells => Stroke([.. cells.Select(Aim.At)]),
                cell => Stroke([Aim.At(cell)], EPointerButton.Right),
                cell => Stroke([semaphores, Aim.At(cell)])).Lay(solution);
        }

        Click(Usable("Execute"));
        for (int waits = sitting.Any(10, 40); waits > 0 && Usable("Execute") == null && IsRunning(); waits--)
            sitting.Wait(PAUSE);

        static bool IsRunning() => App.Game != null && Player.Innermost(App.Game.Flow.FSM) == EStateID.LevelPlayExecute;
    }

    /// <summary>Goes back to the map by the buttons on screen, or mostly by the Escape key, and fails if that leads nowhere.</summary>
    public void GoHome()
    {
        bool usesKeys = sitting.Dice.Happens(0.3f);
        for (int steps = 0; ; steps++)
        {
            sitting.RestartIfQuit();
            Events.MouseMove(Devices.Mouse.Position + Vector2.One);
            sitting.Settle();
            if (IsOnMap)
                return;

            string[] ways = App.Menu != null ? WAYS_BACK[..^1] : WAYS_BACK;
            AControl? way = ways.Select(Usable).FirstOrDefault(control => control != null);
            Assert.True(steps < MOST_STEPS_HOME, $"No way back to the map; last tried {way?.Object.Name}, keys {usesKeys}.");
            if (usesKeys && way != null && Array.IndexOf(WAYS_BACK, way.Object.Name) > Array.IndexOf(WAYS_BACK, "CancelSave"))
                Array.ForEach([true, false], isDown => Events.Key(EKey.Escape, isDown));
            else
                Click(way);
            sitting.Wait(PAUSE);
        }
    }

    private static AControl? Usable(string name) => Buttons.Drawn.LastOrDefault(control =>
        IsNamed(control, name) && Buttons.IsOnScreen(control) && Buttons.CoverOf(control) == null);

    private static bool IsNamed(AControl control, string name) => name switch
    {
        ANY_LEVEL => control.Object.GetInParents<Game.Menus.UILevelButton>() is { Look: not Game.Menus.ELevelLook.Locked },
        "Postcard" => control.Object.Name.StartsWith(name, StringComparison.Ordinal),
        _ => control.Object.Name == name,
    };

    private void Click(AControl? control)
    {
        if (control != null)
            Stroke([control.UIRect.ScreenBounds.Center]);
    }

    private void Stroke(Vector2[] path, EPointerButton button = EPointerButton.Left)
    {
        Events.MouseMove(path[0]);
        Events.MouseButton(button, true);
        Array.ForEach(path[1..], Events.MouseMove);
        Events.MouseButton(button, false);
        sitting.Settle();
    }
}
