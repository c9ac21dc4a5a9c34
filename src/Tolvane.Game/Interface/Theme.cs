namespace Tolvane.Game.Interface;

/// <summary>
/// The colours and measures of every screen. Measures are canvas units of a 1920 by 1080 screen, on a grid of 8.
/// </summary>
public static class Theme
{
    public const float GAP = 16;
    public const float MARGIN = 32;
    public const float BUTTON = 96;
    public const float SMALL_BUTTON = 72;
    public const float LARGE_BUTTON = 136;
    public const float ICON = 48;

    public const float TITLE_SIZE = 48;
    public const float TEXT_SIZE = 32;
    public const float SMALL_TEXT_SIZE = 26;

    public const float FADE_SECONDS = 0.16f;

    public static readonly Color CREAM = Color.Hex("#FFF7E4");
    public static readonly Color PAPER = Color.Hex("#F3E5C6");
    public static readonly Color RULE = Color.Hex("#DCC59C");
    public static readonly Color INK = Color.Hex("#42302B");
    public static readonly Color SOFT_INK = Color.Hex("#756055");
    public static readonly Color DANGER = Color.Hex("#BE4536");
    public static readonly Color GOLD = Color.Hex("#FFC83D");
    public static readonly Color SHADOW = Color.Hex("#2E1B3352");
    public static readonly Color SCRIM = Color.Hex("#231A4A94");

    private const float LEAST_CONTRAST = 4.5f;
    private const float DEEPENING_STEP = 0.03f;

    /// <summary>
    /// The colour of the world in view, deepened until cream text reads well on it. Everything accented follows it.
    /// </summary>
    public static Color Accent
    {
        get;
        set
        {
            field = value.WithAlpha(1);
            while (Contrast(field, CREAM) < LEAST_CONTRAST)
                field = Deepen(field, DEEPENING_STEP);
        }
    } = Color.Hex("#2B7D5B");

    /// <summary>A darker shade that keeps its colour, where plain darkening would turn it muddy.</summary>
    public static Color Deepen(Color color, float amount)
    {
        float brightest = MathF.Max(color.R, MathF.Max(color.G, color.B));
        return new Color(Channel(color.R), Channel(color.G), Channel(color.B), color.A);

        float Channel(float value) => MathF.Max(0, value * (1 - amount) - (brightest - value) * amount / 2);
    }

    /// <summary>The contrast ratio of two colours, from 1 to 21.</summary>
    public static float Contrast(Color a, Color b)
    {
        (float first, float second) = (Luminance(a) + 0.05f, Luminance(b) + 0.05f);
        return MathF.Max(first, second) / MathF.Min(first, second);
    }

    private static float Luminance(Color color) => 0.2126f * Light(color.R) + 0.7152f * Light(color.G) + 0.0722f * Light(color.B);

    private static float Light(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}
