using Tolvane.Game.Puzzle;
using Tolvane.Game.Tests;

namespace Tolvane.Desktop.Tests;

/// <summary>
/// Where the Windows journey clicks and looks, in the window's pixels from its top left, and how long the game takes to
/// come to rest: found by playing the same journey in a headless host of the window's size, with the real rasterizer.
/// </summary>
public sealed record WindowsJourneyPlan
{
    private static readonly Int2 SIZE = new DesktopOptions().WindowSize;

    public required string First { get; init; }

    public required string Second { get; init; }

    /// <summary>The strokes that lay the first level's solution, then the click that runs it.</summary>
    public required Vector2[][] Solution { get; init; }

    public required Vector2 FirstOnMap { get; init; }

    public required Vector2 SecondOnMap { get; init; }

    public required Vector2 SecondOnMapAtStart { get; init; }

    /// <summary>The middles of the tokens that a win changes on the map: its level's, and the next one's, which it opens.</summary>
    public required Rect[] Changed { get; init; }

    /// <summary>The middle of a token that stays locked.</summary>
    public required Rect Unchanged { get; init; }

    public required Vector2[] RailOnSecond { get; init; }

    public required Vector2 Exit { get; init; }

    public required Vector2 ConfirmQuit { get; init; }

    /// <summary>Where the pointer rests on the map without touching a token.</summary>
    public Vector2 Sea { get; } = new(8, SIZE.Y / 2);

    public required TimeSpan LevelSettles { get; init; }

    public required TimeSpan MapSettles { get; init; }

    public static WindowsJourneyPlan Make()
    {
        using var player = Player.Starts(host => (host.Rasterizer, host.Screen.Size) = (new SkiaRasterizer(), SIZE));
        var levelSettles = TimeSpan.FromSeconds(Clock.Now);
        string first = player.Level.Data.Name;

        float leaving = Clock.Now;
        GoToTheMap(player);
        var mapSettles = TimeSpan.FromSeconds(Clock.Now - leaving);
        Rect[] changed = [Middle(player, "1-1"), Middle(player, "1-2")];
        Rect unchanged = Middle(player, "1-3");
        Vector2 firstOnMap = PointOf(player, "1-1");
        player.Click("1-1");
        player.WaitUntilReady();

        List<Vector2[]> solution = Strokes(player);
        solution.Add([PointOf(player, "Execute")]);
        player.Click("Execute");
        player.WaitForOutcome();
        player.WaitForRideOff();
        string second = player.Level.Data.Name;

        GoToTheMap(player);
        Vector2 secondOnMap = PointOf(player, "1-2");
        player.Click("1-2");
        player.WaitUntilReady();
        Vector2[] rail = Strokes(player)[0];
        GoToTheMap(player);
        Vector2 exit = PointOf(player, "Exit");
        player.Click("Exit");
        Vector2 confirmQuit = PointOf(player, "ConfirmQuit");

        player.Restart();
        player.Wait(1);
        return new WindowsJourneyPlan
        {
            First = first,
            Second = second,
            Solution = [.. solution],
            FirstOnMap = firstOnMap,
            SecondOnMap = secondOnMap,
            SecondOnMapAtStart = PointOf(player, "1-2"),
            Changed = changed,
            Unchanged = unchanged,
            RailOnSecond = rail,
            Exit = exit,
            ConfirmQuit = confirmQuit,
            LevelSettles = levelSettles,
            MapSettles = mapSettles,
        };
    }

    private static void GoToTheMap(Player player)
    {
        player.Press(EKey.Escape);
        player.WaitUntilReady();
        player.Wait(1);
    }

    private static Vector2 InWindow(Vector2 point) => new(point.X, SIZE.Y - point.Y);

    private static Vector2 PointOf(Player player, string button) => InWindow(player.PointOf(button));

    /// <summary>The middle half of a button, which its outline and the marker round it leave alone.</summary>
    private static Rect Middle(Player player, string button)
    {
        Rect bounds = Buttons.Find(button)!.UIRect.ScreenBounds;
        Vector2 quarter = bounds.Size / 4;
        return new Rect(bounds.X + quarter.X, SIZE.Y - bounds.Max.Y + quarter.Y, bounds.Width / 2, bounds.Height / 2);
    }

    /// <summary>Lays the open level's solution, and returns its strokes in the window's pixels.</summary>
    private static List<Vector2[]> Strokes(Player player)
    {
        List<Vector2[]> strokes = [];
        Vector2 PointAt(Int2 cell) => player.Game.CameraMgr.MainCamera.WorldToScreen(DirHelper.LogicToWorld(cell));
        void Draw(Vector2[] stroke)
        {
            player.Stroke(stroke);
            strokes.Add([.. stroke.Select(InWindow)]);
        }

        new SolutionDrawing(
            player.Level,
            drag: cells => Draw([.. cells.Select(PointAt)]),
            erase: _ => throw new InvalidOperationException("This journey erases nothing."),
            placeSemaphore: _ => throw new InvalidOperationException("This journey places no semaphore."))
            .Lay(player.Level.Data.LevelSolution);
        return strokes;
    }
}
