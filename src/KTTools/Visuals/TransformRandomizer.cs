namespace KTTools;

/// <summary>Turns its object at random on the first frame, so that copies do not all look alike.</summary>
public sealed class TransformRandomizer : CachedBehaviour
{
    public bool RandomizeRotation { get; init; }

    public Vector3 MinRotation { get; init; }

    public Vector3 MaxRotation { get; init; } = new(0, 0, 360);

    protected override void HandleFirstFrame()
    {
        if (RandomizeRotation)
            Transform.LocalRotation *= Rotations.FromEuler(KTVectorExt.RandomRange(MinRotation, MaxRotation));
    }
}
