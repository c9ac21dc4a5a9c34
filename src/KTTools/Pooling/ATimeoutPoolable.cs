namespace KTTools;

/// <summary>A pooled object that hands itself back after a fixed time.</summary>
public abstract class ATimeoutPoolable : APoolable
{
    protected float m_TimeoutDelay = 3;
    protected float m_TimeoutTimer;

    protected override void HandleSpawn() => m_TimeoutTimer = 0;

    protected override void HandleUpdate()
    {
        if (m_TimeoutTimer > m_TimeoutDelay)
            Despawn();
        m_TimeoutTimer += Clock.FrameTime;
    }
}
