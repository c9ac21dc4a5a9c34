/*
 * Makes a car's roof arrow and two groups of chevrons on the track, one ahead of the car and one
 * behind. The groups hang on the car and so stay level, while the roof arrow hangs on the body and
 * tilts with it. Show switches the groups separately, and Tint is called by CarLabel so that the
 * roof arrow flashes and grows along with the number.
 */
using Tolvane.Game.App;

namespace Tolvane.Game.Visuals;

/// <summary>The arrows that show which way a car will set off: one on its roof, and those that run along the track.</summary>
public sealed class CarArrows
{
    private const float TRACK_HEIGHT = TrackModels.RAIL_TOP + 0.03f;
    private const float NEAR_END = 0.42f;
    private const float FAR_END = 1.02f;
    private const int ARROWS_IN_A_GROUP = 2;

    private readonly List<ArrowAnimation> m_Animations = [];
    private readonly Transform m_Front;
    private readonly Transform m_Back;
    private readonly MeshRenderer m_RoofArrow;
    private readonly SettingsManager? m_Settings;

    public CarArrows(Transform car, Transform body, SettingsManager? settings)
    {
        m_Settings = settings;
        m_Front = Group(car, NEAR_END, FAR_END);
        // The lower x comes first here too, so the chevrons behind run from -1.02 to -0.42,
        // towards the car, in the same direction as those ahead.
        m_Back = Group(car, -FAR_END, -NEAR_END);
        m_RoofArrow = body.Show(CarModels.ROOF_ARROW, Assembling.FlatToon(), CarModels.ROOF_ARROW_PLACE);
        Show(front: false, back: false);
    }

    public void Show(bool front, bool back)
    {
        m_Front.Object.SetActive(front);
        m_Back.Object.SetActive(back);
    }

    public void InitializeArrowAnimationSpeed()
    {
        if (Viewpoint.IsMotionReduced(m_Settings))
            m_Animations.ForEach(animation => animation.SetSpeed(0));
    }

    public void Tint(Color color, Vector3 scale)
    {
        m_RoofArrow.Material.Set(Palette_ColorChannels.KEYWORD_R, color);
        m_RoofArrow.Transform.LocalScale = scale;
    }

    private Transform Group(Transform car, float from, float to)
    {
        Transform group = car.Child("Arrows", new Vector3(0, TRACK_HEIGHT, 0));
        Transform start = group.Child("Start", from * Vector3.UnitX), end = group.Child("End", to * Vector3.UnitX);
        for (int i = 0; i < ARROWS_IN_A_GROUP; i++)
        {
            MeshRenderer arrow = group.Show(MarkModels.CHEVRON, Material.Unlit());
            // With two arrows the offsets are 0.25 and 0.75, which spaces them evenly, half a run
            // apart.
            m_Animations.Add(arrow.Object.Add(new ArrowAnimation(start, end, arrow) { Offset = (i + 0.5f) / ARROWS_IN_A_GROUP }));
        }

        return group;
    }
}
