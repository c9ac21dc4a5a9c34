namespace Tolvane.Game.Visuals;

/// <summary>A model's recipe. It is followed once, when the model is first needed, and everything shares the result.</summary>
public sealed class Model(Func<Solid> recipe)
{
    /// <summary>Whether it is a moving part, whose faces at and below its origin can be seen too.</summary>
    public bool IsWhole { get; init; }

    public Solid Solid => field ??= recipe();

    public Mesh Mesh => field ??= IsWhole ? Solid.ToWholeMesh() : Solid.ToMesh();

    /// <summary>The model with left and right exchanged.</summary>
    public Model Mirrored() => new(() => Solid.Scale(-1, 1, 1)) { IsWhole = IsWhole };
}
