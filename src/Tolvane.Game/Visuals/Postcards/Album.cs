/*
 * Maps a card's key to the method that composes it. The entries are method groups, not finished
 * cards, so the dictionary builds nothing until a caller invokes the delegate.
 */
namespace Tolvane.Game.Visuals;

/// <summary>Every postcard of the journey, under the name of its world's file.</summary>
public static class Album
{
    /// <summary>
    /// Keys match by exact case, and indexing with an unknown one throws.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Postcard>> Cards { get; } = new Dictionary<string, Func<Postcard>>
    {
        ["world01"] = CloverHalt.Compose,
        ["world02"] = Millbrook.Compose,
        ["world03"] = SaffronDunes.Compose,
        ["world04"] = PebbleCove.Compose,
        ["world05"] = Frostwhistle.Compose,
        ["world06"] = Fernhollow.Compose,
        ["world07"] = CopperGulch.Compose,
        ["world08"] = StarlitFlats.Compose,
        ["world09"] = LanternMarsh.Compose,
        ["world10"] = OliveTerraces.Compose,
        ["world11"] = HeatherMoor.Compose,
        ["world12"] = BlossomJunction.Compose,
        ["credits"] = JourneysEnd.Compose,
    };
}
