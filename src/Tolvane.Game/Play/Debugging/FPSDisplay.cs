/*
 * Turns the time of a single frame into a whole number of frames per second and writes it to the
 * given label.
 */
using System.Globalization;

namespace Tolvane.Game.Play;

/// <summary>Shows the frame rate, anew on every second frame.</summary>
public sealed class FPSDisplay(UILabel label) : AComponent
{
    private bool m_UpdateCheck = true;

    public int AvgFrameRate { get; private set; }

    protected override void HandleFrame()
    {
        m_UpdateCheck = !m_UpdateCheck;
        if (!m_UpdateCheck || Clock.RealFrameTime <= 0)
            return;

        // The cast cuts the fraction off: a frame of 0.016 seconds gives 62.
        AvgFrameRate = (int)(1 / Clock.RealFrameTime);
        label.Text = AvgFrameRate.ToString(CultureInfo.InvariantCulture);
    }
}
