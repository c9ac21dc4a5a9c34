using Tolvane.Game.Visuals;

namespace Tolvane.Game.Menus;

/// <summary>One piece of an island's scenery, at a place on the map and turned by some degrees.</summary>
public sealed record PlantedItem(DecorationTemplate Kind, Vector2 Place, float Scale, float Turn)
{
    /// <summary>The map's camera is not turned as a level's is, so the models are, and show a second side.</summary>
    private const float SIDE_TURN = 14;

    private readonly Vector3 m_Reach = Vector3.Max(Kind.Bounds.Max, -Kind.Bounds.Min);

    /// <summary>In world units.</summary>
    public float Radius => MathF.Max(m_Reach.X, m_Reach.Z) * Scale;

    /// <summary>The part of the map that it hides.</summary>
    public Rect Cover => Rect.Between(
        Place + MapSpace.OnMap(new Vector3(-Radius, 0, -Radius * 0.7f)),
        Place + MapSpace.OnMap(new Vector3(Radius, m_Reach.Y * Scale, Radius * 0.4f)));

    public void Instantiate(Transform parent)
    {
        Transform model = Kind.Instantiate(parent, MapSpace.Ground(Place)).Model;
        float turn = SIDE_TURN + (Kind.IsMade ? MathF.Abs(Turn) : Turn);
        (model.LocalRotation, model.LocalScale) = (Rotations.FromEuler(0, turn, 0), new Vector3(Scale));
    }
}
