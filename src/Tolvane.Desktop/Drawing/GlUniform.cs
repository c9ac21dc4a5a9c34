/*
 * Sends float values to one uniform of a shader program, and skips the call when they equal the
 * last ones sent. The constructor asks the program for the starting values, which Set uses to fill
 * up a short list before Send picks the OpenGL call by type. Those calls act on the program in
 * use, so this uniform's program must be in use when Set is called.
 */
using Silk.NET.OpenGL;

namespace Tolvane.Desktop;

/// <summary>A uniform of floats. It keeps its value, since setting one makes a software renderer copy them all.</summary>
internal sealed unsafe class GlUniform
{
    private readonly GL m_Gl;
    private readonly int m_Location;
    private readonly int m_Count;
    private readonly UniformType m_Type;
    private readonly float[] m_Initial;
    private readonly float[] m_Current;

    public GlUniform(GL gl, uint program, string name, UniformType type, int count)
    {
        (m_Gl, Name, m_Type, m_Count) = (gl, name, type, count);
        m_Location = gl.GetUniformLocation(program, name);
        // The count is of array elements, not floats: four vec3 need 4 * 3 = 12.
        m_Initial = new float[count * FloatsIn(type)];
        fixed (float* initial = m_Initial)
            gl.GetUniform(program, m_Location, initial);
        m_Current = [.. m_Initial];
    }

    public string Name { get; }

    /// <summary>Too many values are cut off, and too few made up from the shader's own initialiser.</summary>
    public void Set(ReadOnlySpan<float> values)
    {
        values = values[..Math.Min(values.Length, m_Current.Length)];
        ReadOnlySpan<float> rest = m_Initial.AsSpan(values.Length);
        // The two checks together cover the whole array: for a vec4 given three values, the first
        // compares floats 0 to 2 and the second compares float 3 with its starting value.
        if (m_Current.AsSpan().StartsWith(values) && m_Current.AsSpan().EndsWith(rest))
            return;

        values.CopyTo(m_Current);
        rest.CopyTo(m_Current.AsSpan(values.Length));
        fixed (float* current = m_Current)
            Send((uint)m_Count, current);
    }

    private static int FloatsIn(UniformType type) => type switch
    {
        UniformType.Float => 1,
        UniformType.FloatVec2 => 2,
        UniformType.FloatVec3 => 3,
        UniformType.FloatVec4 => 4,
        UniformType.FloatMat4 => 16,
        _ => throw new NotSupportedException($"A uniform cannot be of type {type}: use float, vec2 to vec4, or mat4."),
    };

    private void Send(uint count, float* values)
    {
        switch (m_Type)
        {
            case UniformType.Float: m_Gl.Uniform1(m_Location, count, values); break;
            case UniformType.FloatVec2: m_Gl.Uniform2(m_Location, count, values); break;
            case UniformType.FloatVec3: m_Gl.Uniform3(m_Location, count, values); break;
            case UniformType.FloatVec4: m_Gl.Uniform4(m_Location, count, values); break;
            // Only a mat4 gets here, as FloatsIn has thrown in the constructor for other types;
            // false leaves the matrix untransposed.
            default: m_Gl.UniformMatrix4(m_Location, count, false, values); break;
        }
    }
}
