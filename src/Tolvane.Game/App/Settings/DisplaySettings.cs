using System.Globalization;

namespace Tolvane.Game.App;

/// <summary>
/// Resolution and window mode, which are chosen first and applied together. On the desktop the player can also resize the
/// window by hand, so there they read as what the window is, not as what was stored.
/// </summary>
internal sealed class DisplaySettings(SaveManager save, IScreen screen, bool isDesktop)
{
    public const string RESOLUTION = "setting_resolution";
    public const string WINDOW_MODE = "setting_window_mode";

    private static readonly Dictionary<EWindowMode, string> m_WindowsModesDictionary = new()
    {
        [EWindowMode.ExclusiveFullScreen] = "window_mode_exclusivefullscreen",
        [EWindowMode.FullScreenWindow] = "window_mode_borderless",
        [EWindowMode.Maximized] = "window_mode_maximized_window",
        [EWindowMode.Windowed] = "window_mode_windowed",
    };

    private string? m_DirtyResolution;
    private int? m_DirtyWindowMode;

    public bool IsDirty => m_DirtyResolution != null || m_DirtyWindowMode != null;

    public string Resolution
    {
        get => m_DirtyResolution ?? (isDesktop ? Format(screen.Current) : StoredResolution ?? Format(Available[^1]));
        set => m_DirtyResolution = value;
    }

    public int WindowMode
    {
        get => m_DirtyWindowMode ?? (int)(isDesktop ? screen.Mode : StoredMode ?? EWindowMode.ExclusiveFullScreen);
        set => m_DirtyWindowMode = value;
    }

    public string? WindowModeKey => m_WindowsModesDictionary.GetValueOrDefault((EWindowMode)WindowMode);

    /// <summary>What there is to choose from, never nothing. On the desktop the window's present size is among it.</summary>
    public IReadOnlyList<Resolution> Available
    {
        get
        {
            List<Resolution> sizes = [.. screen.Resolutions.Where(size => size.RefreshRate == screen.Current.RefreshRate)];
            if (sizes.Count == 0)
                sizes = [.. screen.Resolutions.DistinctBy(Format)];
            if (sizes.Count == 0 || (isDesktop && !sizes.Select(Format).Contains(Format(screen.Current))))
                sizes = [.. sizes.Append(screen.Current).OrderBy(size => (size.Width, size.Height))];
            return sizes;
        }
    }

    private string? StoredResolution
    {
        get
        {
            string stored = save.Load(RESOLUTION, "", SaveManager.SETTINGS);
            return Available.Select(Format).Contains(stored) ? stored : null;
        }
    }

    private EWindowMode? StoredMode =>
        (EWindowMode)save.Load(WINDOW_MODE, -1, SaveManager.SETTINGS) is var mode && Enum.IsDefined(mode) ? mode : null;

    public static string Format(Resolution resolution) => $"{resolution.Width}x{resolution.Height}";

    /// <summary>Reads what <see cref="Format"/> writes; anything else gives the current resolution.</summary>
    public Resolution Parse(string text) =>
        text.Split('x') is [string width, string height] && Pixels(width) is { } x && Pixels(height) is { } y
            ? new Resolution(x, y, screen.Current.RefreshRate)
            : screen.Current;

    /// <summary>Gives the desktop's window the stored size and mode. With neither it stays as the host opened it.</summary>
    public void Restore()
    {
        if (isDesktop && (StoredResolution != null || StoredMode != null))
            Show(StoredResolution ?? Resolution, StoredMode ?? screen.Mode);
    }

    public void Apply()
    {
        save.Save(RESOLUTION, Resolution, SaveManager.SETTINGS);
        save.Save(WINDOW_MODE, WindowMode, SaveManager.SETTINGS);
        Show(Resolution, StoredMode ?? screen.Mode);
        DropPending();
    }

    public void DropPending() => (m_DirtyResolution, m_DirtyWindowMode) = (null, null);

    private static int? Pixels(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int pixels) && pixels > 0 ? pixels : null;

    private void Show(string resolution, EWindowMode mode)
    {
        Resolution size = Parse(resolution);
        screen.Apply(new Int2(size.Width, size.Height), mode);
    }
}
