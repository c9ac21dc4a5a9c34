namespace Tolvane.Game.Visuals;

/// <summary>
/// The stripe along a platform's edge: three gauges that empty as the car stops and starts, or red after a failure.
/// </summary>
public sealed class StationCanvas : CachedBehaviour
{
    private const float GAUGE_LENGTH = 0.26f;
    private const float GAUGE_SPACING = 0.29f;

    private Transform m_IndicatorsParent = null!;
    private MeshRenderer m_FailParent = null!;

    public StationGauge StoppingIndicator { get; private set; } = null!;

    public StationGauge LoadingIndicator { get; private set; } = null!;

    public StationGauge StartingIndicator { get; private set; } = null!;

    public void UpdateCanvasStatus(bool status)
    {
        m_IndicatorsParent.Object.SetActive(status);
        m_FailParent.SetVisible(!status);
    }

    /// <summary>Turns the gauges so that they read from the left of the screen.</summary>
    public void UpdateTransform()
    {
        bool isBackwards = Vector3.Dot(Transform.Parent!.Forward, Viewpoint.Forward) <= 0;
        Transform.LocalRotation = Rotations.FromEuler(0, isBackwards ? 180 : 0, 0);
    }

    protected override void HandleCreated()
    {
        const float LEFT = -GAUGE_SPACING - GAUGE_LENGTH / 2;
        Material amber = Assembling.Toon(new Palette_ColorChannels(Color.Hex("#F2A71B")));
        m_IndicatorsParent = Transform.Child("Indicators");
        (StoppingIndicator, LoadingIndicator, StartingIndicator) = (Gauge(0), Gauge(1), Gauge(2));

        Material red = Assembling.Toon(new Palette_ColorChannels(Color.Hex("#FF3B30")));
        m_FailParent = Transform.Show(StationModels.GAUGE, red, new Vector3(LEFT, 0, 0));
        m_FailParent.Transform.LocalScale = new Vector3(-2 * LEFT, 1, 1.4f);

        StationGauge Gauge(int index) => new(
            m_IndicatorsParent.Show(StationModels.GAUGE, amber, new Vector3(LEFT + index * GAUGE_SPACING, 0, 0)), GAUGE_LENGTH);
    }
}
