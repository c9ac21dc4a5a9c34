namespace Tolvane.Bench;

/// <summary>
/// The player's pan of a level or the editor: the middle button held, and the mouse going round and round a circle in
/// the middle of the window, away from the panels, so that the view moves in every frame and comes back to where it was.
/// </summary>
public static class Panning
{
    private const float RADIUS = 120;
    private const int TURNS = 2;

    /// <summary>A round is a turn, whose frames the next turn repeats.</summary>
    private const int FRAMES_IN_A_TURN = LevelCases.FRAMES_IN_A_ROUND;

    /// <summary>Frames while the view pans, by a camera whose place tells whether it moved.</summary>
    public static Rounds Measure(Bench bench, string name, Func<Vector3> camera)
    {
        var events = bench.Host.Input.Events;
        Vector2 centre = bench.Host.Screen.Size.ToVector2() / 2;
        int frame = 0;
        events.MouseMove(PointAt(0));
        bench.RunFrame();
        events.MouseButton(EPointerButton.Middle, true);
        bench.RunFrame();

        (Vector3 last, int still) = (camera(), 0);
        Rounds panning = bench.Measure(name, TURNS, FRAMES_IN_A_TURN, () =>
        {
            events.MouseMove(PointAt(++frame));
            bench.RunFrame();
            still += camera() == last ? 1 : 0;
            last = camera();
        });
        events.MouseButton(EPointerButton.Middle, false);
        bench.RunFrame();
        if (still > 0)
            throw new InvalidOperationException($"The view stood still in {still} frames of the pan, so they say nothing.");

        return panning;

        Vector2 PointAt(int step)
        {
            (float sine, float cosine) = MathF.SinCos(2 * MathF.PI * step / FRAMES_IN_A_TURN);
            return centre + new Vector2(cosine, sine) * RADIUS;
        }
    }
}
