namespace Tolvane.Game.Visuals;

/// <summary>Takes over the pieces of a rail that is being removed and shrinks them away after their tile has gone.</summary>
public sealed class RailDestroyAnimation : CachedBehaviour
{
    public void Initialize(RailBase railBase, RailAnimationData railAnimationData)
    {
        while (railBase.Transform.Children is [Transform piece, ..])
            piece.SetParent(Transform, keepWorldPlace: true);
        StartRoutine(DestroyAnimationRoutine(railAnimationData));
    }

    public void Unitialize() => Object.Destroy();

    private IEnumerable<Wait> DestroyAnimationRoutine(RailAnimationData data)
    {
        Vector3 startScale = Transform.LocalScale;
        for (float timer = 0; timer < data.DestroyAnimLength; timer += Clock.STEP)
        {
            Transform.LocalScale = startScale * data.DestroyAnimScaleCurve.At(timer / data.DestroyAnimLength);
            yield return Wait.Step;
        }

        Unitialize();
    }
}
