/*
 * Flips the queued buttons to their completed state in turn, then draws the eye to the level
 * unlocked last. Buttons must be queued before AnimateButtonsQueue runs, which hands them to a
 * routine and empties the queue here and in the save. If the batch's last button ends its world,
 * the unlocked button either bounces at once or waits while the map pans, and MapPan calls
 * BounceLastUnlocked on arrival.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Menus;

/// <summary>Shows what was won since the map was last seen: flips those tokens, then travels to a newly opened world.</summary>
public sealed class MapCompletion(UILevelSelectPanel map)
{
    private const float START_DELAY = 0.5f;
    private const float STEP_SECONDS = 0.2f;
    private const int BOUNCES = 3;
    private const float BOUNCE_SCALE = 1.1f;

    private readonly List<AUILevelSelectButton> m_LevelButtonAnimationQueue = [];
    /// <summary>
    /// Holds the button until its bounce has ended; it is then null, so later arrivals of the map
    /// bounce nothing.
    /// </summary>
    private AUILevelSelectButton? m_LastUnlockedButton;

    /// <summary>Whether the last of the newly completed levels ended its world.</summary>
    public bool WasBaseQueue { get; private set; }

    /// <summary>Whether tokens are flipping or one is bouncing.</summary>
    public bool IsPlaying { get; private set; }

    private AppManager App => map.App;

    internal void Enqueue(AUILevelSelectButton button) => m_LevelButtonAnimationQueue.Add(button);

    internal void AnimateButtonsQueue()
    {
        if (m_LevelButtonAnimationQueue.Count == 0)
        {
            // With nothing to flip, the end is still announced, so listeners hear it in both
            // cases.
            map.OnCompleteLevelsAnimationEnded.Invoke();
            return;
        }

        // Must be read before the queue is cleared; the map also uses it later to choose where the
        // marker starts.
        WasBaseQueue = m_LevelButtonAnimationQueue[^1].IsLastInWorld;
        // The routine gets its own copy, because it goes on reading the buttons after the queue is
        // cleared.
        map.StartRoutine(CompleteInTurn([.. m_LevelButtonAnimationQueue]));
        m_LevelButtonAnimationQueue.Clear();
        App.Save.ClearLevelsQueue();
    }

    internal void BounceLastUnlocked()
    {
        if (m_LastUnlockedButton != null)
            map.StartRoutine(Bounce(m_LastUnlockedButton));
    }

    private IEnumerable<Wait> CompleteInTurn(AUILevelSelectButton[] buttons)
    {
        IsPlaying = true;
        yield return Wait.Seconds(START_DELAY);
        foreach (AUILevelSelectButton button in buttons)
        {
            button.SetCompleteState();
            App.Audio.PlayMenuUISFX(EMenuUISFX.LevelSelectComplete);
            yield return Wait.Seconds(STEP_SECONDS);
        }

        IsPlaying = false;
        map.OnCompleteLevelsAnimationEnded.Invoke();
        if (WasBaseQueue)
            AnimateLastButtonUnlocked();
    }

    private void AnimateLastButtonUnlocked()
    {
        m_LastUnlockedButton = map.FindButton(App.Save.LastUnlocked);
        if (m_LastUnlockedButton?.Stop?.World is not { } world)
            return;

        // The map is already on this world, so no pan will arrive to start the bounce.
        if (world.Name == App.Save.LastWorld)
        {
            BounceLastUnlocked();
            return;
        }

        App.Save.LastWorld = world.Name;
        map.Pan.SetupPanelAnimation(world, animate: true);
    }

    private IEnumerable<Wait> Bounce(AUILevelSelectButton button)
    {
        IsPlaying = true;
        for (int i = 0; i < BOUNCES; i++)
        {
            button.Body.To(BOUNCE_SCALE);
            yield return Wait.Seconds(STEP_SECONDS);
            button.Body.To(1);
            yield return Wait.Seconds(STEP_SECONDS);
        }

        (m_LastUnlockedButton, IsPlaying) = (null, false);
    }
}
