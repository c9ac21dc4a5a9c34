using Tolvane.Game.App;
using Tolvane.Game.Visuals;

namespace Tolvane.Game.Play;

/// <summary>How a camera finishes its picture: smooth edges and shadows by the quality setting, grading by the palette.</summary>
public sealed class CameraLook(Camera camera)
{
    private const string USE_SHADOWMAP = "_UseShadowmap";

    private bool m_IsGraded = true;

    public void InitializeQuality(EQuality quality)
    {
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
        camera.Grading = m_IsGraded ? palette.PostProcessProfile : null;
        camera.Background = palette.OceanColor;
    }
}
