using Tolvane.Game.Visuals;

namespace Tolvane.Game.Editor;

/// <summary>A kind of decoration as a button offers it: its template, and its picture, empty until it is taken.</summary>
public sealed class DecorationPrefabData(EDecorationItemType kind)
{
    public DecorationTemplate DecorationPrefab { get; } = DecorationCatalogue.Templates[kind];

    public RenderTexture Texture { get; } = new(Int2.Zero);
}
