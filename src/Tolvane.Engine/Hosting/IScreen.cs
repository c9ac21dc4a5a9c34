namespace Tolvane.Engine;

/// <summary>How the window sits on the display.</summary>
public enum EWindowMode
{
    ExclusiveFullScreen,
    FullScreenWindow,
    Maximized,
    Windowed,
}

/// <summary>A size and refresh rate that the display offers.</summary>
public readonly record struct Resolution(int Width, int Height, int RefreshRate);

/// <summary>The window and the display it is on. Points are pixels, counted from the window's bottom left corner.</summary>
public interface IScreen
{
    /// <summary>The size of the picture in pixels.</summary>
    Int2 Size { get; }

    /// <summary>The part of the picture that no notch or rounded corner hides.</summary>
    Rect SafeArea { get; }

    /// <summary>Pixels to the inch, or 0 where that is not known.</summary>
    float Dpi { get; }

    EWindowMode Mode { get; }

    /// <summary>The window's size and the display's refresh rate, as they are now.</summary>
    Resolution Current { get; }

    /// <summary>What the display offers, smallest first.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    bool VerticalSync { get; set; }

    /// <summary>The most frames to draw in a second, or null to follow the display.</summary>
    int? FrameRateLimit { get; set; }

    void Apply(Int2 size, EWindowMode mode);
}
