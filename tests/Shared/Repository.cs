using System.Runtime.CompilerServices;

namespace Tolvane;

/// <summary>The checkout that the tests were built from.</summary>
internal static class Repository
{
    public static readonly string ROOT = Path.GetFullPath("../../..", ThisFile());

    private static string ThisFile([CallerFilePath] string path = "") => path;
}
