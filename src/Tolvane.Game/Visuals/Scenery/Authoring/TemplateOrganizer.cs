namespace Tolvane.Game.Visuals;

/// <summary>Lays its children out in rows on the ground, for looking at many templates at once.</summary>
public sealed class TemplateOrganizer(int sideLength, float distance) : AComponent
{
    public void Organize()
    {
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Position = new Vector3(i % sideLength, 0, i / sideLength) * distance;
    }
}
