namespace Tolvane.Game.Visuals;

/// <summary>A model's recipe. It is followed once, when the model is first needed, and everything shares the result.</summary>
public sealed class Model(Func<Solid> recipe)
{
    private readonly Lazy<Solid> m_Solid = new(recipe);

    public Solid Solid => m_Solid.Value;
}
