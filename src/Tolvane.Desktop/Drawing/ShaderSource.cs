using System.Text;
using System.Text.RegularExpressions;

namespace Tolvane.Desktop;

/// <summary>
/// Reads a shader from the content folder, with each <c>#include "name"</c> replaced by that file, once, and gives each
/// stage its own source.
/// </summary>
/// <remarks>
/// A line <c>#flat name ...</c> hands those uniforms to the fragments through flat varyings, which the vertex stage
/// sets: a software driver loads a uniform lane by lane, with a check of bounds, in each block of pixels that reads it,
/// where it takes a flat varying once for the block. The shaders that cover many pixels with few triangles use it, and a
/// flat uniform is declared outside either stage, so that both see it.
/// </remarks>
internal static partial class ShaderSource
{
    private const string VERTEX_MAIN = "VertexMain";

    public static string Read(string name) => Expand(Content.ReadText($"shaders/{name}.glsl"), []);

    /// <summary>The source of one stage.</summary>
    /// <param name="isFlat">Whether the flat uniforms are handed on, or read as the uniforms that they are.</param>
    /// <exception cref="InvalidDataException">A flat uniform is not declared.</exception>
    public static string ForStage(string source, bool isVertex, bool isFlat = true)
    {
        var names = new List<string>();
        source = Flat().Replace(source, match =>
        {
            names.AddRange(match.Groups[1].Value.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries));
            return "";
        });
        if (!isFlat || names.Count == 0)
            return source;

        var copies = new StringBuilder();
        foreach (string name in names.Distinct())
        {
            Match? declared = Declarations().Matches(source).FirstOrDefault(match => match.Groups[2].Value == name);
            if (declared == null)
                throw new InvalidDataException($"The flat uniform \"{name}\" is not declared.");

            (string type, string count, string varying) = (declared.Groups[1].Value, declared.Groups[3].Value, "v_Flat" + name.TrimStart('_'));
            string handedOn = isVertex
                ? $"{declared.Value}\nflat out {type} {varying}{count};"
                : $"flat in {type} {varying}{count};\n#define {name} {varying}";
            source = source[..declared.Index] + handedOn + source[(declared.Index + declared.Length)..];
            copies.Append($"    {varying} = {name};\n");
        }

        return isVertex ? $"#define main {VERTEX_MAIN}\n{source}\n#undef main\nvoid main()\n{{\n{copies}    {VERTEX_MAIN}();\n}}\n" : source;
    }

    private static string Expand(string text, HashSet<string> included) => Include().Replace(text, match =>
        included.Add(match.Groups[1].Value) ? Expand(Content.ReadText($"shaders/include/{match.Groups[1]}.glsl"), included) : "");

    /// <summary>Each uniform's type, its name, and its count in brackets if it is an array.</summary>
    [GeneratedRegex(@"^uniform\s+(\w+)\s+(\w+)\s*(\[[^\]]+\])?[^;]*;", RegexOptions.Multiline)]
    private static partial Regex Declarations();

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();

    [GeneratedRegex(@"^#flat\s+(.+)$", RegexOptions.Multiline)]
    private static partial Regex Flat();
}
