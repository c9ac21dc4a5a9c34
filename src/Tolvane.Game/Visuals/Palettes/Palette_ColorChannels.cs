using System.Text.Json.Serialization;

namespace Tolvane.Game.Visuals;

/// <summary>Three colours that tint three parts of a model: its body, its trim and its accent.</summary>
[JsonConverter(typeof(ColorChannelsConverter))]
public sealed class Palette_ColorChannels(Color r, Color g, Color b)
{
    public const string KEYWORD_R = "_RChannel";
    public const string KEYWORD_G = "_GChannel";
    public const string KEYWORD_B = "_BChannel";

    /// <summary>Cyan, magenta and yellow, so that a model which was given no colours stands out.</summary>
    public Palette_ColorChannels()
        : this(new Color(0, 1, 1), new Color(1, 0, 1), new Color(1, 1, 0))
    {
    }

    public Palette_ColorChannels(Color all)
        : this(all, all, all)
    {
    }

    public Color RChannel { get; set; } = r;
    public Color GChannel { get; set; } = g;
    public Color BChannel { get; set; } = b;

    public void SetMaterialData(ShaderValues? material)
    {
        material?.Set(KEYWORD_R, RChannel);
        material?.Set(KEYWORD_G, GChannel);
        material?.Set(KEYWORD_B, BChannel);
    }

    /// <summary>Colours one renderer and leaves the material that it shares as it is.</summary>
    public void SetMaterialData(ARenderer? renderer) => SetMaterialData(renderer?.Overrides);
}
