namespace Tolvane.Game.Visuals;

/// <summary>
/// The number on a car's roof. It rides and tilts with the car but always reads upright, and flashes after a mistake.
/// </summary>
public sealed class CarLabel(WorldLabel label, CarArrows arrows) : CachedBehaviour
{
    private const float HEIGHT = 0.5f;
    private const float FLASH_PACE = 3;
    private const float FLASH_GROWTH = 0.1f;

    private static readonly Vector3 PLACE = new(-0.04f, CarModels.ROOF + 0.01f, 0);

    // Drawn taller than it is wide, to make up for the slant at which the roof is seen.
    private static readonly Vector3 PROPORTIONS = new(1, 1.17f, 1);

    private Color m_TopColor = Color.White;
    private Color m_LabelFlashColor = Color.White;
    private Vector3 m_LabelSize = PROPORTIONS;

    public static CarLabel Create(Transform body, CarArrows arrows)
    {
        WorldLabel label = body.Label(HEIGHT, PLACE);
        return label.Object.Add(new CarLabel(label, arrows));
    }

    public string Text
    {
        get => label.Text;
        set => (label.Text, m_LabelSize) = (value, PROPORTIONS with { X = Squeeze(value) });
    }

    /// <summary>How much a long number is narrowed to fit where one figure would.</summary>
    public static float Squeeze(string text) => text switch { "IIII" => 0.72f, "III" => 0.9f, [not 'I', _] => 0.8f, _ => 1 };

    public void SetColors(Color top, Color flash)
    {
        (m_TopColor, m_LabelFlashColor) = (top, flash);
        Show(pulse: 0, m_TopColor);
    }

    public void DeployNumberFlash()
    {
        FinishNumberFlash();
        StartRoutine(NumberFlashSequence());
    }

    public void FinishNumberFlash()
    {
        StopAllRoutines();
        Show(pulse: 0, m_TopColor);
    }

    protected override void HandleLateFrame()
    {
        Vector3 facing = Transform.Parent!.Right with { Y = 0 };
        Quaternion undoHeading = Rotations.FromEuler(0, MathF.Atan2(facing.Z, facing.X) * Maths.RAD_TO_DEG, 0);
        Transform.LocalRotation = undoHeading * Viewpoint.Heading * Rotations.FromEuler(90, 0, 0);
    }

    private IEnumerable<Wait> NumberFlashSequence()
    {
        for (float time = 0; ; time += Clock.STEP)
        {
            float pulse = MathF.Cos(FLASH_PACE * time);
            Show(pulse, Color.Lerp(m_TopColor, m_LabelFlashColor, 0.5f * pulse + 0.5f));
            yield return Wait.Step;
        }
    }

    private void Show(float pulse, Color color)
    {
        var growth = new Vector3(FLASH_GROWTH * pulse);
        (Transform.LocalScale, label.Color) = (m_LabelSize + growth, color);
        arrows.Tint(color, Vector3.One + growth);
    }
}
