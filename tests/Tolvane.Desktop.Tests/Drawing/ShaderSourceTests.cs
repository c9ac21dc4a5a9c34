/*
 * Checks, on text alone and without a graphics device, how ShaderSource.ForStage splits one source
 * into a vertex and a fragment stage. Uniforms named after #flat are to be read in the vertex
 * stage and handed on as flat varyings.
 */
namespace Tolvane.Desktop.Tests;

public sealed class ShaderSourceTests
{
    private const string SOURCE = """
        uniform float Offsets[MOST - 1];
        uniform vec4 _Tint = vec4(1.0);
        #flat Offsets _Tint
        #ifdef VERTEX
        void main() { gl_Position = vec4(_Tint.rgb, 1.0); }
        #else
        void main() { o_Color = _Tint * Offsets[0]; }
        #endif
        """;

    [Fact]
    public void A_flat_uniform_reaches_the_fragments_through_a_varying_that_the_vertex_stage_sets()
    {
        string vertex = ShaderSource.ForStage(SOURCE, isVertex: true);
        string fragment = ShaderSource.ForStage(SOURCE, isVertex: false);

        Assert.Contains("uniform vec4 _Tint = vec4(1.0);\nflat out vec4 v_FlatTint;", vertex);
        Assert.Contains("flat out float v_FlatOffsets[MOST - 1];", vertex);
        Assert.EndsWith("void main()\n{\n    v_FlatOffsets = Offsets;\n    v_FlatTint = _Tint;\n    VertexMain();\n}\n", vertex);
        // Both uniforms of SOURCE are named as flat, so none may be left here.
        Assert.DoesNotContain("uniform", fragment);
        Assert.Contains("flat in vec4 v_FlatTint;\n#define _Tint v_FlatTint", fragment);
        Assert.DoesNotContain("#flat", vertex + fragment);
        // Without flat uniforms only the #flat line's text goes; its line break and the uniforms
        // stay.
        Assert.Equal(SOURCE.Replace("#flat Offsets _Tint", ""), ShaderSource.ForStage(SOURCE, isVertex: false, isFlat: false));
    }

    [Fact]
    public void A_flat_uniform_is_found_by_its_whole_name_and_not_by_a_longer_one_that_it_begins()
    {
        // The longer name is put first, so that a search for the mere beginning would hit it
        // before the right one.
        string source = SOURCE.Replace("uniform vec4 _Tint", "uniform vec2 _TintShift;\nuniform vec4 _Tint");

        string fragment = ShaderSource.ForStage(source, isVertex: false);

        Assert.Contains("uniform vec2 _TintShift;\nflat in vec4 v_FlatTint;\n#define _Tint v_FlatTint", fragment);
    }

    [Fact]
    public void A_flat_uniform_that_is_not_declared_is_refused_by_name()
    {
        string source = SOURCE.Replace("#flat Offsets _Tint", "#flat _Tint _Shade");

        var refused = Assert.Throws<InvalidDataException>(() => ShaderSource.ForStage(source, isVertex: false));
        // _Tint is declared, so the message has to name the other one.
        Assert.Contains("_Shade", refused.Message);
    }
}
