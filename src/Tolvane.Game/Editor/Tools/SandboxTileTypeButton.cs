using Tolvane.Game.Interface;
using Tolvane.Game.Puzzle;
using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Editor;

/// <summary>Puts a tool in the player's hand. It shows what the tool places, and how many are left.</summary>
public sealed class SandboxTileTypeButton : SandboxTileButton
{
    public const float HEIGHT = 144;

    /// <summary>The name of the words under a tool's picture.</summary>
    public const string CAPTION = "ToolCaption";

    private const float WIDTH = 120;
    private const float SMALLEST_CAPTION = 18;
    private const float SPENT_OPACITY = 0.35f;
    private const float DIMMED_OPACITY = 0.4f;

    public static readonly Drawing SWATCH = new(
        24, 24, Figure.Circle(12, 12, 12).Fill(Color.Grey(0.6f)), Figure.Circle(12, 12, 9.5f).Fill(Color.White));

    private bool m_IsHighlighted = true;

    public required ESandboxTileType TileType { get; init; }

    public required UIGroup Picture { get; init; }

    /// <summary>A dot in the colour of the pair that the next tunnel will join; off for the other tools.</summary>
    public required UIImage TunnelColorIcon { get; init; }

    public required UIStack Counter { get; init; }

    public required UILabel CounterTextLabel { get; init; }

    public AEvent<ESandboxTileType, IReadOnlyList<ERailVariant>> OnTileTypeClicked { get; } = new();

    public IReadOnlyList<ERailVariant> RailVariants => SandboxConsts.GetCompatibleVariants(TileType);

    /// <summary>False while no more of the piece can be placed.</summary>
    public bool IsInColor { get; private set; } = true;

    public static SandboxTileTypeButton Create(ESandboxTileType tool, UIImage icon, UILabel caption)
    {
        UIImage swatch = Image(SWATCH).Named("Swatch").Sized(20).At(Anchor.TopLeft, 9, -7);
        UIGroup picture = Area("Picture", icon.At(Anchor.Center, 0, -6), swatch).Sized(WIDTH, 92);
        UILabel count = Text("", 24).Bold().Tinted(Theme.CREAM);
        UIStack counter = Row(count).Named("Counter").Padded(new Edges(10, 0)).At(Anchor.TopRight, 0, 12).Inactive();
        counter.As(new UIImage { Sprite = Skins.Tight, Color = Theme.INK });
        (caption.FontSize, caption.MinFontSize, swatch.Enabled) = (Theme.SMALL_TEXT_SIZE, SMALLEST_CAPTION, false);

        var button = new SandboxTileTypeButton
        {
            TileType = tool,
            Picture = picture,
            TunnelColorIcon = swatch,
            Counter = counter,
            CounterTextLabel = count,
        };
        return Pieces.Button(button, $"Tool{tool}", Column(picture, caption.Named(CAPTION).Sized(WIDTH - 14, 34)).Spaced(0))
            .Sized(WIDTH, HEIGHT).With(counter);
    }

    /// <param name="grayscale">True shows the picture in full, false pales it: pass whether the piece can be placed.</param>
    public void SetGrayscale(bool grayscale)
    {
        IsInColor = grayscale;
        UpdatePicture();
    }

    public void SetHighlight(bool set)
    {
        m_IsHighlighted = set;
        UpdatePicture();
    }

    public void SetTunnelColor(Color color)
    {
        if (TileType == ESandboxTileType.Tunnel)
            (TunnelColorIcon.Color, TunnelColorIcon.Enabled) = (color, true);
    }

    public void SetCounterText(string text)
    {
        Counter.Object.SetActive(true);
        CounterTextLabel.Text = text;
    }

    public void ShowStock(int available, int limit)
    {
        SetGrayscale(available > 0);
        SetCounterText(FormattableString.Invariant($"{available}/{limit}"));
    }

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        OnTileTypeClicked.Invoke(TileType, RailVariants);
    }

    private void UpdatePicture() => Picture.Alpha = (IsInColor ? 1 : SPENT_OPACITY) * (m_IsHighlighted ? 1 : DIMMED_OPACITY);
}
