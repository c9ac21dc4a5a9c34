namespace Tolvane.Game.Visuals;

/// <summary>The shape that a kind of item shares with its recolourings, and the ways in which it may stand.</summary>
/// <param name="members">Builds the model: one solid, or the members of a cluster.</param>
/// <param name="turn">How many degrees it may be turned either way; less than 180 for things that have a front.</param>
/// <param name="growth">The share by which it may be larger or smaller.</param>
internal sealed class DecorationDesign(Func<Solid[]> members, float turn, float growth)
{
    private const float ANY_WAY = 180;

    private Mesh[]? m_Meshes;

    /// <summary>Built when first needed.</summary>
    public Mesh[] Meshes => m_Meshes ??= [.. members().Select(member => member.ToMesh())];

    public bool IsBuilt => m_Meshes != null;

    public Box Bounds => Meshes.Select(mesh => mesh.Bounds).Aggregate((all, box) => all.Including(box));
    public float Turn => turn;
    public float Growth => growth;
    public bool HasOutline { get; private init; } = true;
    public bool IsMade { get; private init; }
    public bool HasFront => turn < ANY_WAY;

    /// <summary>Something that grew or fell where it is.</summary>
    public static DecorationDesign Wild(Func<Solid> model) => new(() => [model()], ANY_WAY, 0.2f);

    /// <summary>Something so thin that an outline would turn it black.</summary>
    public static DecorationDesign Wispy(Func<Solid> model) => new(() => [model()], ANY_WAY, 0.2f) { HasOutline = false };

    /// <summary>Something wild that looks best from one side.</summary>
    public static DecorationDesign Posed(Func<Solid> model) => new(() => [model()], 35, 0.18f);

    /// <summary>Something that people made.</summary>
    public static DecorationDesign Made(Func<Solid> model) => new(() => [model()], 22, 0.04f) { IsMade = true };

    public static DecorationDesign Cluster(Func<Solid[]> members) => new(members, ANY_WAY, 0.15f) { HasOutline = false };
}
