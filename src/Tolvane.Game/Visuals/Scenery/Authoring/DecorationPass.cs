namespace Tolvane.Game.Visuals;

/// <summary>Where on an island the items of a pass go.</summary>
public enum EPassRole
{
    /// <summary>A cluster, of which an island has many.</summary>
    Grove,

    /// <summary>A cluster around one large thing, of which an island has one or two, in good view.</summary>
    Landmark,

    /// <summary>Small things anywhere inland.</summary>
    Scatter,

    /// <summary>Small things along the beach.</summary>
    Shore,
}

/// <summary>An item that a pass may place between two distances from its cluster's middle, and how likely it is.</summary>
public sealed record DecorationObject(EDecorationItemType Item, float RMin = 0, float RMax = 1, int Probability = 0);

/// <summary>A recipe for one kind of cluster in a world. Levels are dressed from these; the game never reads them.</summary>
public sealed class DecorationPass
{
    public EPassRole Role { get; set; }

    /// <summary>How often it is chosen, against the other passes of its role.</summary>
    public int Ratio { get; set; } = 1;

    public List<DecorationObject> Objects { get; set; } = [];

    public List<DecorationObject> GetObjectsForRadius(float r) => Objects.FindAll(item => item.RMin <= r && r <= item.RMax);

    public int GetProbabilitySumForRadius(float r) => GetObjectsForRadius(r).Sum(item => item.Probability);
}
