using static Tolvane.Game.Interface.Pieces;

namespace Tolvane.Game.Interface;

public enum EButtonTone
{
    Plain,
    Primary,
    Danger,
}

/// <summary>
/// A button as a wooden key: it rises under the pointer, sinks when pressed, is ringed when selected, takes the accent
/// when chosen and lies flat and pale when disabled.
/// </summary>
public sealed class ButtonLook : AComponent
{
    private const float THICKNESS = 8;
    private const float HOVER_RISE = 3;
    private const float PRESSED_SINK = 6;
    private const float DISABLED_SINK = 5;
    private const float EDGE_SHADE = 0.24f;
    private const float RATE = 26;
    private const float NUDGE_SECONDS = 0.1f;

    private static readonly Color DISABLED_INK = Color.Hex("#BBA88C");

    private readonly AControl m_Control;
    private readonly UIStack m_Body;
    private readonly UIImage m_Edge;
    private readonly UIImage m_Top;
    private readonly UIImage m_Ring;
    private readonly AUIGraphic[] m_Inked;
    private Color m_Ink = Theme.INK;
    private float m_Rise;
    private float m_NudgedUntil;

    private ButtonLook(AControl control, AComponent[] content)
    {
        m_Control = control;
        Face = Row(content).Named("Face").Flexible();
        m_Top = Face.As(new UIImage { Sprite = Skins.Key });
        m_Inked = [.. Face.Object.SelfAndDescendants().SelectMany(part => part.Components).OfType<AUIGraphic>().Where(IsInked)];
        m_Ring = Image(Skins.Ring, Color.Clear).Named("Ring").Filling();
        m_Edge = Image(Skins.Raised).Named("Edge").Filling(new Edges(0, THICKNESS, 0, 0));
        m_Body = Row(m_Ring, m_Edge, Face).Stretched().Backed(null, Color.Clear);
    }

    /// <summary>The row that holds the content, and moves with a press.</summary>
    public UIStack Face { get; }

    public EButtonTone Tone { get; set; }

    /// <summary>The tab that is open, the tool in hand, the option that is on.</summary>
    public bool IsChosen { get; set; }

    /// <summary>Shows the ring, for a screen that moves a selection of its own with keys or a pad.</summary>
    public bool IsFocused { get; set; }

    /// <summary>Keeps it sunk. A chosen button that is held down keeps its colour although it takes no clicks.</summary>
    public bool IsHeldDown { get; set; }

    /// <summary>Sinks for a moment as if pressed, in answer to a key or a pad button.</summary>
    public void Nudge() => m_NudgedUntil = Clock.Now + NUDGE_SECONDS;

    internal static ButtonLook Dress(ButtonControl control, AComponent[] content)
    {
        var look = new ButtonLook(control, content);
        control.OnClicked += look.Nudge;
        return look.m_Body.As(control).As(look);
    }

    protected override void HandleEnabled() => Blend(1);

    protected override void HandleFirstFrame() => Blend(1);

    protected override void HandleLateFrame() => Blend(Easing.Share(RATE));

    private static bool IsInked(AUIGraphic graphic) => graphic.Color == Theme.INK;

    private void Blend(float share)
    {
        (Color top, Color edge, Color ink) = Colors();
        (m_Top.Color, m_Edge.Color) = (Color.Lerp(m_Top.Color, top, share), Color.Lerp(m_Edge.Color, edge, share));
        m_Ink = Color.Lerp(m_Ink, ink, share);
        foreach (AUIGraphic graphic in m_Inked)
            graphic.Color = m_Ink;

        m_Ring.Color = Color.Lerp(m_Ring.Color, Theme.INK.WithAlpha(IsFocused ? 1 : 0), share);

        m_Rise = Maths.Lerp(m_Rise, Rise(), share);
        m_Body.Padding = new Edges(0, -m_Rise, 0, THICKNESS + m_Rise);
    }

    private float Rise() =>
        !m_Control.Interactable ? -DISABLED_SINK
        : m_Control.IsPressed || IsHeldDown || Clock.Now < m_NudgedUntil ? -PRESSED_SINK
        : m_Control.IsHovered ? HOVER_RISE : 0;

    private (Color Top, Color Edge, Color Ink) Colors()
    {
        if (!m_Control.Interactable && !(IsChosen && IsHeldDown))
            return (Theme.PAPER, Theme.RULE, DISABLED_INK);
        if (Tone == EButtonTone.Plain && !IsChosen)
            return (m_Control.IsHovered ? Color.White : Theme.CREAM, Theme.RULE, m_Control.IsHovered ? Theme.Accent : Theme.INK);

        Color color = Tone == EButtonTone.Danger ? Theme.DANGER : Theme.Accent;
        return (Color.Lerp(color, Color.White, m_Control.IsHovered ? 0.1f : 0), Theme.Deepen(color, EDGE_SHADE), Theme.CREAM);
    }
}
