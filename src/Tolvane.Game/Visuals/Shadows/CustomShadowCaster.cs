namespace Tolvane.Game.Visuals;

/// <summary>Lists the meshes of an object that cast shadows, which they do by lying on one of the two caster layers.</summary>
public sealed class CustomShadowCaster(List<MeshRenderer> renderers) : AComponent
{
    public bool IsStatic { get; init; } = true;

    public bool UseMeshAsParent { get; init; } = true;

    public bool IsGenerated => renderers.Count > 0;

    /// <summary>Has every mesh now under an object cast a shadow: once for each capture if static, else as it moves.</summary>
    public static CustomShadowCaster AddTo(SceneObject root, bool isStatic)
    {
        List<MeshRenderer> meshes = [.. root.SelfAndDescendants().SelectMany(found => found.Components).OfType<MeshRenderer>()];
        int layer = Layers.Named(isStatic ? ShadowCapture.MASK_STATIC : ShadowCapture.MASK_DYNAMIC);
        meshes.ForEach(mesh => mesh.Object.Layer = layer);
        return root.Add(new CustomShadowCaster(meshes) { IsStatic = isStatic });
    }

    public Box GetShadowBounds() => renderers
        .Where(renderer => renderer.IsAlive())
        .Aggregate(default(Box), (box, renderer) => box.Including(renderer.Bounds));

    /// <summary>The casters are the meshes that the player sees, so they leave their layer rather than being hidden.</summary>
    public void TurnOffShadowCasters() => renderers.ForEach(renderer => renderer.Object.Layer = Layers.DEFAULT);

    protected override void HandleFirstFrame()
    {
        if (!IsGenerated)
            Log.Warning("Empty shadow caster: " + Object.Name);
    }
}
