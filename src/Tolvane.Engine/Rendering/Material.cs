namespace Tolvane.Engine;

public enum EBlend
{
    /// <summary>Hides what lies behind it. Only solid things cast shadows and have their edges smoothed.</summary>
    Solid,

    /// <summary>Laid over the solid things by its opacity, anew in every frame.</summary>
    Alpha,

    Additive,
}

/// <summary>A shader, named after its file in <c>content/shaders</c>, with its values and the way in which it is drawn.</summary>
public sealed class Material(string shader, EBlend blend = EBlend.Solid) : ShaderValues
{
    public const string COLOR = "_Color";
    public const string MAIN_TEXTURE = "_MainTex";

    /// <summary>Set to 1, it has a solid material drawn as a blended one.</summary>
    public const string FORCE_TRANSPARENCY = "_ForceTransparency";

    public const int SOLID_QUEUE = 2000;
    public const int BLENDED_QUEUE = 3000;

    public string Shader => shader;

    public EBlend Blend { get; set; } = blend;

    public bool IsSolid => Blend == EBlend.Solid && GetFloat(FORCE_TRANSPARENCY) == 0;

    /// <summary>Lower queues are drawn first. Solid things always come before blended ones.</summary>
    public int Queue { get; set; } = blend == EBlend.Solid ? SOLID_QUEUE : BLENDED_QUEUE;

    /// <summary>Whether the shader is run a second time, with <c>OUTLINE</c> defined, on the mesh's back faces.</summary>
    public bool HasOutline { get; set; }

    public bool IsTwoSided { get; set; }

    /// <summary>Whether it shows through solid things that stand in front of it.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>
    /// A cheaper shader for a solid material, drawn first over the same triangles, which gives the pixels that it can
    /// the colour that this material would and discards the rest: the material's own shader then shades only those.
    /// </summary>
    public string? StandIn { get; set; }

    /// <summary>The tint that multiplies everything the material draws.</summary>
    public Color Color
    {
        get => GetNumbers(COLOR).IsEmpty ? Color.White : GetColor(COLOR);
        set => Set(COLOR, value);
    }

    public ATexture? MainTexture
    {
        get => GetTexture(MAIN_TEXTURE);
        set => Set(MAIN_TEXTURE, value);
    }

    /// <summary>Vertex colours and palette channels in bands of light, with shadows and an outline.</summary>
    public static Material Toon() => new("toon") { HasOutline = true };

    /// <summary>A texture times the vertex colours and the tint, blended, with no light on it.</summary>
    public static Material Unlit(ATexture? texture = null) =>
        new("unlit", EBlend.Alpha) { MainTexture = texture, IsTwoSided = true };

    public Material Copy()
    {
        var copy = new Material(shader, Blend)
        {
            Queue = Queue,
            HasOutline = HasOutline,
            IsTwoSided = IsTwoSided,
            IgnoresDepth = IgnoresDepth,
            StandIn = StandIn,
        };
        copy.CopyValuesFrom(this);
        return copy;
    }
}
