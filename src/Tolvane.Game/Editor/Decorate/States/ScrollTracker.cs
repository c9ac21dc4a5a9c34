namespace Tolvane.Game.Editor;

/// <summary>Notes in the log when the wheel begins to turn, and when it has come to rest.</summary>
public sealed class ScrollTracker
{
    private const float SCROLL_TIME = 0.5f;

    private bool m_Scrolling;
    private float m_ScrollTimer;

    public void UpdateScrollInput(float notches)
    {
        m_ScrollTimer = notches != 0 ? SCROLL_TIME : m_ScrollTimer - Clock.FrameTime;
        if (m_Scrolling == m_ScrollTimer > 0)
            return;

        m_Scrolling = !m_Scrolling;
        Log.Info(m_Scrolling ? "START scroll" : "END scroll");
    }
}
