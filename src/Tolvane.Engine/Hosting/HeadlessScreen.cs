namespace Tolvane.Engine;

/// <summary>A screen that exists only as numbers, which a test may change.</summary>
public sealed class HeadlessScreen : IScreen
{
    public Int2 Size { get; set; } = new(1280, 720);

    /// <summary>Pixels hidden at the top edge.</summary>
    public int Notch { get; set; }

    public Rect SafeArea => new(0, 0, Size.X, Size.Y - Notch);

    public float Dpi { get; set; }

    public int RefreshRate { get; set; } = 60;

    public EWindowMode Mode { get; private set; } = EWindowMode.Windowed;

    public Resolution Current => new(Size.X, Size.Y, RefreshRate);

    public IReadOnlyList<Resolution> Resolutions { get; set; } = [new(1024, 768, 60), new(1280, 720, 60), new(1920, 1080, 60)];

    public bool VerticalSync { get; set; } = true;

    public int? FrameRateLimit { get; set; }

    public void Apply(Int2 size, EWindowMode mode) => (Size, Mode) = (size, mode);
}
