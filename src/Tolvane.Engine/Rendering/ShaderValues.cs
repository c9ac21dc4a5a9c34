using System.Runtime.InteropServices;

namespace Tolvane.Engine;

/// <summary>
/// Values for a shader's uniforms, by name. A shader takes each from its renderer's overrides, else from its material,
/// else from the global values, else from the initialiser in its own text.
/// </summary>
public class ShaderValues
{
    private readonly Dictionary<string, float[]> m_Numbers = [];
    private readonly Dictionary<string, ATexture> m_Textures = [];

    /// <summary>Grows whenever a value really changes.</summary>
    public int Version { get; private set; }

    public bool IsEmpty => m_Numbers.Count + m_Textures.Count == 0;

    /// <summary>Grows whenever the picture in one of the textures changes.</summary>
    internal int TextureVersion
    {
        get
        {
            int sum = 0;
            foreach (ATexture texture in m_Textures.Values)
                sum += texture.Version;
            return sum;
        }
    }

    public void Set(string name, float value) => Set(name, [value]);

    /// <summary>Sets a <c>vec4</c>.</summary>
    public void Set(string name, Vector4 value) => Set(name, [value.X, value.Y, value.Z, value.W]);

    /// <summary>Sets a <c>vec4</c>.</summary>
    public void Set(string name, Color value) => Set(name, value.ToVector4());

    public void Set(string name, Matrix4x4 value) => Set(name, MemoryMarshal.Cast<Matrix4x4, float>([value]));

    /// <summary>Sets an array of <c>vec4</c>.</summary>
    public void Set(string name, ReadOnlySpan<Color> values) => Set(name, MemoryMarshal.Cast<Color, float>(values));

    /// <summary>Sets any uniform made of floats: a vector, or an array.</summary>
    public void Set(string name, ReadOnlySpan<float> values)
    {
        ref float[]? stored = ref CollectionsMarshal.GetValueRefOrAddDefault(m_Numbers, name, out _);
        if (stored?.Length != values.Length)
            stored = values.ToArray();
        else if (values.SequenceEqual(stored))
            return;

        values.CopyTo(stored);
        Version++;
    }

    public void Set(string name, ATexture? texture)
    {
        if (GetTexture(name) == texture)
            return;

        if (texture == null)
            m_Textures.Remove(name);
        else
            m_Textures[name] = texture;
        Version++;
    }

    /// <summary>The floats stored under a name; none when it has not been set.</summary>
    public ReadOnlySpan<float> GetNumbers(string name) => m_Numbers.TryGetValue(name, out float[]? numbers) ? numbers : [];

    public float GetFloat(string name) => GetNumbers(name) is [float value, ..] ? value : 0;

    public Color GetColor(string name) => GetNumbers(name) is [float r, float g, float b, float a] ? new(r, g, b, a) : default;

    public ATexture? GetTexture(string name) => m_Textures.TryGetValue(name, out ATexture? texture) ? texture : null;

    public void Clear()
    {
        m_Numbers.Clear();
        m_Textures.Clear();
        Version++;
    }

    protected void CopyValuesFrom(ShaderValues other)
    {
        foreach ((string name, float[] numbers) in other.m_Numbers)
            Set(name, numbers);
        foreach ((string name, ATexture texture) in other.m_Textures)
            Set(name, texture);
    }
}
