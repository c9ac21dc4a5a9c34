/*
 * Keeps a pool of figures that grows when Show needs more and hides the surplus instead of
 * removing it. While passengers board, a caller shrinks them one by one through SetScale; Settle
 * then finishes a half-done boarding over several steps, and Restore cancels that and makes
 * everyone whole. The figures turn to the camera's heading late in every frame.
 */
namespace Tolvane.Game.Visuals;

/// <summary>The figures that wait on a platform, in rows of three from its edge.</summary>
public sealed class Passengers(BoardMaterials materials) : CachedBehaviour
{
    private const int MOST_FIGURES = 6;
    private const int ROW_LENGTH = 3;
    private const float SPACING = 0.28f;
    private const float ROW_SPACING = 0.22f;
    private const float SETTLE_TIME = 0.64f;
    private const float BLINK_TIME = 0.14f;

    public List<MeshRenderer> PassengersList { get; } = [];

    public Model Figure
    {
        get;
        set
        {
            field = value;
            // Figures already made change their mesh here, and later ones read Figure when they
            // are created.
            PassengersList.ForEach(figure => figure.Mesh = value.Mesh);
        }
    } = StationModels.TRAVELLER;

    /// <summary>How many wait at the start of a run; the platform may have room for fewer.</summary>
    public int Count { get; private set; }

    public void Show(int count)
    {
        // Count keeps the full number even when only six figures are shown, because the station
        // measures its loading gauge against it.
        Count = count;
        int shown = Math.Min(count, MOST_FIGURES);
        while (PassengersList.Count < shown)
            PassengersList.Add(CreateFigure());

        for (int i = 0; i < PassengersList.Count; i++)
        {
            (int row, int place) = Math.DivRem(i, ROW_LENGTH);
            // Centres each row on its own length. With five shown, the first row has middle 1 and
            // stands at -0.28, 0 and 0.28; the second has two figures, middle 0.5, and stands at
            // -0.14 and 0.14.
            float middle = (Math.Min(shown - row * ROW_LENGTH, ROW_LENGTH) - 1) / 2f;
            PassengersList[i].Transform.LocalPosition = new Vector3((place - middle) * SPACING, 0, row * ROW_SPACING);
            PassengersList[i].SetVisible(i < shown);
        }

        Restore();
    }

    public void Paint()
    {
        // Walks the descendants too, so the eyes are painted with their figure; objects without a
        // renderer are passed over.
        foreach (SceneObject part in Object.SelfAndDescendants())
            part.Get<MeshRenderer>()?.Material = materials.MatPassengerCopy;
    }

    public void Restore()
    {
        // The routines must stop first, or one still running would overwrite the restored scale at
        // its next step.
        StopAllRoutines();
        PassengersList.ForEach(figure => figure.Transform.LocalScale = Vector3.One);
    }

    public void SetScale(int index, Vector3 scale)
    {
        // An index without a figure is ignored, as happens when more passengers wait than the
        // platform shows.
        if (index >= 0 && index < PassengersList.Count)
            PassengersList[index].Transform.LocalScale = scale;
    }

    /// <summary>Eases whoever was caught boarding to whole or to nothing, whichever is nearer.</summary>
    public void Settle() => PassengersList.ForEach(figure => StartRoutine(SettleRoutine(figure.Transform)));

    protected override void HandleLateFrame()
    {
        foreach (MeshRenderer figure in PassengersList)
            figure.Transform.Rotation = Viewpoint.Heading;
    }

    private static IEnumerable<Wait> SettleRoutine(Transform figure)
    {
        Vector3 start = figure.LocalScale;
        float target = start.X <= 0.5f ? 0 : 1;
        // The time shrinks with the distance left: from 0.75 a figure grows to 1 in 0.16, and from
        // 0.5 it shrinks to 0 in 0.32. One already at its target skips the loop.
        float duration = MathF.Abs(target - start.X) * SETTLE_TIME;
        for (float elapsed = 0; elapsed < duration; elapsed += Clock.STEP)
        {
            figure.LocalScale = Maths.Lerp(start, new Vector3(target), elapsed / duration);
            yield return Wait.Step;
        }

        // The loop stops short of its full duration, so the exact target is set here.
        figure.LocalScale = new Vector3(target);
    }

    private MeshRenderer CreateFigure()
    {
        MeshRenderer figure = Transform.Stand(Figure, materials.MatPassengerCopy);
        Transform eyes = figure.Transform.Show(StationModels.OPEN_EYES, materials.MatPassengerCopy, StationModels.EYES).Transform;
        // Each figure draws its own time between blinks, which keeps the crowd from blinking in
        // unison.
        figure.Object.Add(new PassengerBehaviour(eyes, Chance.Between(2, 4.5f), BLINK_TIME));
        return figure;
    }
}
