using Tolvane.Game.App;
using Tolvane.Game.Editor;
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Tests;

/// <summary>Chooses where to point: mostly at controls and cells, and rather at a control that has seldom been tried.</summary>
public sealed class Aim(Sitting sitting)
{
    private const int FRESH_WEIGHT = 1000;

    /// <summary>Chosen less often, or no stay in a scene would be long.</summary>
    private static readonly string[] WAYS_OUT =
        ["Menu", "Exit", "LeaveEditor", "LeaveUnsaved", "ConfirmQuit", "ConfirmClearSave"];

    private readonly Dictionary<string, int> m_Tries = [];

    private static AppManager App => AppManager.Instance;

    private static Camera? BoardCamera => App.Game?.CameraMgr.MainCamera ?? App.Sandbox?.CameraManager.MainCamera;

    private Dice Dice => sitting.Dice;

    public static Vector2 At(Int2 cell) => At(DirHelper.LogicToWorld(cell));

    public Vector2 Somewhere() => Dice.Index(10) switch
    {
        < 2 => AtControl(),
        < 8 when BoardCamera != null => AtBoard(),
        _ => Anywhere(),
    };

    /// <summary>A little way from a point, or far.</summary>
    public Vector2 OnFrom(Vector2 point) =>
        Dice.Happens(0.5f) ? Somewhere() : point + Dice.Direction() * Dice.Between(0, sitting.Any(5, 80, 600));

    public Vector2 AtControl()
    {
        AControl[] inView = [.. Buttons.Drawn.Where(Buttons.IsOnScreen)];
        sitting.Coverage.NoteControls(inView);
        AControl[] choices = Dice.Happens(0.1f) ? inView : [.. inView.Where(control => Buttons.CoverOf(control) == null)];
        if (choices.Length == 0)
            return Anywhere();

        AControl chosen = Dice.Pick(choices, Weight)!;
        m_Tries[KindOf(chosen)] = m_Tries.GetValueOrDefault(KindOf(chosen)) + 1;
        return Dice.Happens(0.7f) ? chosen.UIRect.ScreenBounds.Center : Dice.Within(chosen.UIRect.ScreenBounds);
    }

    // A device reports only real places, whatever becomes of a projection in a window of no size.
    private static Vector2 At(Vector3 place) =>
        BoardCamera?.WorldToScreen(place) is { } point && float.IsFinite(point.LengthSquared()) ? point : default;

    /// <summary>The many level buttons, or decorations, count as one.</summary>
    private static string KindOf(AControl control) => control.Object.Name switch
    {
        [>= '0' and <= '9', ..] => "level",
        ['K', 'i', 'n', 'd', ..] => "decoration",
        var name => name,
    };

    private int Weight(AControl control) =>
        1 + FRESH_WEIGHT / (1 + m_Tries.GetValueOrDefault(KindOf(control))) / (WAYS_OUT.Contains(control.Object.Name) ? 8 : 1);

    private Vector2 AtBoard()
    {
        if (App.Game?.LevelMgr.CurrentLevel is { } level)
            return At(new Int2(Dice.Index(level.XSize), Dice.Index(level.YSize)));
        if (App.Sandbox?.SandboxDesignManager is not { } design)
            return Anywhere();

        GridArea area = Dice.Happens(0.8f) ? design.Grid.Area : GridArea.Allowed;
        return Dice.Happens(0.1f)
            ? At(sitting.Any([.. design.Floor.Handles]).Transform.Position)
            : At(sitting.Any([.. area.Cells]));
    }

    /// <summary>A drag may leave the window, so this reaches a little beyond it.</summary>
    private Vector2 Anywhere() => Sitting.Screen * new Vector2(Dice.Between(-0.1f, 1.1f), Dice.Between(-0.1f, 1.1f));
}
