using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>Covers and uncovers the view between levels: by clouds, or by a fade for players who want less motion.</summary>
public sealed class LevelTransitions(CloudAnimation clouds, FadeAnimation fade)
{
    private const float OUTRO_DELAY = 2;

    /// <summary>The clouds' way, by the locomotive's rotation.</summary>
    private static readonly ECloudAnimationInOut[] WIPES =
    [
        ECloudAnimationInOut.LeftToRight,
        ECloudAnimationInOut.BottomToTop,
        ECloudAnimationInOut.RightToLeft,
        ECloudAnimationInOut.TopToBottom,
    ];

    private Routine? m_PendingOutro;

    public void Initialize() => clouds.Initialize(true);

    public void SetPalette(WorldPalette palette) => clouds.SetPalette(palette);

    public void SetHeading(int rotation) => clouds.SetInAndOutPoint(WIPES[rotation]);

    public void PlayIntro(bool reduceMotion)
    {
        // A level entered during the ride-off must not be covered by the outro of the one before.
        m_PendingOutro?.Stop();
        clouds.Clear();
        fade.Clear();
        if (reduceMotion)
            fade.StartFadeInAnimation();
        else
            clouds.PlayIntroAnimation();
    }

    public void PlayOutro(bool reduceMotion)
    {
        if (reduceMotion)
            fade.StartFadeOutAnimation(OUTRO_DELAY);
        else
            m_PendingOutro = clouds.PlayOutroAnimationDelay(OUTRO_DELAY);
    }
}
