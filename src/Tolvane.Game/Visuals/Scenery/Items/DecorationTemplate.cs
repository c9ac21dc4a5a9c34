namespace Tolvane.Game.Visuals;

/// <summary>One kind of scenery item, from which any number are made.</summary>
public sealed class DecorationTemplate(EDecorationItemType type)
{
    public EDecorationItemType DecorationItemType { get; } = type;
}
