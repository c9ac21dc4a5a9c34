/*
 * Gives the running assembly's version as major and minor text, and reads such text into a float
 * with either decimal mark, whatever the system's culture.
 */
using System.Globalization;

namespace Tolvane.Game.Puzzle;

/// <summary>The application's version as the number that a saved level carries.</summary>
public static class AppVersion
{
    public static string Text { get; } = typeof(AppVersion).Assembly.GetName().Version!.ToString(2);

    /// <summary>Reads "4.0", or "4,0" as some systems write it; null for anything else.</summary>
    public static float? Parse(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float version))
        {
            Log.Info(FormattableString.Invariant($"SYSTEM FLOAT PARSE VERSION {version}"));
            return version;
        }

        Log.Info("CUSTOM PARSING");
        if (text.Split(['.', ','], 2) is not [string wholeText, string fractionText]
            || !int.TryParse(wholeText, CultureInfo.InvariantCulture, out int whole)
            || !int.TryParse(fractionText, CultureInfo.InvariantCulture, out int fraction))
        {
            return null;
        }

        // Dividing by the digit count keeps leading zeros: "4,05" gives 4 + 5 / 100 = 4.05, not
        // 4.5.
        version = whole + fraction / MathF.Pow(10, fractionText.Length);
        Log.Info(FormattableString.Invariant($"PARSED VALUE: {whole}.{fraction}\nFLOAT VALUE: {version}"));
        return version;
    }
}
