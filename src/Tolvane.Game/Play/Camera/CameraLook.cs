/*
 * Sets the camera's anti-aliasing, background and grading, and the global shadow map flag. Grading
 * needs both the quality and the caller's switch to allow it.
 */
using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>How a camera finishes its picture: smooth edges and shadows by the quality setting, grading by the palette.</summary>
public sealed class CameraLook(Camera camera)
{
    private const string USE_SHADOWMAP = "_UseShadowmap";

    private bool m_IsGraded = true;
    private bool m_IsGradingActive = true;
    private PostProcessProfile? m_Profile;

    public void InitializeQuality(EQuality quality)
    {
        // The camera's grading picks this up at the next SetPalette or SetGradingActive, not here.
        m_IsGraded = quality != EQuality.Low;
        Graphics.Globals.Set(USE_SHADOWMAP, m_IsGraded ? 1 : 0);
        camera.AntiAliasing = quality switch
        {
            EQuality.Medium => EAntiAliasing.FastApproximate,
            EQuality.High => EAntiAliasing.Morphological,
            _ => EAntiAliasing.None,
        };
    }

    public void SetPalette(WorldPalette palette)
    {
        (m_Profile, camera.Background) = (palette.PostProcessProfile, palette.OceanColor);
        SetGradingActive(m_IsGradingActive);
    }

    public void SetGradingActive(bool active)
    {
        // Kept even when low quality blocks grading, so that SetPalette can reapply the caller's
        // choice.
        m_IsGradingActive = active;
        camera.Grading = m_IsGraded && active ? m_Profile : null;
    }
}
