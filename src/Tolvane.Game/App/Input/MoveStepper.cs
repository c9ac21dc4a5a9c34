namespace Tolvane.Game.App;

/// <summary>Turns two axes into steps: one at once, then one after each delay for as long as the direction is held.</summary>
internal sealed class MoveStepper(int horizontalAction, int verticalAction, float delay)
{
    private Int2 m_PrevMoveVector;
    private float m_MoveThrottleTimer;

    /// <summary>The stronger of the two axes as a unit step; a tie goes to the vertical.</summary>
    public Int2 Direction
    {
        get
        {
            float x = Devices.Actions.Axis(horizontalAction);
            float y = Devices.Actions.Axis(verticalAction);
            return MathF.Abs(x) > MathF.Abs(y) ? new Int2(MathF.Sign(x), 0) : new Int2(0, MathF.Sign(y));
        }
    }

    public Int2 TakeStep()
    {
        if (m_MoveThrottleTimer > 0 || Direction == Int2.Zero)
            return Int2.Zero;

        m_MoveThrottleTimer = delay;
        return m_PrevMoveVector = Direction;
    }

    public void UpdateMoveThrottle()
    {
        Int2 direction = Direction;
        bool keepsWaiting = m_MoveThrottleTimer > 0 && direction != Int2.Zero
            && !InputManager.CheckVectorDirSwap(direction, m_PrevMoveVector);
        m_MoveThrottleTimer = keepsWaiting ? m_MoveThrottleTimer - Clock.FrameTime : 0;
    }
}
