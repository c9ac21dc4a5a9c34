namespace Tolvane.Engine;

/// <summary>
/// Anything that goes down and up. Frames and physics steps each have a view of their own, so each sees every press and
/// every release exactly once, however many steps a frame has.
/// </summary>
public sealed class InputButton
{
    private View m_Frame;
    private View m_Step;
    private int m_ChangesOwedToSteps;

    public bool IsHeld => Current.IsHeld;

    public bool WasPressed => Current is { IsHeld: true, HasChanged: true };

    public bool WasReleased => Current is { IsHeld: false, HasChanged: true };

    private View Current => Clock.InStep ? m_Step : m_Frame;

    internal void Set(bool isHeld)
    {
        if (isHeld == m_Frame.IsHeld)
            return;

        m_Frame = new View(isHeld, HasChanged: true);
        m_ChangesOwedToSteps++;
    }

    internal void BeginFrame() => m_Frame = m_Frame with { HasChanged = false };

    // One change to a step, so that a click shorter than a step is still held for a whole one.
    internal void BeginStep()
    {
        bool changes = m_ChangesOwedToSteps > 0;
        m_Step = new View(m_Step.IsHeld ^ changes, changes);
        if (changes)
            m_ChangesOwedToSteps--;
    }

    private readonly record struct View(bool IsHeld, bool HasChanged);
}
