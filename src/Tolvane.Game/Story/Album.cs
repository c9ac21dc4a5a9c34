/*
 * Maps the name of a world's file to a function that composes its postcard, so no card is composed
 * until a caller invokes its entry.
 */
namespace Tolvane.Game.Story;

/// <summary>Every postcard of the journey, under the name of its world's file.</summary>
public static class Album
{
    /// <summary>
    /// Keys are matched exactly, case included, and the indexer throws for a name without an entry.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Postcard>> Cards { get; } = new Dictionary<string, Func<Postcard>>
    {
        ["world01"] = CloverHalt.Compose,
        ["world02"] = CloverHalt.Compose,
        ["world03"] = CloverHalt.Compose,
        ["world04"] = CloverHalt.Compose,
        ["world05"] = CloverHalt.Compose,
        ["world06"] = CloverHalt.Compose,
        ["world07"] = CloverHalt.Compose,
        ["world08"] = CloverHalt.Compose,
        ["world09"] = CloverHalt.Compose,
        ["world10"] = CloverHalt.Compose,
        ["world11"] = CloverHalt.Compose,
        ["world12"] = CloverHalt.Compose,
        ["credits"] = CloverHalt.Compose,
    };
}
