/*
 * Shows a pad with a button on it, whose height follows the time since the last press. PlayPress
 * sets that time back to 0 and starts the ripples; HandleFrame then advances it and reads the
 * height from DIP. HandleCreated makes the renderers and emitters, so it has to run before colours
 * are set or frames handled.
 */
using Tolvane.Game.Puzzle;

namespace Tolvane.Game.Visuals;

/// <summary>A big button on the track, which dips and sends out ripples as a car presses it.</summary>
public sealed class PlateView : CachedBehaviour, IPlateView
{
    /// <summary>
    /// Pairs of time and height: the button is down at once, stays 0.04 deep until 0.2, springs
    /// 0.015 above its rest at 0.32 and settles at 0.4.
    /// </summary>
    private static readonly Curve DIP = Curve.Eased((0, -0.04f), (0.2f, -0.04f), (0.32f, 0.015f), (0.4f, 0));
    private static readonly Vector3 RIPPLE_PLACE = new(0, TrackModels.RAIL_TOP + 0.01f, 0);

    private Trackside m_Trackside = null!;
    private MeshRenderer m_PlateBaseRenderer = null!;
    private MeshRenderer m_PlateRenderer = null!;
    private ParticleEmitter[] m_ButtonPressVFX = [];
    /// <summary>
    /// Starting at the curve's end keeps a new plate at rest until its first press.
    /// </summary>
    private float m_SincePress = DIP.EndTime;

    public void SetGroupColors(Palette_ColorChannels channels)
    {
        m_PlateBaseRenderer.Material = m_PlateRenderer.Material = Assembling.Toon(channels);
        foreach (ParticleEmitter ripple in m_ButtonPressVFX)
            ripple.StartColor = channels.RChannel;
    }

    public void UpdatePlateTransform(ERailVariant variant) => m_Trackside.Follow(variant);

    public void PlayPress()
    {
        m_SincePress = 0;
        foreach (ParticleEmitter ripple in m_ButtonPressVFX)
            ripple.Play();
    }

    protected override void HandleCreated()
    {
        m_Trackside = Object.Add(new Trackside());
        m_PlateBaseRenderer = Transform.Show(FittingModels.PLATE_PAD, Material.Toon());
        m_PlateRenderer = Transform.Show(FittingModels.PLATE_BUTTON, m_PlateBaseRenderer.Material);
        m_ButtonPressVFX =
        [
            Transform.Emitter(Effects.Ripple, Material.Unlit(), RIPPLE_PLACE),
            Transform.Emitter(Effects.SquareRipple, Material.Unlit(), RIPPLE_PLACE),
        ];
    }

    protected override void HandleFrame()
    {
        m_SincePress += Clock.FrameTime;
        m_PlateRenderer.Transform.LocalPosition = new Vector3(0, DIP.At(m_SincePress), 0);
    }
}
