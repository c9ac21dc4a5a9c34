/*
 * Turns finger events into a list of touches with per-frame movement. Set adds or updates an
 * entry, and BeginFrame drops lifted fingers and zeroes the movement of the rest.
 */
namespace Tolvane.Engine;

/// <summary>Keeps the list of fingers, and lets the one that came first stand in for the mouse.</summary>
internal sealed class TouchScreen(Mouse mouse)
{
    /// <summary>
    /// Null while no finger drives the mouse; only one added to an empty list takes it, and lifting
    /// gives it up.
    /// </summary>
    private int? m_MouseFinger;

    public List<Touch> Touches { get; } = [];

    public void BeginFrame()
    {
        Touches.RemoveAll(touch => touch.HasLifted);
        for (int i = 0; i < Touches.Count; i++)
            Touches[i] = Touches[i] with { Delta = default, Phase = ETouchPhase.Stationary };
    }

    public void Set(int finger, Vector2 point, ETouchPhase phase)
    {
        int index = IndexOf(finger);
        // A move or lift of an unlisted finger is ignored.
        if (index >= 0)
            Update(index, point, phase);
        else if (phase == ETouchPhase.Began)
            Add(finger, point);
    }

    public void CancelAll()
    {
        for (int i = 0; i < Touches.Count; i++)
            Update(i, Touches[i].Position, ETouchPhase.Cancelled);
    }

    private void Add(int finger, Vector2 point)
    {
        Touches.Add(new Touch(finger, point, default, ETouchPhase.Began));
        if (Touches.Count > 1)
            return;

        m_MouseFinger = finger;
        // JumpTo leaves Delta alone, so landing elsewhere does not read as a drag.
        mouse.JumpTo(point);
        mouse.Left.Set(true);
    }

    private void Update(int index, Vector2 point, ETouchPhase phase)
    {
        Touch before = Touches[index];
        // Moves within one frame add up: x from 10 to 14 to 17 gives a Delta of 7.
        Touch touch = Touches[index] = new Touch(before.Finger, point, before.Delta + point - before.Position, phase);
        if (touch.Finger != m_MouseFinger)
            return;

        mouse.MoveTo(point);
        mouse.Left.Set(!touch.HasLifted);
        if (touch.HasLifted)
            m_MouseFinger = null;
    }

    private int IndexOf(int finger)
    {
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i].Finger == finger)
                return i;
        }

        return -1;
    }
}
