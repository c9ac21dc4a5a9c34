using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>The decoration that one step placed, or the one that it removed.</summary>
public sealed record DecorationCollection(DecorationItem? DecorationPlaced, DecorationItem? DecorationRemoved)
{
    public DecorationCollection GetReverseCollection() => new(DecorationRemoved, DecorationPlaced);

    public bool NamesChildOf(Transform parent) =>
        DecorationPlaced?.Transform.Parent == parent || DecorationRemoved?.Transform.Parent == parent;
}
