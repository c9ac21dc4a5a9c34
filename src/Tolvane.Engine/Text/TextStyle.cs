using System.Globalization;

namespace Tolvane.Engine;

/// <summary>How a run of characters looks, relative to its label. Without a colour it takes the label's.</summary>
internal readonly record struct TextStyle(
    bool IsBold, bool IsItalic = false, float Scale = 1, float LineScale = 1, Color? Color = null, float Opacity = 1)
{
    /// <summary>The style within an opening tag, or null when that is no tag that we know.</summary>
    public TextStyle? Opening(ReadOnlySpan<char> name, ReadOnlySpan<char> value) => name switch
    {
        "b" => this with { IsBold = true },
        "i" => this with { IsItalic = true },
        "size" when TryPercent(value, out float scale) => this with { Scale = scale },
        "line-height" when TryPercent(value, out float scale) => this with { LineScale = scale },
        "color" when Engine.Color.TryParse(value, out Color color) => this with { Color = color },
        "alpha" when value is ['#', .. var hex] && byte.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out byte level) =>
            this with { Opacity = level / 255f },
        _ => null,
    };

    /// <summary>The style after a closing tag, which gives one trait back to the label.</summary>
    public TextStyle? Closing(ReadOnlySpan<char> name, TextStyle label) => name switch
    {
        "b" => this with { IsBold = label.IsBold },
        "i" => this with { IsItalic = label.IsItalic },
        "size" => this with { Scale = label.Scale },
        "line-height" => this with { LineScale = label.LineScale },
        "color" => this with { Color = label.Color },
        _ => null,
    };

    private static bool TryPercent(ReadOnlySpan<char> text, out float share)
    {
        bool isNumber = float.TryParse(text.TrimEnd('%'), NumberStyles.Float, CultureInfo.InvariantCulture, out share);
        share /= 100;
        return isNumber && text.EndsWith('%') && share is > 0 and <= 10;
    }
}
