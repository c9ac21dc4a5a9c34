using System.Text.RegularExpressions;

namespace Tolvane.Desktop;

/// <summary>Reads a shader from the content folder, with each <c>#include "name"</c> replaced by that file, once.</summary>
internal static partial class ShaderSource
{
    public static string Read(string name) => Expand(Content.ReadText($"shaders/{name}.glsl"), []);

    private static string Expand(string text, HashSet<string> included) => Include().Replace(text, match =>
        included.Add(match.Groups[1].Value) ? Expand(Content.ReadText($"shaders/include/{match.Groups[1]}.glsl"), included) : "");

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}
