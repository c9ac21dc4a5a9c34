using System.Text.Json.Serialization;
using Tolvane.Game.App;

namespace Tolvane.Game.Puzzle;

[JsonConverter(typeof(JsonStringEnumConverter<ERailCheckType>))]
public enum ERailCheckType
{
    NoRails,
    AnyRails,
    AllRails,
    SemaphoreRail,
}

/// <summary>Holds while the player uses a device or, with <paramref name="Is"/> false, any other.</summary>
public sealed record DeviceCondition(
    [property: JsonConverter(typeof(JsonStringEnumConverter<EInputDevice>))] EInputDevice Type, bool Is = true)
{
    public bool Holds(EInputDevice device) => device == Type == Is;
}

/// <summary>Holds while what is left of a budget compares so with a number.</summary>
public sealed record CountCondition(
    [property: JsonConverter(typeof(JsonStringEnumConverter<EComparison>))] EComparison Is, int Value)
{
    public bool Holds(int count) => ComparisonHelper.Compare(Is, count, Value);
}

/// <summary>Holds while a test of the board passes or, with <paramref name="Is"/> false, while it fails.</summary>
public abstract record ABoardCondition(bool Is)
{
    public abstract bool Holds(Level level);
}

/// <summary>Rails lead from each cell to the next.</summary>
public sealed record PathCondition(Int2[]? Cells, bool Is = true) : ABoardCondition(Is)
{
    public override bool Holds(Level level) => ValidateExistingPath(level) == Is;

    private bool ValidateExistingPath(Level level) => Cells is { Length: >= 2 } && Cells.Zip(Cells.Skip(1)).All(pair =>
        level.GetTile(pair.First) is ARailTile rail && rail.CheckOpenDirections(level.GetTile(pair.Second) as ARailTile));
}

/// <summary>None, any or all of the cells hold rails, or the last one a semaphore.</summary>
public sealed record RailsCondition(ERailCheckType Check, Int2[]? Cells, bool Is = true) : ABoardCondition(Is)
{
    public override bool Holds(Level level) => ValidateRails(level) == Is;

    private bool ValidateRails(Level level)
    {
        ATile?[] tiles = [.. (Cells ?? []).Select(cell => level.GetTile(cell))];
        return Check switch
        {
            ERailCheckType.NoRails => !tiles.OfType<ARailTile>().Any(),
            ERailCheckType.AnyRails => tiles.OfType<ARailTile>().Any(),
            ERailCheckType.AllRails => tiles.All(tile => tile is ARailTile),
            ERailCheckType.SemaphoreRail => tiles is [.., SemaphoreTile],
            _ => true,
        };
    }
}

/// <summary>The cell's three-way piece turns left, or the cell holds no rail.</summary>
public sealed record TripleTurnCondition(Int2 Cell, bool Is = true) : ABoardCondition(Is)
{
    public override bool Holds(Level level) => ValidateTripleLeftTurn(level) == Is;

    private bool ValidateTripleLeftTurn(Level level) => level.GetTile(Cell) is not ARailTile { TripleLeftTurn: false };
}

/// <summary>Every cell holds a rail of one shape.</summary>
public sealed record VariantCondition(
    [property: JsonConverter(typeof(JsonStringEnumConverter<ERailVariant>))] ERailVariant Variant, Int2[]? Cells, bool Is = true)
    : ABoardCondition(Is)
{
    public override bool Holds(Level level) => ValidateRailVariant(level) == Is;

    private bool ValidateRailVariant(Level level) =>
        (Cells ?? []).All(cell => level.GetTile(cell) is ARailTile rail && rail.RailVariant == Variant);
}
